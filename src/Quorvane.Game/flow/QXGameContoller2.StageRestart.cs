using Quorvane.Engine;

namespace Quorvane.Play;

// The fail result and its restarts, each past a few free ones asking for an ad.
public sealed partial class QXGameContoller2
{
    /// <summary>Restarts after shooting less than this share of the row's arrows are always free.</summary>
    public const float FreeRestartShare = 0.3f;

    public GameResultStage2? resultPoppu;
    public int mAdRestartCount;

    public void viewResultPopup()
    {
        var p = player;
        if (battleField == null || resultPoppu == null || p == null || data == null)
            return;
        p.bestStage = Math.Max(p.bestStage, battleField.stage_number);
        data.savePlayerData();
        resultPoppu.openPage(toLobbyPage, restartGame, toFirstGame);
    }

    /// <summary>Few arrows shot means the row was hardly played: such a restart never counts.</summary>
    bool fewArrowsShot()
    {
        var row = battleField?.current_stage;
        return row is { arrow_count: > 0 } && battleField!.arrow_count / (float)row.arrow_count < FreeRestartShare;
    }

    public void restartGame()
    {
        if (!fewArrowsShot() && ++mAdRestartCount > 3)
        {
            askRestartAd(AD_TYPE.RESTART_GAME, restartGameWithAd);
            return;
        }
        battleField?._restartGame(false);
    }

    public void restartGameWithAd()
    {
        mAdRestartCount = 0;
        battleField?._restartGame(false);
    }

    public void toFirstGame()
    {
        if (!fewArrowsShot() && ++mAdRestartCount >= 4)
        {
            askRestartAd(AD_TYPE.RESTART_TO_FIRST, toFirstGameWithAd);
            return;
        }
        battleField?._restartGame(true);
    }

    public void toFirstGameWithAd()
    {
        mAdRestartCount = 0;
        battleField?._restartGame(true);
    }

    void askRestartAd(AD_TYPE kind, Action paid)
    {
        var ads = Admob.Instance;
        if (ads == null)
            paid();
        else
            ads.ShowRewardedInterstitialAd(kind, () => paid(), toLobbyPageFromAD);
    }

    public void toLobbyPage() => exitGamePage();

    public void toLobbyPageFromAD() => StartRoutine(lobbySoon());

    IEnumerator<Wait> lobbySoon()
    {
        yield return Wait.Seconds(0.2f);
        toLobbyPage();
    }
}
