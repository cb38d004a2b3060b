using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The land mode's overlays and running score. No road of the shipped game starts this mode; the
/// tools and tests drive it from outside.
/// </summary>
public sealed partial class QXGameController
{
    public QVUIScoreBar? scoreBar;
    public QXGameTimer? playTimer;
    public QVBonusTime? bonusTimeObject;
    public QXStageUI? stageInfo;
    public challengeUI? challengeUI;
    public QXMiss? missUI;
    public QXLandUI? landUI;
    public QXArrowBox? arrowBox;
    public QXCutIn? CutinSay;
    public QXPirateCutIn? PirateCutin;
    public QXSayBox? sayBox;

    /// <summary>
    /// The land game's one ring, and its looks: those that stand beside it and the collar round its
    /// foot. The target of the land a game is readied on takes all three.
    /// </summary>
    public QXTargetContent2? landRing;
    public Transform? landRingLooks;
    public Transform? landRingCollar;

    /// <summary>The target the land game plays on: the current land's own.</summary>
    QXTargetLand2? landTarget => getCurrentTarget();

    /// <summary>The quiver of the land mode, unlimited; it shoots at the land target's front.</summary>
    public QXArrowCase? arrow_house;
    public GameResultWin? gameResultWin;
    public GameResultFail? resultFailPopup;
    public QXTargetItemBoard? targetItemBoard;
    public QVStarScoreBoard? starBoard;
    public QXIntroPage? introPage;
    public LatterNote? latterNote;
    public TutorialFirstBack? tutorialFirst;
    public QVGetStar? getStar;

    /// <summary>The in-game HUD holder (score bar, timer, pause) and its parts.</summary>
    public GameObject? gameGageUI;
    public GameObject? gameStartBtn;
    public GameObject? gamePauseBtn;
    public GameObject? gamePauseOnBtn;
    public GameObject? inGameTargetItemBox;
    public RectTransform? scoreBarBox;

    /// <summary>The main UI (the lobby's bars) is up over the land game.</summary>
    public bool bMainUI = true;
    public bool bPlaying;
    public bool bReadyArrow;
    public bool bBonusTime;
    public int mScore;
    public int mScoreTmp;
    public int mOldScore;
    public int mResultStar;
    public int hitCount;
    public Routine? co_first_id;
    public Routine? co_result_id;
    public Routine? co_startGame_id;
    public Routine? co_bonus_id;
    public Routine? co_end_id;

    /// <summary>How many times the hurry-up has been called in this game.</summary>
    public int hurryUpCount;

    QXPlayerData? landPlayer => QXGameData.Instance?.playerData;

    public bool isBonusTime
    {
        get => bBonusTime;
        set => bBonusTime = value;
    }

    public int ResultStar
    {
        get => mResultStar;
        set => mResultStar = value;
    }

    public ARROW_TYPE getArrowType() => arrow_house?.arrowType ?? ARROW_TYPE.NORMAL;

    /// <summary>The current ring turns slower.</summary>
    public void setSlowTarget() => landTarget?.setSlowTartget();

    /// <summary>The current ring turns faster.</summary>
    public void setFastTarget() => landTarget?.setFastTartget();

    /// <summary>Until the first tutorial is done, the lands show themselves one by one.</summary>
    public void viwFirstLand()
    {
        if (landPlayer is { isTutorial: false })
            lands.firstView(true);
    }

    /// <summary>The current land's row decides the game: 0 a star game, above 0 a score game.</summary>
    public bool isScoreGame => (getCurrentLand()?.mDic?.gameMode ?? 0) > 0;

    /// <summary>The current land's own rotating target, in either mode.</summary>
    public QXTargetLand2? getCurrentTarget() => getCurrentLand()?.getTargetObject();

    /// <summary>A hit shakes the current target and rolls its new speed.</summary>
    public void hitTarget(int type) => getCurrentTarget()?.hitTarget(type);

    /// <summary>A hit item target takes effect on the current target's ring; true when the item counts as used.</summary>
    public bool distroyItemTarger(QXTargetBox target, int count, bool bBombItem) =>
        getCurrentTarget() is not { } t ? false
        : mGameMode == 1 ? t.distroyItemTargerV2(target, count, bBombItem)
        : t.distroyItemTarger(target, count, bBombItem);

    /// <summary>A bomb target takes its neighbours on the current target's ring with it; how many on the wider side.</summary>
    public int distroyOtherTarger(QXTargetBox target, ARROW_TYPE type, bool bBombItem) =>
        getCurrentTarget()?.distroyOtherTarger(target, type, bBombItem) ?? 0;

    /// <summary>Takes a flying number's value when it arrives in the bar.</summary>
    public void refreshScore(int value)
    {
        mScore = Math.Max(0, mScore + value);
        if (mGameMode == 0 && bonusTimeObject != null)
        {
            if (isScoreGame && mScore >= 100 && mScore / 100 % 5 == 0)
            {
                bonusTimeObject.setText("score_500", (mScore / 100 * 100).ToString());
                bonusTimeObject.enter();
            }
            else if (!isScoreGame && bBonusTime)
                bonusTimeObject.setText("bonus_time", null);
        }
        scoreBar?.setScoreValue(mScore, 0);
    }

    public bool isCutinSay() => CutinSay?.isView() == true;

    /// <summary>Closes the small side pirate, as a skull line or the end of a game does.</summary>
    public void checkPirateSayBox() => PirateCutin?.exit();

    public void closeCutIns()
    {
        if (CutinSay?.isView() == true)
            CutinSay.closeNow();
        checkPirateSayBox();
    }

    public void closeSayBox() => sayBox?.closeBox();

    /// <summary>Too few hearts: the hearts message, as the monster mode shows it.</summary>
    public void openNeedHeart() => MsgPopup.Instance?.openPage(landText(BattleText.NoHearts), null, null);

    static string landText(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    void saveLand() => QXGameData.Instance?.savePlayerData();

    bool landFlag(int i) => landPlayer?.isTutorialValue is { } v && i < v.Length && v[i] > 0;

    bool setLandFlag(int i)
    {
        if (landPlayer?.isTutorialValue is not { } v || i >= v.Length || v[i] == 1)
            return false;
        v[i] = 1;
        return true;
    }
}
