/*
 * Runs a whole game world from the lobby and checks how the host answers to pausing, window
 * changes, quality levels, storms and page changes. Each test builds its own world with
 * WorldGame.InLobby and disposes it at the end, so settings do not leak between tests. Some
 * effects are checked straight after the call and others only after a few frames, and that
 * difference is part of what the tests hold fixed.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

/// <summary>The host's reactions to the running app: background, resume and a changed screen.</summary>
public sealed class HostLifecycleTests
{
    [Fact]
    public void TheBackgroundRemindsOfFullHeartsADayLessAnHourAheadAndOtherwiseStaysQuiet()
    {
        using var w = WorldGame.InLobby(lands: 2);
        // The cast works because the world's reminder service is one that keeps its scheduled
        // reminders in a list the test can read.
        var kept = (KeptReminders)w.game.Get<IReminderService>();
        QV_LocalNotification.Instance!.clearkNotificationIntentData();

        // One heart short of the maximum, a trip to the background must leave the list empty.
        w.player.heart = w.player.heartMax - 1;
        w.game.SetPaused(true);
        w.game.SetPaused(false);
        Assert.Empty(kept.scheduled);

        w.player.heart = w.player.heartMax;
        w.game.SetPaused(true);
        // 82800 seconds are 23 hours, so the reminder must stand 1380 minutes ahead.
        Assert.Equal(82800 / 60, kept.scheduled[0].minutesFromNow);
        w.game.SetPaused(false);
    }

    [Fact]
    public void OnlyANewPortraitAspectReappliesTheResolution()
    {
        using var w = WorldGame.InLobby(lands: 2);
        // The size is taken before the window changes, so the test does not depend on the default
        // quality's width.
        var before = (w.game.screen.width, w.game.screen.height);

        // Turned to landscape: the portrait resolution stands.
        (w.game.screen.windowWidth, w.game.screen.windowHeight) = (1280, 720);
        w.game.Run(2);
        Assert.Equal(before, (w.game.screen.width, w.game.screen.height));

        // A taller portrait window (a split screen, say) keeps the width and takes the new height.
        (w.game.screen.windowWidth, w.game.screen.windowHeight) = (900, 2000);
        w.game.Run(2);
        // The product is taken before the integer division, so rounding happens once: a width of
        // 720 gives 720 x 2000 / 900 = 1600.
        Assert.Equal((before.width, before.width * 2000 / 900), (w.game.screen.width, w.game.screen.height));
    }

    [Theory]
    [InlineData(0, 480, true, false, false)]
    [InlineData(1, 720, false, true, false)]
    [InlineData(2, 720, false, true, true)]
    public void QualityChoosesTheScreenWidthTheSeaAndThePostEffects(
        int quality,
        int width,
        bool flatSea,
        bool bloom,
        bool depthOfField
    )
    {
        using var w = WorldGame.InLobby(lands: 2, quality: quality);
        Assert.Equal(width, w.host.mScreenWidth);
        // The two seas exclude each other: quality 0 shows the plane, higher levels the water
        // surface.
        Assert.Equal(flatSea, w.host.OceanPlane.activeSelf);
        Assert.Equal(!flatSea, w.host.Ocean.gameObject.activeSelf);
        // The lobby asks for both; the quality decides what runs.
        Assert.Equal(bloom, w.host.volumeProcess.Find<BloomFeature>()!.isActive);
        Assert.Equal(depthOfField, w.host.volumeProcess.Find<DepthOfFieldFeature>()!.isActive);
    }

    [Fact]
    public void ARestartCalmsAStormySeaOnTheNextFrame()
    {
        using var w = WorldGame.InLobby(lands: 2);
        // The wave settings are compared by reference, so calm means that this very object is back
        // in place.
        var calm = w.host.Ocean.waves;
        w.host.hightWaveOcean();
        Assert.NotSame(calm, w.host.Ocean.waves);
        w.host.restartGameStart();
        // The storm flag falls within the restart call itself, while the waves are only checked
        // after two frames.
        Assert.False(w.host.bBigWave);
        w.game.Run(2);
        Assert.Same(calm, w.host.Ocean.waves);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheFlatSeaSwellsWithTheStormAndBothSeasCalmAfterIt(int quality)
    {
        using var w = WorldGame.InLobby(lands: 2, quality: quality);
        var plane = w.host.oceanPlaneMaterial;
        (float, float) swell() =>
            (plane.GetFloat(OceanPlaneMaterial.WaveAmplitude), plane.GetFloat(OceanPlaneMaterial.WaveSpeed));
        var calm = w.host.Ocean.waves;
        // Amplitude comes first and speed second. The calm pair must come back exactly after the
        // storm.
        Assert.Equal((0.05f, 0.78f), swell());

        w.host.hightWaveOcean();
        Assert.Equal((1f, 1.25f), swell());
        Assert.NotSame(calm, w.host.Ocean.waves);

        // The plane's material is read again with no frame in between, so it has to change within
        // the call.
        w.host.normalWaveOcean();
        Assert.Equal((0.05f, 0.78f), swell());
        // The water surface calms on the next frame; the flat sea's quality has nothing to wait for.
        w.game.Run(quality > 0 ? 2 : 0);
        Assert.Same(calm, w.host.Ocean.waves);
    }

    [Fact]
    public void TheDevelopersItemStepsWithinTheItemsAndNamesTheChoice()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var host = w.host;
        Assert.Equal(TARGET_ITEM.ITEM_NONE, host.getTargetItem());
        // Stepping back from the first item must stay there and not wrap to the last.
        host.prevTargetItem();
        Assert.Equal(TARGET_ITEM.ITEM_NONE, host.target_item);
        // Twenty-five steps must come to rest on ITEM_FAST, without reaching MAX, whose label is
        // empty.
        for (var i = 0; i < 25; i++)
            host.nextTargetItem();
        Assert.Equal(TARGET_ITEM.ITEM_FAST, host.target_item);
        Assert.Equal("ITEM_FAST", host.debugTargetItemText!.text);
        // A single step back moves at once, which shows that the extra presses at the end were not
        // counted up.
        host.prevTargetItem();
        Assert.Equal(TARGET_ITEM.ITEM_FAST - 1, host.target_item);
        Assert.Equal("", QXGameController.targetItemLabel(TARGET_ITEM.MAX));
    }

    [Fact]
    public void TheMailPageSwitchesThePostEffectsOffAndTheLobbyGetsThemBack()
    {
        // Quality 2 is needed here because it is the level at which both effects run.
        using var w = WorldGame.InLobby(lands: 2, quality: 2);
        var bloom = w.host.volumeProcess.Find<BloomFeature>()!;
        var depth = w.host.volumeProcess.Find<DepthOfFieldFeature>()!;
        Assert.True(bloom.isActive && depth.isActive);

        w.flow.openMailPage();
        Assert.False(bloom.isActive || depth.isActive);
        var mail = w.flow.mailPage!;
        // The page is closed only after it has loaded, so the test covers a full opening and not
        // an interrupted one.
        w.Until(() => mail.bLoaded, "mail page");
        w.flow.closeMailPage();
        w.Until(() => w.flow.bLobbyUI.bIn, "lobby again");
        Assert.True(bloom.isActive && depth.isActive);
    }
}
