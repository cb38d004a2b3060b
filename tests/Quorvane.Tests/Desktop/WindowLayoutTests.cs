/*
 * Checks the arithmetic for the opening window size and for the portrait area inside a wider
 * window.
 */
using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop;

public sealed class WindowLayoutTests
{
    /// <summary>
    /// For 1280x1024, 85% of the height is about 870, and 9/16 of that about 489. The last row
    /// yields 320, more than the 200 available.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 489, 870)]
    [InlineData(1920, 1040, 497, 884)]
    [InlineData(400, 1000, 340, 604)] // a narrow display limits the width instead
    [InlineData(800, 200, 180, 320)] // never smaller than a usable window
    public void OpensPortraitAtMostOfTheUsableHeight(int usableW, int usableH, int w, int h) =>
        Assert.Equal((w, h), WindowLayout.InitialSize(usableW, usableH));

    [Fact]
    public void TheGameIsToldOnlyOfItsArea()
    {
        var screen = new ScreenState();
        var viewport = WindowLayout.Apply(screen, 2000, 1280);
        // The width is 1280 * 9 / 16 = 720, leaving (2000 - 720) / 2 = 640 on each side.
        Assert.Equal(new Viewport(640, 0, 720, 1280), viewport);
        Assert.Equal((720, 1280, viewport), (screen.windowWidth, screen.windowHeight, screen.viewport));
        Assert.Equal(1f, screen.dpiScale);
    }
}
