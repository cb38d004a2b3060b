using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// How a built mesh is painted: each face varies a little in lightness, and faces darken and turn
/// blue towards the base of the mesh so models sit on their ground.
/// </summary>
public readonly record struct Shading(float faceJitter = 0.03f, float baseDarken = 0.22f)
{
    public static readonly Shading standard = new();
    public static readonly Shading flat = new(0, 0);

    /// <summary><paramref name="height"/> is 0 at the mesh's lowest point and 1 at its highest.</summary>
    public Color Apply(Color c, float height, int faceIndex)
    {
        var shade = baseDarken * (1 - Math.Clamp(height, 0, 1));
        var toBlue = Color.Lerp(c, c * Palette.shadow, shade * 1.6f);
        var jitter = 1 + faceJitter * (Hash(faceIndex) * 2 - 1);
        return new Color(
            Math.Clamp(toBlue.r * jitter, 0, 1),
            Math.Clamp(toBlue.g * jitter, 0, 1),
            Math.Clamp(toBlue.b * jitter, 0, 1),
            c.a
        );
    }

    /// <summary>A stable value in [0, 1) per face, so a mesh looks the same every build.</summary>
    static float Hash(int i)
    {
        var h = (uint)i * 2654435761u;
        h ^= h >> 15;
        h *= 2246822519u;
        h ^= h >> 13;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
