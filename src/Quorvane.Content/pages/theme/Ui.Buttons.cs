using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

public static partial class Ui
{
    /// <summary>A rounded button with an outlined label and an optional icon before it.</summary>
    public static GameObject Button(
        ButtonStyle style,
        string label,
        Action? onClick = null,
        Icon? icon = null,
        float width = 248,
        float height = Theme.MainButtonHeight
    )
    {
        var go = Node("Button", width, height);
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Button(style);
        img.type = ImageType.Sliced;
        var button = go.AddComponent<Engine.Button>();
        if (onClick != null)
            button.onClick.AddListener(onClick);
        // The face sits above the lip, so the content is centred a little higher.
        const float LipLift = 8;
        var size = MathF.Min(Theme.LabelSize, height * 0.42f);
        var text = FittedLabel(go, label, size, style.label, style.outline);
        text.rectTransform.Stretch(16, LipLift + 4, 16, 4);
        if (icon is { } ic)
        {
            var iconSize = MathF.Min(56, height - 32);
            var i = Icon(ic, iconSize);
            i.transform.SetParent(go.transform, false);
            i.Rect().Place(new Vector2(0, 0.5f), new Vector2(iconSize, iconSize), new Vector2(20, LipLift / 2));
            text.rectTransform.Stretch(20 + iconSize + 8, LipLift + 4, 16, 4);
        }
        return go;
    }

    /// <summary>A button whose label is filled in later (or never: an icon button).</summary>
    public static GameObject Button(ButtonStyle style, Action onClick) => Button(style, "", onClick);

    /// <summary>A round button with an icon.</summary>
    public static GameObject IconButton(Icon icon, ButtonStyle style, Action? onClick = null, float size = 72)
    {
        var go = Node("IconButton", size, size);
        go.AddComponent<Image>().sprite = Frames.Round(style);
        var b = go.AddComponent<Engine.Button>();
        if (onClick != null)
            b.onClick.AddListener(onClick);
        var i = Icon(icon, size * 0.62f);
        i.transform.SetParent(go.transform, false);
        i.Rect().anchoredPosition = new Vector2(0, 3);
        return go;
    }

    /// <summary>The close button; <see cref="Framed"/> puts it on a card's top-right corner.</summary>
    public static GameObject CloseButton(Action? onClick = null)
    {
        var go = IconButton(Content.Icon.Close, Theme.Close, onClick, 72);
        go.name = "Close";
        return go;
    }
}
