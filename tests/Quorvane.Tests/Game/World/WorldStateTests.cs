/*
 * Covers states of the whole world that are easy to break from afar: a sky change while time
 * stands still, the sea at the lowest quality, lands restored from odd saves, and the title leap.
 * Most tests start in the lobby through WorldGame.InLobby. The save test instead runs two games in
 * turn on one folder, and the title test starts a plain WorldGame, since the leap it watches comes
 * before the lobby.
 */
using System.Numerics;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class WorldStateTests
{
    [Fact]
    public void ASkyChangeStartedWithTimeStoppedStillEndsAndLetsTheNextOneIn()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var sky = w.host.dayNight;
        w.game.time.timeScale = 0;
        // One frame at a standstill, so that the change begins with a frame time of 0.
        w.game.Run(1);
        sky._changeSkyState(SKYSTATE.SNOW2, true);
        // The change must end although game time stands still. If bChangeAni stayed true, the
        // request for rain below would be ignored.
        w.game.RunSeconds(sky.change_speed + 0.5f);
        Assert.False(sky.bChangeAni);
        w.game.time.timeScale = 1;
        sky._changeSkyState(SKYSTATE.RAIN, false);
        Assert.Equal(SKYSTATE.RAIN, sky.shown);
        Assert.True(sky.isRain);
    }

    [Fact]
    public void AtTheLowestQualityALandRestsOnTheSea()
    {
        using var w = WorldGame.InLobby(lands: 2, quality: 0);
        Assert.Equal(480, w.game.screen.width);
        // At quality 0 a plain plane stands in for the animated ocean, so just one of the two may
        // be active.
        Assert.True(w.host.OceanPlane.activeSelf);
        Assert.False(w.host.Ocean.gameObject.activeSelf);
        var land = w.flow.lands.getCurrentLand()!;
        land.setWaveEffect(true, false, null);
        // While the wave effect is on, the land's body is moved off its rest height; switching it
        // off has to bring it back to exactly 0 within a second.
        w.game.RunSeconds(0.2f);
        Assert.NotEqual(0f, land.mainBody.localPosition.Y);
        land.setWaveEffect(false, false, null);
        w.game.RunSeconds(1f);
        Assert.Equal(0f, land.mainBody.localPosition.Y);
    }

    [Fact]
    public void UnknownSavedLandsAreSkippedAndTheRestStandAtTheirPlaces()
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-world-").FullName;
        // The block disposes the first game before the second one opens the same folder, so the
        // second reads what was saved.
        using (var first = new WorldGame(folder))
        {
            var data = QXGameData.Instance!;
            var p = data.playerData;
            p.land_list2 = new();
            // An id the table lacks, and a gap: the fourth land is the save's third entry.
            p.addLand2("LND001");
            p.addLand2("NOPE99");
            p.addLand2("LND004");
            foreach (var l in p.land_list2)
                l.state = 1;
            p.lastLandID = "LND004";
            p.agree_rule = true;
            p.isTutorialValue![1] = 1;
            data.savePlayerData();
        }
        using var w = new WorldGame(folder);
        // This start goes through the title, hence the longer limit of 40.
        w.Until(() => w.flow.bLobbyUI.bIn, "lobby", 40);
        var lands = w.flow.lands;
        var fourth = lands.land_dic["LND004"];
        // LND004 stands at anchor 3, its place in the table, and not at anchor 2, its place in the
        // save. Only X and Z are compared.
        Assert.Equal(lands.land_positions[3].localPosition.X, fourth.transform.localPosition.X);
        Assert.Equal(lands.land_positions[3].localPosition.Z, fourth.transform.localPosition.Z);
        Assert.True(fourth.gameObject.activeSelf);
        // The unknown id is skipped when lands are placed but stays in the save, so the count is
        // still three.
        Assert.Equal(3, w.player.land_list2!.Count);
    }

    [Fact]
    public void TheLandsAheadOfTheLobbyStandAtFullSize()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var lands = w.flow.lands.item_list;
        // The three lands past the player's own show, built at scale 0 and never placed by the save.
        for (var k = 3; k < 6; k++)
        {
            Assert.True(lands[k].gameObject.activeSelf, $"land {k} is hidden");
            Assert.Equal(Vector3.One, lands[k].transform.localScale);
            Assert.Equal(Vector3.One, lands[k].mainTrans.localScale);
        }
        // With three lands owned, indexes 3 to 5 are the ones shown ahead; index 6 is the first
        // that stays hidden.
        Assert.False(lands[6].gameObject.activeSelf);
    }

    [Fact]
    public void RowsPastTheAnchorsAreLeftOutAndTheRestStillStand()
    {
        using var w = WorldGame.InLobby(lands: 3);
        var lands = w.flow.lands;
        // Leaves five anchors for a longer table. The lists are emptied next, so that the count of
        // five comes from this initData alone.
        lands.land_positions.RemoveRange(5, lands.land_positions.Count - 5);
        lands.item_list.Clear();
        lands.land_dic.Clear();
        lands.initData();
        Assert.Equal(5, lands.item_list.Count);
        // The rest of the set-up runs on the shortened lists and must not reach for a land that
        // has no anchor.
        lands.initLand2();
        lands.rePositionLand();
        lands.setCurrentLandData();
        Assert.True(lands.land_dic["LND003"].gameObject.activeSelf);
        Assert.False(lands.land_dic.ContainsKey("LND006"));
    }

    [Fact]
    public void TheTitleLeapCrossesTheSurfaceTwiceAndEndsTitleMode()
    {
        using var w = new WorldGame();
        var whale = w.host.fishObject.waleObject;
        Assert.True(whale.bTitle);
        // The splashes have an order: effect 0 on the first crossing of the surface, effect 1 on
        // the second, and title mode ends only after that.
        w.Until(() => whale.effect[0].activeSelf, "first splash");
        Assert.False(whale.effect[1].activeSelf);
        w.Until(() => whale.effect[1].activeSelf, "second splash");
        w.Until(() => !whale.bTitle, "end of title mode");
        w.Until(() => !w.host.fishObject.bJump, "end of the leap");
        Assert.False(whale.gameObject.activeSelf);
    }
}
