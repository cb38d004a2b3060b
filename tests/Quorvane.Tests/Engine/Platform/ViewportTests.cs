using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Platform;

public sealed class ViewportTests
{
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)] // exact
    [InlineData(1440, 2560, 0, 0, 1440, 2560)] // high-DPI, same shape
    [InlineData(1000, 1280, 140, 0, 720, 1280)] // too wide: bars left and right
    [InlineData(720, 1600, 0, 160, 720, 1280)] // too tall: bars top and bottom
    [InlineData(1920, 1080, 656, 0, 608, 1080)] // landscape
    [InlineData(0, 0, 0, 0, 0, 0)] // minimised
    public void FitsTheCanvasCentred(int w, int h, int x, int y, int vw, int vh) =>
        Assert.Equal(new Viewport(x, y, vw, vh), Viewport.Fit(w, h, 720, 1280));

    [Theory]
    [InlineData(500, 800, 1f)]
    [InlineData(500, 800, 2f)]
    [InlineData(640, 900, 1.5f)]
    public void PointerAndDrawingAgree(int logicalW, int logicalH, float density)
    {
        var (w, h) = ((int)(logicalW * density), (int)(logicalH * density));
        var v = Viewport.Fit(w, h, 720, 1280);
        foreach (var game in new[] { new Vector2(0, 0), new Vector2(360, 640), new Vector2(700, 1200) })
        {
            // Where the renderer draws a game pixel (y up from the bottom), the pointer there (y down, logical) maps back.
            var drawn = v.GameToDrawable(game, 720, 1280);
            var pointer = new Vector2(drawn.X / density, (h - drawn.Y) / density);
            var back = v.WindowToGame(pointer, density, h, 720, 1280);
            Assert.True(Vector2.Distance(game, back) < 0.01f, $"{game} came back as {back}");
        }
    }
}
