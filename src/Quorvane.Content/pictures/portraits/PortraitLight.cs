using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The game's light on a model, as the portrait rasteriser applies it per face.</summary>
public readonly record struct PortraitLight(Vector3 towardKey, Color key, Color ambient, Color rim)
{
    /// <summary>A warm lamp from the upper left front and a cool moonlit fill, as on a lit island.</summary>
    public static readonly PortraitLight island = new(
        Vector3.Normalize(new Vector3(-0.45f, 0.6f, 0.66f)),
        new Color(1.0f, 0.93f, 0.82f),
        new Color(0.55f, 0.58f, 0.78f),
        new Color(0.55f, 0.75f, 1.0f)
    );

    /// <summary>Lit colour of a face with world normal <paramref name="n"/>, seen along <paramref name="view"/>.</summary>
    public Color Shade(Color albedo, Vector3 n, Vector3 view, bool rimLight, Color emission)
    {
        var diffuse = MathF.Max(0, Vector3.Dot(n, towardKey));
        var light = ambient.rgb + key.rgb * (diffuse * 0.8f);
        var c = albedo.rgb * light;
        if (rimLight)
        {
            var edge = 1 - MathF.Abs(Vector3.Dot(n, view));
            c += rim.rgb * (MathF.Pow(edge, 3) * 0.45f);
        }
        c += emission.rgb * emission.a;
        return new Color(MathF.Min(c.X, 1), MathF.Min(c.Y, 1), MathF.Min(c.Z, 1));
    }
}
