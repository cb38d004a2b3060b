/*
 * Creates positioned nodes under a parent and turns them into images or text. Picture and Label
 * both go through Node, which anchors to the parent's centre when no anchor is given, and both
 * return the component so that callers can adjust it afterwards.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Small builders for the land-mode overlays: placed images and outlined one-line labels.</summary>
public static class Hud
{
    public static GameObject Node(Transform parent, string name, Vector2 size, Vector2 position, Vector2? anchor = null)
    {
        var go = Ui.Node(name, size.X, size.Y);
        go.transform.SetParent(parent, false);
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        go.Rect().Place(a, size, position);
        return go;
    }

    public static Image Picture(
        Transform parent,
        string name,
        Sprite? sprite,
        Vector2 size,
        Vector2 position,
        Vector2? anchor = null,
        Color? tint = null
    )
    {
        var img = Node(parent, name, size, position, anchor).AddComponent<Image>();
        img.sprite = sprite;
        // A sprite with a border is sliced, so its corners keep their shape when stretched; a null
        // sprite is accepted and can be set later.
        img.type = sprite != null && sprite.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        img.color = tint ?? Color.white;
        // Pictures ignore the pointer by default, so one that is to be clicked must turn this back
        // on.
        img.raycastTarget = false;
        return img;
    }

    public static Text Label(
        Transform parent,
        string name,
        string text,
        float size,
        Vector2 box,
        Vector2 position,
        Color? color = null,
        TextAnchor align = TextAnchor.MiddleCenter,
        Vector2? anchor = null,
        bool outline = true
    )
    {
        var go = Node(parent, name, box, position, anchor);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.font = Fonts.title;
        t.fontSize = size;
        t.color = color ?? Color.white;
        t.alignment = align;
        t.wrap = false;
        t.resizeTextForBestFit = true;
        // Best fit shrinks text down to 18, or not at all when the requested size is already
        // smaller: 28 may shrink to 18, while 12 stays 12.
        t.resizeTextMinSize = MathF.Min(18, size);
        t.resizeTextMaxSize = size;
        if (outline)
        {
            var o = go.AddComponent<CircleOutline>();
            o.effectColor = Theme.Outline;
            o.effectDistance = new Vector2(3, 3);
        }
        return t;
    }
}
