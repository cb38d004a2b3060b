using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>
/// What a word row adds to the HUD, over the jewel gauge: the word as a row of flat tiles and the
/// quiver's arrows over it. Both show only in word rows.
/// </summary>
public static class FlatWord
{
    public const int Slots = 10;
    public const int Order = BattleHudLayout.HudOrder - 1;
    const float Tile = 48,
        Gap = 6,
        RowY = 136;

    // Both rows stand above a full row of jewel sockets, which reaches 127 px up the canvas.
    const float QuiverY = RowY + 84;

    public static QXAlphabetField Build(QXArrowCase quiver)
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
        Quiver(canvas.transform, quiver);
        return field;
    }

    /// <summary>
    /// The quiver's counter, centred over the word: a row of slots, one for each arrow of the row, each
    /// holding an arrow until it is shot. A row never holds more arrows than a seven-letter word at
    /// two arrows a letter and the continue's one more.
    /// </summary>
    static void Quiver(Transform canvas, QXArrowCase quiver)
    {
        const float W = 26,
            H = 52,
            Gap = 2;
        var row = Hud.Node(
            canvas,
            "quiverCounter",
            new(QuiverSlots * (W + Gap), H),
            new(0, QuiverY),
            new Vector2(0.5f, 0)
        );
        var layout = row.AddComponent<LinearLayout>();
        layout.vertical = false;
        layout.spacing = Gap;
        layout.childAlignment = TextAnchor.MiddleCenter;
        var boxes = new GameObject[QuiverSlots];
        var marks = new GameObject[QuiverSlots];
        for (var i = 0; i < QuiverSlots; i++)
        {
            var box = Hud.Picture(row.transform, "arrowBox" + i, SlotFrame(), new(W, H), Vector2.Zero);
            box.color = Color.white.WithAlpha(0.92f);
            boxes[i] = box.gameObject;
            marks[i] = Hud.Picture(box.transform, "arrow", ArrowIcon(), new(W - 6, H - 8), Vector2.Zero).gameObject;
        }
        quiver.arrowUIContent = row;
        quiver.arrowUIBox = boxes;
        quiver.arrowUI = marks;
        row.SetActive(false);
    }

    public const int QuiverSlots = 16;

    static Sprite SlotFrame() =>
        Art.Cached(
            "word-quiver-slot",
            26,
            52,
            Vector4.Zero,
            c =>
            {
                using var face = Art.Fill(Color.Hex("#241A52"));
                using var rim = Art.Stroke(Color.Hex("#6C5BD8"), 2.5f);
                var r = new SKRect(1.5f, 1.5f, 24.5f, 50.5f);
                c.DrawRoundRect(r, 7, 7, face);
                c.DrawRoundRect(r, 7, 7, rim);
            }
        );

    // Point up, so that a row of them reads as arrows standing in a quiver.
    static Sprite ArrowIcon() =>
        Art.Cached(
            "word-quiver-arrow-up",
            20,
            44,
            Vector4.Zero,
            c =>
            {
                using var ink = Art.Stroke(Theme.Outline, 6);
                using var shaft = Art.Stroke(Color.Hex("#C98A4B"), 3);
                using var tip = Art.Fill(Color.Hex("#FFC93C"));
                using var feather = Art.Fill(Color.Hex("#FF4F7B"));
                c.DrawLine(10, 12, 10, 40, ink);
                c.DrawLine(10, 12, 10, 40, shaft);
                using var point = new SKPathBuilder();
                point.MoveTo(10, 2);
                point.LineTo(3, 14);
                point.LineTo(17, 14);
                point.Close();
                using var p = point.Detach();
                c.DrawPath(p, ink);
                c.DrawPath(p, tip);
                c.DrawRect(new SKRect(4, 32, 9, 42), feather);
                c.DrawRect(new SKRect(11, 32, 16, 42), feather);
            }
        );
}
