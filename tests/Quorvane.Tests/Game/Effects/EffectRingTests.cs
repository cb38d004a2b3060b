/*
 * Checks how pooled effects are placed, reused and hidden again, on a small Game built by hand
 * instead of a full world. xUnit makes a new instance of the class for each test, so the
 * constructor enters a new game and Dispose ends it. Objects must therefore be created in a test
 * or its helper, after the game is entered. The tests move time on with Step and RunSeconds and
 * then read positions and active flags.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Effects;

/// <summary>The run-long rings of bursts and hit marks: reuse past the end, placement and timing.</summary>
public sealed class EffectRingTests : IDisposable
{
    readonly Quorvane.Engine.Game game = new(3) { strict = true };

    public EffectRingTests() => game.Enter();

    public void Dispose() => game.Dispose();

    QVEffectBox box(int n)
    {
        var go = new GameObject(game, "QVEffectBox");
        var b = go.AddComponent<QVEffectBox>();
        for (var i = 0; i < n; i++)
            b.effect_pool.Add(new GameObject(game, "e" + i, go.transform).AddComponent<QVNormalEffect>());
        // One frame passes before the box is handed out, and the ring test then expects each burst
        // to be hidden.
        game.Step(1 / 60f);
        return b;
    }

    [Fact]
    public void TheFourthBurstOfARingOfThreeMovesTheFirst()
    {
        var b = box(3);
        Assert.All(b.effect_pool, e => Assert.False(e.gameObject.activeSelf));
        // Four bursts at x = 0, 1, 2 and 3 go into three slots. The fourth wraps to slot 0, slot 2
        // keeps x = 2, and the index ends at 4 mod 3 = 1.
        for (var i = 0; i < 4; i++)
            b.viewEffect(new Vector3(i, 0, 0));
        Assert.Equal(new Vector3(3, 0, 0), b.effect_pool[0].transform.position);
        Assert.Equal(new Vector3(2, 0, 0), b.effect_pool[2].transform.position);
        Assert.Equal(1, b.mIndex);
        Assert.Same(b, QVEffectBox.Instance);
    }

    [Fact]
    public void ABurstOverThePageCentreStandsOnTheCameraAxisAtAFifthOfItsSize()
    {
        var cam = new GameObject(game, "camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // The camera is moved and tilted so that a burst placed along a world axis or from the
        // origin would miss the expected point.
        cam.transform.position = new Vector3(1, 2, 3);
        cam.transform.localEulerAngles = new Vector3(30, 40, 0);
        var b = box(2);
        var centre = new Vector3(cam.pixelX + cam.pixelWidth / 2f, cam.pixelY + cam.pixelHeight / 2f, 0);
        b.viewUIEffect(centre);
        var e = b.effect_pool[0];
        // The forward vector has length 1, so the burst belongs one unit in front of the camera.
        var expected = cam.transform.position + cam.transform.forward;
        Assert.True(Vector3.Distance(expected, e.transform.position) < 1e-3f, $"{e.transform.position} vs {expected}");
        Assert.Equal(new Vector3(0.2f), e.transform.localScale);
        // Still shown at 0.9 s and gone at 1.1 s, which brackets the burst's lifetime.
        game.RunSeconds(0.9f);
        Assert.True(e.gameObject.activeSelf);
        game.RunSeconds(0.2f);
        Assert.False(e.gameObject.activeSelf);
    }

    [Fact]
    public void AHitMarkShowsItsKindAtTheAnchorAndHidesThreeSecondsAfterItsFirstShow()
    {
        var go = new GameObject(game, "QVHitManager");
        var anchor = new GameObject(game, "anchor");
        anchor.transform.position = new Vector3(0, 1, 5);
        var manager = go.AddComponent(new QVHitManager { hitPosition = anchor.transform });
        var mark = new GameObject(game, "mark", go.transform).AddComponent<QVArrowHit>();
        // Four looks are needed because the shield hit lights index 3 and the normal hit index 0.
        for (var i = 0; i < 4; i++)
            mark.items.Add(new GameObject(game, "look" + i, mark.transform));
        manager.hits.Add(mark);
        manager.hitTarget(HIT_TYPE.HIT_SHILED);
        Assert.Equal(anchor.transform.position, mark.transform.position);
        Assert.True(mark.items[3].activeSelf);
        Assert.False(mark.items[0].activeSelf);
        game.RunSeconds(1f);
        manager.hitTarget(HIT_TYPE.NORMAL);
        Assert.True(mark.items[0].activeSelf);
        Assert.False(mark.items[3].activeSelf);
        // The second hit came at 1 s. The mark is still up at 2.9 s and gone at 3.1 s, so that hit
        // changed the look without restarting the timer.
        game.RunSeconds(1.9f);
        Assert.True(mark.gameObject.activeSelf);
        game.RunSeconds(0.2f);
        Assert.False(mark.gameObject.activeSelf);
        Assert.False(mark.items[0].activeSelf);
    }
}
