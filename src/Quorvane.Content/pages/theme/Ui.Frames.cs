using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

public static partial class Ui
{
    const float RibbonInset = 56;

    /// <summary>The ribbon title that sits across the top edge of a card.</summary>
    public static GameObject Ribbon(string title, string? key = null, float width = 440)
    {
        var go = Node("Ribbon", width, 96);
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Ribbon();
        img.type = ImageType.Sliced;
        img.raycastTarget = false;
        var t = FittedLabel(go, title, 40, Theme.TextOnDark, Theme.Outline);
        t.wrap = false;
        t.rectTransform.Stretch(RibbonInset, 26, RibbonInset, 8);
        // Grows with its title up to the room the close button leaves on a standard card.
        go.AddComponent(
            new SizeToText
            {
                text = t,
                margin = 2 * RibbonInset,
                minWidth = width,
                maxWidth = 496,
            }
        );
        if (key != null)
            t.gameObject.name = key;
        return go;
    }

    /// <summary>
    /// Frames a card as a page: a ribbon title across its top edge and the close button on its
    /// top-right corner, the same place on every page. Either may be left out.
    /// </summary>
    public static GameObject Framed(GameObject card, GameObject? ribbon, GameObject? close)
    {
        var layout = card.GetComponent<LinearLayout>();
        if (ribbon != null)
        {
            ribbon.transform.SetParent(card.transform, false);
            ribbon.AddComponent<LayoutElement>().ignoreLayout = true;
            ribbon.Rect().Place(new Vector2(0.5f, 1), ribbon.Rect().sizeDelta, new Vector2(0, 40));
            ribbon.Rect().pivot = new Vector2(0.5f, 1);
            if (layout != null)
                layout.padding = layout.padding with { top = 80 };
        }
        if (close != null)
        {
            close.transform.SetParent(card.transform, false);
            close.AddComponent<LayoutElement>().ignoreLayout = true;
            close.Rect().Place(new Vector2(1, 1), close.Rect().sizeDelta, new Vector2(12, 12));
            close.Rect().pivot = new Vector2(0.5f, 0.5f);
            close.Rect().anchoredPosition = new Vector2(-16, -16);
        }
        return card;
    }

    /// <summary>A goods counter: icon, amount and an optional plus button, on a night-blue pill.</summary>
    public static GameObject Counter(Icon icon, string amount, Action? onPlus = null, float width = 208)
    {
        var go = Node("Counter" + icon, width, 64);
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Pill();
        img.type = ImageType.Sliced;
        img.raycastTarget = false;
        var i = Icon(icon, 64);
        i.transform.SetParent(go.transform, false);
        i.Rect().Place(new Vector2(0, 0.5f), new Vector2(64, 64), new Vector2(-8, 0));
        var t = FittedLabel(go, amount, 32, Theme.TextOnDark, Theme.Outline);
        t.rectTransform.Stretch(60, 4, onPlus == null ? 16 : 60, 4);
        if (onPlus != null)
        {
            var plus = IconButton(Content.Icon.Plus, Theme.Confirm, onPlus, 56);
            plus.transform.SetParent(go.transform, false);
            plus.Rect().Place(new Vector2(1, 0.5f), new Vector2(56, 56), new Vector2(8, 0));
        }
        return go;
    }
}
