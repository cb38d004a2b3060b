/*
 * Checks that QVSkybox derives the sky's rotation from game time at 0.5 per second, so four
 * seconds give about 2, and that a timeScale of 0 holds it still.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class SkyTurnTests
{
    [Fact]
    public void TheSkyTurnsWithTheGameClockAndStandsStillWhileTimeDoes()
    {
        using var game = new Game(1) { strict = true };
        new GameObject(game, "skybox").AddComponent<QVSkybox>();
        var sky = RenderWorld.Of(game).settings.sky;
        game.RunSeconds(4);
        Assert.Equal(game.time.time * 0.5f, sky.rotation, 1e-3f);
        Assert.True(sky.rotation > 1.9f);
        var before = sky.rotation;
        game.time.timeScale = 0;
        game.RunSeconds(2);
        Assert.Equal(before, sky.rotation);
    }
}
