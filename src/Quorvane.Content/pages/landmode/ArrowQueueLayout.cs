/*
 * Builds the arrow column of the land game and draws the arrow sprites it uses. Build lays a
 * backing band, a column of UIArrow slots and a count label under one root, then hands the slots
 * and the label to QXArrowBox. Arrow paints one kind of arrow through the sprite cache.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The arrow column at the lower left of the land game, with its count underneath.</summary>
public static class ArrowQueueLayout
{
    /// <summary>
    /// Build makes one slot more than this, so 5 gives six UIArrow objects, with indexes 0 to 5.
    /// </summary>
    public const int Column = 5;

    public static QXArrowBox Build(Transform parent)
    {
        var root = Hud.Node(parent, "QXArrowBox", new(120, 300), new(70, 140), new Vector2(0, 0));
        Hud.Picture(
            root.transform,
            "back",
            HudArt.Band("arrows", Color.Hex("#241A52"), Color.Hex("#6C5BD8")),
            new(96, 260),
            new(0, 30)
        ).color = Color.white.WithAlpha(0.85f);
        var column = Hud.Node(root.transform, "column", new(80, 40), new(0, -60));
        // The order matters: each slot gets this same array as its images, with the normal arrow
        // at index 0 and the double at index 1.
        Sprite[] kinds = [Arrow("normal", Color.Hex("#FFC93C")), Arrow("double", Color.Hex("#4FDBFF"))];
        var pictures = new UIArrow[Column + 1];
        for (var i = 0; i < pictures.Length; i++)
        {
            // The slots are stacked on one point; this loop does not spread them, and each UIArrow
            // gets its rect so that it can be moved.
            var slot = Hud.Node(column.transform, "UIArrow" + i, new(80, 40), Vector2.Zero);
            var img = Hud.Picture(slot.transform, "arrow", kinds[0], new(80, 40), Vector2.Zero);
            pictures[i] = slot.AddComponent(
                new UIArrow
                {
                    rect = slot.Rect(),
                    arrow = img,
                    images = kinds,
                }
            );
        }
        var count = Hud.Label(root.transform, "countText", "0/0", 30, new(120, 44), new(0, -120));
        return root.AddComponent(new QXArrowBox { arrowBox = pictures, countText = count });
    }

    /// <summary>A fletched arrow lying flat, point to the right; the double kind has two shafts.</summary>
    public static Sprite Arrow(string kind, Color head) =>
        Art.Cached(
            "hud-arrow-" + kind,
            80,
            40,
            Vector4.Zero,
            c =>
            {
                // The cache name holds the kind but not the head colour, so a kind should keep one
                // colour. Two shafts at 13 and 27 have heads reaching from 5 to 35, inside the
                // 40-high sprite and without touching each other.
                float[] rows = kind == "double" ? [13, 27] : [20];
                using var ink = Art.Stroke(Theme.Outline, 9);
                using var shaft = Art.Stroke(Color.Hex("#C98A4B"), 4);
                using var tip = Art.Fill(head);
                using var feather = Art.Fill(Color.Hex("#FF4F7B"));
                using var edge = Art.Stroke(Theme.Outline, 3);
                foreach (var y in rows)
                {
                    // The 9-wide ink goes down before the 4-wide shaft, which leaves a 2.5-wide
                    // outline on each side.
                    c.DrawLine(10, y, 62, y, ink);
                    c.DrawLine(10, y, 62, y, shaft);
                    using var point = new SKPathBuilder();
                    point.MoveTo(74, y);
                    point.LineTo(58, y - 8);
                    point.LineTo(58, y + 8);
                    point.Close();
                    using var p = point.Detach();
                    c.DrawPath(p, tip);
                    c.DrawPath(p, edge);
                    // The feathers come last, over the tail end of the shaft. The gap from y - 1
                    // to y + 1 lets a thin line of wood show between them.
                    c.DrawRect(new SKRect(6, y - 7, 18, y - 1), feather);
                    c.DrawRect(new SKRect(6, y + 1, 18, y + 7), feather);
                }
            }
        );
}
