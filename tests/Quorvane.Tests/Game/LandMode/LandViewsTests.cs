using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class LandViewsTests
{
    [Fact]
    public void A_preview_on_the_map_is_closed_by_the_maps_close_and_the_map_stays()
    {
        using var land = new LandDriver();
        var host = land.host;
        host._startQuorvane();
        land.world.Until(() => host.landLobbyUI!.gameObject.activeSelf, "the land lobby");
        host.toLandCollectPage();
        land.world.Until(() => host.isLandCollectPage(), "the land map");
        host.previewLand(0);
        Assert.False(host.isLandCollectPage());
        land.world.game.RunSeconds(1.5f);
        host.closeLandCollectPage();
        land.world.Until(() => !host.bPreviewGamePage, "the preview's end");
        Assert.True(host.isLandCollectPage());
        host.closeLandCollectPage();
        land.world.Until(
            () => host.landLobbyUI!.gameObject.activeSelf && !host.isLandCollectPage(),
            "back in the lobby"
        );
    }

    [Fact]
    public void The_event_and_ranking_views_need_their_flags_and_go_without_a_land()
    {
        using var land = new LandDriver();
        var host = land.host;
        var p = land.player;
        p.isTutorialValue![0] = 0;
        host.openRankingLand();
        Assert.False(p.bRankLand);

        // The event's set may hold no land at this index: its steps are skipped, nothing fails.
        (p.isTutorialValue[0], p.isTutorialValue[14]) = (1, 1);
        host.halloweenBtn!.SetActive(true);
        p.last_halloween_land_index = 999;
        host.viewHallowEvent();
        land.world.Until(() => !host.screenBlind.isRunning && p.bEventHalloween, "the event lands");
        // The event's set stands in for the normal one, and its way back takes the event button's place.
        Assert.Equal((true, false), (host.lands.event_content!.activeSelf, host.lands.content.activeSelf));
        Assert.Equal((true, false), (host.eventBackBtn!.activeSelf, host.halloweenBtn.activeSelf));
        var index = p.last_land_index;
        var savedEventIndex = land.saved.last_halloween_land_index;
        host.selectLand(0);
        Assert.Equal(0, p.last_halloween_land_index);
        Assert.Equal(index, p.last_land_index);
        // The event's pick names the event's land and is kept for this run only.
        Assert.Equal(QXDataManager.Instance!.getHalloweenLandList()[0].idLandDic, host.current_land_id);
        Assert.Equal(savedEventIndex, land.saved.last_halloween_land_index);
        host.hideHallowEvent();
        land.world.Until(() => !host.screenBlind.isRunning && !p.bEventHalloween, "the normal lands");
        Assert.Equal((false, true), (host.lands.event_content!.activeSelf, host.lands.content.activeSelf));
        Assert.False(host.eventBackBtn.activeSelf);
        Assert.Empty(land.world.game.errors);

        // After the first game the ranking land opens with its panel, and its back button leaves it.
        host.openRankingLand();
        land.world.Until(() => host.rankLandUI!.activeSelf, "the ranking land's panel");
        Assert.True(p.bRankLand);
        host.openRankingPage();
        Assert.True(host.rankingPage!.gameObject.activeSelf);
        Assert.False(host.landLobbyUI!.gameObject.activeSelf);
        host.closeRankingLand();
        Assert.False(p.bRankLand || host.rankLandUI!.activeSelf || host.rankingPage.gameObject.activeSelf);
        land.world.Until(() => host.landLobbyUI.gameObject.activeSelf, "the lobby again");
        Assert.Empty(land.world.game.errors);
    }
}
