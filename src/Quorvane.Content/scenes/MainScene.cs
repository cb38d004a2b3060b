using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The main scene: the ocean world with its lands, and every page of the game over it.</summary>
public static class MainScene
{
    public const string Name = "Main";

    /// <summary>Canvases from the world up: the lobby, the consent page, goods and messages, the curtain.</summary>
    public const int LobbyOrder = 0,
        RuleOrder = 20,
        GoodsOrder = 40,
        PopupOrder = 50,
        CurtainOrder = 60;

    public static SceneLoad LoadAsync(Game game)
    {
        PrepareWhileHeld(game);
        return game.LoadSceneAsync(Name, Build, Prepare);
    }

    /// <summary>
    /// While the boot scene holds the load, workers make what the build would otherwise make on
    /// the game thread: shared meshes, and the portraits of the side buttons. The load does not
    /// wait for them; the build takes whatever is done and waits for what is being made.
    /// </summary>
    static void PrepareWhileHeld(Game game)
    {
        Task.Run(() => Parallel.Invoke(MainWorld.PrepareMeshes, AvatarModel.PrepareMeshes, IslandGround.PrepareMeshes));
        ShopPagesLayout.PreparePictures(game);
    }

    /// <summary>
    /// Work that needs no game thread. The islands take a fraction of a second and are made with
    /// the scene, so a load driven faster than real time never waits on them.
    /// </summary>
    static void Prepare() { }

    public static void Build(Game game)
    {
        var world = MainWorld.Build(game);
        var lands = MainLands.Build(game);
        var fish = WhaleModel.Build(game, new GameObject(game, "fishHolder").transform, () => Splash.Build(game));
        fish.transform.position = new Vector3(0, 0, 9.4f);

        DolphinModel.Build(game, world.rig.transform, () => Splash.Build(game));
        if (QXTouch.Instance == null)
            new GameObject(game, "QXTouch").AddComponent<QXTouch>();
        HitEffects.EffectBox(game);

        var popupCanvas = Ui.Canvas("PopupCanvas", PopupOrder);
        var popup = MsgPopup.Instance ?? PopupLayouts.MessagePopup(popupCanvas.transform);
        AdPageLayout.Install();
        LoadingLayout.Install();
        var curtain = PopupLayouts.Curtain(Ui.Canvas("CurtainCanvas", CurtainOrder).transform);
        var rule = RuleLayout.Build(Ui.Canvas("RuleCanvas", RuleOrder).transform);
        var lobbyCanvas = Ui.Canvas("UICanves", LobbyOrder);

        QXGameContoller2? flow = null;
        QXGameController? host = null;
        var title = TitleLayout.Build(game, lobbyCanvas.transform, () => host?.exitTitle());
        var lobby = LobbyLayout.Build(lobbyCanvas.transform, () => flow?.toGamePage(), () => flow?.toCollectPage());
        var map = MapLayout.Build(lobbyCanvas.transform, () => flow?.closeCollectPage());
        var goods = Ui.Canvas("GoodsCanvas", GoodsOrder).transform;
        void refresh() => lobby.counters.refreshData();
        var gold = GoodsLayout.Field(goods, "goldCoinField", Icon.Gold, 1, lobby.goldTarget, refresh);
        var heart = GoodsLayout.Field(goods, "heartCoinField", Icon.Heart, 2, lobby.heartTarget, refresh);
        var dia = GoodsLayout.Field(goods, "DiaCoinField", Icon.Diamond, 3, lobby.diaTarget, refresh);

        var hostGo = new GameObject(game, "GameController");
        flow = new GameObject(game, "GameController2", hostGo.transform).AddComponent(
            new QXGameContoller2
            {
                lands = lands,
                bLobbyUI = lobby.page,
                screenBlind = curtain,
                mainCamera = world.rig,
                lobbyUI = lobby.counters,
                collectionUI = map,
                goldCoinField = gold,
                DiaCoinField = dia,
                heartCoinField = heart,
                touchAni = [lobby.weaponFinger, lobby.skillFinger],
            }
        );
        var battle = BattleScene.Build(game, flow, world.rig.transform).battle;
        StageNight.Attach(battle, lands, world.ocean, flow.isCollectPage);
        LobbyPagesLayout.Build(game, flow, lobby.page.panel.transform);
        world.rig.isCollectPage = flow.isCollectPage;
        world.rig.isSmallMap = () =>
            QXGameData.Instance?.playerData is { bRankLand: true } or { bEventHalloween: true };
        host = hostGo.AddComponent(
            new QXGameController
            {
                gameV2Controller = flow,
                lands = lands,
                fishObject = fish,
                Ocean = world.ocean,
                OceanPlane = world.oceanPlane,
                dayNight = world.sky,
                mainCamera = world.rig,
                rainDrop = world.rainDrop,
                titleUI = title,
                rulePage = rule,
                screenBlind = curtain,
                volumeProcess = RenderWorld.Of(game).rendererData,
            }
        );
        ShopPagesLayout.Build(game, flow, host, lobby.page.panel.transform);
        LandModeScene.Build(host);
        OptionPagesLayout.Build(game, host, lobby.page.panel.transform);
        _ = popup;
    }
}
