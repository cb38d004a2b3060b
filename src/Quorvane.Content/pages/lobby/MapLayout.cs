/*
 * Builds the island map's overlay as a hidden node stretched over the canvas, registers both
 * captions with PageText by key, and returns the root for the caller to show; pressing the button
 * runs the caller's action directly.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The land map's panel: a hint ribbon along the top and the back button in the corner.</summary>
public static class MapLayout
{
    public static GameObject Build(Transform canvas, Action back)
    {
        var root = Ui.Node("collectionUI");
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        var hint = Ui.Ribbon("Pick an island to sail to", width: 560);
        hint.transform.SetParent(root.transform, false);
        // Anchored at the top centre, so the negative offset hangs the ribbon 56 below the edge.
        hint.Rect().Place(new Vector2(0.5f, 1), hint.Rect().sizeDelta, new Vector2(0, -56));
        PageText.Register(hint, PageWords.MapHint);
        var backBtn = Ui.Button(Theme.Quiet, "Back", back, Icon.Back, width: 240);
        backBtn.transform.SetParent(root.transform, false);
        backBtn.Rect().Place(new Vector2(0, 0), backBtn.Rect().sizeDelta, new Vector2(32, 48));
        PageText.Register(backBtn, PageWords.Back);
        root.SetActive(false);
        return root;
    }
}
