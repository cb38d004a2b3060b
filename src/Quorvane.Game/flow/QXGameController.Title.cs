/*
 * Carries the app from the version reply to the lobby or the consent page. An accepted version
 * starts startCo(), which hands over to startTitleRainDrop(), then viewTitleCo() and at last
 * exitTitle(). co_id and co_title_id hold the running routine of the two stages, so that a stage
 * can be cut short and the title is not started twice.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXGameController
{
    /// <summary>The app's store page; a setting, empty when none is configured.</summary>
    public string marketUrl = "";

    /// <summary>
    /// Falls back to the key itself, so a missing text shows as its key.
    /// </summary>
    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    /// <summary>A forced update stops here with its message; anything else goes on to the title.</summary>
    public void checkVersionResult(string? reply)
    {
        if (Wire.TryRead<VersionData>(reply) is { error: 1 } version)
        {
            MsgPopup.Instance?.openPage(text("STRMS0036").Replace("[s]", version.lastVersion), null, goMaketPlace);
            return;
        }
        FAFirebase.Instance?.login();
        _login_startGame();
    }

    public void goMaketPlace()
    {
        if (marketUrl.Length > 0)
            QVUtitly.openUrl(marketUrl);
    }

    public void _login_startGame()
    {
        if (QXGameData.Instance is { } data)
        {
            var p = data.playerData;
            // The limit is refreshed before checkHeartCharge() runs; the player is saved only if
            // that call returns true.
            p.heartMax = (int)(QXDataManager.Instance?.getSystemValue("heart_max") ?? p.heartMax);
            if (p.checkHeartCharge())
                data.savePlayerData();
        }
        gameV2Controller.loading();
        StopRoutine(co_id);
        co_id = StartRoutine(startCo());
    }

    /// <summary>
    /// Counted from the start, the whale jumps at 1 second, the sounds follow at 1.1 and 1.3, and
    /// the title stage begins at 4.
    /// </summary>
    IEnumerator<Wait> startCo()
    {
        yield return Wait.Seconds(1);
        bWhales = true;
        fishObject.startJump(false);
        yield return Wait.Seconds(0.1f);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0008);
        yield return Wait.Seconds(0.2f);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0009);
        yield return Wait.Seconds(2.7f);
        // Cleared first, because startTitleRainDrop() would otherwise stop the very routine that
        // is calling it.
        co_id = null;
        startTitleRainDrop();
    }

    /// <summary>Ends the opening (the whale's splash may come first) and shows the title.</summary>
    public void startTitleRainDrop()
    {
        if (co_id != null)
        {
            StopRoutine(co_id);
            co_id = null;
        }
        // A further call while the title is running must not start a second one.
        if (co_title_id != null)
            return;
        co_title_id = StartRoutine(viewTitleCo());
    }

    IEnumerator<Wait> viewTitleCo()
    {
        yield return Wait.Seconds(1);
        titleUI.viewTitle();
        yield return Wait.Seconds(2);
        yield return Wait.Seconds(0.2f);
        co_title_id = null;
        exitTitle();
    }

    public void exitTitle()
    {
        if (!titleUI.isView())
            return;
        StopRoutine(co_title_id);
        // Stopping the timed routine keeps its own exit from following an early one.
        co_title_id = null;
        titleUI.exit();
        fishObject.titleEnd();
        stopRainDrop();
        bInGame = true;
        // Missing game data counts as no consent and opens the rule page.
        if (QXGameData.Instance?.playerData.agree_rule == true)
            startQuorvane();
        else
            rulePage.openPage();
    }

    public void startQuorvane()
    {
        bgmPlay.Instance?.playMain(true);
        gameV2Controller.initLobby();
    }

    public void stopRainDrop() => rainDrop.stopRainDrop(true);
}
