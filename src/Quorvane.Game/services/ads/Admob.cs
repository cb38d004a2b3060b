using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Rewarded ads: a caller asks for an ad of a kind and later exactly one of its two callbacks
/// runs. Tried in order: the ads network's rewarded ad, the mediation ad when loaded, then the
/// game's own ad page, which always rewards. Network events are handled on the next frame.
/// </summary>
public sealed partial class Admob : Component
{
    public delegate void Reponse();

    const string LoadingNote = "STRWR0083";
    const int ReloadAfterSeconds = 3600;

    public static Admob? Instance => Game.CurrentOrNull?.Single<Admob>();

    // Ad units are settings; with test ads the networks' test units stand in.
    public string adRewardUnitId = "";
    public string adRewardInterUnitId = "";
    public string mediationAdsRewardID = "";
    public string mediation_gameid = "";

    public AD_TYPE reward_kind;
    public Reponse? handler;
    public Reponse? fail_handler;
    public bool rewardOK;
    public bool isRewardImmView;

    /// <summary>An ad is on screen; the scene host skips its resume login meanwhile.</summary>
    public bool bViewAD;
    public int last_ad_loading_time;

    /// <summary>The game's own ad page and the loading popup and messages; wired by the scene.</summary>
    public IAdPage? customAdPage;
    public IAdPresenter? presenter;

    /// <summary>
    /// Relays of the rewarded ad's loaded, opening, failed-to-show (with the error) and closed
    /// events, for the scene to listen to; they run after the manager's own handling.
    /// </summary>
    public readonly UiEvent OnAdLoadedEvent = new();
    public readonly UiEvent OnAdOpeningEvent = new();
    public readonly UiEvent<string> OnAdFailedToShowEvent = new();
    public readonly UiEvent OnAdClosedEvent = new();

    /// <summary>The network's rewarded ad; none until the ads service was started after a login.</summary>
    IRewardedAdSource? rewardedAd;

