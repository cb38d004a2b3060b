/*
 * Follows a lightning bolt through its whole cycle: it grows to the water, fades, strikes again
 * after a pause and stops when the sky turns it off. Sky wires a DayAndNight to a LightingBolt
 * with its line, end points and flash light, and the test then works through startLightningBolt
 * and watches the line's active flag.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class LightningTests
{
    static (DayAndNight sky, LightingBolt bolt) Sky(Game game)
    {
        var go = new GameObject(game, "dayNight");
        var sun = new GameObject(game, "day light", go.transform).AddComponent<Light>();
        var moon = new GameObject(game, "moon", go.transform).AddComponent<Light>();
        var root = new GameObject(game, "LightingBolt", go.transform);
        var line = new GameObject(game, "lightningBolt", root.transform).AddComponent<LightningLine>();
        line.gameObject.SetActive(false);
        var bolt = root.AddComponent(
            new LightingBolt
            {
                lightningBolt = line,
                runPositions = new GameObject(game, "run", root.transform).transform,
                endPositions = new GameObject(game, "end", root.transform).transform,
                lightningLight = new GameObject(game, "flash", root.transform).AddComponent<Light>(),
            }
        );
        // The bolt's root and line both begin inactive, so the line can show only once
        // startLightningBolt has switched them on.
        root.SetActive(false);
        var sky = go.AddComponent(
            new DayAndNight
            {
                dayLight = sun,
                moonLight = moon,
                lightingBolt = bolt,
            }
        );
        game.Step(1 / 60f);
        return (sky, bolt);
    }

    [Fact]
    public void ABoltGrowsDownToTheWaterFadesAndComesBackUntilTheSkySwitchesItOff()
    {
        using var game = new Game(5) { strict = true };
        var (sky, bolt) = Sky(game);
        sky.startLightningBolt(true);
        var line = bolt.lightningBolt;
        Assert.True(line.gameObject.activeSelf);
        Assert.Equal(LightingBolt.FlashIntensity, bolt.lightningLight!.intensity);
        Assert.Equal(17.84f, line.start.Y, 1e-3f);
        game.RunSeconds(0.32f);
        // The tip has reached the water; the flash fades over the next 0.3 s.
        Assert.True(System.Numerics.Vector3.Distance(bolt.endPositions.position, line.end) < 1e-3f);
        // 0.67 s after the start the strike is over: the line is hidden and the flash is down to
        // 0.
        game.RunSeconds(0.35f);
        Assert.False(line.gameObject.activeSelf);
        Assert.Equal(0f, bolt.lightningLight.intensity, 1e-3f);

        var strikes = 0;
        var wasOn = false;
        for (var i = 0; i < 60 * 12; i++)
        {
            game.Step(1 / 60f);
            // Counts only the change from off to on, so a strike lasting many frames counts once.
            // The range is wide because the pauses vary: 720 frames are 12 s.
            if (line.gameObject.activeSelf && !wasOn)
                strikes++;
            wasOn = line.gameObject.activeSelf;
        }
        Assert.InRange(strikes, 2, 9);

        // Switched off in the middle of a strike: nothing more comes, even after the tip arrives.
        while (!line.gameObject.activeSelf)
            game.Step(1 / 60f);
        sky.startLightningBolt(false);
        Assert.False(line.gameObject.activeSelf);
        // Long enough for a tween or a pending strike left behind by the stop to show itself.
        game.RunSeconds(6f);
        Assert.False(line.gameObject.activeSelf);
        Assert.False(bolt.bRun);
    }
}
