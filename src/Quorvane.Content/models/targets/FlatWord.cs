using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The word as a row of flat tiles under the HUD's top bar, for a word row only.</summary>
public static class FlatWord
{
    public const int Slots = 10;
    public const int Order = BattleHudLayout.HudOrder - 1;
    const float Tile = 56,
        Gap = 6;

    public static QXAlphabetField Build()
    {
        var canvas = Ui.Canvas("FlatWordCanvas", Order);
        var row = Ui.Node("flatWord", Slots * (Tile + Gap), Tile * 4 / 3);
        row.transform.SetParent(canvas.transform, false);
        row.Rect().Place(new Vector2(0.5f, 1), row.Rect().sizeDelta, new Vector2(0, -196));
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
        return field;
    }
}
