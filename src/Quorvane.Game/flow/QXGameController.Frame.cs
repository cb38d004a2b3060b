using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXGameController
{
    /// <summary>After each frame: a changed portrait aspect re-applies the resolution; the back key goes to the mode.</summary>
    public override void LateUpdate()
    {
        checkResolution();
        if (game.input.backPressed)
            gameV2Controller.backPage();
    }

    public void checkResolution()
    {
        var w = game.screen.windowWidth;
        var h = game.screen.windowHeight;
        if (h < w)
            return;
        var a = h / (float)Math.Max(1, w);
        if (a == screen_a)
            return;
        screen_a = a;
        game.screen.SetResolution(mScreenWidth, (int)(a * mScreenWidth));
    }

    public override void OnApplicationPause(bool paused)
    {
        game.log("OnApplicationPause " + paused);
        var data = QXGameData.Instance;
        if (!paused)
        {
            if (data != null && data.playerData.checkHeartCharge())
                data.savePlayerData();
            if (bInGame && Admob.Instance is not { bViewAD: true })
                FAFirebase.Instance?.login();
            Admob.Instance?.checkRewardAdLoadingTime();
            return;
        }
        if (data != null && data.playerData.heart >= data.playerData.heartMax)
            QV_LocalNotification.Instance?.heartNotification(QVUtitly.secondByDay - QVUtitly.secondByHour);
    }

    /// <summary>After a cloud restore: the scene goes back to its title state and the title plays again.</summary>
    public void restartGameStart()
    {
        bgmPlay.Instance?.pauseBGM();
        lands.allLandNormalSize();
        lands.resetData();
        _restartGameStart();
        fishObject.waleObject.initData();
        _login_startGame();
    }

    void _restartGameStart()
    {
        game.log("_restartGameStart() start");
        mGameMode = 1;
        bViewMainUI = true;
        missUI?.initMiss();
        lands.viewCloud(false);
        // Nothing of the land mode's game stays up over the title.
        gameGageUI?.SetActive(false);
        gameStartBtn?.SetActive(false);
        foreach (var mark in new[] { dayEventMark, noteMark, mailMark })
            mark?.SetActive(false);
        arrow_house?.gameObject.SetActive(false);
        challengeUI?.gameObject.SetActive(false);
        gameV2Controller.resetToTitle();
        onBoom(true);
        onDepthOfField(false);
        viewMainUIForVedio();
        titleUI.initData();
        lands.getCurrentLand()?.readyLobbyStart();
        normalWaveOcean();
        mainCamera.setTitleCamera();
        mainCamera.resetMainCamera();
        if (QXTouch.Instance is { } touch)
            touch.bRun = false;
        dayNight.setNight(false);
        // The restored record's lands must show again, as they do at start-up.
        lands.initLand2();
        game.log("_restartGameStart() end");
    }

    public void refreshLight() => lands.lightControll();

    public QXLandObject2? getCurrentLand() => lands.getCurrentLand();

    /// <summary>Pans the land map's cursor.</summary>
    public void moveCamera(float dx, float dz)
    {
        if (landPlayer?.bRankLand == true)
            mainCamera.setRannkingLandCamraPos(dx, dz);
        else
            mainCamera.setCamraPos(dx, dz);
    }
}
