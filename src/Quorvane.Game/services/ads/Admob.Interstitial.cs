/*
 * Loads and shows the rewarded interstitial and answers a request through one of two callbacks.
 * ShowRewardedInterstitialAd stores the pair; the ad's posted events later run one and clear both,
 * with inter_rewardOK telling the dismissal whether the reward was already given. Without a ready
 * ad the answer does not wait for a load: failure when offline, success otherwise.
 */
namespace Quorvane.Play;

public sealed partial class Admob
{
    /// <summary>
    /// Reponse is Admob's own delegate without arguments, not the one taking text that Network
    /// uses.
    /// </summary>
    public Reponse? rd_inter_handler;
    public Reponse? rd_inter_fail_handler;
    public bool inter_rewardOK;

    /// <summary>The loaded rewarded interstitial; none when the last load failed.</summary>
    IRewardedAdSource? rewardedInterstitialAd;

    void loadRewardInterstitial()
    {
        var source = networks?.interstitial;
        // Without an ads service nothing loads, and an online request then goes ahead as rewarded.
        if (source == null)
            return;
        source.Load(
            () => game.Post(() => rewardedInterstitialAd = source),
            _ => game.Post(() => rewardedInterstitialAd = null)
        );
        ADLog(100, 0);
    }

    /// <summary>The ad before a restart; with none to be had the restart goes ahead as if rewarded.</summary>
    public void ShowRewardedInterstitialAd(AD_TYPE kind, Reponse? handler, Reponse? fail_handler)
    {
        rd_inter_handler = handler;
        rd_inter_fail_handler = fail_handler;
        reward_kind = kind;
        // The field keeps its source after a show, so isLoaded decides whether it can be shown
        // again. This comes before the network test, so a loaded ad is tried even offline.
        if (rewardedInterstitialAd is { isLoaded: true } ad)
        {
            inter_rewardOK = false;
            ad.Show(
                () => game.Post(userEarnedRewardCallback),
                () => game.Post(HandleAdDidDismiss),
                _ => game.Post(HandleAdDidDismiss)
            );
            ADLog((int)kind, 1);
        }
        else if (Network.Instance?.canNetwork() == false)
        {
            run(rd_inter_fail_handler);
            clearInterCallbacks();
            presenter?.showMessage("STRMS0002", "STRWR0002");
        }
        else
        {
            ADLog((int)kind, -1);
            ad_reward_inter_load_fail();
        }
    }

    void userEarnedRewardCallback()
    {
        if (rd_inter_handler != null)
        {
            run(rd_inter_handler);
            ADLog((int)reward_kind, 2);
        }
        // Keeps the dismissal that follows from treating the ad as unrewarded.
        inter_rewardOK = true;
        clearInterCallbacks();
    }

    /// <summary>
    /// Also handles a failed show: no reward was earned, so the fail callback runs.
    /// </summary>
    void HandleAdDidDismiss()
    {
        if (!inter_rewardOK)
            run(rd_inter_fail_handler);
        clearInterCallbacks();
        loadRewardInterstitial();
    }

    public void ad_reward_inter_load_fail()
    {
        run(rd_inter_handler);
        inter_rewardOK = true;
        clearInterCallbacks();
        loadRewardInterstitial();
    }

    void clearInterCallbacks()
    {
        rd_inter_handler = null;
        rd_inter_fail_handler = null;
    }
}
