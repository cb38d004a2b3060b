using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class LandTargetTests
{
    [Fact]
    public void EveryLandsTargetWaitsHiddenWithItsStageAndFollowsTheLandsRecord()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var lands = w.flow.lands;
        var tables = QXDataManager.Instance!;
        foreach (var land in lands.item_list)
        {
            var target = land.getTargetObject();
            Assert.Same(land.targetObject, target);
            Assert.False(target.gameObject.activeSelf);
            Assert.False(land.FireFlies.activeSelf);
            Assert.Same(tables.getStageDic(land.mDic!.idLandDic), target.mStageDic);
        }
        // The lobby handed the current land's record to its target.
        var current = lands.getCurrentLand()!;
        Assert.NotNull(current.mData);
        Assert.Same(current.mData, current.targetObject.mLandData);

        // A held record is kept; an empty one is filled.
        var held = new QXLandData { idLandDic = "held" };
        current.targetObject.mLandData = held;
        current.refreshData();
        Assert.Same(held, current.targetObject.mLandData);
        current.targetObject.mLandData = null;
        current.refreshData();
        Assert.Same(current.mData, current.targetObject.mLandData);

        // A replaced record (a cloud restore) reaches land and target alike, and a land the new
        // record lacks loses its record on both.
        var first = lands.item_list[0];
        var second = lands.item_list[1];
        w.player.land_list2 = [new QXLandData { idLandDic = first.mDic!.idLandDic, state = 1 }];
        lands.resetData();
        Assert.Same(w.player.land_list2[0], first.mData);
        Assert.Same(first.mData, first.targetObject.mLandData);
        Assert.Null(second.mData);
        Assert.Null(second.targetObject.mLandData);
    }

    [Fact]
    public void TheSkullGuardOnALandNightsTheSkyWhileItShowsAndNeedsARingToShow()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var sky = w.host.dayNight;
        var land = w.flow.lands.getCurrentLand()!;
        sky._changeSkyState(SKYSTATE.RAIN, false);
        sky.wather_index = SKYSTATE.RAIN;

        // The land's own target holds no ring: no guard shows and the rain goes on.
        land.viewSkulItemEffect();
        w.game.RunSeconds(0.1f);
        Assert.Equal(SKYSTATE.RAIN, sky.wather_index);

        land.targetObject.setTargetContent(w.host.landRing!);
        var guard = w.host.landRing!.skulItemEffect!;
        land.viewSkulItemEffect();
        w.game.RunSeconds(0.1f);
        Assert.True(guard.gameObject.activeSelf);
        Assert.Equal(SKYSTATE.NIGHT_CLEAR, sky.shown);
        w.game.RunSeconds(QXTarget2.ItemEffectHold + 1f);
        Assert.Equal(SKYSTATE.RAIN, sky.wather_index);
    }
}
