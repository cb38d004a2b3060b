/*
 * Checks where rectangles end up on screen, from anchors and offsets through canvas scaling,
 * transforms and the stacking and grid groups. Tests set up RectTransforms on a UiStage, call
 * s.ui.Layout() directly without running a frame, then read screenBounds. Layout has to be called
 * again after each change, since the bounds are read as its result. Coordinates start at the
 * bottom left with y up, on a 720 by 1280 screen unless a test gives another size.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// The string only names the case. For "top-left corner" the anchor is the point (0, 1280); the
    /// offset (16, -24) puts the top-left pivot at (16, 1256), and the size of 100 by 50 extends
    /// right and down from there. With stretched anchors sizeDelta is added to the anchored span,
    /// so -40 on a width of 720 gives 680.
    /// </summary>
    public static TheoryData<string, float[], float[]> Placements =>
        new()
        {
            // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta  ->  screen xMin, yMin, xMax, yMax
            { "centred", [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [260, 590, 460, 690] },
            { "top-left corner", [0, 1, 0, 1, 0, 1, 16, -24, 100, 50], [16, 1206, 116, 1256] },
            { "bottom-right pivot", [1, 0, 1, 0, 1, 0, -8, 8, 64, 32], [648, 8, 712, 40] },
            { "stretched with margins", [0, 0, 1, 1, 0.5f, 0.5f, 0, -30, -40, -60], [20, 0, 700, 1220] },
            { "stretched across only", [0, 0.5f, 1, 0.5f, 0.5f, 0.5f, 0, 0, -32, 80], [16, 600, 704, 680] },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void AnchorsPivotAndOffsetsPlaceTheRectangle(string _, float[] p, float[] expected)
    {
        using var s = new UiStage();
        var rt = new GameObject(s.game, "box", s.canvas.transform).AddComponent<RectTransform>();
        rt.anchorMin = new(p[0], p[1]);
        rt.anchorMax = new(p[2], p[3]);
        rt.pivot = new(p[4], p[5]);
        rt.anchoredPosition = new(p[6], p[7]);
        rt.sizeDelta = new(p[8], p[9]);
        s.ui.Layout();
        var b = rt.screenBounds;
        Assert.Equal(expected, [b.xMin, b.yMin, b.xMax, b.yMax], Near.Float(0.01f));
        // Holds because the canvas scale is 1 here, so units and screen pixels agree.
        Assert.Equal(b.size, rt.size, Near.Vec2(0.01f));
    }

    [Fact]
    public void StretchAndOffsetsAgree()
    {
        using var s = new UiStage();
        var rt = new GameObject(s.game, "box", s.canvas.transform).AddComponent<RectTransform>().Stretch(20, 0, 20, 60);
        // Stretch takes inward margins, the second for the bottom and the fourth for the top. On
        // the right and top they become negative offsets, since offsetMax is measured from the
        // upper-right anchor.
        Assert.Equal(new Vector2(20, 0), rt.offsetMin);
        Assert.Equal(new Vector2(-20, -60), rt.offsetMax);
        // Moving the upper-right corner must leave the lower-left one at (20, 0), so the size and
        // position both change.
        rt.offsetMax = new Vector2(-100, -100);
        s.ui.Layout();
        var b = rt.screenBounds;
        Assert.Equal([20, 0, 620, 1180], [b.xMin, b.yMin, b.xMax, b.yMax], Near.Float(0.01f));
    }

    /// <summary>
    /// The reference size is 720 by 1280. Match 0 follows the width and match 1 the height: a 720
    /// by 1440 screen scales by 1 or by 1440 / 1280 = 1.125, and in the second case the canvas is
    /// 720 / 1.125 = 640 wide.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 0.5f, 0.5f, 720, 1280)]
    [InlineData(720, 1440, 0f, 1f, 720, 1440)]
    [InlineData(720, 1440, 1f, 1.125f, 640, 1280)]
    [InlineData(1440, 2560, 0.5f, 2f, 720, 1280)]
    public void ScalerMatchesWidthOrHeight(int w, int h, float match, float scale, float canvasW, float canvasH)
    {
        using var s = new UiStage(w, h, match);
        var full = new GameObject(s.game, "full", s.canvas.transform).AddComponent<RectTransform>().Stretch();
        s.ui.Layout();
        Assert.Equal(scale, s.canvas.scaleFactor, 3);
        Assert.Equal(new Vector2(canvasW, canvasH), s.canvas.size, Near.Vec2(0.01f));
        // A stretched child always covers the whole screen, whatever the scale.
        var b = full.screenBounds;
        Assert.Equal([0, 0, w, h], [b.xMin, b.yMin, b.xMax, b.yMax], Near.Float(0.01f));
    }

    [Fact]
    public void TransformScaleAndRotationApplyAboutThePivotAndReachChildren()
    {
        using var s = new UiStage();
        var page = s.Box("page", new(360, 640), new(400, 200));
        var child = s.Box("child", new(100, 0), new(50, 50), page.transform);
        page.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        s.ui.Layout();
        Assert.Equal(new Vector2(360, 640), page.screenBounds.center, Near.Vec2(0.01f));
        Assert.Equal(200, page.screenBounds.width, 2);
        // The child sits 100 units right of the page's centre; at half scale that is 50, so x is
        // 410.
        Assert.Equal(new Vector2(410, 640), child.screenBounds.center, Near.Vec2(0.01f));
        page.transform.localEulerAngles = new Vector3(0, 0, 90);
        s.ui.Layout();
        // A positive quarter turn is counterclockwise, so the child's offset of 50 to the right
        // becomes 50 upwards.
        Assert.Equal(new Vector2(360, 690), child.screenBounds.center, Near.Vec2(0.05f));
        // A page tweened from scale 0 yields no NaN and takes no pointer.
        page.transform.localScale = Vector3.Zero;
        page.gameObject.AddComponent<Image>();
        s.ui.Layout();
        Assert.False(float.IsNaN(page.screenBounds.xMin));
        Assert.Null(s.ui.Raycast(new Vector2(360, 640)));
    }

    [Fact]
    public void GroupsStackChildrenAndFitTheirContent()
    {
        using var s = new UiStage();
        var column = s.Box("column", new(360, 640), new(300, 10));
        var layout = column.gameObject.AddComponent<LinearLayout>();
        // The order is left, right, top, bottom, as the expected edges below show.
        layout.padding = new Padding(10, 10, 20, 30);
        layout.spacing = 8;
        layout.expandChildren = true;
        layout.fitHeight = true;
        var a = s.Box("a", default, new(50, 40), column.transform);
        var hidden = s.Box("hidden", default, new(50, 500), column.transform);
        // An inactive child must take neither its height of 500 nor a gap of spacing.
        hidden.gameObject.SetActive(false);
        var b = s.Box("b", default, new(50, 60), column.transform);
        s.ui.Layout();
        // Top padding, first child, spacing, second child and bottom padding make 158, replacing
        // the height of 10 set above.
        Assert.Equal(20 + 40 + 8 + 60 + 30, column.screenBounds.height, 2);
        var (left, top) = (column.screenBounds.xMin, column.screenBounds.yMax);
        var ab = a.screenBounds;
        // Expanding widens the child from 50 to the column's 300 less 10 of padding on each side,
        // while its height stays 40.
        Assert.Equal(
            [left + 10, top - 20, left + 290, top - 60],
            [ab.xMin, ab.yMax, ab.xMax, ab.yMin],
            Near.Float(0.01f)
        );
        Assert.Equal(top - 20 - 40 - 8, b.screenBounds.yMax, 2);
    }

    [Fact]
    public void GridFillsRowsFromTheTopLeftAndFitsItsHeight()
    {
        using var s = new UiStage();
        var box = s.Box("grid", new(360, 640), new(340, 10));
        var grid = box.gameObject.AddComponent<GridLayout>();
        grid.cellSize = new(100, 50);
        grid.cellSpacing = new(20, 10);
        grid.fitHeight = true;
        var cells = Enumerable.Range(0, 7).Select(i => s.Box("c" + i, default, new(1, 1), box.transform)).ToList();
        s.ui.Layout();
        // 340 wide fits three 100-unit columns with 20 between them: three rows for seven cells.
        Assert.Equal(3 * 50 + 2 * 10, box.screenBounds.height, 2);
        // The top-left corner, from which cells run right and then down, so y offsets are
        // negative.
        var origin = new Vector2(box.screenBounds.xMin, box.screenBounds.yMax);
        // Cell 4 is in the second row and column: one step of 100 + 20 across and one of 50 + 10
        // down.
        Assert.Equal(
            origin + new Vector2(120, -60),
            new Vector2(cells[4].screenBounds.xMin, cells[4].screenBounds.yMax),
            Near.Vec2(0.01f)
        );
        // Cell 6 starts the third row alone, two steps of 60 down and none across.
        Assert.Equal(
            origin + new Vector2(0, -120),
            new Vector2(cells[6].screenBounds.xMin, cells[6].screenBounds.yMax),
            Near.Vec2(0.01f)
        );
    }
}
