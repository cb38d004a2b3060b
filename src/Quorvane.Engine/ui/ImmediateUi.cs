using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Labels asked for each frame and drawn on top of everything in that frame only (debug lines,
/// frame counters). Coordinates are game pixels with y up.
/// </summary>
public sealed class ImmediateUi
{
    const int Order = 32000;
    readonly Game game;
    readonly List<(Rect rect, string text, float size, Color color)> asked = new();
    readonly List<Text> pool = new();
    GameObject? root;

    internal ImmediateUi(Game game) => this.game = game;

    public void Label(Rect rect, string text, float size = 24, Color? color = null) =>
        asked.Add((rect, text, size, color ?? Color.white));

    internal void Apply()
    {
        if (asked.Count == 0 && pool.Count == 0)
            return;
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
            t.alignment = TextAnchor.UpperLeft;
            t.wrap = false;
            go.AddComponent<Outline>().effectDistance = new Vector2(2, 2);
            pool.Add(t);
        }
        for (var i = 0; i < pool.Count; i++)
        {
            var on = i < asked.Count;
            pool[i].gameObject.SetActive(on);
            if (!on)
                continue;
            var (r, text, size, color) = asked[i];
            pool[i].text = text;
            pool[i].fontSize = size;
            pool[i].color = color;
            pool[i].rectTransform.Place(Vector2.Zero, r.size, r.min);
        }
    }

    internal void EndFrame() => asked.Clear();
}
