using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>Plays a stage headless on the battle island and writes pictures of its moments.</summary>
public sealed class BattleShotsCommand : IToolCommand
{
    public string Name => "battleshots";
    public string Usage => "OUT [--stage 1]  pictures of a stage: start, a marked attack, a hit, the boss";

    public int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine($"usage: {Name} {Usage}");
            return 2;
        }
        var outDir = args[0];
        Directory.CreateDirectory(outDir);
        var stage = args.Length >= 3 && args[1] == "--stage" ? int.Parse(args[2]) : 1;
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        using var game = new Game(seed: stage) { strict = true };
        game.Enter();
        game.screen.SetResolution(720, 1280);
        game.Provide(DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "boot");
        var tables = boot.AddComponent<QXDataManager>();
        boot.AddComponent<StringManager>();
        boot.AddComponent<QXGameData>().GameOption.langague = "en";
        tables.load_dics();
        var world = MainWorld.Build(game);
        world.rig.setGameCamera();
        var battle = BattleIsland.Build(game, camera: world.rig.transform);
        battle.jewelGaugeFull += () => game.Post(() => battle.closeAbility(SKILL_ITEM.SPEED_UP));
        game.Step(1 / 60f);
        battle.readyGame(
            stage,
            tables.getStage2List(stage),
            new BattleLoadout(300, 4, 6, tables.getArrowDic("ARROW000"))
        );
        void shot(string name)
        {
            var path = Path.Combine(outDir, $"stage{stage}-{name}.png");
            renderer.RenderPng(game, path);
            Console.WriteLine(path);
        }
        game.RunSeconds(0.5f);
        shot("start");
        game.RunUntil(() => battle.activeMarks > 0, 30);
        game.RunSeconds(0.5f);
        shot("mark");
        game.RunUntil(() => battle.quiver.flyingCount > 0, 10);
        shot("arrow");
        game.RunUntil(() => battle.CurrentStageType == 1 && battle.bPlaying, 240);
        game.RunSeconds(1f);
        shot("boss");
        return 0;
    }
}