    AdNetworks? networks => game.TryGet<AdNetworks>();

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            return;
        var units = game.TryGet<ServerAddresses>()?.adUnits;
        string unit(string key) => units != null && units.TryGetValue(key, out var u) ? u : "";
        adRewardUnitId = QVUtitly.bTestAd ? "test-rewarded" : unit("reward");
        adRewardInterUnitId = QVUtitly.bTestAd ? "test-rewarded-interstitial" : unit("reward_inter");
        mediationAdsRewardID = unit("mediation_reward");
        mediation_gameid = unit("mediation_gameid");
    }

    public override void Start()
    {
        QVUtitly.LOG("Initializing...");
        if (networks == null)
        {
            QVUtitly.LOG("Initialization Failed: 0:no ads service");
            return;
        }
        QVUtitly.LOG("Initialized!");
        mediationAdsInit();
    }

    /// <summary>Starts the ads service; run after every completed login, so each makes fresh ads.</summary>
    public void init_admob()
    {
        if (networks == null)
            return;
        init_reward_ad();
        loadRewardInterstitial();
    }

    void init_reward_ad()
    {
        rewardedAd = networks?.rewarded;
        load_reward_ad();
    }

    public bool isLoad_reward_ad() => rewardedAd?.isLoaded ?? false;

    public void nextRewardAdLoad() => load_reward_ad();

    public void load_reward_ad()
    {
        if (rewardedAd == null || rewardedAd.isLoaded)
            return;
        request_reward_ad();
    }

    void request_reward_ad()
    {
        if (rewardedAd == null)
            return;
        rewardedAd.Load(
            () =>
                game.Post(() =>
                {
                    OnAdLoaded();
                    OnAdLoadedEvent.Invoke();
                }),
            error => game.Post(() => OnAdFailedToLoad(error))
        );
        ADLog(0, 0);
        last_ad_loading_time = QVUtitly.getTimeStamp();
    }

    public void viewRewardAD(AD_TYPE kind, Reponse? handler, Reponse? fail_handler)
    {
        if (Network.Instance?.canNetwork() == false)
        {
            presenter?.showMessage("STRMS0031", null);
            run(fail_handler);
            return;
        }
        this.handler = handler;
        this.fail_handler = fail_handler;
        reward_kind = kind;
        rewardOK = false;
        viewRewardADResult();
    }

    void viewRewardADResult()
    {
        if (rewardedAd is { isLoaded: true })
        {
            // The ad opens as the show starts; its failure or close can only follow.
            game.Post(OnAdOpening);
            rewardedAd.Show(
                () => game.Post(HandleUserEarnedReward),
                () =>
                    game.Post(() =>
                    {
                        OnAdClosed();
                        OnAdClosedEvent.Invoke();
                    }),
                error =>
                    game.Post(() =>
                    {
                        OnAdFailedToShow(error);
                        OnAdFailedToShowEvent.Invoke(error);
                    })
            );
            ADLog((int)reward_kind, 1);
            presenter?.openLoadingPage(LoadingNote);
            bViewAD = true;
        }
        else if (Network.Instance?.isCanSend(null) != false)
        {
            bViewAD = false;
            isRewardImmView = true;
            presenter?.openLoadingPage(LoadingNote);
            if (rewardedAd == null)
                OnAdFailedToLoad("the ads service has not started");
            else
                load_reward_ad();
        }
        else
        {
            run(fail_handler);
            rewardOK = false;
            clearCallbacks();
            presenter?.showMessage("STRMS0002", "STRWR0002");
        }
    }

    void OnAdLoaded()
    {
        if (!isRewardImmView)
            return;
        isRewardImmView = false;
        viewRewardADResult();
    }

    void OnAdFailedToLoad(string error)
    {
        QVUtitly.LOG($"Admob::OnAdFailedToLoad() {error}");
        if (!isRewardImmView)
            return;
        isRewardImmView = false;
        if (isMediationAdsLoad())
            viewMediationAds();
        else
        {
            presenter?.closeLoadingPage();
            openCustomAdPage();
        }
    }

    void OnAdOpening()
    {
        QVUtitly.LOG("Admob::OnAdOpening()");
        OnAdOpeningEvent.Invoke();
    }

    void HandleUserEarnedReward()
    {
        rewardOK = true;
        ADLog((int)reward_kind, 2);
    }

    void OnAdClosed()
    {
        screenOn();
        presenter?.closeLoadingPage();
        bViewAD = false;
        StartRoutine(reloadSoon());
    }

    IEnumerator<Wait> reloadSoon()
    {
        yield return Wait.Seconds(1f);
        load_reward_ad();
    }

    /// <summary>An ad that could not be shown counts as closed without a reward.</summary>
    void OnAdFailedToShow(string error)
    {
        QVUtitly.LOG($"Admob::OnAdFailedToShow() {error}");
        rewardOK = false;
        OnAdClosed();
    }

    /// <summary>Runs exactly one of the two callbacks, then forgets both.</summary>
    void screenOn()
    {
        if (rewardOK)
        {
            rewardOK = false;
            run(handler);
        }
        else
            run(fail_handler);
        clearCallbacks();
    }

    void clearCallbacks()
    {
        handler = null;
        fail_handler = null;
    }

    void run(Reponse? callback)
    {
        if (callback != null)
            game.Guard(() => callback());
    }

    /// <summary>The game's own page: always rewards once it is closed.</summary>
    public void openCustomAdPage()
    {
        presenter?.closeLoadingPage();
        ADLog((int)reward_kind, 10001);
        bViewAD = true;
        DelegateVoidFunc closed = () =>
        {
            rewardOK = true;
            screenOn();
            bViewAD = false;
        };
        if (customAdPage != null)
            customAdPage.openPage((int)reward_kind, closed);
        else
            game.Post(() => closed());
    }

    public void checkRewardAdLoadingTime()
    {
        if (rewardedAd != null && QVUtitly.getTimeStamp() - last_ad_loading_time >= ReloadAfterSeconds)
            request_reward_ad();
    }

    public void ad_load_fail()
    {
        run(handler);
        rewardOK = false;
        bViewAD = false;
        clearCallbacks();
        load_reward_ad();
    }

    public void imm_load_reward_ad(AD_TYPE kind, Reponse? handler)
    {
        reward_kind = kind;
        this.handler = handler;
        isRewardImmView = true;
        load_reward_ad();
    }

    public void viewAdForCloseGame()
    {
        if (rewardedAd == null)
            return;
        if (rewardedAd.isLoaded)
        {
            viewRewardAD(AD_TYPE.COUNTINUE_GAME, null, null);
            return;
        }
        reward_kind = AD_TYPE.COUNTINUE_GAME;
        isRewardImmView = true;
        load_reward_ad();
    }

    static void ADLog(int type, int status) => Network.Instance?.ADLog(type, status);
}
