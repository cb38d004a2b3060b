using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The lobby's two columns of round side buttons, one hugging each screen edge and hanging from
/// the counters along the top, so the island in the middle and the stage pill beneath it stay
/// clear. Rows count down from the top; row -1 sits under the level badge.
/// </summary>
public static class LobbySideColumn
{
    /// <summary>Wide enough for the longest name at the smallest legible size.</summary>
    public const float Width = 168;
    public const float Height = 128;
    public const float ButtonSize = 88;
    const float Edge = 4;

    /// <summary>Row -1's top, just under the level badge and its experience bar.</summary>
    const float FirstRowTop = 156;
    const float Step = 128;

    /// <summary>A row's top edge, as an offset down from the screen's top (negative).</summary>
    public static float RowTop(int row) => -(FirstRowTop + (row + 1) * Step);

    /// <summary>The centre of a row's round button, as an offset down from the screen's top.</summary>
    public static float ButtonCentreY(int row) => RowTop(row) - ButtonSize / 2;

    /// <summary>How far a column's middle sits from its screen edge.</summary>
    public const float CentreInset = Edge + Width / 2;

    /// <summary>How far the inner edge of a round button sits from its screen edge.</summary>
    public const float ButtonInnerEdge = Edge + Width / 2 + ButtonSize / 2;

    /// <summary>Wraps a round button with its name beneath; the node is named for the road tests and the tour.</summary>
    public static GameObject Button(string name, GameObject round, string key)
    {
        var go = Ui.Node(name, Width, Height);
        round.transform.SetParent(go.transform, false);
        round.Rect().Place(new Vector2(0.5f, 1), new Vector2(ButtonSize, ButtonSize));
        var label = Ui.FittedLabel(go, "", 26, Theme.TextOnDark, Theme.Outline);
        label.wrap = false;
        // A long name (seven full-width characters) shrinks further rather than run past the screen edge.
        label.resizeTextMinSize = 20;
        label.rectTransform.anchorMin = Vector2.Zero;
        label.rectTransform.anchorMax = new Vector2(1, 0);
        label.rectTransform.pivot = new Vector2(0.5f, 0);
        label.rectTransform.sizeDelta = new Vector2(-2 * Edge, 40);
        label.rectTransform.anchoredPosition = Vector2.Zero;
        PageText.Register(label, key);
        return go;
    }

    /// <summary>Puts a side button on the lobby panel at a row of the left or right column.</summary>
    public static void Place(GameObject button, Transform panel, bool right, int row)
    {
        button.transform.SetParent(panel, false);
        button
            .Rect()
            .Place(
                new Vector2(right ? 1 : 0, 1),
                new Vector2(Width, Height),
                new Vector2(right ? -Edge : Edge, RowTop(row))
            );
    }
}
