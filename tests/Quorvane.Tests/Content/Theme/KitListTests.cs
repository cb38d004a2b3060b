/*
 * Drives the kit's scrolling list and grid in a headless game and checks where their items land on
 * screen. A test builds a canvas, parents the list to it, fills the returned content object, and
 * runs frames before it reads any size or bounds. Tap and Drag then feed the game's own pointer
 * input, so clicks and scrolling take the same path as in play.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tests.Content.Theme;

public sealed class KitListTests
{
    static Game Headless() => new(seed: 9) { strict = true };

    /// <summary>
    /// Press and release fall in the same frame, and the one step after them lets the game handle
    /// both.
    /// </summary>
    static void Tap(Game g, Vector2 p)
    {
        g.input.PointerDown(p);
        g.input.PointerUp(p);
        g.Step(1 / 60f);
    }

    /// <summary>
    /// Ten moves with a frame after each, so a drag of 300 travels 30 a frame instead of jumping to
    /// its end.
    /// </summary>
    static void Drag(Game g, Vector2 from, Vector2 to)
    {
        g.input.PointerDown(from);
        g.Step(1 / 60f);
        for (var i = 1; i <= 10; i++)
        {
            g.input.PointerMove(Vector2.Lerp(from, to, i / 10f));
            g.Step(1 / 60f);
        }
        g.input.PointerUp(to);
        g.Step(1 / 60f);
    }

    [Fact]
    public void AHorizontalListGrowsWithItsItemsAndScrollsSideways()
    {
        using var game = Headless();
        var canvas = Ui.Canvas();
        var (list, content) = Ui.List(600, 160, gap: 16, horizontal: true);
        list.transform.SetParent(canvas.transform, false);
        var clicked = new List<int>();
        for (var i = 0; i < 8; i++)
        {
            // The callback needs its own copy: the loop has a single i, which would read 8 by the
            // time a button is clicked.
            var n = i;
            content.gameObject.With(
                Ui.Button(Quorvane.Content.Theme.Quiet, $"{i}", () => clicked.Add(n), width: 128, height: 128)
            );
        }
        game.Run(1);
        // Padding, buttons and gaps: 32 + 1024 + 112 = 1168, against a view of 600, which leaves
        // 568 to scroll.
        Assert.Equal(16 * 2 + 8 * 128 + 7 * 16, content.size.X, 1);
        var centre = list.Rect().screenBounds.center;
        Drag(game, centre, centre - new Vector2(300, 0));
        game.RunSeconds(2);
        var scroll = list.GetComponent<ScrollRect>()!;
        Assert.InRange(scroll.normalizedPosition.X, 0.2f, 1f);
        Assert.Empty(clicked);
        // The first button wholly in view is one the drag brought in, and it answers a tap.
        var view = list.Rect().screenBounds;
        var buttons = content.gameObject.GetComponentsInChildren<Button>();
        // Button 2 starts at 16 + 2 * 144 = 304, so an index above 2 means the content moved
        // further than that. FindIndex gives -1 when nothing matches, which fails the same check.
        var first = buttons.FindIndex(b => b.rectTransform.screenBounds.xMin >= view.xMin);
        Assert.True(first > 2);
        Tap(game, buttons[first].rectTransform.screenBounds.center);
        Assert.Equal([first], clicked);
    }

    [Fact]
    public void AGridListWrapsCellsIntoRowsAndHidesThoseBelowTheView()
    {
        using var game = Headless();
        var canvas = Ui.Canvas();
        var (grid, content) = Ui.Grid(560, 300, new Vector2(160, 160));
        grid.transform.SetParent(canvas.transform, false);
        for (var i = 0; i < 10; i++)
            content.gameObject.With(Ui.Icon(Icon.Star, 160));
        game.Run(1);
        // 560 less padding holds three 160 cells a row: four rows.
        Assert.Equal(16 * 2 + 4 * 160 + 3 * 16, content.size.Y, 1);
        var view = grid.Rect().screenBounds;
        var stars = content
            .gameObject.GetComponentsInChildren<Image>()
            .Where(s => s.gameObject != content.gameObject)
            .ToList();
        // Screen y grows upward, so a star is wholly below when its top is under the view's lower
        // edge. Rows start 16, 192, 368 and 544 down, so the last two rows miss a view 300 high.
        var clipped = stars.Count(s => s.rectTransform.screenBounds.yMax < view.yMin);
        Assert.True(clipped >= 3, "the last row lies below the view");
        Assert.All(canvas.quads, q => Assert.True(q.clip.Y >= view.yMin - 0.01f || q.clip == UiQuad.NoClip));
    }
}
