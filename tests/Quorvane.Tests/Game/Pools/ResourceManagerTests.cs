/*
 * Pins how the resource manager hands out pooled scene objects: loading fills the pools from
 * templates, a create call takes a waiting object or copies a template, and a restore call hides
 * the object and puts it back under its holder. Every test builds its own PoolRig, so pool counts
 * start fresh and no test sees what another left. The pool counts and object identity are the
 * evidence: the same object coming back means reuse, a different one means a copy. The last tests
 * cover picture lookup, which uses no pool.
 */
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
        // Thorns are copied ObstacleCopies times per template, unlike monsters and lands, which
        // get one copy each.
        Assert.Equal(QXResourceManager.ObstacleCopies, res.pool_obstace_thorn.Count(1));
        // Counting the holders' children as well catches a copy that was made but not listed in a
        // pool.
        var waiting = res.monsterContent.childCount + res.landContent.childCount;

        res.loading();
        Assert.Equal(waiting, res.monsterContent.childCount + res.landContent.childCount);
        Assert.Equal(1, res.pool_monster.Count(monsters[0].idMonsterDic));
    }

    [Fact]
    public void TheFirstFillPreparesTheLandsOnceBeforeItCopiesAny()
    {
        using var rig = new PoolRig();
        var res = rig.res;
        // Held before res.lands is replaced, so that the wrapper below calls the real templates
        // and not itself.
        var real = res.lands!;
        var steps = new List<string>();
        // The wrapper passes count and copies through but only logs the prepare step, so the order
        // of the two can be read from the list.
        res.lands = new(
            () => real.Count,
            i =>
            {
                steps.Add("copy");
                return real.Make(i);
            },
            () => steps.Add("prepare")
        );
        res.loading();
        res.loading();
        // Two calls of loading must give one "prepare" followed by one "copy" per land; a second
        // fill that prepared or copied again would lengthen the list.
        Assert.Equal(["prepare", .. Enumerable.Repeat("copy", real.Count)], steps);
        // With no lands the expected list would be "prepare" alone and would say nothing about the
        // order.
        Assert.True(real.Count > 0);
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

        // Put to use the way a scene does, under another parent and active, so that the restore
        // has both a parent and a visible state to undo.
        var parent = new GameObject(rig.game, "squad");
        m.transform.SetParent(parent.transform, false);
        m.gameObject.SetActive(true);
        res.restoreMonster(m);
        Assert.Same(res.monsterContent, m.transform.parent);
        Assert.False(m.gameObject.activeSelf);
        Assert.Equal(1, res.pool_monster.Count(id));

        // Giving the same object back twice does not list it twice.
        res.restoreMonster(m);
        // A double entry would let two later callers take the same monster, so the count stays 1
        // and drops to 0 after one take.
        Assert.Equal(1, res.pool_monster.Count(id));
        Assert.Same(m, res.createMonster(id));
        Assert.Equal(0, res.pool_monster.Count(id));
        // An unknown id gives null instead of throwing.
        Assert.Null(res.createMonster("no such monster"));
    }

    [Fact]
    public void ARandomObstacleDrawsEveryTemplateOfItsKindAndNoOther()
    {
        using var rig = new PoolRig();
        var res = rig.res;
        var drawn = new HashSet<int>();
        // An index of -1 asks for a random template. Each wall is given back at once, so later
        // draws may meet pooled walls as well as new copies.
        for (var k = 0; k < 60; k++)
        {
            var o = res.createObstacle(-1);
            Assert.Equal(OBSTACLE_TYPE.WALL, o.type);
            drawn.Add(o.m_index);
            res.restoreObstacle(o);
        }
        // Comparing whole sets fails both ways: on an index that sixty draws did not reach and on
        // one outside 0 to Count - 1.
        Assert.Equal(Enumerable.Range(0, res.obstacle!.Count).ToHashSet(), drawn);

        // Each kind keeps its own copies: a thorn given back is not a wall.
        var thorn = res.createObstacleThorn(1);
        res.restoreObstacleThorn(thorn);
        // The thorn is found by kind and index together; the wall asked for next has the same
        // index 1, so the index alone cannot be the key.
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
        // kind() runs once in this chained assignment, so the four weapons share one template set
        // and one counter.
        res.weapon_dagger = res.weapon_sword = res.weapon_axe = res.weapon_hammer = kind();
        var dagger = new QVArrowDic { type = QVArrowDic.Dagger, icon_number = 2 };
        var axe = new QVArrowDic { type = QVArrowDic.Axe, icon_number = 2 };

        var a = res.createArrow(dagger);
        Assert.Same(dagger, a.mDic);
        res.restoreArrow(a);
        // Dagger and axe both use icon 2, so only the kind half of the key "2_2" can keep them
        // apart.
        Assert.Equal(1, res.pool_arrow.Count("2_2"));
        Assert.NotSame(a, res.createArrow(axe));
        Assert.Same(a, res.createArrow(dagger));
        // Three creates made two objects, one dagger and one axe; the last create took the waiting
        // dagger.
        Assert.Equal(2, made);
    }

    /// <summary>
    /// Pictures go with particular amounts, not rising ranges: 30 gives picture 1 and 200 gives
    /// picture 4, yet 75 between them falls back to picture 0. Hearts and gold differ at 500, where
    /// hearts fall back to 0 and gold gives 5; dia follows gold.
    /// </summary>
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
        // Six separate sprites per kind cover indexes 0 to 5, and since each is its own object,
        // Assert.Same shows exactly which index was chosen.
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

    [Fact]
    public void AnimalsRingsAndTemplatesKeptAsideFollowThePoolRules()
    {
        using var rig = new PoolRig();
        var res = rig.res;

        // Animals are not part of the first fill; asked for, one copy of each model.
        res.loading();
        Assert.Empty(res.pool_animal.keys);
        res.loadAnimalList();
        Assert.All(Enumerable.Range(0, rig.tables.AnimalDic.Count), i => Assert.Equal(1, res.pool_animal.Count(i)));
        var animal = res.createAnimal(4);
        Assert.Equal(0, res.pool_animal.Count(4));
        Assert.False(animal.gameObject.activeSelf);
        // The caller names the index again on return, and that index decides which pool the animal
        // waits in.
        res.restoreAnimal(4, animal);
        Assert.Same(res.animalContent, animal.transform.parent);
        Assert.Equal(1, res.pool_animal.Count(4));

        // The template itself stays the same object and never enters the pool.
        var land = res.baseLand(2);
        Assert.Same(land, res.baseLand(2));
        Assert.NotSame(land, res.createLand(2));
        // The first fill left one copy of land 2 and createLand took it, so the count is 0; a
        // template listed by baseLand would make it 1.
        Assert.Equal(0, res.pool_land.Count(2));

        // A ring given back waits hidden; the boxes of one ring can be made ahead.
        var ring = new GameObject(rig.game, "ring");
        // The ring serves as its own box container here, with no boxes in it, so the later box
        // count comes from loadTargetList alone.
        var target = ring.AddComponent(new QXTargetLand2 { targetContentBox = ring.transform });
        res.restoreTargetLand(target);
        Assert.Equal([target], res.pool_target_land);
        Assert.Same(res.targetLandContent, ring.transform.parent);
        Assert.False(ring.activeSelf);
        res.loadTargetList();
        Assert.Equal(QXResourceManager.RingBoxes, res.pool_target_box.count);
    }

    [Fact]
    public void PicturesByNumberCoverEveryRowThatNamesOne()
    {
        using var rig = new PoolRig();
        var res = rig.res;
        foreach (var skill in rig.tables.getSkillList())
        {
            var n = skill.image_number;
            Assert.NotNull(res.battleItemOnImages[n]);
            // A skill's lit and unlit pictures must be different objects, or the two states could
            // not be told apart on screen.
            Assert.NotSame(res.battleItemOnImages[n], res.battleItemOffImages[n]);
            Assert.NotNull(res.battleItemGrayImages[n]);
        }
        Assert.All(rig.tables.TargetList, t => Assert.NotNull(res.target_images[t.model_number]));
        // The number just past the last target row gives null instead of throwing.
        Assert.Null(res.target_images[rig.tables.TargetList.Count]);
        Assert.All(rig.tables.TargetItemDic.Values, i => Assert.NotNull(res.target_item_images[i.image_number]));
    }
}
