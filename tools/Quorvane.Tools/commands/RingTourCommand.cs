/*
 * Drives scripted battles without a window and saves pictures at chosen moments. Shots is the
 * whole tour: Play taps its way through one word row, Effects starts ring effects directly, and
 * Skills uses attack skills on a fight row. Each scene gets its own game from NewGame, so nothing
 * carries over from one to the next. Time passes only when a method steps the game, which makes
 * the moment of a picture a matter of game seconds, not of rendering speed. The result of Skills
 * travels up through Shots and becomes the exit code.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Plays a letter row and a fruit row on the battle island from the game camera, tapping for the
/// wanted letters, then each attack skill on a fight row, and writes pictures along the way.
/// </summary>
public sealed class RingTourCommand : IToolCommand
{
    public string Name => "ringtour";
    public string Usage => "OUT  PNGs of the word rows on the ring and of each attack skill at its height";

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
        // The count of skills that left the monsters stuck is the exit code, so 0 means that each
        // of them got its turn back.
        return Shots(renderer, args[0]);
    }

    /// <summary>The letter and fruit rows played to their end, the ring's effects, and each attack skill at its height; the number of skills after which the monsters never attacked again.</summary>
    public static int Shots(HeadlessRenderer renderer, string outDir)
    {
        // Shots is public and can be called without Run, so it makes the folder itself; an
        // existing one does no harm.
        Directory.CreateDirectory(outDir);
        Play(renderer, outDir, 3, QXStage2Dic.Letters, "letters");
        Play(renderer, outDir, 6, QXStage2Dic.Fruits, "fruits");
        Effects(renderer, outDir);
        return Skills(renderer, outDir);
    }

    /// <summary>
    /// Builds a lit battle island with its tables loaded, and steps it once before handing it over.
    /// The table sources must be provided before load_dics, and the language is set before it too.
    /// The fixed seed gives the scenes the same start. The caller owns the game and disposes it.
    /// </summary>
    static Game NewGame(out QXDataManager tables, out QXBattleField field)
    {
        var game = new Game(seed: 3) { strict = true };
        game.Enter();
        game.Provide(DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "boot");
        tables = boot.AddComponent<QXDataManager>();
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
        field = BattleIsland.Build(game);
        game.Step(1 / 60f);
        return game;
    }

    /// <summary>
    /// Plays one row of the given type and takes five pictures: entry, start, second hit, finished
    /// word and the break after it. First throws when the stage has no such row.
    /// </summary>
    static void Play(HeadlessRenderer renderer, string outDir, int stage, int type, string name)
    {
        using var game = NewGame(out var tables, out var field);
        var words = field.myLand.GetComponentInChildren<QXWordStage>(true)!;
        var rows = tables.getStage2List(stage)!;
        var row = rows.First(r => r.type == type);
        // The stage is cut down to the wanted row and its last row, so the word comes up at once
        // and something still follows it.
        field.readyGame(stage, [row, rows[^1]], new BattleLoadout(400, 12, 16, null));
        game.RunSeconds(1.1f);
        renderer.RenderPng(game, Path.Combine(outDir, $"{name}-1-enter.png"));
        game.RunUntil(() => field.isPlaying && !words.land.bEndGame, 10);
        renderer.RenderPng(game, Path.Combine(outDir, $"{name}-2-start.png"));
        var shots = 0;
        // The limit is 60 * 60 frames, one minute of game time, so a word that is never finished
        // cannot hang the tour.
        for (var frame = 0; frame < 60 * 60 && !words.bWordDone; frame++)
        {
            // One arrow at a time: the next tap waits until the last arrow has landed and its
            // letter has been dealt with, as the wanted letters may change with each hit.
            if (words.arrowsInFlight == 0 && words.lettersPending == 0 && wantedAtArrival(words))
            {
                // Down and up with no step between them make a tap.
                game.input.PointerDown(new Vector2(360, 400));
                game.input.PointerUp(new Vector2(360, 400));
                shots++;
                // Only the second shot is pictured. The game runs for the arrow's flight and 0.05
                // s more, so the picture falls just after the impact.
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

    /// <summary>
    /// Tells whether an arrow shot now would meet a wanted letter. The turn expected during the
    /// flight is added to the land's present angle, and the box within 2.5 degrees of the front
    /// then decides alone. With the land at 350 after the flight, a box at 11 stands at 361, which
    /// is 1 degree off, and counts. A gap at the front, or a target already hit, gives false.
    /// </summary>
    static bool wantedAtArrival(QXWordStage words)
    {
        var angle = words.land.mAngle3.Y + words.land.UpdateTime(words.flightTime);
        foreach (var box in words.ring.item_list)
            if (MathF.Abs(MathX.DeltaAngle(0, angle + box.transform.localEulerAngles.Y)) < 2.5f)
                return !box.tagerObject.bTargetHit && words.words.checkAlphabetValue(box.tagerObject.ownAlphabet);
        return false;
    }

    /// <summary>The ring's own effects on a letter row: the shield, the cloud, item effects on the front targets, a water ball.</summary>
    static void Effects(HeadlessRenderer renderer, string outDir)
    {
        (string name, Action<QXWordStage> start, float height)[] effects =
        [
            ("shield", w => w.land.startShield(), 0.6f),
            ("cloud", w => w.land.runCloud(), 0.6f),
            ("slow", w => w.land.setSlowTartget(), 0.6f),
            (
                "items",
                w =>
                    front(w, 3)
                        .ForEach(t =>
                            t.viewItemEffect(
                                t == front(w, 3)[1] ? 1
                                    : t == front(w, 3)[0] ? 0
                                    : 3,
                                null
                            )
                        ),
                0.75f
            ),
            ("skullguard", w => w.ring.viewSkulItemEffect(), 0.6f),
            (
                "waterball",
                w =>
                    w.field.myLand.GetComponentInChildren<QXRingSkills>(true)!
                        .startRainDrop(w.field.mAvatar.shotPosition),
                1.0f
            ),
        ];
        // Each height is the number of seconds from the start of the effect to its picture. The
        // items entry puts effect 0 on the foremost target, 1 on the second and 3 on the third.
        foreach (var (name, start, height) in effects)
        {
            using var game = NewGame(out var tables, out var field);
            var words = field.myLand.GetComponentInChildren<QXWordStage>(true)!;
            var rows = tables.getStage2List(3)!;
            field.readyGame(
                3,
                [rows.First(r => r.type == QXStage2Dic.Letters), rows[^1]],
                new BattleLoadout(400, 12, 16, null)
            );
            game.RunUntil(() => field.isPlaying && !words.land.bEndGame, 10);
            // The ring is held before the effect starts, so that targets picked at the front are
            // still there in the picture.
            words.land.bPauseRotate = true;
            start(words);
            game.RunSeconds(height);
            renderer.RenderPng(game, Path.Combine(outDir, $"effect-{name}.png"));
        }
    }

    // The targets nearest the front of the ring, front first.
    static List<QXTarget2> front(QXWordStage words, int n) =>
        words
            .ring.item_list.OrderBy(b =>
                MathF.Abs(MathX.DeltaAngle(0, words.land.mAngle3.Y + b.transform.localEulerAngles.Y))
            )
            .Take(n)
            .Select(b => b.tagerObject)
            .ToList();

    /// <summary>Each attack skill on a fight row, pictured at its height; the monsters' turn must come back.</summary>
    static int Skills(HeadlessRenderer renderer, string outDir)
    {
        (SKILL_ITEM skill, float height)[] skills =
        [
            (SKILL_ITEM.BOMB, 0.45f),
            (SKILL_ITEM.ICE, 1.2f),
            (SKILL_ITEM.WALE, 1.35f),
            (SKILL_ITEM.POISION, 0.8f),
            (SKILL_ITEM.SUBMARINE, 2.8f),
            (SKILL_ITEM.STORM, 1.5f),
            (SKILL_ITEM.LIGHTNING, 0.5f),
        ];
        var stuck = 0;
        foreach (var (skill, height) in skills)
        {
            using var game = NewGame(out var tables, out var field);
            field.readyGame(1, tables.getStage2List(1), new BattleLoadout(4000, 1, 1, null));
            game.RunUntil(() => field.bMonsterTurn, 10);
            // No popup was opened here, so the flag is set by hand before the popup's closing
            // method is called with the chosen skill.
            field.bAbilityOpen = true;
            field.closeAbiltyPopup(skill);
            game.RunSeconds(height);
            // Lightning does not strike at a fixed moment, so the picture waits up to 2 s more for
            // a bolt to be active.
            if (skill == SKILL_ITEM.LIGHTNING)
                game.RunUntil(
                    () =>
                        field
                            .myLand.GetComponentsInChildren<QXLightning>(true)
                            .Any(l => l.lightnings.Any(b => b.activeSelf)),
                    2
                );
            renderer.RenderPng(game, Path.Combine(outDir, $"skill-{skill.ToString().ToLowerInvariant()}.png"));
            // RunUntil reports whether the turn came within 15 s; a false adds to the count but
            // the other skills are still tried.
            var back = game.RunUntil(() => field.bMonsterTurn, 15);
            if (!back)
                stuck++;
            Console.WriteLine($"{skill}: monsters attack again {back}");
        }
        return stuck;
    }
}
