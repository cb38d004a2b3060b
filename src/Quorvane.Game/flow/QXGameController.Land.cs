using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The land mode's overlays and running score. No road of the shipped game starts this mode; the
/// tools and tests drive it from outside.
/// </summary>
public sealed partial class QXGameController
{
    public QVUIScoreBar? scoreBar;
    public QXGameTimer? gameTimer;
    public QVBonusTime? bonusTime;
    public QXStageUI? stageUI;
    public challengeUI? challengeUI;
    public QXMiss? missUI;
    public QXLandUI? landUI;
    public QXArrowBox? arrowBox;
    public QXCutIn? CutinSay;
    public QXPirateCutIn? PirateCutin;
    public QXSayBox? sayBox;

    /// <summary>The main UI (the lobby's bars) is up over the land game.</summary>
    public bool bMainUI;
    public int mScore;
    public int mResultStar;

    /// <summary>How many times the hurry-up has been called in this game.</summary>
    public int hurryUpCount;

    /// <summary>Takes a flying number's value when it arrives in the bar.</summary>
    public void refreshScore(int value)
    {
        mScore = Math.Max(0, mScore + value);
        scoreBar?.setScoreValue(mScore, 0);
    }

    /// <summary>The last seconds of a land game: the hurry-up sound and the skull's line.</summary>
    public void runSkulHerryUp()
    {
        hurryUpCount++;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0003);
    }

    public bool isCutinSay() => CutinSay?.isView() == true;

    /// <summary>Closes the small side pirate, as a skull line or the end of a game does.</summary>
    public void checkPirateSayBox() => PirateCutin?.exit();
}
