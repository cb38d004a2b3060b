/*
 * Exercises QXLandManager and its lands without the rest of the game, on a manager built by hand
 * with three lands. gameReady puts a land into its stage pose; gameNextReady picks the next one
 * and runNextGameReady carries out the change, so they are called in that order. A plain change
 * takes seconds and reports through its callback at the end, while a boss change is over before
 * the call returns. Row types decide which path is taken, and boss rows leave the current land as
 * it is.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class StageLandTests
{
    static readonly string[] ids = ["LND001", "LND002", "LND003"];

    /// <summary>
    /// Builds what the manager would otherwise get from its scene. Each land goes into both
    /// item_list and land_dic, because lands are found by index as well as by id. The anchors stay
    /// empty, as these tests place lands by their stage pose alone.
    /// </summary>
    static QXLandManager Lands(Game game)
    {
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
        manager.transform.position = new Vector3(0, 0, QXLandManager.StageZ);
        manager.content.transform.SetParent(manager.transform, false);
        for (var i = 0; i < ids.Length; i++)
        {
            var row = new QXLandDic { idLandDic = ids[i] };
            var land = LandModel.Build(game, row, n => AnimalModel.Build(game, Animals.ByModel(n)));
            land.mDic = row;
            land.mIndex = i;
            land.transform.SetParent(manager.content.transform, false);
            // The order counts: index 0 is the effect of sinking, index 1 that of rising, which
            // the land change test reads.
            land.submaineEffects = [new GameObject(game, "sink"), new GameObject(game, "rise")];
            land.waterObjects = [new GameObject(game, "water")];
            manager.item_list.Add(land);
            manager.land_dic[ids[i]] = land;
        }
        // The step gives the new objects their first frame before a test uses them.
        game.Step(1 / 60f);
        return manager;
    }

    static QXStage2Dic Row(int type) => new() { type = type };

    [Fact]
    public void ARowReadiesThePlayersLandButABossRowOrAnUnknownIdKeepsTheLandItStandsOn()
    {
        using var game = new Game(3) { strict = true };
        var lands = Lands(game);
        lands.gameReady(Row(QXStage2Dic.Normal), "LND002");
        var land = lands.getCurrentLand2()!;
        Assert.Same(lands.item_list[1], land);
        Assert.False(lands.isBoss);
        Assert.Equal(land.gamePosition, land.transform.localPosition);
        Assert.Equal(new Vector3(QXLandObject2.StageScale), land.transform.localScale);
        Assert.True(land.waterObjects[0].activeSelf);
        Assert.All(land.animals, a => Assert.True(a.isCaged));
        // Only the chosen land may show; the other two are hidden.
        Assert.Equal([false, true, false], lands.item_list.Select(l => l.gameObject.activeSelf));

        // The id LND003 is in the table, yet a boss row ignores it: only isBoss changes and the
        // player stays on the same land.
        lands.gameReady(Row(QXStage2Dic.Boss), "LND003");
        Assert.Same(land, lands.getCurrentLand2());
        Assert.True(lands.isBoss);
        // An unknown id keeps the land too, but the row's type still counts, so isBoss falls back
        // to false.
        lands.gameReady(Row(QXStage2Dic.Normal), "NOPE");
        Assert.Same(land, lands.getCurrentLand2());
        Assert.False(lands.isBoss);

        // Back in the lobby the land leaves the pose: its row position, no water.
        land.readyLobbyStart();
        Assert.Equal(Vector3.Zero, land.transform.localPosition);
        Assert.False(land.waterObjects[0].activeSelf);
    }

    [Fact]
    public void TheBossDipHoldsTheBossPartDownUntilItRisesAgain()
    {
        using var game = new Game(3) { strict = true };
        var lands = Lands(game);
        lands.gameReady(Row(QXStage2Dic.Normal), "LND001");
        var land = lands.getCurrentLand2()!;
        // Two moves run side by side: the manager slides along Z while the land lowers its own
        // body. The body's local Y is therefore free of the manager's move.
        lands.moveForBoss(QXLandManager.BossZ, 0.2f);
        land.goingDownForBoss(0.2f);
        // One second is well past the 0.2 s of both moves, so the check shows that the dip is held
        // and does not spring back.
        game.RunSeconds(1f);
        Assert.Equal(-0.6f, land.body.localPosition.Y, 1e-4f);
        Assert.Equal(QXLandManager.BossZ, lands.transform.position.Z, 1e-4f);

        // Counting the calls, rather than setting a flag, also catches a callback that runs twice.
        var raised = 0;
        lands.moveForBoss(QXLandManager.StageZ, 0.3f);
        land.goingUpForBoss(0.3f, () => raised++);
        game.RunSeconds(0.5f);
        Assert.Equal(1, raised);
        Assert.Equal(0, land.body.localPosition.Y, 1e-4f);
        Assert.Equal(QXLandManager.StageZ, lands.transform.position.Z, 1e-4f);
    }

    [Fact]
    public void ASecondCoverWhileOneRunsIsIgnoredCallbackAndAll()
    {
        using var game = new Game(3) { strict = true };
        var lands = Lands(game);
        lands.demege = new GameObject(game, "demege");
        lands.gameReady(Row(QXStage2Dic.Normal), "LND001");
        var calls = new List<string>();
        lands.CoverDestory(() => calls.Add("first"));
        // The first cover is still running at 0.5 s. At 1.1 s it has ended, and the list shows
        // that the second request was dropped, not queued.
        game.RunSeconds(0.5f);
        lands.CoverDestory(() => calls.Add("second"));
        game.RunSeconds(0.6f);
        Assert.Equal(["first"], calls);
        Assert.False(lands.demege.activeSelf);
        // Once it has ended a new cover runs again.
        lands.CoverDestory(() => calls.Add("third"));
        game.RunSeconds(1.1f);
        Assert.Equal(["first", "third"], calls);
    }

    [Fact]
    public void ALandChangeSinksTheOldLandAndRaisesTheNextOneOnItsTimes()
    {
        using var game = new Game(3) { strict = true };
        var lands = Lands(game);
        lands.gameReady(Row(QXStage2Dic.Normal), "LND001");
        var old = lands.getCurrentLand2()!;
        lands.gameNextReady(Row(QXStage2Dic.Letters), "LND002");
        var next = lands.getNextLand()!;
        var done = 0;
        // Nothing has been stepped yet, so the next land's start position must be set by the call
        // itself.
        lands.runNextGameReady(false, () => done++);
        // The next land waits under the water, the drop below the stage pose.
        Assert.Equal(next.gamePosition.Y - 3.16f, next.transform.localPosition.Y, 1e-4f);
        var risingShown = new List<float>();
        // Follows the change frame by frame for 3.6 s: the old land is gone by 1.05 s, the
        // callback is still due at 2.35 s and has run once by the end.
        for (var t = 0f; t < 3.6f; t += 1 / 60f)
        {
            game.Step(1 / 60f);
            if (next.submaineEffects[1]!.activeSelf)
                risingShown.Add(game.time.time);
            if (t is > 1.05f and < 1.1f)
                Assert.False(old.gameObject.activeSelf);
            if (t is > 2.3f and < 2.35f)
                Assert.Equal(0, done);
        }
        Assert.Equal(1, done);
        Assert.Same(next, lands.getCurrentLand2());
        Assert.True(Vector3.Distance(next.gamePosition, next.transform.localPosition) < 1e-4f);
        Assert.InRange(risingShown[0], 1.3f, 1.4f);
        Assert.InRange(risingShown[^1], 3.2f, 3.4f);
    }

    [Fact]
    public void ABossChangeSwapsAtOnceAndTogglesThePirateShip()
    {
        using var game = new Game(3) { strict = true };
        var lands = Lands(game);
        lands.gameReady(Row(QXStage2Dic.Normal), "LND001");
        var stage = lands.getCurrentLand2()!;
        lands.gameNextReady(Row(QXStage2Dic.MidBoss), "LND003");
        Assert.True(lands.isNextBoss);
        // The row names LND003, which has index 2 in ids, yet the next index is 1: a boss row does
        // not go by the id.
        Assert.Equal(1, lands.next_land_index);
        var done = 0;
        lands.runNextGameReady(true, () => done++);
        // No step has run since the call, so the callback came from within it and the checks below
        // see the finished change.
        Assert.Equal(1, done);
        Assert.False(stage.gameObject.activeSelf);
        Assert.Equal(lands.getNextLand()!.gamePosition, lands.getNextLand()!.transform.localPosition);
        // The hidden stage land stays the current one, so it is still known while the boss land
        // stands in the pose.
        Assert.Same(stage, lands.getCurrentLand2());
        Assert.True(lands.isBoss);
        Assert.Equal((1, 0), (lands.pirate_index, lands.pirate_next_index));
    }
}
