/*
 * Runs the second-choice ad, used when the main rewarded ad fails to load. Start loads it through
 * mediationAdsInit, and viewMediationAds shows it for the callbacks and reward_kind already stored
 * by the request. The reward event only sets rewardOK; closing calls screenOn, which picks the
 * callback from it, and then loads the next ad.
 */
namespace Quorvane.Play;

public sealed partial class Admob
{
    IRewardedAdSource? mediation_rewardedAd;

    public void mediationAdsInit()
    {
        mediation_rewardedAd = networks?.mediation;
        loadMediationAds();
    }

    public void loadMediationAds() =>
        mediation_rewardedAd?.Load(
            () => game.Post(MediationAdLoaded),
            error => game.Post(() => MediationAdFailedToLoad(error))
        );

    public bool isMediationAdsLoad() => mediation_rewardedAd?.isLoaded ?? false;

    public void viewMediationAds()
    {
        // Returns without running a callback, so the caller tests isMediationAdsLoad first.
        if (mediation_rewardedAd is not { isLoaded: true })
            return;
        mediation_rewardedAd.Show(
            () => game.Post(MediationUserRewarded),
            () => game.Post(MediationAdClosed),
            error => game.Post(() => MediationAdFailedToShow(error))
        );
        // Called directly while the ad's events are posted, so the loading page and bViewAD are
        // set before closing undoes them.
        MediationAdShown();
    }

    void MediationAdLoaded() => ADLog((int)reward_kind, 100);

    void MediationAdFailedToLoad(string error)
    {
        QVUtitly.LOG($"Admob::MediationAdFailedToLoad() {error}");
        if (!isRewardImmView)
            return;
        // Once cleared, a main ad that loads later is not shown on top of the game's own page.
        isRewardImmView = false;
        presenter?.closeLoadingPage();
        openCustomAdPage();
    }

    void MediationAdShown()
    {
        ADLog((int)reward_kind, 101);
        presenter?.openLoadingPage(LoadingNote);
        bViewAD = true;
    }

    void MediationUserRewarded()
    {
        rewardOK = true;
        ADLog((int)reward_kind, 102);
    }

    /// <summary>Closing ends the ad on screen, so the resume login is no longer held back.</summary>
    void MediationAdClosed()
    {
        screenOn();
        presenter?.closeLoadingPage();
        bViewAD = false;
        loadMediationAds();
    }

    void MediationAdFailedToShow(string error)
    {
        QVUtitly.LOG($"Admob::MediationAdFailedToShow() {error}");
        // Makes screenOn run the fail callback.
        rewardOK = false;
        MediationAdClosed();
    }
}
