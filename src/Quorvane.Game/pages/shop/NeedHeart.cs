/*
 * Runs the popup from opening to close: openPage shows the advert's heart count and scales the
 * view in, and the exits meet in _closePage, whose kind decides whether the heart shop opens
 * afterwards. bView blocks a second opening, while bAction holds off adverts and closes during a
 * motion or an advert. The advert path credits and saves the hearts in adWatched before closing.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Too few hearts for a stage: an advert for a few hearts, the hearts shop, or close.</summary>
public sealed class NeedHeart : Component
{
    public const int Plain = 0,
        ToHeartShop = 2;

    public required Image backImage;
    public required RectTransform mainView;
    public required Text heartCountText;
    /// <summary>
    /// Stays set until the closing motion has ended, so openPage does nothing while the popup is
    /// still shrinking.
    /// </summary>
    public bool bView;
    public bool bAction;

    static int adHearts => (int)(QXDataManager.Instance?.getSystemValue("ad_heart") ?? 0);

    public void openPage()
    {
        if (bView)
            return;
        heartCountText.text = adHearts.ToString();
        PageMotion.SetAlpha(backImage, 0);
        mainView.transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        bAction = true;
        PageMotion.Fade(backImage, PageMotion.BackAlpha, PageMotion.Time);
        bView = true;
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = false);
    }

    public void closePage()
    {
        PageKit.click();
        _closePage(Plain);
    }

    public void goHeartShop()
    {
        PageKit.click();
        // _closePage returns while bAction is set; clearing it lets the trip to the shop start
        // even during the opening motion.
        bAction = false;
        _closePage(ToHeartShop);
    }

    public void viewAd()
    {
        if (bAction)
            return;
        PageKit.click();
        // Stays set until one of the two callbacks below clears it, so a second tap starts no
        // second advert.
        bAction = true;
        var ads = Admob.Instance;
        if (ads == null)
        {
            bAction = false;
            return;
        }
        ads.viewRewardAD(AD_TYPE.HEART_5, adWatched, () => bAction = false);
    }

    void adWatched()
    {
        // Read once, so the amount credited and the amount logged agree.
        var count = adHearts;
        if (QXGameData.Instance is { } data)
        {
            data.playerData.addHeart(count, false);
            data.savePlayerData();
        }
        // Must come before _closePage, which would otherwise return and leave the popup open.
        bAction = false;
        _closePage(Plain);
        Network.Instance?.GoodsLog(1, count, "ad_heart", "need_heart", null);
    }

    public void _closePage(int kind)
    {
        if (bAction)
            return;
        bAction = true;
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        PageMotion
            .ScaleOut(mainView.transform)
            .Then(() =>
            {
                bView = false;
                bAction = false;
                gameObject.SetActive(false);
                if (kind == ToHeartShop)
                    QXGameController.Instance?.gameV2Controller.openHeartShopPage();
            });
    }
}
