using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Shop;

public sealed class OfferTests : IDisposable
{
    const string Pass = "CFreePass/buyFreePass";
    readonly ShopWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheStarterPackIsMarkedBoughtTheMomentTheStoreCompletes()
    {
        var offer = world.firstPackage;
        world.player.dia = world.player.gold = 0;
        var hearts = world.player.heart;
        offer.openPage();
        offer.buyItem();
        Assert.Empty(world.store.bought);
        world.RunUntil(() => offer.bAction);
        offer.buyItem();
        offer.buyItem();
        world.Seconds(0.05f);
        Assert.Equal(["ITEFP0001"], world.store.bought);
        Assert.True(world.player.bFirstPackage);
        Assert.Equal(hearts + 10, world.player.heart);
        // Closed at once: the saved record already holds the purchase.
        offer.closePage();
        using (var saved = new Services.ServiceWorld(localServer: false, folder: world.services.folder))
            Assert.True(saved.player.bFirstPackage);
        world.Land();
        Assert.Equal((100, 5000), (world.player.dia, world.player.gold));
    }

    [Fact]
    public void ADeclinedPackageChangesNothing()
    {
        world.store.completes = false;
        var offer = world.firstPackage;
        offer.openPage();
        world.RunUntil(() => offer.bAction);
        offer.buyItem();
        world.Seconds(0.1f);
        Assert.False(world.player.bFirstPackage);
        Assert.Empty(world.flying);
        Assert.True(offer.isView());
    }

    [Fact]
    public void TheDontShowTodayBoxHidesTheOfferForTheDay()
    {
        var offer = world.freePass;
        offer.openPage();
        offer.dontLookCheck();
        Assert.False(offer.todayDontLook.activeSelf);
        world.RunUntil(() => offer.bAction);
        offer.dontLookCheck();
        Assert.True(offer.todayDontLook.activeSelf);
        offer.closePage();
        Assert.True(world.player.bDontLookFreePassEvent);
        Assert.Equal(QVUtitly.getDaysFromYear(), world.player.iDontLookFreePassEventTime);
    }

    [Theory]
    [InlineData("""{"error":0,"data":{"inFreePass":true,"start_time":1,"end_time":2}}""", true)]
    [InlineData("""{"error":3}""", false)]
    [InlineData(null, false)]
    public void OnlyAGrantedPassIsTakenAndOneRequestRunsAtATime(string? reply, bool granted)
    {
        if (reply != null)
            world.replies[Pass] = reply;
        var offer = world.freePass;
        offer.openPage();
        world.RunUntil(() => offer.bAction);
        offer.buyItem();
        offer.buyItem();
        world.RunUntil(() => !offer.bRequesting);
        world.Seconds(1.6f);
        Assert.Equal(1, world.Sent(Pass));
        Assert.Equal(granted, world.player.bFreePassEvent);
        Assert.Equal(granted, world.player.isFreePass());
        Assert.Equal(granted, world.player.checkTargetItemUse("CTID0004"));
        Assert.Equal(!granted, offer.isView());
        Assert.True(world.popup.isView());
    }

    [Fact]
    public void APassGrantedAfterTheOfferClosedIsStillGrantedAndTaken()
    {
        var answer = new TaskCompletionSource<HttpResponseMessage>();
        world.services.http.script = (path, _) => path == Pass ? answer.Task : null;
        var offer = world.freePass;
        offer.openPage();
        world.RunUntil(() => offer.bAction);
        offer.buyItem();
        offer.closePage();
        world.RunUntil(() => !offer.isView());
        answer.SetResult(
            new HttpResponseMessage(System.Net.HttpStatusCode.OK)
            {
                Content = new StringContent("""{"error":0,"data":{"inFreePass":true,"start_time":1,"end_time":2}}"""),
            }
        );
        world.RunUntil(() => !offer.bRequesting);
        world.Seconds(1.6f);
        Assert.Empty(world.game.errors);
        Assert.True(world.player.isFreePass());
        Assert.True(world.player.bFreePassEvent);
    }

    [Fact]
    public void AnAdvertForHeartsFillsOnlyBelowTheMaximum()
    {
        var popup = world.needHeart;
        world.player.heart = world.player.heartMax;
        popup.openPage();
        popup.openPage();
        world.RunUntil(() => !popup.bAction);
        popup.viewAd();
        world.RunUntil(() => !popup.bView);
        Assert.Equal(world.player.heartMax, world.player.heart);

        world.player.heart = 0;
        popup.openPage();
        world.RunUntil(() => !popup.bAction);
        popup.viewAd();
        world.RunUntil(() => !popup.bView);
        Assert.Equal((int)world.tables.getSystemValue("ad_heart"), world.player.heart);
        Assert.False(popup.gameObject.activeSelf);
    }
}
