/*
 * Holds a colour as four floats and offers parsing, blending, scaling and a lightness measure,
 * each giving a new value; components are never clamped, so results can leave the 0 to 1 range.
 */
using System.Globalization;
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Linear-free, display-space RGBA colour with components in [0, 1].</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        var h = hex.TrimStart('#');
        // Reads the two hex digits at i, so "#FF8000" gives 255, 128 and 0; fewer than six digits
        // throws.
        byte B(int i) => byte.Parse(h.AsSpan(i, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Color(B(0) / 255f, B(2) / 255f, B(4) / 255f, h.Length >= 8 ? B(6) / 255f : 1f);
    }

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>
    /// Alpha is left alone, so brightening or dimming does not change opacity.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a);

    public Vector4 ToVector4() => new(r, g, b, a);

    public Vector3 rgb => new(r, g, b);

    /// <summary>CIE L* of the colour, 0 (black) to 100 (white).</summary>
    public float lightness
    {
        get
        {
            // Undoes the sRGB curve, since the luminance weights below hold only for linear light.
            static float Lin(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
            var y = 0.2126f * Lin(r) + 0.7152f * Lin(g) + 0.0722f * Lin(b);
            // Very dark values use a straight line that meets the cube-root curve at 8; a y of 1
            // gives 116 - 16 = 100.
            return y <= 216f / 24389f ? y * 24389f / 27f : 116f * MathF.Cbrt(y) - 16f;
        }
    }
}
