using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Pieces the trade pages share: tabs, labels placed in a box, rows and framed pages.</summary>
static class ShopUi
{
    /// <summary>A tab: a quiet button whose golden face shows while it is the open tab.</summary>
    public static QXTabBtn Tab(string key, Action onClick, float width)
    {
        var go = Ui.Button(Theme.Quiet, "", onClick, width: width, height: Theme.ButtonHeight);
        go.name = "Tab";
        var on = Ui.Node("onBtn");
        on.transform.SetParent(go.transform, false);
        on.Rect().Stretch();
        var img = on.AddComponent<Image>();
        img.sprite = Frames.Button(Theme.Premium);
        img.type = ImageType.Sliced;
        img.raycastTarget = false;
        on.transform.SetAsFirstSibling();
        // The button's own face goes under the highlight.
        PageText.Register(go, key);
        var tab = go.AddComponent(new QXTabBtn { onBtn = on });
        go.GetComponent<LayoutElement>();
        return tab;
    }

    /// <summary>A tab for each key; a tab's click passes its index.</summary>
    public static QXTabBtn[] Tabs(string[] keys, float width, Action<int> onTab)
    {
        var tabs = new QXTabBtn[keys.Length];
        for (var i = 0; i < tabs.Length; i++)
        {
            var index = i;
            tabs[i] = Tab(keys[i], () => onTab(index), width);
        }
        return tabs;
    }

    /// <summary>
    /// A trade page's card in <paramref name="root"/>: ribbon title, close button, the row of tabs
    /// over a list as tall as given, set <paramref name="y"/> from the centre. Returns the list's content.
    /// </summary>
    public static (GameObject card, RectTransform content) TabbedCard(
        GameObject root,
        string titleKey,
        QXTabBtn[] tabs,
        float listHeight,
        float y,
        Action close
    )
    {
        var tabRow = Ui.Row(8, tabs.Select(t => t.gameObject).ToArray());
        var (list, content) = Ui.List(560, listHeight, gap: 12);
        var ribbon = Ui.Ribbon("");
        PageText.Register(ribbon, titleKey);
        var card = Ui.Framed(Ui.Card(640, tabRow, list), ribbon, Ui.CloseButton(close));
        card.Rect().anchoredPosition = new Vector2(0, y);
        root.With(card);
        return (card, content);
    }

    /// <summary>A text placed in its parent by anchor, size and offset.</summary>
    public static Text Text(
        GameObject parent,
        float size,
        Color color,
        Vector2 anchor,
        Vector2 box,
        Vector2 at,
        TextAnchor align = TextAnchor.MiddleCenter,
        Color? outline = null
    )
    {
        var t = Ui.FittedText(parent, "Text", box.X, box.Y, size, color, align, outline);
        t.rectTransform.Place(anchor, box, at);
        return t;
    }

    public static GameObject Place(GameObject child, GameObject parent, Vector2 anchor, Vector2 at)
    {
        child.transform.SetParent(parent.transform, false);
        child.Rect().Place(anchor, child.Rect().sizeDelta, at);
        return child;
    }

    /// <summary>A list row on a card face, as tall as given.</summary>
    public static GameObject Row(string name, float width, float height)
    {
        var row = Ui.Node(name, width, height);
        var back = row.AddComponent<Image>();
        back.sprite = Frames.Card();
        back.type = ImageType.Sliced;
        row.AddComponent<LayoutElement>().preferredHeight = height;
        return row;
    }

    /// <summary>A picture frame with a raw image inside, for portraits.</summary>
    public static RawImage Picture(GameObject parent, float size, Vector2 anchor, Vector2 at)
    {
        var slot = Ui.Node("Slot", size, size);
        var back = slot.AddComponent<Image>();
        back.sprite = Frames.Tile();
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        Place(slot, parent, anchor, at);
        var art = Ui.Node("Picture");
        art.transform.SetParent(slot.transform, false);
        art.Rect().Stretch(10, 12, 10, 10);
        var raw = art.AddComponent<RawImage>();
        raw.raycastTarget = false;
        return raw;
    }

    /// <summary>A small label pill (a level, a price) with its text.</summary>
    public static (GameObject box, Text text) Pill(float width, float height, float size)
    {
        var box = Ui.Node("Pill", width, height);
        var img = box.AddComponent<Image>();
        img.sprite = Frames.Pill();
        img.type = ImageType.Sliced;
        img.raycastTarget = false;
        var t = Ui.FittedLabel(box, "", size, Theme.TextOnDark, Theme.Outline);
        return (box, t);
    }

    /// <summary>The two faces of a row: a warm card for what is owned, a cooler tile for what is not.</summary>
    public static Sprite[] OwnedFaces() => [Frames.Card(), Frames.Inset()];

    public static Text Counter(GameObject parent, Icon icon, float width, Vector2 anchor, Vector2 at)
    {
        var c = Ui.Counter(icon, "0", width: width);
        Place(c, parent, anchor, at);
        return c.GetComponentsInChildren<Text>(includeInactive: true)[0];
    }

    /// <summary>
    /// A tutorial hand that bobs towards what it points at: up is 0 degrees, and the angle turns
    /// it anticlockwise. Placed by its centre.
    /// </summary>
    public static GameObject Finger(GameObject parent, float degrees, Vector2 anchor, Vector2 at)
    {
        var root = Ui.Node("touchAni", 72, 72);
        Place(root, parent, anchor, at);
        root.Rect().pivot = new Vector2(0.5f, 0.5f);
        var hand = Ui.Node("hand", 72, 72);
        hand.transform.SetParent(root.transform, false);
        var img = hand.AddComponent<Image>();
        img.sprite = ShopArt.Hand();
        img.raycastTarget = false;
        hand.transform.localEulerAngles = new Vector3(0, 0, degrees);
        var r = degrees * MathF.PI / 180;
        root.AddComponent(new FingerBob { hand = hand.Rect(), towards = new Vector2(-MathF.Sin(r), MathF.Cos(r)) });
        return root;
    }
}
