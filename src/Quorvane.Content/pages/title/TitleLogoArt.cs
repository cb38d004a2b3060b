/*
 * Paints the game's name as one texture per language and keeps it for the life of the process. For
 * looks in a shared dictionary and, on a miss, has Art.Paint run Draw, which gets its typeface
 * from Face and layers wave, outline and fill. Callers asking for the same language share one
 * texture, so a change to it shows everywhere.
 */
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The game's name as a logo picture: chunky warm letters with a dark outline over a wave.</summary>
public static class TitleLogoArt
{
    public const float Width = 1024,
        Height = 420;

    static readonly Dictionary<string, Texture2D> made = new();

    public static readonly IReadOnlyDictionary<string, string> names = new Dictionary<string, string>
    {
        ["ko"] = "쿼베인",
        ["en"] = "Quorvane",
        ["ja"] = "クォーヴェイン",
    };

    public static Texture2D For(string language)
    {
        // Held while painting too, so two threads asking at once paint a language only once. The
        // entry is stored after Paint returns, so a failed painting leaves none behind.
        lock (made)
        {
            if (!made.TryGetValue(language, out var tex))
                made[language] = tex = Art.Paint(
                    Width,
                    Height,
                    c => Draw(c, names[language], language),
                    "logo-" + language,
                    // Hung far over the sea, the logo never spans more than its width in pixels.
                    1f
                );
            return tex;
        }
    }

    static SKTypeface Face(string language, string text)
    {
        var file = language == "ja" ? "MPLUSRounded1c_700Bold.ttf" : "Jua_400Regular.ttf";
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        var face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        // Without a usable bundled font, a system font that has the first character is tried, then
        // the default. The text must not be empty.
        return face ?? SKFontManager.Default.MatchCharacter(text[0]) ?? SKTypeface.Default;
    }

    static void Draw(SKCanvas c, string text, string language)
    {
        using var face = Face(language, text);
        using var font = new SKFont(face, 200);
        var width = font.MeasureText(text);
        // Keeps 40 free on each side, more than the 15 the outline adds. A text measuring 1180 at
        // size 200 drops to 200 * 944 / 1180 = 160, and is measured again for centring.
        if (width > Width - 80)
        {
            font.Size = 200 * (Width - 80) / width;
            width = font.MeasureText(text);
        }
        var x = (Width - width) / 2;
        var y = Height * 0.62f;
        using (var waveStroke = Art.Stroke(Color.Hex("#3ED8C9"), 22))
            for (var i = 0; i < 8; i++)
            {
                var cx = 80 + i * 108 + 54;
                var cy = Height * (i % 2 == 0 ? 0.76f : 0.84f);
                // Even arcs are upper halves and odd ones lower halves, each 108 wide, spanning x
                // from 80 to 944.
                c.DrawArc(new SKRect(cx - 54, cy - 24, cx + 54, cy + 24), i % 2 == 0 ? 180 : 0, 180, false, waveStroke);
            }
        using var outline = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 30,
            StrokeJoin = SKStrokeJoin.Round,
            Color = Art.Sk(Color.Hex("#1C1538")),
        };
        // The copy 10 lower thickens the outline's bottom edge. The fill must come last, as it
        // covers the half of each stroke that falls inside the letters.
        c.DrawText(text, x, y + 10, SKTextAlign.Left, font, outline);
        c.DrawText(text, x, y, SKTextAlign.Left, font, outline);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, y - font.Size * 0.8f),
            new SKPoint(0, y),
            [Art.Sk(Color.Hex("#FFF2A8")), Art.Sk(Color.Hex("#FFC93C")), Art.Sk(Color.Hex("#FF8A3C"))],
            [0, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawText(text, x, y, SKTextAlign.Left, font, fill);
    }
}
