/*
 * Places children by index alone, in equal cells whose size ignores what the children ask for.
 * ContentSize turns the child count into the box FitToContent wants, and Arrange puts each child
 * in its cell. Both take the column count from ColumnsFor, so they agree whenever the inner width
 * is the same.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Children in cells of one size, row by row from the top-left; columns fit the width unless fixed.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 cellSize = new(160, 160);
    public Vector2 cellSpacing = new(16, 16);

    /// <summary>A fixed number of columns; 0 fits as many as the width allows.</summary>
    public int columns;

    /// <summary>
    /// One gap is added because n columns have n - 1 gaps: width 512 gives 528 / 176 = 3. At least
    /// one column is kept, since callers divide by the result.
    /// </summary>
    int ColumnsFor(float innerWidth) =>
        columns > 0 ? columns : Math.Max(1, (int)((innerWidth + cellSpacing.X) / (cellSize.X + cellSpacing.X)));

    protected override Vector2 ContentSize(float innerWidth)
    {
        var n = Children().Count;
        var cols = ColumnsFor(innerWidth);
        // Rounds up: 7 children in 3 columns make 9 / 3 = 3 rows.
        var rows = (n + cols - 1) / cols;
        var usedCols = Math.Min(cols, Math.Max(n, 1));
        return new Vector2(
            usedCols * cellSize.X + (usedCols - 1) * cellSpacing.X + padding.left + padding.right,
            Math.Max(0, rows * cellSize.Y + (rows - 1) * cellSpacing.Y) + padding.top + padding.bottom
        );
    }

    public override void Arrange()
    {
        var r = rectTransform.rect;
        var innerW = r.width - padding.left - padding.right;
        var cols = ColumnsFor(innerW);
        var kids = Children();
        // Alignment uses the fullest row, so a short last row starts at the same x.
        var used = Math.Min(cols, kids.Count);
        var rowWidth = used * cellSize.X + Math.Max(0, used - 1) * cellSpacing.X;
        var x0 = padding.left + AlignOffset(innerW - rowWidth, true);
        for (var i = 0; i < kids.Count; i++)
        {
            int col = i % cols,
                row = i / cols;
            Put(
                kids[i],
                x0 + col * (cellSize.X + cellSpacing.X),
                padding.top + row * (cellSize.Y + cellSpacing.Y),
                cellSize
            );
        }
    }
}
