/*
 * Queues label requests and shows them through pooled Text objects under one canvas of its own.
 * Label only records a request; Apply copies the requests onto the pool by index, and EndFrame
 * empties the queue, so Apply has to run between the two.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Labels asked for each frame and drawn on top of everything in that frame only (debug lines,
/// frame counters). As immediate-mode screens are laid out, rectangles are in game pixels from
/// the top-left corner, y down.
/// </summary>
public sealed class ImmediateUi
{
    const int Order = 32000;
    readonly Game game;
    readonly List<(Rect rect, string text, float size, Color color, TextAnchor align)> asked = new();
    readonly List<Text> pool = new();
    GameObject? root;

    internal ImmediateUi(Game game) => this.game = game;

    public void Label(
        Rect fromTopLeft,
        string text,
        float size = 24,
        Color? color = null,
        TextAnchor alignment = TextAnchor.UpperLeft
    ) => asked.Add((fromTopLeft, text, size, color ?? Color.white, alignment));

    internal void Apply()
    {
        // With no requests but a filled pool the method still runs on, to hide the labels shown
        // last time.
        if (asked.Count == 0 && pool.Count == 0)
            return;
        // Pooled labels hang under the root, so a new root starts with an empty pool.
        if (root == null || root.isDestroyed)
        {
            root = new GameObject(game, "ImmediateUi");
            game.scene.Keep(root);
            root.AddComponent<Canvas>().sortingOrder = Order;
            pool.Clear();
        }
        while (pool.Count < asked.Count)
        {
            var go = new GameObject(game, "Label", root.transform);
            var t = go.AddComponent<Text>();
            t.wrap = false;
            go.AddComponent<CircleOutline>().effectDistance = new Vector2(2, 2);
            pool.Add(t);
        }
        for (var i = 0; i < pool.Count; i++)
        {
            var on = i < asked.Count;
            pool[i].gameObject.SetActive(on);
            if (!on)
                continue;
            var (r, text, size, color, align) = asked[i];
            pool[i].text = text;
            pool[i].fontSize = size;
            pool[i].color = color;
            pool[i].alignment = align;
            // Flips y down to y up: on a screen 1280 high, y 10 and height 30 give a bottom edge
            // at 1240.
            var bottom = game.screen.height - r.y - r.height;
            pool[i].rectTransform.Place(Vector2.Zero, r.size, new Vector2(r.x, bottom));
        }
    }

    internal void EndFrame() => asked.Clear();
}
