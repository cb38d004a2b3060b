/*
 * Pools the battle island's monsters and obstacles so that copies can be reused. Monsters are
 * keyed by row id, and obstacles have one pool per kind, keyed by template index. A copy carries
 * its own way back: mDic on a monster, type and m_index on an obstacle, which the restore methods
 * read to find the right key. The methods ending in Item make a new copy, while the others that
 * create take one from the pool. loadingMonster and loadObstacle fill the pools ahead during
 * loading().
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The battle island's monsters and obstacles.</summary>
public sealed partial class QXResourceManager
{
    public const int ObstacleCopies = 3;

    /// <summary>Makes the body of a monster row (the row names its model and size).</summary>
    public Func<QXMonsterDic, QXMonster>? monsters;
    public Templates<QXObstacle>? obstacle;
    public Templates<QXObstacle>? obstacle_long;
    public Templates<QXObstacle>? obstacle_chess;
    public Templates<QXObstacle>? obstacle_thorn;

    KeyedPool<string, QXMonster>? _pool_monster;
    /// <summary>
    /// Indexed by the numeric value of OBSTACLE_TYPE, so the kinds in use must lie between 0 and 3;
    /// a kind beyond that needs a longer array.
    /// </summary>
    readonly KeyedPool<int, QXObstacle>?[] obstaclePools = new KeyedPool<int, QXObstacle>?[4];

    /// <summary>
    /// The parent is passed as a lambda, so monsterContent is read when the pool needs it, not when
    /// the pool is built.
    /// </summary>
    public KeyedPool<string, QXMonster> pool_monster => _pool_monster ??= new(makeMonster, () => monsterContent);

    public KeyedPool<int, QXObstacle> pool_obstace => obstaclePool(OBSTACLE_TYPE.WALL);
    public KeyedPool<int, QXObstacle> pool_obstace_long => obstaclePool(OBSTACLE_TYPE.WALL_LONG);
    public KeyedPool<int, QXObstacle> pool_obstace_chess => obstaclePool(OBSTACLE_TYPE.WALL_CHESS);
    public KeyedPool<int, QXObstacle> pool_obstace_thorn => obstaclePool(OBSTACLE_TYPE.DAMAGE);

    QXMonster makeMonster(string idMonsterDic)
    {
        // An unknown id throws here, as does a missing data manager; createMonster tests for the
        // row first so that its callers get null instead.
        var dic =
            QXDataManager.Instance?.getMonsterDic(idMonsterDic)
            ?? throw new ArgumentException($"no monster row {idMonsterDic}", nameof(idMonsterDic));
        var m = need(monsters, nameof(monsters))(dic);
        // restoreMonster takes the pool key from this row; without it the monster would be hidden
        // but not returned for reuse.
        m.mDic = dic;
        return m;
    }

    /// <summary>A monster of the row; null when the table has no such row.</summary>
    public QXMonster? createMonster(string idMonsterDic) =>
        pool_monster.Count(idMonsterDic) > 0 || QXDataManager.Instance?.getMonsterDic(idMonsterDic) != null
            ? pool_monster.Take(idMonsterDic)
            : null;

    /// <summary>
    /// Skips the table check of createMonster, so an id without a row throws instead of giving
    /// null.
    /// </summary>
    public QXMonster createMonsterItem(string idMonsterDic) => pool_monster.Make(idMonsterDic);

    /// <summary>Keyed by the monster's row; one without a row (not made here) is only hidden.</summary>
    public void restoreMonster(QXMonster monster)
    {
        if (monster.mDic != null)
            pool_monster.Return(monster.mDic.idMonsterDic, monster);
        else
            monster.gameObject.SetActive(false);
    }

    /// <summary>One copy of each monster row.</summary>
    void loadingMonster()
    {
        // With no maker set, makeMonster would throw, so the fill is skipped and loading() can go
        // on.
        if (monsters == null)
            return;
        foreach (var row in QXDataManager.Instance?.getMonsterList() ?? [])
            restoreMonster(createMonsterItem(row.idMonsterDic));
    }

    /// <summary>
    /// The default arm serves DAMAGE, but a new kind without its own arm would get thorn templates
    /// too.
    /// </summary>
    Templates<QXObstacle>? templatesOf(OBSTACLE_TYPE type) =>
        type switch
        {
            OBSTACLE_TYPE.WALL => obstacle,
            OBSTACLE_TYPE.WALL_LONG => obstacle_long,
            OBSTACLE_TYPE.WALL_CHESS => obstacle_chess,
            _ => obstacle_thorn,
        };

    KeyedPool<int, QXObstacle> obstaclePool(OBSTACLE_TYPE type) =>
        obstaclePools[(int)type] ??= new(
            index =>
            {
                // Templates are looked up when a copy is made, so they may be set after the pool
                // exists; if they are still unset, need throws with the kind's name.
                var o = need(templatesOf(type), type.ToString()).Make(index);
                // These two values are the copy's return address, so they must not change while it
                // is in use.
                o.type = type;
                o.m_index = index;
                return o;
            },
            () => monsterContent
        );

    /// <summary>
    /// An obstacle of a kind from template <paramref name="index"/>; -1, or an index the kind lacks,
    /// draws one of its templates at random.
    /// </summary>
    public QXObstacle takeObstacle(OBSTACLE_TYPE type, int index)
    {
        // With 4 templates an index of 2 is kept, while -1 or 7 is replaced by a random pick. With
        // none, an index of 0 or more passes through unchecked, and Math.Max keeps the random
        // range from being empty.
        var count = templatesOf(type)?.Count ?? 0;
        if (index < 0 || (count > 0 && index >= count))
            index = Rand.Range(0, Math.Max(1, count));
        return obstaclePool(type).Take(index);
    }

    /// <summary>
    /// Reads the kind from the obstacle itself, so it suits a caller that holds mixed kinds.
    /// </summary>
    public void giveObstacle(QXObstacle o) => obstaclePool(o.type).Return(o.m_index, o);

    public QXObstacle createObstacle(int index) => takeObstacle(OBSTACLE_TYPE.WALL, index);

    public QXObstacle createObstacleItem(int index) => pool_obstace.Make(index);

    /// <summary>
    /// Returns to the WALL pool without looking at the obstacle's type, so it must be given a wall;
    /// the other named restore methods are fixed to their kinds in the same way.
    /// </summary>
    public void restoreObstacle(QXObstacle obstacle) => pool_obstace.Return(obstacle.m_index, obstacle);

    public QXObstacle createObstacleLong(int index) => takeObstacle(OBSTACLE_TYPE.WALL_LONG, index);

    public QXObstacle createObstacleLongItem(int index) => pool_obstace_long.Make(index);

    public void restoreObstacleLong(QXObstacle obstacle) => pool_obstace_long.Return(obstacle.m_index, obstacle);

    public QXObstacle createObstacleChess(int index) => takeObstacle(OBSTACLE_TYPE.WALL_CHESS, index);

    public QXObstacle createObstacleChessItem(int index) => pool_obstace_chess.Make(index);

    public void restoreObstacleChess(QXObstacle obstacle) => pool_obstace_chess.Return(obstacle.m_index, obstacle);

    public QXObstacle createObstacleThorn(int index) => takeObstacle(OBSTACLE_TYPE.DAMAGE, index);

    public QXObstacle createObstacleThornItem(int index) => pool_obstace_thorn.Make(index);

    public void restoreObstacleThorn(QXObstacle obstacle) => pool_obstace_thorn.Return(obstacle.m_index, obstacle);

    /// <summary><see cref="ObstacleCopies"/> copies of every template of each kind.</summary>
    void loadObstacle()
    {
        foreach (
            var type in (OBSTACLE_TYPE[])
                [OBSTACLE_TYPE.WALL, OBSTACLE_TYPE.WALL_LONG, OBSTACLE_TYPE.DAMAGE, OBSTACLE_TYPE.WALL_CHESS]
        )
        {
            // Copies come from Make, not Take, since Take could hand back the one just returned
            // and the pool would not grow. Four templates of a kind give 12 waiting copies; a kind
            // with no templates gets none.
            var pool = obstaclePool(type);
            for (var i = 0; i < (templatesOf(type)?.Count ?? 0); i++)
            for (var k = 0; k < ObstacleCopies; k++)
                pool.Return(i, pool.Make(i));
        }
    }
}
