/*
 * Drives the ad manager, world.admob, through scripted ad sources, a fake popup presenter and a
 * fake ad page, and checks which of the caller's two callbacks runs. The constructor provides the
 * fakes and then initializes the manager, so each test starts from the same state. A test sets how
 * loads and shows will end, makes a request, settles the ad with Reward and Close, and steps the
 * game with frames() before reading outcome. Log checks read the Log_AD posts that the world's
 * HTTP handler recorded.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class AdsTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: true);
    readonly ScriptedAd rewarded = new();
    readonly ScriptedAd mediation = new();
    readonly ScriptedAd interstitial = new();
    readonly Popups popups = new();
    readonly OwnPage page = new();
    readonly List<string> outcome = new();

    public AdsTests()
    {
        world.game.Provide(new AdNetworks(rewarded, interstitial, mediation));
        world.admob.presenter = popups;
        world.admob.customAdPage = page;
        // The networks, presenter and page must be in place before this call. No source has
        // loadSucceeds set yet, so a load started here fails and the tests begin without a loaded
        // ad.
        world.admob.init_admob();
        world.game.Step(1 / 60f);
    }

    public void Dispose() => world.Dispose();

    /// <summary>An ad source whose loads and shows the test settles by hand, from a worker thread.</summary>
    sealed class ScriptedAd : IRewardedAdSource
    {
        public bool loadSucceeds;
        public bool isLoaded { get; set; }
        public int loads;
        /// <summary>
        /// Show fills these in, so calling Reward or Close before the manager has shown the ad
        /// throws.
        /// </summary>
        Action? rewardedCb,
            closedCb;
        Action<string>? failedToShowCb;
        public bool failShow;

        public void Load(Action loaded, Action<string> failed)
        {
            loads++;
            // Read before the work moves to the other thread, so a test that changes the flag
            // later does not alter a load already started.
            var ok = loadSucceeds;
            OtherThread.Run(() =>
            {
                isLoaded = ok;
                if (ok)
                    loaded();
                else
                    failed("no fill");
            });
        }

        public void Show(Action rewarded, Action closed, Action<string> failedToShow)
        {
            (rewardedCb, closedCb, failedToShowCb) = (rewarded, closed, failedToShow);
            // A shown ad is used up, whether or not the show succeeds, and the source needs
            // another Load. With failShow set, the failure is reported inside Show itself and
            // closed is not called.
            isLoaded = false;
            if (failShow)
                failedToShow("cannot show");
        }

        public void Reward() => rewardedCb!();

        public void Close() => closedCb!();
    }

    sealed class Popups : IAdPresenter
    {
        public bool loading;
        public readonly List<string> messages = new();

        public void openLoadingPage(string noteKey) => loading = true;

        public void closeLoadingPage() => loading = false;

        public void showMessage(string messageKey, string? titleKey) => messages.Add(messageKey);
    }

    sealed class OwnPage : IAdPage
    {
        /// <summary>
        /// Null until the manager opens the page. Invoking it plays the part of the user closing
        /// the page.
        /// </summary>
        public DelegateVoidFunc? open;

        public void openPage(int kind, DelegateVoidFunc callback) => open = callback;
    }

    void request(AD_TYPE kind = AD_TYPE.SHOP_GOLD) =>
        world.admob.viewRewardAD(kind, () => outcome.Add("reward"), () => outcome.Add("fail"));

    void frames() => world.game.RunSeconds(0.2f);

    /// <summary>
    /// The status sits in JSON text inside the data form field, so it is parsed out of each Log_AD
    /// post. Callers run the game for a second first to let the log go out.
    /// </summary>
    List<int> adLogs() =>
        world
            .http.sent.Where(s => s.path == "CLOG/run" && s.form["table"] == "Log_AD")
            .Select(s =>
                System.Text.Json.JsonDocument.Parse(s.form["data"]).RootElement.GetProperty("status").GetInt32()
            )
            .ToList();

    [Theory]
    [InlineData(true, "reward")]
    [InlineData(false, "fail")]
    public void AnAdThatLoadsWhileWaitingShowsAndItsCloseRunsOneCallback(bool earned, string expected)
    {
        // The load from the constructor has failed, so the request has to wait behind the loading
        // page. Setting the flag now lets the load made for this request succeed.
        rewarded.loadSucceeds = true;
        request();
        Assert.True(popups.loading);
        frames();
        Assert.True(world.admob.bViewAD);
        if (earned)
            rewarded.Reward();
        // The callback is chosen at the close: a Reward before it gives "reward", a close alone
        // gives "fail".
        rewarded.Close();
        frames();
        Assert.Equal([expected], outcome);
        Assert.False(popups.loading);
        Assert.False(world.admob.bViewAD);
    }

    [Fact]
    public void WithNoAdAnywhereTheOwnPageOpensAndItsCloseRewards()
    {
        request();
        frames();
        Assert.NotNull(page.open);
        Assert.False(popups.loading);
        Assert.True(world.admob.bViewAD);
        // Closing the own page rewards inside the call, so outcome is checked without stepping the
        // game.
        page.open!();
        Assert.Equal(["reward"], outcome);
        Assert.False(world.admob.bViewAD);
        world.game.RunSeconds(1);
        Assert.Contains(10001, adLogs());
    }

    [Fact]
    public void ALoadedMediationAdServesWhenTheNetworkHasNone()
    {
        // Only the mediation source can load here. It is loaded before the request, and the null
        // page.open shows that it was preferred to the own page.
        mediation.loadSucceeds = true;
        world.admob.mediationAdsInit();
        frames();
        request();
        frames();
        Assert.Null(page.open);
        Assert.True(world.admob.bViewAD);
        mediation.Reward();
        mediation.Close();
        frames();
        Assert.Equal(["reward"], outcome);
        Assert.False(world.admob.bViewAD);
        Assert.False(popups.loading);
    }

    [Fact]
    public void AnAdThatFailsToShowCountsAsClosedWithoutReward()
    {
        rewarded.loadSucceeds = true;
        rewarded.failShow = true;
        request();
        frames();
        // The test never calls Close, so this single "fail" comes from the failed show alone.
        Assert.Equal(["fail"], outcome);
        Assert.False(popups.loading);
        Assert.False(world.admob.bViewAD);
    }

    [Theory]
    [InlineData(false, "loaded opening closed")]
    [InlineData(true, "loaded opening failed:cannot show")]
    public void TheRewardedAdsEventsAreRelayedInTheirOrderAfterTheManagersOwn(bool failShow, string expected)
    {
        var heard = new List<string>();
        var ads = world.admob;
        ads.OnAdLoadedEvent.AddListener(() => heard.Add("loaded"));
        ads.OnAdOpeningEvent.AddListener(() => heard.Add("opening"));
        ads.OnAdFailedToShowEvent.AddListener(e => heard.Add("failed:" + e));
        // The manager has settled the request before the scene hears of the close.
        ads.OnAdClosedEvent.AddListener(() => heard.Add(ads.bViewAD ? "closed while viewing" : "closed"));
        rewarded.loadSucceeds = true;
        rewarded.failShow = failShow;
        request();
        frames();
        // A failed show has already ended the ad, so only the successful show is closed by hand.
        // Reward is not called in either case, which is why both end in "fail".
        if (!failShow)
            rewarded.Close();
        frames();
        Assert.Equal(expected, string.Join(" ", heard));
        Assert.Equal(["fail"], outcome);
    }

    [Fact]
    public void OfflineFailsAtOnceAndForgetsTheCallbacks()
    {
        world.device.online = false;
        request();
        Assert.Equal(["fail"], outcome);
        Assert.Equal(["STRMS0031"], popups.messages);
        world.device.online = true;
        rewarded.loadSucceeds = true;
        // This second request passes no callbacks. If the manager had kept those of the refused
        // request, closing this ad would add a second entry to outcome.
        world.admob.viewRewardAD(AD_TYPE.HEART_5, null, null);
        frames();
        rewarded.Close();
        frames();
        Assert.Equal(["fail"], outcome);
    }

    /// <summary>
    /// The limit is inclusive: 3599 seconds on the manual clock start no load, 3600 do.
    /// </summary>
    [Theory]
    [InlineData(3599, false)]
    [InlineData(3600, true)]
    public void AResumeReloadsOnlyAfterAnHour(int seconds, bool reloads)
    {
        var before = rewarded.loads;
        world.clock.Advance(seconds);
        world.admob.checkRewardAdLoadingTime();
        Assert.Equal(reloads, rewarded.loads > before);
    }

    [Fact]
    public void WithNoInterstitialTheRestartGoesAheadAsRewarded()
    {
        world.admob.ShowRewardedInterstitialAd(
            AD_TYPE.RESTART_GAME,
            () => outcome.Add("restart"),
            () => outcome.Add("fail")
        );
        // With nothing loaded, the success callback runs inside the call, so a missing ad does not
        // block the restart.
        Assert.Equal(["restart"], outcome);
        world.game.RunSeconds(1);
        Assert.Contains(-1, adLogs());
    }

    [Theory]
    [InlineData(true, "restart")]
    [InlineData(false, "fail")]
    public void ALoadedInterstitialRunsOneCallbackAndLoadsTheNext(bool earned, string expected)
    {
        interstitial.loadSucceeds = true;
        // The constructor's initialization ran while loads were set to fail, so it is repeated to
        // get a loaded interstitial.
        world.admob.init_admob();
        frames();
        // Counted after that load has settled, so the one extra load expected at the end belongs
        // to showing and closing this ad.
        var loads = interstitial.loads;
        world.admob.ShowRewardedInterstitialAd(
            AD_TYPE.RESTART_TO_FIRST,
            () => outcome.Add("restart"),
            () => outcome.Add("fail")
        );
        Assert.Empty(outcome);
        if (earned)
            interstitial.Reward();
        interstitial.Close();
        frames();
        Assert.Equal([expected], outcome);
        Assert.Equal(loads + 1, interstitial.loads);
    }
}
