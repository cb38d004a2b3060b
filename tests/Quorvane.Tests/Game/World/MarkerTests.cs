/*
 * Tests three kinds of scene marker: clouds that clear as lands open, a map cursor that rests
 * above ground, and bonus lights that light up in turn. Each test builds the objects a component
 * needs by hand, runs it and reads active flags or height.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class MarkerTests
{
    /// <summary>
    /// Rows pair the number of open lands with the number of clouds gone. The first cloud goes at
    /// 3, the last of the 11 between 38 and 39, and at 60 the count stays at 11.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 2)]
    [InlineData(38, 10)]
    [InlineData(39, 11)]
    [InlineData(60, 11)]
    public void CloudsClearInBanksAsLandsOpen(int open, int cleared)
    {
        using var game = new Game(1) { strict = true };
        var ring = new GameObject(game, "ring").AddComponent<QXLandCloud>();
        ring.clouds = [.. Enumerable.Range(0, 11).Select(i => new GameObject(game, "cloud" + i))];
        ring.viewClouds(open);
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i >= cleared), ring.clouds.Select(c => c.activeSelf));
    }

    [Fact]
    public void TheMapCursorSettlesJustAboveABigLandAndKeepsItsHeightOverWater()
    {
        using var game = new Game(1) { strict = true };
        var ground = new GameObject(game, "big land") { tag = QXCameraCurser.GroundTag };
        ground.transform.position = new Vector3(0, 1, 0);
        // The box is 1 high and centred at y = 1, so its top is at 1.5 and the cursor settles 0.2
        // above it. It reaches only 2 units to each side, so at x = 20 there is no ground below.
        ground.AddComponent<BoxCollider>().size = new Vector3(4, 1, 4);
        var cursor = new GameObject(game, "cursor");
        var probe = new GameObject(game, "rayStart", cursor.transform);
        probe.transform.localPosition = new Vector3(0, 10, 0);
        cursor.AddComponent(new QXCameraCurser { rayStart = probe.transform });
        game.Step(1 / 60f);
        Assert.Equal(1.7f, cursor.transform.position.Y, 1e-4f);

        cursor.transform.position = new Vector3(20, 3, 0);
        game.Step(1 / 60f);
        Assert.Equal(3f, cursor.transform.position.Y);
    }

    [Fact]
    public void BonusLightsChaseOneAtATimeAndAStopShufflesThem()
    {
        using var game = new Game(1) { strict = true };
        var chase = new GameObject(game, "bonus").AddComponent<QVBonusLight>();
        chase.lights = [.. Enumerable.Range(0, 4).Select(i => new GameObject(game, "light" + i))];
        // A copy, needed because stopShow reorders chase.lights; positions are looked up here and
        // the final check compares sets.
        var order = chase.lights.ToList();
        chase.initData();
        chase.viewShow();
        // Sampled halfway through each light's tenth of a second.
        var seen = new List<int>();
        game.RunSeconds(0.05f);
        for (var i = 0; i < 6; i++)
        {
            Assert.Single(chase.lights, l => l.activeSelf);
            seen.Add(order.FindIndex(l => l.activeSelf));
            game.RunSeconds(0.1f);
        }
        Assert.Equal([0, 1, 2, 3, 0, 1], seen);
        chase.stopShow();
        Assert.False(chase.bRun);
        Assert.Equal(order.ToHashSet(), chase.lights.ToHashSet());
    }
}
