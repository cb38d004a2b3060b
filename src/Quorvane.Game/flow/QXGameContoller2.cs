using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The monster mode: the lobby before the current land, the land map, and the stage page, with
/// the pages opened over the lobby and the back key's order.
/// </summary>
public sealed partial class QXGameContoller2 : Component
{
    public const int LobbyPage = 0;
    public const int GamePage = 1;
    public const int MapPage = 2;

    public required QXLandManager lands;
    public required QXUIPage bLobbyUI;
    public required ScreenBlack screenBlind;
    public required QXCameraMove mainCamera;
    public required QXLobbyUI lobbyUI;
    public required GameObject collectionUI;
    public required QXGoldField goldCoinField;
    public required QXGoldField DiaCoinField;
    public required QXGoldField heartCoinField;
    public required GameObject[] touchAni;
    public GameObject? tipBox;

    public int pageIndex;
    public bool bRunFirstShop;
    public bool bPlaying;
    public bool bReadyArrow;
    public int mStageGold;
    public QVArrowDic? equippedArrow;

    static QXGameData? data => QXGameData.Instance;
    static QXPlayerData? player => data?.playerData;
    static QXGameController? host => QXGameController.Instance;

    public bool isInGame() => pageIndex == GamePage;

    public bool isCollectPage() => pageIndex == MapPage;

    public bool isMainPage() => pageIndex != GamePage && !tradePageOpen;

    bool tutorialFlag(int i) => player?.isTutorialValue is { } v && i < v.Length && v[i] > 0;

    /// <summary>Most lobby buttons wait for the weapon step of the tutorial and for the skill hint to be taken.</summary>
    public bool lobbyGateOpen => tutorialFlag(1) && !touchAni[1].activeSelf;

    public void initGame()
    {
        bReadyArrow = false;
        bPlaying = false;
        bLobbyUI.hide();
        collectionUI.SetActive(false);
        lands.initLand2();
        mainCamera.setTitleCamera();
        mainCamera.resetMainCamera();
        mainCamera.bMainCameraZoom = false;
        tipBox?.SetActive(false);
        foreach (var f in touchAni)
            f.SetActive(false);
        host?.onBoom(true);
    }

    /// <summary>The equipped weapon's row; an unknown id is repaired to the first bow.</summary>
    public void loading()
    {
        var tables = QXDataManager.Instance;
        var p = player;
        if (tables == null || p == null)
            return;
        equippedArrow = tables.getArrowDic(p.idArrowDic);
        if (equippedArrow != null)
            return;
        const string FirstBow = "ARROW000";
        p.myArrows ??= new();
        if (!p.myArrows.Contains(FirstBow))
            p.myArrows.Add(FirstBow);
        p.idArrowDic = FirstBow;
        data!.savePlayerData();
        equippedArrow = tables.getArrowDic(FirstBow);
    }

    public void initLobby()
    {
        if (player is { } p)
            p.last_land_index = QXDataManager.Instance?.getLandList().FindIndex(l => l.idLandDic == p.lastLandID) ?? -1;
        lobbyUI.refreshData();
        if (player?.land_list2 is [{ state: 0 }])
            toGame(false);
        else
            toLobby();
    }

    public void toLobby()
    {
        pageIndex = LobbyPage;
        bgmPlay.Instance?.playMain(false);
        lands.rePositionLand();
        lobbyUI.refreshData();
        lands.setCurrentLandData();
        lands.viewCloud(false);
        host?.onDepthOfField(true);
        host?.onBoom(true);
        Network.Instance?.fiewbaseLog("LobbyPage");
        foreach (var land in lands.item_list)
            land.setFocus(false, false);
        lands.getCurrentLand()?.setFocus(true, false);
        mainCamera.moveCameraToLobby(
            lands.getLandCameraPposition2(),
            () =>
            {
                bLobbyUI.enterUI(false, true);
                lands.setMainView();
                lands.lightControll();
                // The daily reward first: a skill hint shown before it would close the lobby gate it opens through.
                checkDayEvent();
                if (tutorialFlag(1))
                    checkTutorialSkill();
                else
                    touchAni[0].SetActive(true);
            }
        );
    }

    /// <summary>
    /// Puts the current land in the stage pose with the camera on it; <paramref name="bScreen"/>
    /// is set when the curtain covers the change (the play button) and clear when a new player is
    /// taken straight into the first stage.
    /// </summary>
    public void toGame(bool bScreen)
    {
        pageIndex = GamePage;
        bLobbyUI.exitUI();
        var index = Math.Max(0, player?.last_land_index ?? 0);
        if (QXDataManager.Instance?.getStage2List(index + 1) is [var first, ..])
            lands.gameReady(first, player?.lastLandID);
        lands.getCurrentLand2()?.turnLight(true);
        // Under the curtain its parting starts the row; without it, the camera's arrival does.
        mainCamera.moveCameraToGame(() =>
        {
            bPlaying = true;
            if (!bScreen)
                startFirstRow();
        });
        readyStage();
    }

    public void checkTutorialSkill()
    {
        var p = player;
        if (p == null || tutorialFlag(2))
            return;
        var price = QXDataManager.Instance?.getSkillUpPrice(p.skill_up_count) ?? int.MaxValue;
        if (price > 0 && p.gold >= price)
            touchAni[1].SetActive(true);
    }

    /// <summary>The monster mode's part of the title state after a cloud restore.</summary>
    public void resetToTitle()
    {
        pageIndex = LobbyPage;
        bLobbyUI.hide();
        collectionUI.SetActive(false);
        goldCoinField.initData();
        heartCoinField.initData();
        DiaCoinField.initData();
    }

    public void addGold(int amount) => mStageGold += amount;
}
