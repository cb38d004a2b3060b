using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pools;

public sealed class ResourceManagerTests
{
    [Fact]
    public void TheFirstFillCopiesEachTemplateOnceAndASecondFillMakesNothing()
    {
        using var rig = new PoolRig();
        var res = rig.res;
        res.loading();
        Assert.True(res.isCompleteLoading());
        var monsters = rig.tables.getMonsterList();
        Assert.All(monsters, m => Assert.Equal(1, res.pool_monster.Count(m.idMonsterDic)));
        var lands = rig.tables.getLandList().Count;
        Assert.All(Enumerable.Range(0, lands), i => Assert.Equal(1, res.pool_land.Count(i)));
        Assert.Equal(QXResourceManager.ObstacleCopies, res.pool_obstace_thorn.Count(1));
        var waiting = res.monsterContent.childCount + res.landContent.childCount;

        res.loading();
        Assert.Equal(waiting, res.monsterContent.childCount + res.landContent.childCount);
        Assert.Equal(1, res.pool_monster.Count(monsters[0].idMonsterDic));
    }

    [Fact]
    public void ATakenObjectIsHiddenUntilPlacedAndComesBackUnderItsHolderToBeTakenAgain()
    {
        using var rig = new PoolRig();
        var res = rig.res;
        var id = rig.tables.getMonsterList()[0].idMonsterDic;

        // Empty pool: a new copy with its row, hidden, at the origin, under no holder.
        var m = res.createMonster(id)!;
        Assert.Same(rig.tables.getMonsterDic(id), m.mDic);
        Assert.False(m.gameObject.activeSelf);
        Assert.Null(m.transform.parent);
        Assert.Equal(Vector3.One, m.transform.localScale);

        var parent = new GameObject(rig.game, "squad");
        m.transform.SetParent(parent.transform, false);
        m.gameObject.SetActive(true);
        res.restoreMonster(m);
        Assert.Same(res.monsterContent, m.transform.parent);
        Assert.False(m.gameObject.activeSelf);
        Assert.Equal(1, res.pool_monster.Count(id));

        // Giving the same object back twice does not list it twice.
        res.restoreMonster(m);
        Assert.Equal(1, res.pool_monster.Count(id));
        Assert.Same(m, res.createMonster(id));
        Assert.Equal(0, res.pool_monster.Count(id));
        Assert.Null(res.createMonster("no such monster"));
    }

    [Fact]
    public void ARandomObstacleDrawsEveryTemplateOfItsKindAndNoOther()
    {
        using var rig = new PoolRig();
        var res = rig.res;
        var drawn = new HashSet<int>();
        for (var k = 0; k < 60; k++)
        {
            var o = res.createObstacle(-1);
            Assert.Equal(OBSTACLE_TYPE.WALL, o.type);
            drawn.Add(o.m_index);
            res.restoreObstacle(o);
        }
        Assert.Equal(Enumerable.Range(0, res.obstacle!.Count).ToHashSet(), drawn);

        // Each kind keeps its own copies: a thorn given back is not a wall.
        var thorn = res.createObstacleThorn(1);
        res.restoreObstacleThorn(thorn);
        Assert.Same(thorn, res.takeObstacle(OBSTACLE_TYPE.DAMAGE, 1));
        Assert.NotSame(thorn, res.createObstacle(1));
    }

    [Fact]
    public void ArrowsArePooledByKindAndIconAndCarryTheirRow()
    {
        using var rig = new PoolRig();
        var res = rig.res;
        var made = 0;
        Templates<CArrow> kind() =>
            new(
                4,
                _ =>
                {
                    made++;
                    return new GameObject(rig.game, "arrow").AddComponent<CArrow>();
                }
            );
        res.weapon_dagger = res.weapon_sword = res.weapon_axe = res.weapon_hammer = kind();
        var dagger = new QVArrowDic { type = QVArrowDic.Dagger, icon_number = 2 };
        var axe = new QVArrowDic { type = QVArrowDic.Axe, icon_number = 2 };

        var a = res.createArrow(dagger);
        Assert.Same(dagger, a.mDic);
        res.restoreArrow(a);
        Assert.Equal(1, res.pool_arrow.Count("2_2"));
        Assert.NotSame(a, res.createArrow(axe));
        Assert.Same(a, res.createArrow(dagger));
        Assert.Equal(2, made);
    }

    [Theory]
    [InlineData(30, 1, 1)]
    [InlineData(200, 4, 4)]
    [InlineData(500, 0, 5)]
    [InlineData(75, 0, 0)]
    [InlineData(0, 0, 0)]
    public void GoodsPicturesFollowTheAmount(int count, int heart, int gold)
    {
        using var rig = new PoolRig();
        var res = rig.res;
        Sprite[] sprites(string name) =>
            Enumerable
                .Range(0, 6)
                .Select(i => new Sprite { texture = new Texture2D(1, 1), name = $"{name}{i}" })
                .ToArray();
        res.shop_heart_images = sprites("heart");
        res.shop_gold_images = sprites("gold");
        res.shop_dia_images = sprites("dia");
        Assert.Same(res.shop_heart_images[heart], res.getHeartImage(count));
        Assert.Same(res.shop_gold_images[gold], res.getGoldImage(count));
        Assert.Same(res.shop_dia_images[gold], res.getDiaImage(count));
    }
}
