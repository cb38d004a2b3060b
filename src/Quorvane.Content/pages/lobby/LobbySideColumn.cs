using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The lobby's two columns of round side buttons, one hugging each screen edge, so the island
/// in the middle and the stage pill beneath it stay clear. Rows count down from the top.
/// </summary>
public static class LobbySideColumn
{
    /// <summary>Wide enough for the longest name at the smallest legible size.</summary>
    public const float Width = 168;
    public const float Height = 132;
    public const float ButtonSize = 88;
    const float Edge = 4;
    const float TopRowCentre = 272;
    const float Step = 140;

    /// <summary>The height of a row's centre above the screen's middle.</summary>
    public static float RowY(int row) => TopRowCentre - row * Step;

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
        label.rectTransform.anchorMin = Vector2.Zero;
        label.rectTransform.anchorMax = new Vector2(1, 0);
        label.rectTransform.pivot = new Vector2(0.5f, 0);
        label.rectTransform.sizeDelta = new Vector2(0, 40);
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
                new Vector2(right ? 1 : 0, 0.5f),
                new Vector2(Width, Height),
                new Vector2(right ? -Edge : Edge, RowY(row))
            );
    }
}
