using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>Plays a stage headless on the battle island and writes pictures of its moments.</summary>
public sealed class BattleShotsCommand : IToolCommand
{
    public string Name => "battleshots";
    public string Usage =>
        "OUT [--stage 1] [--boss]  pictures of a stage: start, every attack kind from mark to impact, an arrow, coins lying at each quality, the pick, the boss, the continue offer, the result; --boss: the stage's boss as a strip of frames";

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
        var strings = boot.AddComponent<StringManager>();
        boot.AddComponent<QXGameData>().GameOption.langague = "en";
        tables.load_dics();
        strings.loadString();
        strings.initLangaugeName();
        var world = MainWorld.Build(game);
        world.rig.setGameCamera();
        // The sea as a stage shows it.
        world.ocean.moonPath = StageNight.MoonPath;
        var parts = BattleScene.Build(game, null, world.rig.transform);
        var battle = parts.battle;
        game.Step(1 / 60f);
        battle.readyGame(
            stage,
            tables.getStage2List(stage),
            new BattleLoadout(300, 1, 2, tables.getArrowDic("ARROW000"))
        );
        void shot(string name)
        {
            var path = Path.Combine(outDir, $"stage{stage}-{name}.png");
            renderer.RenderPng(game, path);
            Console.WriteLine(path);
        }
        game.RunSeconds(0.5f);
        shot("start");
        if (args.Contains("--boss"))
        {
            BossStrip.Write(game, battle, tables.getStage2List(stage)!, shot);
            return 0;
        }
        attackMoments(game, battle, (label, moment) => shot($"attack-{label}-{moment}"));
        game.RunUntil(() => battle.quiver.flyingCount > 0, 10);
        shot("arrow");
        coins(game, battle, shot);
        foreach (var code in obstacleCodes)
        {
            battle.current_stage!.obstacle_group = [code];
            battle.viewObstacle();
            game.RunSeconds(0.6f);
            shot($"obstacle-{code}");
        }
        foreach (var m in battle.squad.monstars)
            m.hp = m.hpMax = 100000;
        showItems(game, battle);
        shot("items");
        battle.battleItemMax = [1, 1, 1];
        game.RunUntil(() => parts.pick.isOpen, 120);
        game.RunSeconds(0.5f);
        shot("pick");
        battle.closeAbiltyPopup(SKILL_ITEM.SPEED_UP);
        parts.pick.mainObject.SetActive(false);
        foreach (var m in battle.squad.monstars)
            m.hp = m.hpMax = 100000;
        battle.mAvatar.initHP(1);
        game.RunUntil(() => parts.offer.isOpen, 60);
        game.RunSeconds(0.5f);
        shot("continue");
        battle.giveUp();
        parts.offer.mainObject.SetActive(false);
        game.RunSeconds(0.6f);
        shot("result");
        return 0;
    }

    /// <summary>
    /// Coins and jewels lying round the avatar at each quality, then three coins three times their
    /// size at the front to show their make. Each is grown at once and held, so that none is taken.
    /// </summary>
    static void coins(Game game, QXBattleField battle, Action<string> shot)
    {
        var rewards = battle.rewardManager;
        var lying = new List<QXGetReward>();
        void lay(QXGetReward r, System.Numerics.Vector3 spot, float scale)
        {
            r.startEnter(1, spot, rewards.transform.TransformPoint(spot));
            r.transform.KillTweens();
            r.transform.localScale = new System.Numerics.Vector3(scale);
            r.bAction = false;
            lying.Add(r);
        }
        for (var i = 0; i < 8; i++)
            lay(
                rewards.golds[i],
                new(i % 4 < 2 ? -1.9f + (i % 2) * 0.8f : 1.1f + (i % 2) * 0.8f, 0.06f, i < 4 ? -0.4f : 0.7f),
                1
            );
        for (var i = 0; i < 2; i++)
            lay(rewards.jewels[i], new(-1.2f + i * 2.4f, 0.06f, 0.15f), 1);
        var before = game.screen.qualityLevel;
        foreach (var q in new[] { 0, 1, 2 })
        {
            game.screen.qualityLevel = q;
            game.RunSeconds(0.4f);
            shot($"coins-q{q}");
        }
        foreach (var r in lying)
            r.initData();
        lying.Clear();
        for (var i = 0; i < 3; i++)
            lay(rewards.golds[i], new(-0.9f + i * 0.9f, 0.06f, -1.3f), 3);
        foreach (var q in new[] { 0, 2 })
        {
            game.screen.qualityLevel = q;
            game.RunSeconds(0.45f);
            shot($"coins-near-q{q}");
        }
        game.screen.qualityLevel = before;
        foreach (var r in lying)
            r.initData();
    }

    static readonly int[] obstacleCodes = [1, 2, 1001, 1002, 1003, 2001, 2002, 99001];

    /// <summary>Every field item dropped round the avatar, and the skill bar with passive and attack skills.</summary>
    static void showItems(Game game, QXBattleField battle)
    {
        var items = battle.fieldItems!;
        items.readyItem(
            new QXFieldItemDic
            {
                min_enter_time = 99,
                max_enter_time = 99,
                maxCount = 9,
                item = [1, 2, 3, 4, 5, 6, 7, 8, 9],
            }
        );
        battle.mAvatar.transform.localPosition = new System.Numerics.Vector3(0, 0, -1.2f);
        for (var i = 0; i < 9; i++)
        {
            var spot = new System.Numerics.Vector3(-1.8f + (i % 5) * 0.9f, 0.06f, i < 5 ? 0.2f : 1.0f);
            items.enterItem(battle.squad.transform.position, battle.rewardManager.transform.TransformPoint(spot));
        }
        foreach (
            var (id, kind, grade) in new[]
            {
                ("SKIL009", SKILL_ITEM.SHEILD, 1),
                ("SKIL010", SKILL_ITEM.ATTACK_UP, 2),
                ("SKIL011", SKILL_ITEM.SPEED_UP, 3),
                ("SKIL012", SKILL_ITEM.CRITICAL, 1),
                ("SKIL001", SKILL_ITEM.BOMB, 1),
                ("SKIL007", SKILL_ITEM.LIGHTNING, 2),
            }
        )
            battle.addBattleSkill(
                new QXSkillData
                {
                    idSkillDic = id,
                    item = kind,
                    level = 1,
                    grade = grade,
                }
            );
        battle.battleItemQueue!.attack_items[1].startAction();
        battle.mAvatar.UpdateBattleItem(6);
        game.RunSeconds(0.8f);
    }

    /// <summary>
    /// Each attack kind, with how long after the monster starts it the blow is under way: a leap
    /// and the slam, the missile leaving, the volley's first missiles out, the leap and the breath.
    /// </summary>
    internal static readonly (int kind, string label, float strikeAfter)[] attackKinds =
    [
        (1, "near", QXMonster.LeapTime + 0.15f),
        (2, "far", 0.65f),
        (3, "volley", 0.5f),
        (4, "breath", QXMonster.LeapTime + 0.6f),
    ];

    /// <summary>
    /// Has the squad strike with each attack kind in turn and calls back at its moments: "mark"
    /// while the warning stands, "strike" while the blow is under way, "impact" once it has landed.
    /// The moments follow the monsters' own state, since the avatar's hits hold their clocks.
    /// </summary>
    internal static void attackMoments(Game game, QXBattleField battle, Action<string, string> at)
    {
        var tempers = battle.squad.monstars.ToDictionary(m => m, m => m.hit_count_max);
        foreach (var (kind, label, strikeAfter) in attackKinds)
        {
            game.RunUntil(() => battle.bMonsterTurn && battle.squad.monstars.All(m => !m.bAttck), 30);
            foreach (var m in battle.squad.monstars)
                forceAttack(m, kind);
            game.RunUntil(() => battle.squad.monstars.Any(m => m.bReadyAttack), 30);
            game.RunSeconds(0.25f);
            at(label, "mark");
            game.RunUntil(() => battle.squad.monstars.Any(m => m.bAttck), 30);
            game.RunSeconds(strikeAfter);
            at(label, "strike");
            game.RunSeconds(0.6f);
            at(label, "impact");
        }
        foreach (var (m, max) in tempers)
            m.hit_count_max = max;
    }

    /// <summary>Makes a monster strike next with one attack kind, half a second from now.</summary>
    internal static void forceAttack(QXMonster m, int kind)
    {
        m.attack_types =
        [
            new QXMonsterAttackInfo
            {
                attack_type = kind,
                min_attack = 1,
                max_attack = 2,
                min_count = 4,
                max_count = 4,
            },
        ];
        // A pending counter-attack would hold the draw below and leave the monster idle, and one
        // forced by the avatar's hits would take the mark back before it is seen.
        m.actionType = 0;
        m.bHaveToAttack = false;
        m.hit_count = 0;
        m.hit_count_max = int.MaxValue;
        for (var i = 0; i < m.attack_rato_array.Count; i++)
            m.attack_rato_array[i] = 1;
        m.nextAttckTime();
        m.attackTimeMax = 0.5f;
    }
}
