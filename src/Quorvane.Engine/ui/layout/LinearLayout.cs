/*
 * Lays children end to end along a main axis and aligns or stretches them across it. ContentSize
 * sums the main sizes and takes the largest cross size, for FitToContent to use. Arrange measures
 * again against the actual rect, then places in a second pass, because the starting offset depends
 * on the total.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Children in one column (vertical) or one row; <see cref="expandChildren"/> stretches them across.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public bool vertical = true;
    public bool expandChildren;
    readonly List<Vector2> sizes = new();

    protected override Vector2 ContentSize(float innerWidth)
    {
        float main = 0,
            cross = 0;
        var kids = Children();
        foreach (var c in kids)
        {
            // A stretched child in a column ends up as wide as the group, so wrapped text must be
            // measured at that width; null leaves SizeOf to use the child's own.
            var s = SizeOf(c, vertical && expandChildren ? innerWidth : null);
            main += vertical ? s.Y : s.X;
            cross = Math.Max(cross, vertical ? s.X : s.Y);
        }
        main += spacing * Math.Max(0, kids.Count - 1);
        var padX = padding.left + padding.right;
        var padY = padding.top + padding.bottom;
        return vertical ? new Vector2(cross + padX, main + padY) : new Vector2(main + padX, cross + padY);
    }

    public override void Arrange()
    {
        var r = rectTransform.rect;
        var innerW = r.width - padding.left - padding.right;
        var innerH = r.height - padding.top - padding.bottom;
        var kids = Children();
        // Reused between calls; after the loop sizes[i] belongs to kids[i].
        sizes.Clear();
        var total = spacing * Math.Max(0, kids.Count - 1);
        foreach (var c in kids)
        {
            var size = SizeOf(c, vertical && expandChildren ? innerW : null);
            sizes.Add(size);
            total += vertical ? size.Y : size.X;
        }
        // Content longer than the box gives a negative offset when centred: 300 in 200 starts at
        // -50, spilling equally at both ends.
        float pos = vertical ? AlignOffset(innerH - total, false) : AlignOffset(innerW - total, true);
        for (var i = 0; i < kids.Count; i++)
        {
            var s = sizes[i];
            // Only the cross size is replaced, so the total measured above still holds.
            if (expandChildren)
                s = vertical ? s with { X = innerW } : s with { Y = innerH };
            if (vertical)
                Put(kids[i], padding.left + AlignOffset(innerW - s.X, true), padding.top + pos, s);
            else
                Put(kids[i], padding.left + pos, padding.top + AlignOffset(innerH - s.Y, false), s);
            pos += (vertical ? s.Y : s.X) + spacing;
        }
    }
}
