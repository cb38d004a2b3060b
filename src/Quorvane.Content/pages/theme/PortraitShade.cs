using System.Runtime.CompilerServices;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The shadowed copy of a portrait, for what the player has not got yet: the colours multiplied
/// by a tint, so the shape reads and the details wait. One copy per portrait and tint.
/// </summary>
public static class PortraitShade
{
    static readonly ConditionalWeakTable<Texture2D, Dictionary<Color, Texture2D>> shaded = new();
    static readonly ConditionalWeakTable<Texture2D, Texture2D> sources = new();

    /// <summary>Whether the shadow still waits for its portrait's pixels.</summary>
    public static bool IsPending(Texture2D shadow) =>
        sources.TryGetValue(shadow, out var source) && PortraitCache.IsPending(source);

    public static Texture2D Tinted(Texture2D source, Color tint)
    {
        var byTint = shaded.GetOrCreateValue(source);
        lock (byTint)
        {
            if (byTint.TryGetValue(tint, out var done))
                return done;
            var t = new Texture2D(source.width, source.height) { name = source.name + ".shaded" };
            byTint[tint] = t;
            sources.AddOrUpdate(t, source);
            // A portrait still being drawn gives a shadow that fills in with it.
            PortraitCache.WhenReady(source, () => Shade(source, tint, t));
            return t;
        }
    }

    static void Shade(Texture2D source, Color tint, Texture2D t)
    {
        var src = source.pixels;
        var dst = t.pixels;
        // Premultiplied: scaling the colour channels leaves the alpha, as a tinted draw would.
        for (var i = 0; i < src.Length; i += 4)
        {
            dst[i] = (byte)(src[i] * tint.r);
            dst[i + 1] = (byte)(src[i + 1] * tint.g);
            dst[i + 2] = (byte)(src[i + 2] * tint.b);
            dst[i + 3] = src[i + 3];
        }
        t.MarkChanged();
    }
}
