/*
 * Checks the gauge and the badge by running a headless game and reading back screen bounds, text
 * and drawn quads. Both widgets attach themselves to the object they are given, and bounds are
 * read only after a frame has run.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tests.Content.Theme;

public sealed class KitWidgetTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void AGaugeFillsItsShareAndIgnoresThePointer(float value)
    {
        using var game = new Game(seed: 2) { strict = true };
        var canvas = Ui.Canvas();
        var gauge = Ui.Gauge(canvas.gameObject, 400, Quorvane.Content.Theme.Gold, value);
        game.Run(1);
        var track = gauge.rectTransform.screenBounds;
        var fill = gauge.fillRect!.screenBounds;
        // The share is taken from the track's measured width: a quarter of 400 is 100. At zero the
        // fill has no width but must still start at the track's left edge.
        Assert.Equal(track.width * value, fill.width, 1);
        Assert.Equal(track.xMin, fill.xMin, 1);
        Assert.Null(UiSystem.For(game).Raycast(track.center));
        // A gauge is not a switched-off control: it keeps its colours.
        Assert.All(canvas.quads, q => Assert.Equal(1, q.color.a, 3));
    }

    [Fact]
    public void ABadgeShowsOnlyACount()
    {
        using var game = new Game(seed: 2) { strict = true };
        var canvas = Ui.Canvas();
        var button = Ui.IconButton(Icon.Mail, Quorvane.Content.Theme.Quiet);
        button.transform.SetParent(canvas.transform, false);
        // Badge returns its text, while the parent of that text is what gets switched off, so
        // visibility and position are read from the parent.
        var none = Ui.Badge(button, 0);
        Assert.False(none.transform.parent!.gameObject.activeSelf);
        var some = Ui.Badge(button, 12);
        game.Run(1);
        Assert.Equal("12", some.text);
        Assert.False(some.isOverflowing);
        var corner = button.GetComponent<RectTransform>()!.screenBounds.max;
        Assert.True(
            Vector2.Distance(
                corner,
                some.transform.parent!.gameObject.GetComponent<RectTransform>()!.screenBounds.center
            ) < 24
        );
    }
}
