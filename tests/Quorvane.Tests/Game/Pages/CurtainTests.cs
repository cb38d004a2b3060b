/*
 * Checks that the curtain uses the cloud set matching the screen's shape, closes over the middle
 * and parts again to its rest points. The resolution is set before the curtain is built, and the
 * spread is measured inside the callback.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages;

public sealed class CurtainTests : IDisposable
{
    readonly PagesWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(720, 1280, false)]
    [InlineData(1280, 720, true)]
    public void TheCloudsOfTheScreensShapeCloseOverTheChangeAndPartToTheirRests(int w, int h, bool landscape)
    {
        world.game.screen.SetResolution(w, h);
        var curtain = PopupLayouts.Curtain(Ui.Canvas("Curtain", 60).transform);
        world.game.Step(1 / 60f);
        var (used, unused) = landscape
            ? (curtain.cloudObjectsLand, curtain.cloudObjects)
            : (curtain.cloudObjects, curtain.cloudObjectsLand);
        var rests = landscape ? curtain.readyLandCloudePoints : curtain.readyCloudePoints;
        // NaN fails the range check below, so a callback that never ran cannot pass as closed
        // clouds.
        var spread = float.NaN;
        // Measures the cloud farthest from its anchor at the moment of the callback, when the page
        // change would be hidden.
        curtain.openPage(() => spread = used.Max(c => c.anchoredPosition.Length()), null);
        Assert.Equal(rests, used.Select(c => c.anchoredPosition));
        Assert.All(unused, c => Assert.False(c.gameObject.activeSelf));
        world.Seconds(0.7f);
        // Within a frame's travel of the middle: the clouds, far larger than that, cover the screen.
        Assert.InRange(spread, 0, 60);
        world.Seconds(0.8f);
        Assert.False(curtain.isRunning);
        Assert.All(used.Zip(rests), p => Assert.True(Vector2.Distance(p.First.anchoredPosition, p.Second) < 1));
    }
}
