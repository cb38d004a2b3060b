/*
 * Moves the player between the lobby and the land map, and makes a tapped land the current one.
 * toCollectPage takes the lobby UI away and sends the camera out; pageIndex becomes MapPage only
 * in the camera's callback. selectLand stores the choice, then closeCollectPage sends the camera
 * back and brings the lobby UI in. mapMoving is true during both moves and blocks reopening the
 * map.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXGameContoller2
{
    bool mapMoving;

    /// <summary>Opens the land map: every open land and the next one, lit by distance, with markers.</summary>
    public void toCollectPage()
    {
        if (!lobbyGateOpen || mapMoving || pageIndex != LobbyPage)
            return;
        mapMoving = true;
        Network.Instance?.fiewbaseLog("CollectPage");
        Network.Instance?.tutorialLog("toCollectPage", null);
        soundPlay.Instance?.clickSound();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0004);
        bLobbyUI.exitUI();
        host?.onDepthOfField(false);
        lands.allLandNormalSize();
        lands.setMainViewAll();
        // The cursor starts on the current land; the map camera looks down on the cursor.
        var anchor = lands.getCurrentLand()?.transform.position ?? lands.item_list[0].transform.position;
        mainCamera.setCamraPosForce(anchor.X, anchor.Z);
        mainCamera.lobbyView(false);
        lands.lightControllAniOn();
        mainCamera.viewCollection(() =>
        {
            mapMoving = false;
            pageIndex = MapPage;
            collectionUI.SetActive(true);
            if (QXTouch.Instance is { } touch)
                touch.bRun = true;
            lands.viewLocations();
            lands.selectEffectOn();
        });
    }

    /// <summary>A tap on a land of the map: an owned land becomes the current one; others are ignored.</summary>
    public void selectLand(string idLandDic)
    {
        var p = player;
        if (p == null || !isCollectPage() || p.getLandData2(idLandDic) == null)
            return;
        // Only a real change clears bBoss and saves; tapping the land that is already current
        // still closes the map.
        if (idLandDic != p.lastLandID)
        {
            p.lastLandID = idLandDic;
            p.bBoss = false;
            data!.savePlayerData();
        }
        // Position in the land list, 0 for the first; -1 when the manager is absent or no row
        // matches.
        p.last_land_index = QXDataManager.Instance?.getLandList().FindIndex(l => l.idLandDic == idLandDic) ?? -1;
        lobbyUI.refreshData();
        lands.setCurrentLandData();
        closeCollectPage();
    }

    public void closeCollectPage()
    {
        if (pageIndex != MapPage)
            return;
        // Changed before the camera moves, so a second call stops at the guard above.
        pageIndex = LobbyPage;
        lands.hideLocations();
        soundPlay.Instance?.clickSound();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0005);
        collectionUI.SetActive(false);
        lands.setMainViewAll();
        lands.viewCloud(false);
        mainCamera.lobbyView(true);
        lands.selectEffectOff();
        lands.viewAllLandsForBigLand(true, false);
        lands.setMainView();
        foreach (var land in lands.item_list)
            land.setFocus(false, false);
        lands.getCurrentLand()?.setFocus(true, false);
        // pageIndex is already LobbyPage here, so toCollectPage relies on this flag to refuse
        // until the callback clears it.
        mapMoving = true;
        mainCamera.moveCameraToLobby(
            lands.getLandCameraPposition2(),
            () =>
            {
                mapMoving = false;
                lands.lightControll();
                host?.onDepthOfField(true);
                bLobbyUI.enterUI(false, false);
            }
        );
    }

    public void zoomIn(float value, float speed)
    {
        // Zoom is ignored while the map is still opening, because pageIndex stays LobbyPage until
        // that move ends.
        if (pageIndex == MapPage)
            mainCamera.zoomIn(value, speed);
    }
}
