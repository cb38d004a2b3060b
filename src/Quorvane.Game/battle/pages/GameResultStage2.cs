/*
 * Runs the fail page from opening to the chosen exit. Awake wires the buttons and hides the page,
 * and openPage stores the three callbacks, fills the texts and scales the view in. Each exit
 * button goes through closePage, which animates out and starts the closed routine, and that
 * invokes the callback for the chosen way. The ad button pays into the player's record and leaves
 * the page open. bAction locks the buttons while the page moves.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The fail result: the stage label and the banked run gold, a rewarded ad worth 30 gold, and
/// three ways out (retry the row, restart the stage, the lobby). Leaving for the lobby with
/// gold banked asks the keep-gold question first.
/// </summary>
public sealed class GameResultStage2 : Component
{
    public const int AdGold = 30;
    public const int Lobby = 0,
        Retry = 1,
        First = 2;

    public required QXBattleField battle;
    public required QXConfirmCloseResult confirmPopup;
    public required GameObject mainObject;
    public required Image backImage;
    public required Transform mainView;
    public required Text stageText;
    public required Text goldText;
    public required Button adBtn;

    /// <summary>The ad button's offer; its words come with the page.</summary>
    public Text? adGoldText;
    public required Button retryBtn;
    public required Button firstBtn;
    public required Button lobbyBtn;

    /// <summary>
    /// True from the start of either animation; only a finished scale-in clears it, so a closed
    /// page stays locked until it is opened again.
    /// </summary>
    public bool bAction;
    DelegateVoidFunc? mCallBack;
    DelegateVoidFunc? mRestartCallBack;
    DelegateVoidFunc? mFirstCallBack;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        adBtn.onClick.AddListener(viewAd);
        retryBtn.onClick.AddListener(retartGame);
        firstBtn.onClick.AddListener(firstGame);
        lobbyBtn.onClick.AddListener(() =>
        {
            // The sound test comes before closePage, which sets bAction itself.
            if (!bAction)
                soundPlay.Instance?.clickSound();
            closePage(Lobby);
        });
        mainObject.SetActive(false);
    }

    /// <summary>"Boss" on the boss step, else the stage word with the stage and step.</summary>
    public static string stageLabel(int stage, int level) =>
        QXGameUI.stageLabel(BattleText.get(BattleText.Stage), stage, level, boss: level == 5);

    public void openPage(DelegateVoidFunc? toLobby, DelegateVoidFunc? restart, DelegateVoidFunc? first)
    {
        // A second call while the page shows is dropped, so the first set of callbacks stays.
        if (isOpen)
            return;
        (mCallBack, mRestartCallBack, mFirstCallBack) = (toLobby, restart, first);
        stageText.text = stageLabel(battle.CurrentStage, battle.CurrentLevel);
        goldText.text = $"{battle.StageGold}";
        PageMotion.SetAlpha(backImage, 0);
        mainView.localScale = Vector3.Zero;
        mainObject.SetActive(true);
        PageMotion.Fade(backImage, PageMotion.BackAlpha, PageMotion.Time);
        bAction = true;
        adBtn.gameObject.SetActive(true);
        mainView.KillTweens();
        PageMotion.ScaleIn(mainView).Then(() => bAction = false);
    }

    public void viewAd()
    {
        if (bAction || !adBtn.gameObject.activeSelf)
            return;
        var ads = Admob.Instance;
        if (ads == null)
            payAd();
        else
            ads.viewRewardAD(AD_TYPE.RESULT_GOLD, payAd, null);
    }

    void payAd()
    {
        var data = QXGameData.Instance;
        // The button's active state marks the offer as unused: paying hides it and openPage shows
        // it again, so a repeated reward callback adds nothing.
        if (data == null || !adBtn.gameObject.activeSelf)
            return;
        // The 30 goes to the player's record, not to StageGold, so goldText and the sum passed to
        // confirmPopup stay the same.
        data.playerData.gold += AdGold;
        data.savePlayerData();
        adBtn.gameObject.SetActive(false);
    }

    public void retartGame()
    {
        if (!bAction)
            soundPlay.Instance?.clickSound();
        closePage(Retry);
    }

    public void firstGame()
    {
        if (!bAction)
            soundPlay.Instance?.clickSound();
        closePage(First);
    }

    public void closePage(int way)
    {
        if (bAction || !isOpen)
            return;
        // Locked before the tweens start, so a second tap cannot begin another exit.
        bAction = true;
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        PageMotion.ScaleOut(mainView).Then(() => StartRoutine(closed(way)));
    }

    IEnumerator<Wait> closed(int way)
    {
        yield return Wait.Seconds(0.1f);
        // Hidden before any callback runs, because openPage returns early while mainObject is
        // active.
        mainObject.SetActive(false);
        switch (way)
        {
            case Retry:
                mRestartCallBack?.Invoke();
                break;
            case First:
                mFirstCallBack?.Invoke();
                break;
            default:
                var boss = QXGameData.Instance?.playerData.bBoss ?? false;
                // With 25 banked and bBoss false the popup opens with 25 and takes over mCallBack,
                // calling it when it closes; with 0 banked, or bBoss set, the lobby callback runs
                // directly.
                if (battle.StageGold >= 1 && !boss)
                    confirmPopup.openPage(battle.StageGold, mCallBack);
                else
                    mCallBack?.Invoke();
                break;
        }
    }
}
