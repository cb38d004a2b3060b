using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// The real main scene booted headless into the three states the bench measures: the idle lobby,
/// the map with every land open, and the busiest boss fight, kept going so that nobody wins.
/// </summary>
public static class BenchScenes
{
    public const string Lobby = "lobby",
        Map = "map",
        Boss = "boss";

    public static readonly string[] All = [Lobby, Map, Boss];

    public static WorldSession Open(string scene, string folder)
    {
        var lands = scene switch
        {
            Map => LandCount(),
            Boss => BusiestBossLand(),
            _ => 6,
        };
        WorldSession.PrepareSave(folder, lands, "en", quality: 2);
        var s = new WorldSession(folder);
        s.ReachMain();
        s.Until(() => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0, "lobby", 60);
        s.Seconds(1f);
        if (scene == Map)
        {
            s.flow.toCollectPage();
            s.Until(s.flow.isCollectPage, "map");
            s.Seconds(1f);
        }
        else if (scene == Boss)
        {
            s.flow.toGamePage();
            var field = s.flow.battleField ?? throw new InvalidOperationException("the main scene has no battle");
            s.Until(() => field.isPlaying, "the stage");
            StartBossRow(s);
        }
        return s;
    }

    /// <summary>Starts the stage's boss rows again from the beginning: one replay of the fight.</summary>
    public static void StartBossRow(WorldSession s)
    {
        var field = s.flow.battleField!;
        var bossRows = field.stage_list.Where(r => r.type == QXStage2Dic.Boss).ToList();
        field.readyGame(field.stage_number, bossRows, field.loadout);
        s.Until(() => field.isPlaying, "the boss row");
        KeepFighting(field);
        s.Seconds(2f);
    }

    /// <summary>Nobody dies and nobody wins, so the fight can be measured for as long as needed.</summary>
    public static void KeepFighting(QXBattleField field)
    {
        field.mAvatar.initHP(1_000_000);
        foreach (var m in field.squad.monstars)
            m.hp = m.hpMax = 1_000_000;
    }

    static int LandCount()
    {
        using var probe = TablesOnly();
        return QXDataManager.Instance!.getLandList().Count;
    }

    /// <summary>The land (counted from 1) whose boss row brings the most monsters, the later land on a tie.</summary>
    static int BusiestBossLand()
    {
        using var probe = TablesOnly();
        var tables = QXDataManager.Instance!;
        var best = (land: 1, monsters: -1);
        for (var land = 1; land <= tables.getLandList().Count; land++)
        {
            var monsters =
                tables
                    .getStage2List(land)
                    ?.Where(r => r.type == QXStage2Dic.Boss)
                    .Sum(r => r.monsterInfo.Sum(m => m?.code.Count ?? 0))
                ?? 0;
            if (monsters >= best.monsters)
                best = (land, monsters);
        }
        return best.land;
    }

    static Game TablesOnly()
    {
        var game = new Game(seed: 1) { strict = true };
        game.Enter();
        game.Provide(Quorvane.Content.DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "tables");
        boot.AddComponent<QXGameData>();
        boot.AddComponent<QXDataManager>().load_dics();
        return game;
    }
}
