/*
 * Measures each face at the Probe size and divides by it, so callers get the value for any size by
 * multiplying. Both caches are shared between threads under one lock and keep their entries for
 * the life of the process.
 */
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Glyph advances and face metrics at unit size, cached: layout is linear in the size.</summary>
static class Measure
{
    const float Probe = 100f;
    static readonly Dictionary<(SKTypeface, string), float> advances = new();
    static readonly Dictionary<SKTypeface, (float, float)> metrics = new();
    static readonly object gate = new();

    public static float Advance(SKTypeface face, string ch)
    {
        lock (gate)
        {
            if (advances.TryGetValue((face, ch), out var a))
                return a;
            using var font = Make(face, Probe);
            // An advance of 55 at size 100 is stored as 0.55, which makes 16.5 at size 30.
            a = font.MeasureText(ch) / Probe;
            advances[(face, ch)] = a;
            return a;
        }
    }

    /// <summary>Ascent and descent (both positive) per unit of size.</summary>
    public static (float ascent, float descent) Metrics(SKTypeface face)
    {
        lock (gate)
        {
            if (metrics.TryGetValue(face, out var m))
                return m;
            using var font = Make(face, Probe);
            font.GetFontMetrics(out var fm);
            // Skia gives the ascent as a negative number, upwards from the baseline, hence the
            // sign change.
            m = (-fm.Ascent / Probe, fm.Descent / Probe);
            metrics[face] = m;
            return m;
        }
    }

    /// <summary>
    /// Unhinted, linear metrics keep advances proportional to size, which the caches rely on.
    /// TextRasterizer draws with fonts made here too, so glyphs match their measured spacing.
    /// </summary>
    public static SKFont Make(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}
