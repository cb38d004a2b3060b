using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The obstacle layouts of the avatar's island, in the avatar's local space, in front of its
/// start and clear of it: the boss group, the spike group and the numbered groups (group 0 is a
/// filler that no code names). Each leaves a way round, so that every drop can be reached. What
/// stands in the avatar's line stands far enough ahead that, seen from the camera behind it, the
/// avatar never starts half hidden behind a barrel or a wall.
/// </summary>
public static class ObstacleLayouts
{
    const OBSTACLE_TYPE W = OBSTACLE_TYPE.WALL,
        L = OBSTACLE_TYPE.WALL_LONG,
        C = OBSTACLE_TYPE.WALL_CHESS,
        D = OBSTACLE_TYPE.DAMAGE;

    record struct Box(OBSTACLE_TYPE type, float x, float z, float angle = 0, int index = -1);

    static readonly Box[][] boss =
    [
        [new(W, -0.9f, 0.9f), new(W, 0.9f, 0.9f)],
        [new(L, 0, 1.3f, 0, 1), new(D, -1.4f, 0.5f), new(D, 1.4f, 0.5f)],
    ];

    static readonly Box[][] spike =
    [
        [new(D, -1.2f, 0.3f), new(D, 0, 0.8f), new(D, 1.2f, 0.3f)],
    ];

    static readonly Box[][][] groups =
    [
        [],
        [
            [new(W, -1.4f, 0.9f), new(W, 0, 1.35f), new(W, 1.4f, 0.9f)],
            [new(C, -1.45f, 0.8f), new(C, -0.75f, 1.3f), new(C, 0.75f, 1.05f), new(C, 1.45f, 1.1f)],
            [new(L, -1.2f, 0.9f, 12, 0), new(L, 1.2f, 0.9f, -12, 0), new(D, 0, 0.45f)],
        ],
        [
            [new(D, -1.5f, 0.5f), new(D, -0.5f, 0.55f), new(D, 0.5f, 0.55f), new(D, 1.5f, 0.5f), new(W, 0, 1.4f)],
            [new(L, -0.75f, 1.3f, 20, 1), new(W, 1.3f, 0.7f, 30), new(C, -1.7f, 0.6f)],
        ],
    ];

    /// <summary>Builds every group under <paramref name="parent"/> and hands them to the battle.</summary>
    public static void Build(Game game, Transform parent, QXBattleField field)
    {
        var pool = PoolTemplates.Install(game);
        field.obstacle_boss = group(game, parent, "ObstacleBoss", boss, pool);
        field.obstacle_spike = group(game, parent, "ObstacleSpike", spike, pool);
        field.obstacle_list = groups
            .Select((g, i) => (QXObstacleBlocks?)group(game, parent, $"Obstacles{i}", g, pool))
            .ToArray();
    }

    static QXObstacleBlocks group(Game game, Transform parent, string name, Box[][] layouts, QXResourceManager pool)
    {
        var go = new GameObject(game, name, parent);
        var set = go.AddComponent<QXObstacleBlocks>();
        set.blocks = layouts.Select((boxes, i) => layout(game, go.transform, $"{name}_{i + 1}", boxes, pool)).ToArray();
        return set;
    }

    static QXObstacleList layout(Game game, Transform parent, string name, Box[] boxes, QXResourceManager pool)
    {
        var go = new GameObject(game, name, parent);
        var list = go.AddComponent(new QXObstacleList { pool = pool });
        list.obstacleBoxs = boxes
            .Select(b =>
            {
                var spot = new GameObject(game, "box", go.transform);
                spot.transform.localPosition = new Vector3(b.x, 0, b.z);
                return spot.AddComponent(
                    new QXObstacleBox
                    {
                        type = b.type,
                        angle = b.angle,
                        blockIndex = b.index,
                        content = spot.transform,
                    }
                );
            })
            .ToArray();
        go.SetActive(false);
        return list;
    }
}
