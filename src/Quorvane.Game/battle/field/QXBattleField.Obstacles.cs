using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The row's obstacle block: chosen by a code of the row, raised out of the ground in front of the
// avatar, solid to the avatar and to arrows, and biting on thorns once it has risen.
public sealed partial class QXBattleField
{
    public const float ObstacleSink = -0.25f;
    public const float AvatarRadius = 0.18f;

    /// <summary>The boss group (codes 1 to 1000), the spike group (99xxx) and the numbered groups (sxxx); group 0 is never named.</summary>
    public QXObstacleBlocks? obstacle_boss;
    public QXObstacleBlocks? obstacle_spike;
    public QXObstacleBlocks?[] obstacle_list = [];

    public int last_obstacle_index = -1;
    public bool bCollision;
    public QXObstacleList? shownObstacle;
    readonly HashSet<QXObstacle> thornsTouching = new();
    readonly HashSet<QXObstacle> thornsNow = new();
    readonly List<Collider> overlapScratch = new();

    public bool canCollision => bCollision;

    /// <summary>The layout a code names, or none for 0, an unknown group or a block past the end.</summary>
    public QXObstacleList? obstacleOf(int code)
    {
        if (code <= 0)
            return null;
        if (code <= 1000)
            return blockOf(obstacle_boss, code - 1);
        var group = code / 1000;
        if (group == 99)
            return blockOf(obstacle_spike, code % 1000 - 1);
        return group < obstacle_list.Length ? blockOf(obstacle_list[group], code % 1000 - 1) : null;
    }

    static QXObstacleList? blockOf(QXObstacleBlocks? set, int index) =>
        set != null && index >= 0 && index < set.blocks.Length ? set.blocks[index] : null;

    IEnumerable<QXObstacleBlocks> obstacleSets()
    {
        if (obstacle_boss != null)
            yield return obstacle_boss;
        if (obstacle_spike != null)
            yield return obstacle_spike;
        foreach (var s in obstacle_list)
            if (s != null)
                yield return s;
    }

    /// <summary>Stage start: every block hidden, nothing bites.</summary>
    public void initObstacle()
    {
        foreach (var set in obstacleSets())
        foreach (var b in set.blocks)
        {
            b.transform.KillTweens();
            b.gameObject.SetActive(false);
        }
        shownObstacle = null;
        bCollision = false;
        thornsTouching.Clear();
    }

    /// <summary>
    /// A row starts: the block of a code it draws rises in place of the last one. A fight row
    /// without a code (or with one that names no block) leaves the last block standing; a word row
    /// sinks it, so that nothing stands between the bow and the ring.
    /// </summary>
    public void viewObstacle()
    {
        if (current_stage == null)
            return;
        var code = current_stage.getObstacle();
        var next = obstacleOf(code);
        if (next == null)
        {
            if (current_stage.isWordStep)
                putAwayObstacle();
            return;
        }
        var sinking = shownObstacle != next ? shownObstacle : null;
        if (sinking != null)
            putAwayObstacle();
        if (code > 1000)
            last_obstacle_index = code;
        bCollision = false;
        var set = next.transform.parent?.gameObject;
        set?.SetActive(true);
        foreach (var s in obstacleSets())
        foreach (var b in s.blocks)
            if (b != next && b != sinking && b.transform.parent == next.transform.parent)
                b.gameObject.SetActive(false);
        next.createObstacle();
        next.transform.KillTweens();
        next.transform.localPosition = next.transform.localPosition with { Y = ObstacleSink };
        next.gameObject.SetActive(true);
        next.transform.LocalMoveY(0, 0.4f).Ease(Ease.OutBack).Then(() => bCollision = true);
        shownObstacle = next;
    }

    /// <summary>The standing block sinks into the ground and hides; until another rises nothing bites.</summary>
    void putAwayObstacle()
    {
        if (shownObstacle is not { } old)
            return;
        shownObstacle = null;
        bCollision = false;
        thornsTouching.Clear();
        old.transform.KillTweens();
        old.transform.LocalMoveY(ObstacleSink, 0.3f).Then(() => old.gameObject.SetActive(false));
    }

    /// <summary>
    /// Where the straight line of fire from <paramref name="from"/> to <paramref name="to"/> meets
    /// a solid obstacle, if it does: what a player reads as cover. A flying arrow is stopped by its
    /// own contact with the wall.
    /// </summary>
    public Vector3? arrowBlockedAt(Vector3 from, Vector3 to)
    {
        if (shownObstacle == null)
            return null;
        return PhysicsWorld.Of(game).Linecast(from, to, QXObstacle.LayerMask, out var hit) && hit.tag == "Obstacle"
            ? hit.point
            : null;
    }

    /// <summary>Keeps the avatar out of solid obstacles, and lets a thorn bite once for each time it is stepped on.</summary>
    void obstacleContacts()
    {
        if (shownObstacle == null || !shownObstacle.gameObject.activeSelf)
            return;
        var world = PhysicsWorld.Of(game);
        var t = mAvatar.transform;
        var centre = t.position + new Vector3(0, AvatarRadius, 0);
        overlapScratch.Clear();
        world.OverlapSphere(centre, AvatarRadius, overlapScratch, QXObstacle.LayerMask);
        var now = thornsNow;
        now.Clear();
        foreach (var c in overlapScratch)
            if (c.gameObject.GetComponent<QXObstacle>() is { type: OBSTACLE_TYPE.DAMAGE } thorn)
                now.Add(thorn);
        foreach (var thorn in now)
            if (thornsTouching.Add(thorn))
                thornBite(thorn);
        thornsTouching.IntersectWith(now);
        if (mAvatar.bodyCollider is { } body)
        {
            var push = world.PushOut(body, planar: true, QXObstacle.LayerMask);
            // A block by the shore must not push the avatar into the sea.
            if (push != Vector3.Zero)
                t.localPosition = keepOnIsland(t.localPosition with { Y = 0 });
        }
    }

    readonly List<GameObject> hitEffects = new();
    int hit_effect_index;

    /// <summary>An arrow that met a wall: a puff where it stopped, and no damage.</summary>
    internal void arrowStopped(Vector3 at)
    {
        if (!myLand.activeSelf)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0033);
        if (hitEffects.Count == 0)
            for (var i = 0; i < 4; i++)
            {
                var e = piece(explosionTemplate(1));
                e.transform.localScale = new Vector3(0.45f);
                hitEffects.Add(e);
            }
        var fx = hitEffects[hit_effect_index];
        hit_effect_index = (hit_effect_index + 1) % hitEffects.Count;
        fx.transform.position = at;
        fx.SetActive(false);
        fx.SetActive(true);
        run(hideAfter(fx, 0.5f));
    }

    void thornBite(QXObstacle thorn)
    {
        if (mAvatar.bDead || !bCollision || !isPlaying)
            return;
        var died = mAvatar.hitObstacle(thorn.damage * mAvatar.getHPMax() / 100);
        myLandShake(true);
        hpChanged?.Invoke(mAvatar.getHP(), mAvatar.getHPMax());
        if (died)
            endGameFail(0);
    }
}
