using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

/// <summary>
/// The option pages, the coupon and nickname popups and the notices as the scene builds them,
/// with the message popup, over the real services and a scripted server whose replies can be
/// held back. With no string tables a message shows its key.
/// </summary>
sealed class OptionsWorld : IDisposable
{
    public readonly PagesWorld pages = new();
    public readonly MsgPopup popup;
    public readonly InputCoupon coupon;
    public readonly LanguagePage language;
    public readonly OptionPage options;
    public readonly InputName nickname;
    public readonly QVNoticePage notices;
    public readonly QVNoticeViewPage notice;

    public OptionsWorld()
    {
        game.Provide<IImageDecoder>(new PictureDecoder());
        var pageCanvas = Ui.Canvas("OptionPages", 21).transform;
        var popupCanvas = Ui.Canvas("OptionPopups", 31).transform;
        popup = PopupLayouts.MessagePopup(Ui.Canvas("Messages", 50).transform);
        coupon = EntryLayouts.Coupon(popupCanvas);
        language = LanguageLayout.Build(popupCanvas, Ui.Canvas("Overlay", 45).transform);
        options = OptionLayout.Build(pageCanvas, coupon, language);
        nickname = EntryLayouts.Nickname(popupCanvas);
        notice = NoticeLayout.View(popupCanvas);
        notices = NoticeLayout.List(pageCanvas, item => notice.openPage(item.mData!, true));
        game.Step(1 / 60f);
    }

    public Game game => pages.game;
    public QXPlayerData player => pages.player;
    public QXGameData data => pages.services.data;

    /// <summary>The shown message's text (its key, with no string tables), or none.</summary>
    public string? message => popup.isView() ? popup.noteText.text : null;

    public void signIn(int userNumber = 7)
    {
        FAFirebase.Instance!.setLoginTest();
        player.idUserData = userNumber;
    }

    /// <summary>Answers the open question with yes, once it can be answered.</summary>
    public void Yes()
    {
        pages.RunUntil(() => popup.isView() && !popup.bAction);
        pages.Tap(popup.yesText.transform.parent!.gameObject);
        pages.RunUntil(() => !popup.isView());
    }

    public void Ok()
    {
        pages.RunUntil(() => popup.isView() && !popup.bAction);
        pages.Tap(popup.okText.transform.parent!.gameObject);
        pages.RunUntil(() => !popup.isView());
    }

    public void Type(InputField field, string text)
    {
        pages.Tap(field.gameObject);
        field.text = "";
        game.input.TextInput(text);
        game.Run(2);
    }

    public static GameObject ButtonNamed(GameObject root, string key) =>
        root.GetComponentsInChildren<Button>(includeInactive: true)
            .First(b =>
                b.gameObject.GetComponentsInChildren<Text>(includeInactive: true).Any(t => t.gameObject.name == key)
            )
            .gameObject;

    public void Dispose() => pages.Dispose();
}
