/*
 * Makes the pieces that the result and ranking windows are put together from, so that they look
 * and behave alike. A window first calls Modal for its root and dimmed back, then Card with that
 * root as parent, and then fills the card with labels and buttons. Fixed words are registered with
 * PageText under a key, while values are plain labels for the page to write. Glow and Rays draw
 * their sprites with Skia through a cache keyed by colour.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Shared pieces of the land mode's result windows: the modal back, the card, keyed labels and placed buttons.</summary>
public static class ResultKit
{
    /// <summary>
    /// The anchor Button uses, so button positions count from the middle of the parent.
    /// </summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A full-screen root with its dimming back, which takes every press.</summary>
    public static (GameObject root, Image dim) Modal(Transform parent, string name)
    {
        var root = Hud.Node(parent, name, new(720, 1280), Vector2.Zero);
        root.Rect().Stretch();
        // Added as the root's first child, so whatever a window adds later lies over it.
        var dim = Ui.Dim();
        dim.transform.SetParent(root.transform, false);
        var image = dim.GetComponent<Image>()!;
        image.raycastTarget = true;
        return (root, image);
    }

    /// <summary>A card with a ribbon title across its top edge.</summary>
    public static RectTransform Card(Transform parent, string name, Vector2 size, Vector2 position, string titleKey)
    {
        var card = Hud.Picture(parent, name, Frames.Card(), size, position);
        // The card takes presses itself, so a tap between its buttons does not fall through to the
        // dimmed back.
        card.raycastTarget = true;
        var ribbon = Ui.Ribbon("", width: 420);
        ribbon.transform.SetParent(card.transform, false);
        // Anchored to the middle of the top edge and raised by 40, so the ribbon stands partly
        // above the card.
        ribbon.Rect().Place(new Vector2(0.5f, 1), ribbon.Rect().sizeDelta, new Vector2(0, 40));
        PageText.Register(ribbon, titleKey);
        return card.rectTransform;
    }

    /// <summary>A dark label on a card, its text from the string table.</summary>
    public static Text Keyed(
        Transform parent,
        string key,
        float size,
        Vector2 box,
        Vector2 position,
        Color? color = null
    )
    {
        // The key also serves as the object's name; the text stays empty until it is registered.
        var t = Hud.Label(parent, key, "", size, box, position, color ?? Theme.TextSoft, outline: false);
        return PageText.Register(t, key);
    }

    /// <summary>A value on a card.</summary>
    public static Text Value(
        Transform parent,
        string name,
        float size,
        Vector2 box,
        Vector2 position,
        Color? color = null
    ) => Hud.Label(parent, name, "0", size, box, position, color ?? Theme.Text, outline: false);

    public static GameObject Button(
        Transform parent,
        ButtonStyle style,
        string key,
        Action onClick,
        Vector2 size,
        Vector2 position,
        Icon? icon = null
    )
    {
        var b = Ui.Button(style, "", onClick, icon, size.X, size.Y);
        b.transform.SetParent(parent, false);
        b.Rect().Place(Centre, size, position);
        // An empty key leaves the label unregistered, for a caller that writes the text itself, as
        // the win window does with its advert button.
        if (key.Length > 0)
            PageText.Register(b, key);
        return b;
    }

    /// <summary>A round soft glow, the light behind a prize.</summary>
    public static Sprite Glow(Color colour) =>
        Art.Cached(
            "glow-" + colour,
            256,
            256,
            Vector4.Zero,
            c =>
            {
                // The cache key holds nothing but the kind and the colour, so anything else that
                // should change the drawing has to go into the key too.
                using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
                // Fades from 0.9 at the centre to nothing at radius 128, exactly the circle's
                // edge, so no rim shows.
                paint.Shader = SkiaSharp.SKShader.CreateRadialGradient(
                    new SkiaSharp.SKPoint(128, 128),
                    128,
                    [Art.Sk(colour.WithAlpha(0.9f)), Art.Sk(colour.WithAlpha(0))],
                    SkiaSharp.SKShaderTileMode.Clamp
                );
                c.DrawCircle(128, 128, 128, paint);
            }
        );

    /// <summary>Sun rays behind a prize.</summary>
    public static Sprite Rays(Color colour) =>
        Art.Cached(
            "rays-" + colour,
            256,
            256,
            Vector4.Zero,
            c =>
            {
                using var paint = new SkiaSharp.SKPaint { IsAntialias = true, Color = Art.Sk(colour.WithAlpha(0.55f)) };
                // Twelve rays start 30 degrees apart and are 12 degrees wide, which leaves gaps of
                // 18: ray 1 runs from 30 to 42 degrees.
                for (var i = 0; i < 12; i++)
                {
                    var a0 = i * MathF.Tau / 12;
                    var a1 = a0 + MathF.Tau / 30;
                    using var pb = new SkiaSharp.SKPathBuilder();
                    pb.MoveTo(128, 128);
                    pb.LineTo(128 + 128 * MathF.Cos(a0), 128 + 128 * MathF.Sin(a0));
                    pb.LineTo(128 + 128 * MathF.Cos(a1), 128 + 128 * MathF.Sin(a1));
                    pb.Close();
                    using var path = pb.Detach();
                    c.DrawPath(path, paint);
                }
            }
        );
}
