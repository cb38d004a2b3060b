using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// What a word row adds to the HUD, over the jewel gauge: the word as a row of flat tiles and the
/// quiver's counter beside it. Both show only in word rows.
/// </summary>
public static class FlatWord
{
    public const int Slots = 10;
    public const int Order = BattleHudLayout.HudOrder - 1;
    const float Tile = 48,
        Gap = 6,
        RowY = 116;

    public static (QXAlphabetField word, Text quiver) Build()
    {
        var canvas = Ui.Canvas("WordHudCanvas", Order);
        var row = Ui.Node("flatWord", Slots * (Tile + Gap), Tile * 4 / 3);
        row.transform.SetParent(canvas.transform, false);
        row.Rect().Place(new Vector2(0.5f, 0), row.Rect().sizeDelta, new Vector2(0, RowY));
        var layout = row.AddComponent<LinearLayout>();
        layout.vertical = false;
        layout.spacing = Gap;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var field = row.AddComponent<QXAlphabetField>();
        var bright = new Sprite[26];
        var dim = new Sprite[26];
        for (var c = 0; c < 26; c++)
        {
            bright[c] = Sprite.Whole(TargetArt.Tile((char)('A' + c)));
            dim[c] = Sprite.Whole(TargetArt.TileDim((char)('A' + c)));
        }
        for (var i = 0; i < Slots; i++)
        {
            var slot = Ui.Node("letter" + i, Tile, Tile * 4 / 3);
            slot.transform.SetParent(row.transform, false);
            var image = slot.AddComponent<Image>();
            image.preserveAspect = true;
            image.raycastTarget = false;
            var letter = slot.AddComponent(
                new QXAlphabet
                {
                    mainImage = image,
                    chars = bright,
                    b_chars = dim,
                }
            );
            field.alphabets.Add(letter);
            slot.SetActive(false);
        }
        row.SetActive(false);
        return (field, Quiver(canvas.transform));
    }

    /// <summary>An arrow and the number still in the quiver, low on the left.</summary>
    static Text Quiver(Transform canvas)
    {
        var box = Hud.Node(canvas, "quiverCounter", new(150, 64), new(100, 200), new Vector2(0, 0));
        Hud.Picture(
            box.transform,
            "back",
            HudArt.Band("quiver", Color.Hex("#241A52"), Color.Hex("#6C5BD8")),
            new(150, 64),
            Vector2.Zero
        ).color = Color.white.WithAlpha(0.9f);
        Hud.Picture(box.transform, "arrow", ArrowIcon(), new(64, 32), new(-34, 0));
        var count = Hud.Label(box.transform, "count", "0", 34, new(70, 56), new(36, 0));
        box.SetActive(false);
        return count;
    }

    static Sprite ArrowIcon() =>
        Art.Cached(
            "word-quiver-arrow",
            64,
            32,
            Vector4.Zero,
            c =>
            {
                using var ink = Art.Stroke(Theme.Outline, 8);
                using var shaft = Art.Stroke(Color.Hex("#C98A4B"), 4);
                using var tip = Art.Fill(Color.Hex("#FFC93C"));
                using var feather = Art.Fill(Color.Hex("#FF4F7B"));
                c.DrawLine(8, 16, 50, 16, ink);
                c.DrawLine(8, 16, 50, 16, shaft);
                using var point = new SKPathBuilder();
                point.MoveTo(60, 16);
                point.LineTo(46, 8);
                point.LineTo(46, 24);
                point.Close();
                using var p = point.Detach();
                c.DrawPath(p, tip);
                c.DrawRect(new SKRect(4, 9, 14, 15), feather);
                c.DrawRect(new SKRect(4, 17, 14, 23), feather);
            }
        );
}
