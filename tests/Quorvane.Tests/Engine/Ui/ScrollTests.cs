/*
 * Checks a vertical ScrollRect under wheel, drag and direct positioning, and which rows can be
 * clicked once it has scrolled. List builds the stage, a masked view 300 units high and ten rows,
 * and hands back the pieces; a test drives them and reads anchoredPosition.Y, which is 0 at the
 * top and 700 (1000 − 300) at the bottom. The caller owns the returned stage and disposes it
 * through a using alias.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class ScrollTests
{
    static readonly Vector2 Centre = new(360, 640);

    /// <summary>A 400×300 list whose content is ten 100-unit rows (1000 tall).</summary>
    static (UiStage stage, ScrollRect scroll, RectTransform content, List<string> clicks) List(ScrollMovement movement)
    {
        var s = new UiStage();
        var view = s.Box("view", Centre, new(400, 300));
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask>();
        var content = s.Box("content", Vector2.Zero, new(0, 10), view.transform);
        // Stretched along the top edge with a top pivot, so the content hangs from the view's top
        // and a growing Y scrolls down; fitHeight replaces the height of 10.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        var layout = content.gameObject.AddComponent<LinearLayout>();
        layout.expandChildren = true;
        layout.fitHeight = true;
        var clicks = new List<string>();
        for (var i = 0; i < 10; i++)
        {
            var (b, _) = s.Button("row" + i, Vector2.Zero, new(400, 100), content.transform);
            // A copy for each pass: the listeners run after the loop, when i itself is 10.
            var n = i;
            b.onClick.AddListener(() => clicks.Add("row" + n));
        }
        var scroll = view.gameObject.AddComponent(new ScrollRect { content = content, movementType = movement });
        s.Frame();
        return (s, scroll, content, clicks);
    }

    [Fact]
    public void WheelStopsAtBothEnds()
    {
        var (s, scroll, content, _) = List(ScrollMovement.Elastic);
        using var _s = s;
        s.game.input.PointerMove(Centre);
        for (var i = 0; i < 40; i++)
        {
            s.game.input.Wheel(-0.02f);
            s.Frame();
        }
        Assert.Equal(700, content.anchoredPosition.Y, 1);
        Assert.Equal(0, scroll.normalizedPosition.Y, 3);
        // One turn of 2 is more than the whole way down took (40 × 0.02 = 0.8) and must still stop
        // at the top.
        s.game.input.Wheel(0.02f * 100);
        s.Frame();
        Assert.Equal(0, content.anchoredPosition.Y, 1);
        Assert.Equal(1, scroll.normalizedPosition.Y, 3);
    }

    [Theory]
    [InlineData(ScrollMovement.Elastic)]
    [InlineData(ScrollMovement.Clamped)]
    public void PullingPastTheEndSpringsBackOrStops(ScrollMovement movement)
    {
        var (s, scroll, content, _) = List(movement);
        using var _s = s;
        // Pull the top of the list down by 200 units.
        s.Drag(Centre, Centre - new Vector2(0, 200), release: false);
        if (movement == ScrollMovement.Clamped)
            Assert.Equal(0, content.anchoredPosition.Y, 1);
        else
        {
            // Still held: the elastic list gives way, but by less than the 200 units pulled.
            Assert.InRange(content.anchoredPosition.Y, -150, -20);
        }
        s.Up(Centre - new Vector2(0, 200));
        s.game.RunSeconds(1.5f);
        // Here 0.5 is a tolerance; the whole numbers passed in the other checks are decimal
        // places.
        Assert.Equal(0, content.anchoredPosition.Y, 0.5);
        Assert.Equal(Vector2.Zero, scroll.Overshoot());
    }

    [Fact]
    public void ADragThatScrollsIsNotAClickButATapIs()
    {
        var (s, scroll, content, clicks) = List(ScrollMovement.Elastic);
        using var _s = s;
        s.Drag(Centre, Centre + new Vector2(0, 150));
        Assert.Empty(clicks);
        Assert.True(content.anchoredPosition.Y > 100);
        s.game.RunSeconds(2);
        var y = content.anchoredPosition.Y;
        Assert.InRange(y, 150, 700);
        // The row now under the centre is the one the scroll brought there.
        s.Tap(Centre);
        // The centre lies 150 below the view's top; at y = 230 that is 380 into the content, so
        // row 3.
        var expected = (int)((y + 150) / 100);
        Assert.Equal(["row" + expected], clicks);
    }

    [Fact]
    public void RowsScrolledOutOfTheViewportCannotBePressed()
    {
        var (s, scroll, _, clicks) = List(ScrollMovement.Clamped);
        using var _s = s;
        // Bottom of the list: rows 7 to 9 fill the view, whose top edge is 150 above Centre. Ten
        // units above that edge is 690 into the content (row 6), ten below is 710 (row 7).
        scroll.normalizedPosition = Vector2.Zero;
        s.Frame();
        // Just above the viewport: row 6 is laid out there but clipped away.
        s.Tap(Centre + new Vector2(0, 160));
        Assert.Empty(clicks);
        s.Tap(Centre + new Vector2(0, 140));
        Assert.Equal(["row7"], clicks);
    }
}
