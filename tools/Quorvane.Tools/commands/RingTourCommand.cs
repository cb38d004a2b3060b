using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Plays a letter row and a fruit row on the battle island from the game camera, tapping for the
/// wanted letters, and writes a picture at the start, mid-word, on the last letter and at the break.
/// </summary>
public sealed class RingTourCommand : IToolCommand
{
    public string Name => "ringtour";
    public string Usage => "OUT  PNGs of the word rows on the ring";

    public int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine($"usage: {Name} {Usage}");
            return 2;
        }
        Directory.CreateDirectory(args[0]);
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine("no OpenGL: " + failure);
            return 1;
        }
        Play(renderer, args[0], 3, QXStage2Dic.Letters, "letters");
        Play(renderer, args[0], 6, QXStage2Dic.Fruits, "fruits");
        return 0;
    }

    static void Play(HeadlessRenderer renderer, string outDir, int stage, int type, string name)
    {
        using var game = new Game(seed: 3) { strict = true };
        game.Enter();
        game.Provide(DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "boot");
        var tables = boot.AddComponent<QXDataManager>();
        tables.errorDialog = _ => { };
        boot.AddComponent<StringManager>();
        boot.AddComponent<QXGameData>().GameOption.langague = "en";
        tables.load_dics();
        var cam = new GameObject(game, "camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 5.33f, 0.94f);
        cam.transform.localEulerAngles = new Vector3(34.87655f, 0, 0);
        var moon = new GameObject(game, "moonlight").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.62f, 0.7f, 1f);
        moon.intensity = 0.8f;
        moon.transform.eulerAngles = new Vector3(42, 20, 0);
        new GameObject(game, "sea").AddComponent<WaterSurface>().transform.position = new Vector3(0, -0.2f, 0);
        var field = BattleIsland.Build(game);
        game.Step(1 / 60f);
        var words = field.myLand.GetComponentInChildren<QXWordStage>(true)!;
        var rows = tables.getStage2List(stage)!;
        var row = rows.First(r => r.type == type);
        field.readyGame(stage, [row, rows[^1]], new BattleLoadout(400, 12, 16, null));
        game.RunSeconds(1.1f);
        renderer.RenderPng(game, Path.Combine(outDir, $"{name}-1-enter.png"));
        game.RunUntil(() => field.isPlaying && !words.land.bEndGame, 10);
        renderer.RenderPng(game, Path.Combine(outDir, $"{name}-2-start.png"));
        var shots = 0;
        for (var frame = 0; frame < 60 * 60 && !words.bWordDone; frame++)
        {
            if (words.arrowsInFlight == 0 && words.lettersPending == 0 && wantedAtArrival(words))
            {
                game.input.PointerDown(new Vector2(360, 400));
                game.input.PointerUp(new Vector2(360, 400));
                shots++;
                if (shots == 2)
                {
                    game.RunSeconds(words.flightTime + 0.05f);
                    renderer.RenderPng(game, Path.Combine(outDir, $"{name}-3-hit.png"));
                }
            }
            game.Step(1 / 60f);
        }
        renderer.RenderPng(game, Path.Combine(outDir, $"{name}-4-word.png"));
        game.RunUntil(() => field.bStageResult, 10);
        game.RunSeconds(0.3f);
        renderer.RenderPng(game, Path.Combine(outDir, $"{name}-5-break.png"));
        Console.WriteLine($"{name}: word {words.words.mAlphabet}, {shots} shots, done {words.bWordDone}");
    }

    static bool wantedAtArrival(QXWordStage words)
    {
        var angle = words.land.mAngle3.Y + words.land.UpdateTime(words.flightTime);
        foreach (var box in words.ring.item_list)
            if (MathF.Abs(MathX.DeltaAngle(0, angle + box.transform.localEulerAngles.Y)) < 2.5f)
                return !box.tagerObject.bTargetHit && words.words.checkAlphabetValue(box.tagerObject.ownAlphabet);
        return false;
    }
}
