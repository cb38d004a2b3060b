using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class EntryPopupTests : IDisposable
{
    const string Coupon = "CCoupon/run";
    const string Name = "score/CInputName/run";
    readonly OptionsWorld world = new();

    public void Dispose() => world.Dispose();

    InputCoupon coupon => world.coupon;
    InputName nickname => world.nickname;

    GameObject sendButton(Component popup) => OptionsWorld.ButtonNamed(popup.gameObject, "STROP0022");

    void openCoupon()
    {
        coupon.openPage();
        world.pages.RunUntil(() => !coupon.bAction);
    }

    [Theory]
    [InlineData("AB", 0, "STRMS0058")]
    [InlineData("  AB  ", 0, "STRMS0058")]
    [InlineData("ABC", 1, null)]
    public void ACodeOfFewerThanThreeCharactersIsRefusedWithoutARequest(string code, int sent, string? message)
    {
        world.pages.Hold(Coupon);
        openCoupon();
        world.Type(coupon.nameField, code);
        world.pages.Tap(sendButton(coupon));
        world.game.Run(3);
        Assert.Equal(sent, world.pages.Sent(Coupon));
        Assert.Equal(message, world.message);
    }

    [Theory]
    [InlineData("""{"error":0,"mail_count":1}""", "STRMS0057", 1)]
    [InlineData("""{"error":2,"mail_count":9}""", "STRMS0059", 4)]
    [InlineData("""{"error":1}""", "STRMS0058", 4)]
    [InlineData("broken", "STRMS0058", 4)]
    public void TheReplyDecidesTheMessageAndOnlyAnAcceptedCouponSetsTheMailCount(string reply, string shown, int mails)
    {
        world.player.mail_count = 4;
        world.pages.Hold(Coupon, 2);
        openCoupon();
        world.Type(coupon.nameField, "HELLOWHALE");
        world.pages.Tap(sendButton(coupon));
        // One request at a time, and the popup cannot be closed while it is under way.
        world.pages.Tap(sendButton(coupon));
        coupon.closePage();
        world.pages.Answer(Coupon, reply);
        world.pages.RunUntil(() => world.message != null);

        Assert.Equal(1, world.pages.Sent(Coupon));
        Assert.Equal(shown, world.message);
        Assert.Equal(mails, world.player.mail_count);
        world.Ok();
        world.pages.Seconds(0.6f);
        // An accepted coupon closes its popup with the message; a refused one leaves it open to try again.
        var refused = shown != "STRMS0057";
        Assert.Equal(refused, coupon.isView());
        if (refused)
        {
            world.pages.Tap(sendButton(coupon));
            Assert.Equal(2, world.pages.Sent(Coupon));
        }
    }

    [Fact]
    public void TheNicknameStoredIsTheOneSentAndTheCallbackRunsOnceTheClosedPopupIsHidden()
    {
        var calls = 0;
        var hiddenAtCall = false;
        world.pages.Hold(Name);
        nickname.openPage(
            "",
            () =>
            {
                calls++;
                hiddenAtCall = !nickname.isView();
            }
        );
        world.pages.RunUntil(() => !nickname.bAction);
        world.Type(nickname.nameField, "Mira");
        world.pages.Tap(sendButton(nickname));
        // The entry changes while the request is under way; the name sent is the one kept.
        world.Type(nickname.nameField, "Someone else");
        world.pages.Answer(Name, """{"error":0}""");
        world.pages.RunUntil(() => calls > 0);

        Assert.Equal("Mira", world.player.nickName);
        Assert.True(hiddenAtCall);
        world.pages.Seconds(1f);
        Assert.Equal(1, calls);
        world.pages.services.data.flushSaves(); // the next run reads what is on disk
        using var next = new Quorvane.Tests.Play.Services.ServiceWorld(
            localServer: false,
            folder: world.pages.services.folder
        );
        Assert.Equal("Mira", next.player.nickName);
    }

    [Theory]
    [InlineData("""{"error":2}""", "STRMS0012")]
    [InlineData(null, "STRMS0031")]
    public void ARefusedOrUnansweredNicknameKeepsTheEntryAndTheOldName(string? reply, string shown)
    {
        world.player.nickName = "";
        if (reply != null)
            world.pages.Hold(Name);
        nickname.openPage("", null);
        world.pages.RunUntil(() => !nickname.bAction);
        world.Type(nickname.nameField, "<b>Mira</b>");
        world.pages.Tap(sendButton(nickname));
        if (reply != null)
            world.pages.Answer(Name, reply);
        world.pages.RunUntil(() => world.message != null);

        Assert.Equal(shown, world.message);
        Assert.Equal("", world.player.nickName);
        Assert.Equal("<b>Mira</b>", nickname.nameField.text);
        Assert.False(nickname.nameField.textComponent.supportRichText);
        Assert.False(nickname.bClicked);
    }
}
