using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>An animal's portrait rendered from its model, in colour, or greyed while the animal is still caged.</summary>
public static class AnimalPortraits
{
    static readonly Dictionary<int, Texture2D> greyed = new();
    static readonly Dictionary<Texture2D, Texture2D> sources = new();
    static readonly object gate = new();

    /// <summary>Whether a caged animal's silhouette still waits for its portrait's pixels.</summary>
    public static bool IsPending(Texture2D caged)
    {
        Texture2D? source;
        lock (gate)
            sources.TryGetValue(caged, out source);
        return source != null && PortraitCache.IsPending(source);
    }

    public static AnimalShape ShapeOf(int modelNumber) => Animals.ByModel(modelNumber);

    /// <summary>
    /// An animal's picture, handed out at once and filled in over the next frames (its silhouette
    /// with it), so that opening the book does not stall on drawing every animal.
    /// </summary>
    public static Texture2D Get(Game game, int modelNumber, bool freed)
    {
        var shape = ShapeOf(modelNumber);
        var colour = PortraitCache.GetSoon(game, "animal." + shape.name, g => AnimalModel.Build(g, shape), 192);
        if (freed)
            return colour;
        lock (gate)
        {
            if (!greyed.TryGetValue(modelNumber, out var grey))
            {
                greyed[modelNumber] = grey = new Texture2D(colour.width, colour.height)
                {
                    name = colour.name + ".caged",
                };
                sources[grey] = colour;
                PortraitCache.WhenReady(colour, () => Silhouette(colour, grey));
            }
            return grey;
        }
    }

    /// <summary>A night-blue silhouette of the picture: the shape is there, the animal still to be found.</summary>
    static void Silhouette(Texture2D source, Texture2D t)
    {
        var src = source.pixels;
        var dst = t.pixels;
        for (var i = 0; i < src.Length; i += 4)
        {
            // Premultiplied: the colour scales with the alpha kept.
            var a = src[i + 3] / 255f;
            var lum = (0.3f * src[i] + 0.59f * src[i + 1] + 0.11f * src[i + 2]) / 255f;
            var v = 0.25f + 0.35f * (a > 0 ? lum / a : 0);
            dst[i] = (byte)(v * 0.55f * 255 * a);
            dst[i + 1] = (byte)(v * 0.5f * 255 * a);
            dst[i + 2] = (byte)(v * 0.95f * 255 * a);
            dst[i + 3] = src[i + 3];
        }
        t.MarkChanged();
    }
}
