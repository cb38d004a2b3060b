using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Outlines a fixed text by drawing it nine times: eight copies one step around it in the outline
/// colour, and the last one on top in the text's own colour. Laid once, at the first frame: later
/// changes of the text are not copied, so it belongs only on texts that never change.
/// </summary>
public sealed class TextOutline : Component
{
    public float pixelSize = 1f;
    public Color outlineColor = new(0, 0, 0, 1);
    public bool resolutionDependant;
    public int doubleResolution = 1024;
    public RectTransform? rectTransform;
    public Text? textMesh;
    public Color originalColor;

    static readonly Vector2[] Offsets =
    [
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
    ];

    public override void Start()
    {
        rectTransform = GetComponent<RectTransform>();
        textMesh = GetComponent<Text>();
        if (textMesh == null || rectTransform == null)
            return;
        originalColor = textMesh.color;
        for (var i = 0; i < Offsets.Length; i++)
        {
            var copy = new GameObject(game, "outline", transform);
            var rt = copy.AddComponent<RectTransform>();
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.One;
            rt.pivot = rectTransform.pivot;
            rt.sizeDelta = Vector2.Zero;
            copy.transform.localScale = Vector3.One;
            copy.AddComponent<Text>();
        }
        reposition();
    }

    /// <summary>The step in screen pixels: doubled on a screen larger than <see cref="doubleResolution"/>.</summary>
    public float step(int screenWidth, int screenHeight) =>
        resolutionDependant && (screenWidth > doubleResolution || screenHeight > doubleResolution)
            ? pixelSize * 2
            : pixelSize;

    static Canvas? canvasOf(Transform? t)
    {
        for (; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c)
                return c;
        return null;
    }

    void reposition()
    {
        var text = textMesh!;
        var alpha = text.color.a * text.color.a;
        var ink = outlineColor.WithAlpha(alpha);
        text.color = ink;
        // Canvas units per screen pixel, so the step is a true pixel step at any window size.
        var canvas = canvasOf(transform);
        var units = canvas == null || canvas.scaleFactor <= 0 ? 1 : 1 / canvas.scaleFactor;
        var s = step(game.screen.width, game.screen.height) * units;
        var i = 0;
        foreach (Transform child in transform.children)
        {
            if (child.gameObject.GetComponent<Text>() is not { } copy || child.gameObject.name != "outline")
                continue;
            var last = i == Offsets.Length - 1;
            copy.color = last ? originalColor : ink;
            copy.text = text.text;
            copy.alignment = text.alignment;
            copy.font = text.font;
            copy.fontSize = text.fontSize;
            copy.lineSpacing = text.lineSpacing;
            copy.wrap = text.wrap;
            copy.supportRichText = text.supportRichText;
            copy.resizeTextForBestFit = text.resizeTextForBestFit;
            copy.resizeTextMinSize = text.resizeTextMinSize;
            copy.resizeTextMaxSize = text.resizeTextMaxSize;
            child.gameObject.GetComponent<RectTransform>()!.anchoredPosition = Offsets[i % Offsets.Length] * s;
            i++;
        }
    }
}
