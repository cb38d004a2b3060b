/*
 * Drives the starter pack, the free pass and the need-heart popup through buying, refusal and
 * closing. The starter pack and free pass ignore their buttons until bAction turns true, whereas
 * the need-heart popup is ready when bAction is false, so the waits differ. Purchases go to
 * ShopWorld's scripted store and pass requests to its scripted server. Goods that fly to the
 * counters are held until Land is called.
 */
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
        // Starting from zero makes the totals at the end equal to what the pack itself gives.
        world.player.dia = world.player.gold = 0;
        var hearts = world.player.heart;
        offer.openPage();
        offer.buyItem();
        // The tap above came before bAction was set, so it must not have reached the store.
        Assert.Empty(world.store.bought);
        world.RunUntil(() => offer.bAction);
        offer.buyItem();
        // A second tap while the first purchase is still pending must not buy twice; the store's
        // list below holds a single entry.
        offer.buyItem();
        world.Seconds(0.05f);
        Assert.Equal(["ITEFP0001"], world.store.bought);
        Assert.True(world.player.bFirstPackage);
        // Hearts are there as soon as the store completes. Diamonds and gold are checked only
        // after Land has run the callbacks of the held flights.
        Assert.Equal(hearts + 10, world.player.heart);
        // Closed at once: the saved record already holds the purchase.
        offer.closePage();
        world.services.data.flushSaves(); // the next run reads what is on disk
        using (var saved = new Services.ServiceWorld(localServer: false, folder: world.services.folder))
            Assert.True(saved.player.bFirstPackage);
        world.Land();
        Assert.Equal((100, 5000), (world.player.dia, world.player.gold));
    }

    [Fact]
    public void ADeclinedPackageChangesNothing()
    {
        // The store still records the request but reports failure on a later frame, which the 0.1
        // seconds below leave time for.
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

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheDontShowTodayBoxHidesEachOfferForTheDay(bool starterPack, bool ticked)
    {
        var first = world.firstPackage;
        var pass = world.freePass;
        Action open = starterPack ? first.openPage : pass.openPage;
        Action tick = starterPack ? first.dontLookCheck : pass.dontLookCheck;
        Func<bool> ready = starterPack ? () => first.bAction : () => pass.bAction;
        var box = starterPack ? first.todayDontLook : pass.todayDontLook;
        open();
        // This tick comes before the offer is ready and must be ignored. If it counted, the later
        // tick would switch the box off again and the ticked cases would fail.
        tick();
        Assert.False(box.activeSelf);
        world.RunUntil(ready);
        if (ticked)
            tick();
        Assert.Equal(ticked, box.activeSelf);
        if (starterPack)
            first.closePage();
        else
            pass.closePage();
        var p = world.player;
        // The choice is read from the player after closing the page: a flag, and the day of the
        // year on which it was made.
        var (remembered, day) = starterPack
            ? (p.bDontLookFirstPackage, p.iDontLookFirstPackageTime)
            : (p.bDontLookFreePassEvent, p.iDontLookFreePassEventTime);
        Assert.Equal(ticked, remembered);
        if (ticked)
            Assert.Equal(QVUtitly.getDaysFromYear(), day);
        // Both offers are kept apart: ticking one leaves the other's day alone.
        Assert.False(starterPack ? p.bDontLookFreePassEvent : p.bDontLookFirstPackage);
    }

    [Theory]
    [InlineData("""{"error":0,"data":{"inFreePass":true,"start_time":1,"end_time":2}}""", true)]
    [InlineData("""{"error":3}""", false)]
    [InlineData(null, false)]
    public void OnlyAGrantedPassIsTakenAndOneRequestRunsAtATime(string? reply, bool granted)
    {
        // With a null reply the path stays out of the table, so the server answers "not found";
        // that must end like the refusal with error 3.
        if (reply != null)
            world.replies[Pass] = reply;
        var offer = world.freePass;
        offer.openPage();
        world.RunUntil(() => offer.bAction);
        offer.buyItem();
        // The first request is still running here, so this call must send nothing; Sent counts one
        // below.
        offer.buyItem();
        world.RunUntil(() => !offer.bRequesting);
        world.Seconds(1.6f);
        Assert.Equal(1, world.Sent(Pass));
        Assert.Equal(granted, world.player.bFreePassEvent);
        Assert.Equal(granted, world.player.isFreePass());
        Assert.Equal(granted, world.player.checkTargetItemUse("CTID0004"));
        // A grant closes the offer, while a refusal leaves it open for another try. The message
        // popup appears either way.
        Assert.Equal(!granted, offer.isView());
        Assert.True(world.popup.isView());
    }

    [Fact]
    public void APassGrantedAfterTheOfferClosedIsStillGrantedAndTaken()
    {
        // The answer is held back by hand so that it arrives only after the page has closed. This
        // script replaces the reply table set up by ShopWorld.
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
        // An exception in the late reply's handling would be collected here and would not reach
        // the test by itself.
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
        // Opening twice in a row must still bring the popup to its ready state.
        popup.openPage();
        world.RunUntil(() => !popup.bAction);
        popup.viewAd();
        world.RunUntil(() => !popup.bView);
        // The advert closes the popup but must not push hearts past the maximum.
        Assert.Equal(world.player.heartMax, world.player.heart);

        world.player.heart = 0;
        popup.openPage();
        world.RunUntil(() => !popup.bAction);
        popup.viewAd();
        world.RunUntil(() => !popup.bView);
        // From zero hearts the total equals the gain, which comes from the ad_heart value in the
        // tables.
        Assert.Equal((int)world.tables.getSystemValue("ad_heart"), world.player.heart);
        Assert.False(popup.gameObject.activeSelf);
    }
}
