using Quorvane.Engine;

namespace Quorvane.Play;

// The pause question and the way out of a stage behind the curtain.
public sealed partial class QXGameContoller2
{
    public const string PauseQuestion = "STRMS0056";

    public QXReviewPopup? reviewPopup;
    public QXAbilityPop? abilityPop;
    public GameContunie? continueGamePopup;

    /// <summary>The pause button's lit state, shown while the pause question stands.</summary>
    public GameObject? pauseOnBtn;
    bool bExiting;

    /// <summary>The stage is on its way out: the curtain is up and nothing in it answers.</summary>
    public bool isExitingStage => bExiting;

    /// <summary>The pause button: holds the stage and asks whether to leave it; only while it is in play.</summary>
    public void pauseGamePage()
    {
        if (!isInGame() || bExiting || battleField == null || !battleField.pauseGame())
            return;
        pauseOnBtn?.SetActive(true);
        var popup = MsgPopup.Instance;
        if (popup == null)
        {
            resumeFromPause();
            return;
        }
        popup.GamePause(
            msg(PauseQuestion),
            () =>
            {
                game.time.timeScale = 1;
                pauseOnBtn?.SetActive(false);
                var (stage, step) = (battleField.stage_number, battleField.SubStage);
                exitGamePage();
                Network.Instance?.StageLog(stage, step, 2, null);
            },
            resumeFromPause,
            null
        );
    }

    void resumeFromPause()
    {
        pauseOnBtn?.SetActive(false);
        battleField?.resumeGame();
    }

    /// <summary>
    /// Leaves the game page for the lobby behind the curtain: the stage ends at once when the
    /// screen is covered, whatever it was doing; the review prompt may follow over the lobby.
    /// </summary>
    public void exitGamePage()
    {
        if (bExiting || !isInGame())
            return;
        bExiting = true;
        // The curtain runs on game time: a frozen pick or question must not hold it.
        abilityPop?.hide();
        game.time.timeScale = 1;
        screenBlind.openPage(
            closeStage,
            () =>
            {
                bExiting = false;
                askReview();
                toLobby();
            }
        );
    }

    void closeStage()
    {
        if (co_stage_result_id != null)
            StopRoutine(co_stage_result_id);
        co_stage_result_id = null;
        levelUpPage?.hide();
        // Whatever left the post effects off, the lobby has them again.
        host?.enableVolume(true);
        if (continueGamePopup is { isOpen: true } offer)
            offer.mainObject.SetActive(false);
        battleField?.leaveStage();
        // A weapon equipped on the result page is the one the next stage throws.
        loading();
        game.time.timeScale = 1;
        leaveStageLand();
        bPlaying = false;
        // The record may have changed (a land cleared, the next one opened): reload the lands' data.
        lands.resetData();
        lands.initLand2();
    }

    void askReview()
    {
        var p = player;
        var stage = battleField?.stage_number ?? 0;
        if (p == null || data == null || reviewPopup == null || !QXReviewPopup.isDue(p, stage))
            return;
        p.setReviewFlag(stage);
        data.savePlayerData();
        reviewPopup.openPage();
    }
}
