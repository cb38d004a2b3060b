namespace Quorvane.Engine;

/// <summary>How light a picture is: the median L* and the share of near-black pixels (L* below 10).</summary>
public readonly record struct PictureStats(float medianLightness, float darkShare)
{
    public const float DarkLightness = 10f;

    /// <summary>Measured over every pixel of a premultiplied picture, composited over black.</summary>
    public static PictureStats Of(Texture2D picture)
    {
        if (picture.pixels.Length == 0)
            return new PictureStats(0, 1);
        // L* depends only on the 8-bit channels, so a histogram of 101 whole L* steps is exact enough.
        var histogram = new int[101];
        var px = picture.pixels;
        var dark = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            var l = new Color(px[i] / 255f, px[i + 1] / 255f, px[i + 2] / 255f).lightness;
            if (l < DarkLightness)
                dark++;
            histogram[Math.Clamp((int)MathF.Round(l), 0, 100)]++;
        }
        var total = px.Length / 4;
        var half = (total + 1) / 2;
        var seen = 0;
        var median = 0;
        for (; median <= 100; median++)
        {
            seen += histogram[median];
            if (seen >= half)
                break;
        }
        return new PictureStats(Math.Min(median, 100), dark / (float)total);
    }

    /// <summary>The night reads: median L* 35 to 60 and under 3% of pixels near black.</summary>
    public bool readsAsNight => medianLightness is >= 35 and <= 60 && darkShare < 0.03f;

    public override string ToString() =>
        $"median L* {medianLightness:0.#}, {darkShare * 100:0.##}% below L* {DarkLightness}";
}
