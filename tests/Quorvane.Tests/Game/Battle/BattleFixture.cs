using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle;

/// <summary>
/// The shipped tables and the real battle island in a headless game. The player acts only
/// through pointer events; <see cref="Dodge"/> is a player who steps out of every marked spot.
/// </summary>
sealed class BattleFixture : IDisposable
{
    public readonly Quorvane.Engine.Game game;
    public readonly QXDataManager tables;
    public readonly QXBattleField battle;
    public readonly List<int> cleared = new();
    public readonly List<int> offers = new();
    public readonly List<int> failed = new();

    /// <summary>The card the player takes whenever the jewel gauge fills; none leaves the pick open.</summary>
    public SKILL_ITEM? autoPick = SKILL_ITEM.SPEED_UP;

    /// <summary>Set where the pick page is built: the player then takes a card on the page instead.</summary>
    public bool pickOnPage;
    public int picks;

    public BattleFixture(int seed = 11, string? dataFolder = null)
    {
        game = new Quorvane.Engine.Game(seed) { strict = true };
        game.Enter();
        game.Provide(DocTables.Sources(dataFolder: null));
        if (dataFolder != null)
            game.Provide(new DataFolder(dataFolder));
        var boot = new GameObject(game, "boot");
        tables = boot.AddComponent<QXDataManager>();
        tables.errorDialog = _ => { };
        boot.AddComponent<StringManager>();
        boot.AddComponent<QXGameData>().GameOption.langague = "en";
        tables.load_dics();
        battle = BattleIsland.Build(game);
        SkillBarLayout.Build(game, battle);
        battle.landCleared += cleared.Add;
        battle.continueOffered += offers.Add;
        battle.stageFailed += failed.Add;
        battle.jewelGaugeFull += () =>
        {
            picks++;
            if (autoPick is { } pick && !pickOnPage)
                game.Post(() => battle.closeAbiltyPopup(pick));
        };
        game.Step(1 / 60f);
    }

    public QXAvatar avatar => battle.mAvatar;

    public bool Start(int stage, int hp = 400, int minAttack = 12, int maxAttack = 16) =>
        battle.readyGame(
            stage,
            tables.getStage2List(stage),
            new BattleLoadout(hp, minAttack, maxAttack, tables.getArrowDic("ARROW000"))
        );

    public static readonly Vector2 Centre = new(360, 400);

    // The pointer id is the mouse's (0) unless a finger's is given.
    public void Press(Vector2 at, int id = 0)
    {
        game.input.PointerDown(at, id);
        game.Step(1 / 60f);
    }

    public void MoveTo(Vector2 at, int frames = 1, int id = 0)
    {
        for (var i = 0; i < frames; i++)
        {
            game.input.PointerMove(at, id);
            game.Step(1 / 60f);
        }
    }

    public void Release(Vector2 at, int id = 0)
    {
        game.input.PointerUp(at, id);
        game.Step(1 / 60f);
    }

    public void Tap(Vector2 at, int id = 0)
    {
        game.input.PointerDown(at, id);
        game.input.PointerUp(at, id);
        game.Step(1 / 60f);
    }

    /// <summary>Holds a drag in one direction for a number of frames, then lets go.</summary>
    public void Steer(Vector2 direction, int frames, int id = 0)
    {
        Press(Centre, id);
        MoveTo(Centre + direction * 80, frames, id);
        Release(Centre + direction * 80, id);
    }

    /// <summary>Steps out sideways whenever a mark lands under the avatar; stands and shoots otherwise.</summary>
    public void Dodge(float seconds)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (battle.activeMarks > 0 && markUnderAvatar())
            {
                var x = avatar.transform.localPosition.X;
                var side = x > 0 ? -1f : 1f;
                // A player sees the thorns: the other way, when the way to the middle is spiked.
                if (thornsAt(side * DodgeStep) && !thornsAt(-side * DodgeStep))
                    side = -side;
                Steer(new Vector2(side, 0), 24);
                i += 24;
                continue;
            }
            if (behindCover())
            {
                // Out of cover: sideways, turning back at the island's edge or before thorns.
                if (MathF.Abs(avatar.transform.localPosition.X) > QXBattleField.WallX - 0.3f)
                    coverDir = -MathF.Sign(avatar.transform.localPosition.X);
                else if (thornsAt(coverDir * CoverStep) && !thornsAt(-coverDir * CoverStep))
                    coverDir = -coverDir;
                Steer(new Vector2(coverDir, 0), 8);
                i += 10;
                continue;
            }
            game.Step(1 / 60f);
        }
    }

    float coverDir = 1;

    // About how far a sidestep and a step out of cover carry the avatar.
    const float DodgeStep = 0.85f;
    const float CoverStep = 0.3f;
    readonly List<Collider> near = new();

    /// <summary>Raised thorns this far to the side of the avatar.</summary>
    bool thornsAt(float dx)
    {
        var at = avatar.transform.position + new Vector3(dx, 0.2f, 0);
        near.Clear();
        PhysicsWorld.Of(game).OverlapSphere(at, 0.3f, near, QXObstacle.LayerMask);
        return near.Any(c => c.gameObject.GetComponent<QXObstacle>() is { type: OBSTACLE_TYPE.DAMAGE });
    }

    bool behindCover() =>
        battle.bPlaying
        && battle.monsterTarget is { } t
        && battle.arrowBlockedAt(avatar.shotPosition, t.transform.position) != null;

    /// <summary>A blow is marked where the avatar stands: a near or far mark, a breath's row, or a volley's points.</summary>
    bool markUnderAvatar()
    {
        var here = avatar.transform.position;
        float flat(Vector3 p) => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(here.X, here.Z));
        foreach (var m in battle.squad.monstars)
        {
            if (m.bDie)
                continue;
            var missile = QXBattleField.missileRadius(m.sizeClass) + 0.25f;
            if (m.bReadyAttack || m.bAttck)
            {
                var reach =
                    m.attack_type == 4 ? QXMonster.BreathReach + 0.2f
                    : m.attack_type == 2 ? missile
                    : QXMonster.HitRadius + 0.25f;
                var d = m.attack_type == 4 ? MathF.Abs(m.attackPosition.X - here.X) : flat(m.attackPosition);
                if (m.attack_type != 3 && d < reach)
                    return true;
            }
            for (var k = 0; k < m.max_multi_count; k++)
                if (m.attack_position[k].targetnum >= 0 && flat(m.attack_position[k].pos) < missile)
                    return true;
        }
        return false;
    }

    public bool RunUntil(Func<bool> done, float seconds = 120) => game.RunUntil(done, seconds);

    public void Dispose() => game.Dispose();
}
