/*
 * Drives DayAndNight through its sky changes on a bare Game, with a sun and a moon built by hand.
 * Two states matter throughout: wather_index is the recorded weather and shown is the one on
 * display, and they may differ. A change made with false applies at once, while an animated one
 * holds bChangeAni true until it ends, so the tests run past change_speed before they ask for the
 * next.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class SkyStateTests
{
    static DayAndNight Sky(Game game)
    {
        var go = new GameObject(game, "dayNight");
        var sun = new GameObject(game, "day light", go.transform).AddComponent<Light>();
        sun.type = LightType.Directional;
        var moon = new GameObject(game, "moon", go.transform).AddComponent<Light>();
        var sky = go.AddComponent(new DayAndNight { dayLight = sun, moonLight = moon });
        // One step lets the new component go through its first frame before a test touches it.
        game.Step(1 / 60f);
        return sky;
    }

    static readonly Color black = new(0, 0, 0, 1);

    /// <summary>
    /// The direction is 0 for up, 1 for down and -1 for arrived. From 0.5 with step 0.3, target 1
    /// gives 0.8 and the direction stays 0; target 0.6 would be passed, so the value stops on 0.6
    /// and -1 comes back. A direction of -1 leaves the value alone, and a value already on its
    /// target arrives even with a step of 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 1f, 0.3f, 0.8f, 0)]
    [InlineData(0, 0.5f, 0.6f, 0.3f, 0.6f, -1)]
    [InlineData(1, 0.5f, 0.2f, 0.2f, 0.3f, 1)]
    [InlineData(1, 0.5f, 0.4f, 0.2f, 0.4f, -1)]
    [InlineData(1, 0.5f, 0.5f, 0f, 0.5f, -1)]
    [InlineData(-1, 0.5f, 1f, 0.3f, 0.5f, -1)]
    public void AValueStepsTowardsItsTargetAndStopsOnIt(
        int dir,
        float value,
        float target,
        float step,
        float after,
        int dirAfter
    )
    {
        using var game = new Game(1) { strict = true };
        var sky = Sky(game);
        var v = value;
        Assert.Equal(dirAfter, sky.changeValue(dir, ref v, target, step));
        Assert.Equal(after, v, 1e-5f);
    }

    [Fact]
    public void NightToDayKeepsTheSunDarkUntilEveryChannelHasArrivedThenFadesItIn()
    {
        using var game = new Game(4) { strict = true };
        var sky = Sky(game);
        sky._changeSkyState(SKYSTATE.NIGHT_CLEAR, false);
        Assert.Equal(-90, sky.light_angle);
        Assert.Equal(0, RenderWorld.Of(game).settings.ambientIntensity);

        sky.setDayWather();
        Assert.True(sky.bChangeAni);
        // A change asked for meanwhile is ignored, though the recording operations still record it.
        sky.testChangeWeather();
        Assert.Equal(SKYSTATE.NIGHT_CLEAR, sky.wather_index);
        Assert.Equal(SKYSTATE.DAYLIGHT_CLOUD, sky.shown);

        // Halfway through the change the sun is still black; its colour may only come once the
        // angle and the other channels have arrived.
        game.RunSeconds(sky.change_speed * 0.5f);
        Assert.Equal(black, sky.dayLight.color);
        game.RunSeconds(sky.change_speed * 0.5f + 0.1f);
        Assert.False(sky.bChangeAni);
        Assert.Equal(sky.light_angle_target, sky.light_angle);
        Assert.Equal(0.5f, RenderWorld.Of(game).settings.ambientIntensity, 1e-4f);
        Assert.InRange(sky.light_angle, 10, 140);
        // The fade runs after bChangeAni has gone false, so it needs this extra time to reach full
        // white.
        game.RunSeconds(0.25f);
        Assert.Equal(new Color(1, 1, 1, 1), sky.dayLight.color);
    }

    [Fact]
    public void TheNightItemGoesBackToTheRecordedStateAndRainStepsToDaylight()
    {
        using var game = new Game(5) { strict = true };
        var sky = Sky(game);
        // The recorded state is set by hand, since the way back from the night item is expected to
        // return to it.
        sky.wather_index = SKYSTATE.RAIN;
        sky._changeSkyState(SKYSTATE.RAIN, false);
        Assert.True(sky.isRain);
        sky.setNightForTargetItem();
        Assert.False(sky.isRain);
        game.RunSeconds(sky.change_speed + 0.1f);
        Assert.Equal(SKYSTATE.NIGHT_CLEAR, sky.shown);
        sky.backWatherForTargetItem();
        Assert.Equal(SKYSTATE.RAIN, sky.shown);
        // The running change has to end first, or the next call would record its state without
        // showing it.
        game.RunSeconds(sky.change_speed + 0.1f);
        sky.testChangeWeather();
        Assert.Equal(SKYSTATE.DAYLIGHT_CLOUD, sky.wather_index);
        Assert.Equal(SKYSTATE.DAYLIGHT_CLOUD, sky.shown);
    }

    [Fact]
    public void TheStormRestartsARunningChangeAndDarkensInHalfASecond()
    {
        using var game = new Game(6) { strict = true };
        var sky = Sky(game);
        sky._changeSkyState(SKYSTATE.DAYLIGHT_CLOUD, false);
        sky.setNight(true);
        // Only 0.2 s have gone, so the night change is still running. An ordinary request would be
        // ignored here, but the storm has to take over and blacken the sun within the call itself.
        game.RunSeconds(0.2f);
        sky.changeTornado();
        Assert.Equal(black, sky.dayLight.color);
        game.RunSeconds(0.6f);
        Assert.False(sky.bChangeAni);
        Assert.Equal(1, sky.fCloudValue, 1e-4f);
        Assert.Equal(-90, sky.light_angle, 1e-4f);
    }
}
