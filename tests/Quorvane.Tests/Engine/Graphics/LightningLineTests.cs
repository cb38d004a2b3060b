/*
 * Checks the points that LightningLine builds for its bolt: where it starts and ends, when its
 * zigzag changes, and when there is none. The tests set the ends, run game frames so the component
 * updates, then read bolt.lines, whose first entry is the main line.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class LightningLineTests
{
    [Fact]
    public void BoltRunsBetweenItsEndsAndFollowsTheEndObject()
    {
        using var game = new Game { strict = true };
        var end = new GameObject(game, "end marker");
        end.transform.position = new Vector3(3, 2, 0);
        var bolt = new GameObject(game, "bolt").AddComponent<LightningLine>();
        bolt.startPosition = new Vector3(0, 17.84f, 0);
        bolt.endObject = end.transform;
        game.Run(1);
        var main = bolt.lines[0];
        Assert.Equal(bolt.startPosition, main[0]);
        Assert.Equal(end.transform.position, main[^1]);
        // The inner points leave the straight line between the ends.
        var straight = Vector3.Normalize(main[^1] - main[0]);
        // The cross product with a unit vector has the length of the point's distance from the
        // straight line.
        Assert.Contains(main, p => Vector3.Cross(p - main[0], straight).Length() > 0.01f);

        end.transform.position = new Vector3(-4, 1, 2);
        game.Run(1);
        Assert.Equal(new Vector3(-4, 1, 2), bolt.lines[0][^1]);
    }

    [Fact]
    public void ZigzagChangesOnlyAtAFlicker()
    {
        using var game = new Game { strict = true };
        var bolt = new GameObject(game, "bolt").AddComponent<LightningLine>();
        bolt.startPosition = new Vector3(0, 10, 0);
        bolt.endPosition = Vector3.Zero;
        bolt.flickerInterval = 0.5f;
        game.RunSeconds(0.1f);
        // Copied, so the comparison still holds the old points if the line is rebuilt in place.
        var first = bolt.lines[0].ToArray();
        game.Run(5);
        Assert.Equal(first, bolt.lines[0]);
        // Longer than the 0.5 s interval, so at least one flicker falls inside it.
        game.RunSeconds(0.6f);
        Assert.NotEqual(first, bolt.lines[0]);
    }

    [Fact]
    public void NoBoltWhenTheEndsMeet()
    {
        using var game = new Game { strict = true };
        var bolt = new GameObject(game, "bolt").AddComponent<LightningLine>();
        bolt.startPosition = bolt.endPosition = Vector3.One;
        game.Run(1);
        // Coinciding ends give no direction to draw along, so there should be no line at all, not
        // one of zero length.
        Assert.Empty(bolt.lines);
    }
}
