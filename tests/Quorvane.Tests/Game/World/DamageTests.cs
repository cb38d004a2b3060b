/*
 * Checks how a land falls apart under damage and which effect is shown for a hit. A land holds
 * groups of parts; demege breaks groups as hit points are lost, finalDestory breaks the ones held
 * back, and setHP makes everything whole again. Parts move over time, so the tests run the game
 * between a blow and the checks on it. The last test covers the land manager's choice of effect.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class DamageTests
{
    static QXLandObject2 Land(Game game) =>
        LandModel.Build(game, new QXLandDic { idLandDic = "LND001" }, n => AnimalModel.Build(game, Animals.ByModel(n)));

    [Fact]
    public void DamageBreaksGroupsByTheShareLostButLeavesTheLastTwoForTheFinalBlow()
    {
        using var game = new Game(2) { strict = true };
        var land = Land(game);
        Assert.Equal(4, land.destoryPart.Count);
        // No hit points have been set yet, so this damage has no share to work from and breaks
        // nothing.
        land.demege(10);
        Assert.All(land.destoryPart, g => Assert.False(g.bRun));

        land.setHP(100);
        land.demege(40);
        Assert.Equal([true, false, false, false], land.destoryPart.Select(g => g.bRun));
        // Damage beyond the remaining 60 stops at zero hit points, and even then only the second
        // group joins the first.
        land.demege(500);
        Assert.Equal(0, land.hp);
        Assert.Equal([true, true, false, false], land.destoryPart.Select(g => g.bRun));

        var done = 0;
        land.finalDestory(() => done++);
        game.RunSeconds(1.2f);
        // The final blow takes the last group before the third, so at 1.2 seconds index 3 is
        // broken while index 2 still stands.
        Assert.Equal([true, true, false, true], land.destoryPart.Select(g => g.bRun));
        game.RunSeconds(1.6f);
        Assert.Equal(1, done);
        // The shake ends where it began.
        Assert.Equal(Vector3.Zero, land.mainTrans.localPosition);
        // Thrown parts are gone 1.5 s later; a new hit-point count makes every group whole.
        Assert.All(land.destoryPart[0].parts, p => Assert.False(p.gameObject.activeSelf));
        land.setHP(50);
        Assert.All(land.destoryPart, g => Assert.False(g.bRun));
        Assert.All(land.destoryPart.SelectMany(g => g.parts), p => Assert.True(p.gameObject.activeSelf));
        // Showing the parts again is not enough: each body has to return to its own origin, or the
        // land would reappear scattered.
        Assert.All(
            land.destoryPart.SelectMany(g => g.parts),
            p => Assert.Equal(Vector3.Zero, p.r_body.transform.localPosition)
        );
    }

    [Fact]
    public void AGroupOfFiveThrowsTwoEachWayAndDropsTheLast()
    {
        using var game = new Game(2) { strict = true };
        var go = new GameObject(game, "group");
        var group = go.AddComponent<QVPirateParts>();
        for (var i = 0; i < 5; i++)
        {
            var part = new GameObject(game, "part" + i, go.transform);
            var body = new GameObject(game, "body", part.transform);
            group.parts.Add(part.AddComponent(new QVPiratePart { r_body = body.AddComponent<Mover>() }));
        }
        group.initData();
        group.destoryPart();
        // A second call on a group that is already broken must not disturb the throw checked
        // below.
        group.destoryPart();
        game.RunSeconds(0.3f);
        float X(int i) => group.parts[i].r_body.transform.position.X;
        // Half of 5 rounds down to 2, so two parts fly each way and index 4 is left over to fall
        // straight down.
        Assert.True(X(0) > 0 && X(1) > 0, "parts 0 and 1 fly to +x");
        Assert.True(X(2) < 0 && X(3) < 0, "parts 2 and 3 fly to -x");
        Assert.Equal(0, X(4), 1e-4f);
        Assert.True(group.parts[4].r_body.transform.position.Y < 0, "the last part only falls");
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 3)]
    public void TheDamageEffectShownIsTheOneAfterTheItemOrElseTheFirst(int effects, int shown)
    {
        using var game = new Game(2) { strict = true };
        var manager = new GameObject(game, "lands").AddComponent(
            new QXLandManager
            {
                content = new GameObject(game, "content"),
                locationContent = new GameObject(game, "locations"),
                land_positions = [],
                locations = [],
                selectEffect = new GameObject(game, "select"),
            }
        );
        manager.demegeEffect = [.. Enumerable.Range(0, effects).Select(i => new GameObject(game, "effect" + i))];
        manager.viewDemegeEffect(TARGET_ITEM.ITEM_GOLD_3);
        Assert.Equal(shown, manager.demegeEffect.FindIndex(e => e!.activeSelf));
        // The effect switches itself off, so after 2.1 seconds none may still be active.
        game.RunSeconds(2.1f);
        Assert.All(manager.demegeEffect, e => Assert.False(e!.activeSelf));
    }
}
