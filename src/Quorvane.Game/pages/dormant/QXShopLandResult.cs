using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>What a lucky-land game paid, an advert that doubles its hearts and gold, and the restart or close.</summary>
public sealed class QXShopLandResult : Component
{
    public required RectTransform mainView;

    /// <summary>The prize counts in counter order: hearts, gold, diamonds, then the four items.</summary>
    public required Text[] countText;
    public required Text noteText;
    public required Text priceText;
    public required GameObject viewAdObject;
    public required GameObject agineBtn;
    public required GameObject restartBtn;
    public required GameObject restartDiaBtn;
    public int[] getCount = new int[QXShopLandObject.Counters];
    public bool bAction;

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    static string count(int n) => text("STRWR0007").Replace("[n]", n.ToString());

    public void openPage(int[] counts)
    {
        getCount = counts;
        for (var i = 0; i < Math.Min(counts.Length, countText.Length); i++)
            countText[i].text = count(counts[i]);
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        var (hearts, gold) = (counts[0], counts[1]);
        if (hearts > 0 || gold > 0)
            noteText.text = text(
                hearts > 0 && gold > 0 ? "STRMS0021"
                : hearts > 0 ? "STRMS0022"
                : "STRMS0023"
            );
        viewAdObject.SetActive(hearts != 0 || gold != 0);
        priceText.text = (QXDataManager.Instance?.HappySkulPrice ?? 0).ToString();
        // The play-again buttons stand beside the offer, so the page always has its way out.
        showAgain();
        gameObject.SetActive(true);
        bAction = true;
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = false);
    }

    public void viewAd()
    {
        if (bAction)
            return;
        Admob.Instance?.viewRewardAD(AD_TYPE.HAPPY_LAND, giveReward, null);
    }

    /// <summary>The game's hearts and gold once more: the end already paid them once.</summary>
    public void giveReward()
    {
        if (QXGameData.Instance is not { } data || !viewAdObject.activeSelf)
            return;
        data.playerData.heart += getCount[0];
        data.playerData.gold += getCount[1];
        data.savePlayerData();
        countText[0].text = count(getCount[0] * 2);
        countText[1].text = count(getCount[1] * 2);
        viewAdObject.SetActive(false);
    }

    /// <summary>The play-again buttons, free or for diamonds by the timer.</summary>
    public void viewAgineBtn()
    {
        if (bAction)
            return;
        viewAdObject.SetActive(false);
        showAgain();
    }

    void showAgain()
    {
        agineBtn.SetActive(true);
        var free = (QXGameData.Instance?.playerData.nextSkulTime ?? 0) - QVUtitly.getTimeStamp() < 0;
        restartBtn.SetActive(free);
        restartDiaBtn.SetActive(!free);
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        if (bAction)
            return;
        bAction = true;
        PageMotion.ScaleOut(mainView.transform).Then(() => finishClose(callback));
    }

    public void closePageOnly() => closePage(() => QXGameController.Instance?.closeShopLand());

    void finishClose(DelegateVoidFunc? callback)
    {
        bAction = false;
        gameObject.SetActive(false);
        callback?.Invoke();
    }
}
