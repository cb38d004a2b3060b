/*
 * Moves the player between the land lobby and its side views: the map, a close look at one land,
 * the ranking lands and the Halloween lands. Opening the map, the close look or the ranking lands
 * starts a camera move and leaves the last steps to its callback. The ways back from the map, the
 * ranking lands and the archipelago meet in _toLobbyPageFromOtherPage(), while the Halloween lands
 * are swapped in and out through screenBlind and _toLobby(). bLandMapShown and bPreviewGamePage
 * together tell which map state is up, and co_preview_id holds the pending end of a close look.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The land mode's side views: the map with its land preview, the ranking land and the Halloween lands.
public sealed partial class QXGameController
{
    /// <summary>
    /// Seconds a close look lasts, counted from the callback of the camera move and not from the
    /// pick.
    /// </summary>
    public const float PreviewTime = 4f;

    public bool bPreviewGamePage;
    /// <summary>
    /// The one pending end of a close look. Whoever starts a new one stops the old one first, and
    /// previewLandCo() clears it when its wait is over.
    /// </summary>
    public Routine? co_preview_id;
    public GameObject? eventBackBtn;
    public GameObject? halloweenBtnTutoBox;
    public bool bLandMapShown;

    GameObject mapPanel => gameV2Controller.collectionUI;

    /// <summary>
    /// Both flags are needed: bLandMapShown stays true during a close look, so on its own it would
    /// report the map as open while the camera is at a land.
    /// </summary>
    public bool isLandCollectPage() => !bPreviewGamePage && bLandMapShown;

    public void toLandCollectPage()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0004);
        viewUIMainPage(false, true, true, null);
        onDepthOfField(false);
        lands.allLandNormalSize();
        lands.setMainViewAll();
        stageInfo?.hide();
        // With no current land the camera starts from the land manager's position. Only X and Z
        // are used.
        var at = getCurrentLand()?.getCameraPosition() ?? lands.getLandCameraPposition2();
        mainCamera.setCamraPosForce(at.X, at.Z);
        mainCamera.lobbyView(false);
        lands.lightControllAniOn();
        // The map counts as shown, and its panel and touch come on, only when the camera's
        // callback runs. Until then isLandCollectPage() is false.
        mainCamera.viewCollection(() =>
        {
            bLandMapShown = true;
            mapPanel.SetActive(true);
            if (QXTouch.Instance is { } touch)
                touch.bRun = true;
            lands.viewLocations();
            lands.selectEffectOn();
        });
        Network.Instance?.tutorialLog("toCollectPage", null);
    }

    /// <summary>
    /// Closing works in two steps: during a close look it only returns to the map, and from the map
    /// itself it leads to the lobby.
    /// </summary>
    public void closeLandCollectPage()
    {
        if (bPreviewGamePage)
            closePreviewLand();
        else
            toLobbyPageFromOtherPage();
    }

    public void toLobbyPageFromOtherPage()
    {
        lands.selectEffectOff();
        _toLobbyPageFromOtherPage(false);
    }

    /// <summary>Back from the whole archipelago, once its first look is over.</summary>
    public void toLobbyPageFromBigLand()
    {
        if (landPlayer?.bBigLandTutorial == true)
            _toLobbyPageFromOtherPage(true);
    }

    /// <summary>
    /// Shared way back, with three endings. From the archipelago with the tutorial still on, it
    /// goes on to the map; from there without it, the lobby opens with its Halloween and daily
    /// checks; from elsewhere the lobby opens, after a spoken line if the tutorial is on.
    /// </summary>
    public void _toLobbyPageFromOtherPage(bool fromBigLand)
    {
        lands.hideLocations();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0005);
        // The panel is switched off only after its 0.4 second slide, otherwise the slide would not
        // be seen.
        if (bigLandUI is { } big && big.gameObject.activeSelf)
            PageMotion.Slide(big, new Vector2(0, BigLandHidden), 0.4f).Then(() => big.gameObject.SetActive(false));
        if (landLobbyUI != null)
        {
            landLobbyUI.anchoredPosition = new Vector2(0, LobbyHidden);
            landLobbyUI.gameObject.SetActive(true);
        }
        if (QXTouch.Instance is { } touch)
            touch.bRun = true;
        // Cleared before the camera leaves, so the map no longer counts as open on the way back.
        bLandMapShown = false;
        mapPanel.SetActive(false);
        landMainUI?.SetActive(true);
        lands.viewCloud(true);
        mainCamera.lobbyView(true);
        var p = landPlayer;
        var to = getCurrentLand()?.getCameraPosition() ?? lands.getLandCameraPposition2();
        if (fromBigLand)
        {
            // The first look at the archipelago leads on to the map.
            if (p is { isTutorial: true })
            {
                // This turns the map's flag and panel, just switched off above, on again.
                // isTutorial stays true, so the later return from the map reaches the spoken line
                // at the end of this method.
                toLandCollectPage();
                return;
            }
            mainCamera.moveCameraToLobby(
                to,
                () =>
                {
                    sayBigLandBtn?.SetActive(false);
                    viewUIMainPage(true, true, true, null);
                    lands.setCurrentLandData();
                    checkHalloweenTuto();
                    gameV2Controller.checkDayEvent();
                    lands.setMainView();
                    lands.lightControll();
                    onDepthOfField(true);
                    bgmPlay.Instance?.playBGM(BGM_TYPE.MAIN_1, false);
                }
            );
            return;
        }
        mainCamera.moveCameraToLobby(
            to,
            () =>
            {
                lands.setMainView();
                lands.lightControll();
                onDepthOfField(true);
                // A missing land player counts as one whose tutorial is over. The flag is read
                // when the camera's callback runs, not when the return began.
                if (p is not { isTutorial: true } tutorial)
                {
                    viewUIMainPage(true, true, true, null);
                    return;
                }
                sayLine(
                    8,
                    () =>
                    {
                        foreach (var b in lobbyButtons)
                            b?.SetActive(false);
                        viewUIMainPage(true, true, false, null);
                        // The tutorial ends and is saved only in the callback of the spoken line;
                        // until then a return from the map would speak it again.
                        tutorial.isTutorial = false;
                        saveLand();
                    }
                );
            }
        );
    }

    /// <summary>A land picked on the map becomes the current one; an event land is not saved.</summary>
    public void selectLand(int index)
    {
        if (landPlayer is not { } p)
            return;
        if (p.bEventHalloween)
            p.last_halloween_land_index = index;
        else
        {
            p.last_land_index = index;
            saveLand();
        }
        var data = QXGameData.Instance;
        // Asked for after the new index is stored. The id and the land data must be set before the
        // return below, which asks getCurrentLand() where to send the camera.
        current_land_id = (p.bEventHalloween ? data?.getCurrentHalloweenLandId() : data?.getCurrentLandId()) ?? "";
        lands.setCurrentLandData();
        toLobbyPageFromOtherPage();
    }

    /// <summary>A close look at a land of the map; it ends by itself after a few seconds.</summary>
    public void previewLand(int index)
    {
        if (lands.getLandByIndex(index) is not { } land)
            return;
        // Raised before the camera moves, so closing during the flight is taken as closing the
        // close look and not the map.
        bPreviewGamePage = true;
        var animal = land.animals.FirstOrDefault();
        // The first animal's camera point is preferred. A land without animals, or an animal
        // without such a point, is viewed from the land's own position.
        var point = animal?.camera_pos?.transform.position ?? land.getCameraPosition();
        mainCamera.moveCamera(
            point,
            () =>
            {
                if (animal != null)
                    sayBox?.openBox(animal.gameObject, "game_start", 400, false, null);
                // Without this stop an earlier close look would cut the new one short: with
                // callbacks at 0 and 3 seconds, the old timer would end the second look at 4
                // instead of 7.
                StopRoutine(co_preview_id);
                co_preview_id = StartRoutine(previewLandCo(PreviewTime));
            }
        );
    }

    /// <summary>
    /// Swaps the running timer for one without a wait, so an early close takes the same path as a
    /// timed one, a frame later.
    /// </summary>
    public void closePreviewLand()
    {
        StopRoutine(co_preview_id);
        co_preview_id = StartRoutine(previewLandCo(0));
    }

    /// <summary>
    /// It yields whatever the wait is, so the caller has stored the routine in co_preview_id before
    /// the code below clears that field.
    /// </summary>
    IEnumerator<Wait> previewLandCo(float wait)
    {
        if (wait > 0)
            yield return Wait.Seconds(wait);
        else
            yield return Wait.NextFrame;
        co_preview_id = null;
        closeSayBox();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0004);
        // The flag falls only in the camera's callback, so isLandCollectPage() stays false while
        // the view travels back.
        mainCamera.viewCollection(() => bPreviewGamePage = false);
    }

    /// <summary>The ranking lands, once the first game is played; the lobby panels go while it shows.</summary>
    public void openRankingLand()
    {
        if (!landFlag(0) || landPlayer == null)
            return;
        lands.viewRankLand();
        lands.viewCloud(false);
        viewUIMainPage(false, true, true, null);
        onDepthOfField(false);
        stageInfo?.hide();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0004);
        lands.lightControllAniOn();
        mainCamera.viewRankingLand(() =>
        {
            rankLandUI?.SetActive(true);
            if (QXTouch.Instance is { } touch)
                touch.bRun = true;
        });
    }

    /// <summary>
    /// Sets the current land from the saved game's land again before the shared return, which takes
    /// its camera target from getCurrentLand().
    /// </summary>
    public void closeRankingLand()
    {
        lands.hideRankLand();
        rankingPage?.gameObject.SetActive(false);
        current_land_id = QXGameData.Instance?.getCurrentLandId() ?? "";
        lands.setCurrentLandData();
        rankLandUI?.SetActive(false);
        toLobbyPageFromOtherPage();
    }

    public void viewHallowEvent()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        halloweenBtnTutoBox?.SetActive(false);
        // The buttons, lands, sky and music change together in the callback given to the blind,
        // not at the press. The event lands are brought up before the current land's data is set.
        screenBlind.openPage(
            () =>
            {
                halloweenBtn?.SetActive(false);
                eventBackBtn?.SetActive(true);
                lands.viewHallowEvent();
                dayNight.setNight(true);
                lands.setCurrentLandData();
                _toLobby(false, null);
                bgmPlay.Instance?.playBGM(BGM_TYPE.MAIN_HALLOWEEN, false);
            },
            null
        );
    }

    /// <summary>
    /// Mirrors viewHallowEvent(), except that the sky becomes a random one and the hint box stays
    /// hidden.
    /// </summary>
    public void hideHallowEvent()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        screenBlind.openPage(
            () =>
            {
                halloweenBtn?.SetActive(true);
                eventBackBtn?.SetActive(false);
                lands.hideHallowEvent();
                lands.setCurrentLandData();
                _toLobby(false, null);
                dayNight.changeSkyRandom();
                bgmPlay.Instance?.playBGM(BGM_TYPE.MAIN_1, false);
            },
            null
        );
    }

    public void checkHalloweenTuto()
    {
        // Only a true result from setLandFlag(13) goes on to save the land and show the hint box,
        // which viewHallowEvent() hides again.
        if (!setLandFlag(13))
            return;
        saveLand();
        halloweenBtnTutoBox?.SetActive(true);
    }
}
