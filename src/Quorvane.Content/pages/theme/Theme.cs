using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The one palette of every page, by role. Pages ask for a role, never for a colour, so the whole
/// game keeps one look. Night scenes are saturated blue and violet; the strongest colours go to
/// the main button and the goods.
/// </summary>
public static class Theme
{
    // Surfaces
    public static readonly Color Card = Color.Hex("#FFF4E2");
    public static readonly Color CardEdge = Color.Hex("#E9D3B4");
    public static readonly Color Inset = Color.Hex("#F3E2C7");
    public static readonly Color Ribbon = Color.Hex("#7A4CF2");
    public static readonly Color RibbonLip = Color.Hex("#4D2BB0");

    // Behind a page the night deepens to indigo, never to black.
    public static readonly Color Dim = new(0.1f, 0.09f, 0.28f, 0.75f);

    // Ink
    public static readonly Color Text = Color.Hex("#2A2250");
    public static readonly Color TextSoft = Color.Hex("#5A4F7C");
    public static readonly Color TextOnDark = Color.white;
    public static readonly Color Outline = Color.Hex("#1C1538");

    // Goods
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color GoldDark = Color.Hex("#B8780F");
    public static readonly Color Diamond = Color.Hex("#4FDBFF");
    public static readonly Color DiamondDark = Color.Hex("#1A7FB8");
    public static readonly Color Heart = Color.Hex("#FF4F7B");
    public static readonly Color HeartDark = Color.Hex("#B0173F");

    // Buttons
    public static readonly ButtonStyle Confirm = new(
        "confirm",
        Color.Hex("#45D16A"),
        Color.Hex("#23944A"),
        Color.Hex("#12442A"),
        Color.white
    );
    public static readonly ButtonStyle Quiet = new(
        "quiet",
        Color.Hex("#8E9BFF"),
        Color.Hex("#5A63CC"),
        Color.Hex("#232560"),
        Color.white
    );
    public static readonly ButtonStyle Danger = new(
        "danger",
        Color.Hex("#FF6B5E"),
        Color.Hex("#C73A35"),
        Color.Hex("#5A1420"),
        Color.white
    );
    public static readonly ButtonStyle Premium = new(
        "premium",
        Color.Hex("#FFC93C"),
        Color.Hex("#D98E12"),
        Color.Hex("#5C3508"),
        Color.white
    );

    /// <summary>The close button: a round red button with a cross.</summary>
    public static readonly ButtonStyle Close = Danger;

    /// <summary>The 8 px grid every gap and margin is a multiple of.</summary>
    public const float Grid = 8;
    public const float ButtonRadius = 24;
    public const float CardRadius = 32;
    public const float MainButtonHeight = 96;
    public const float ButtonHeight = 80;
    public const float BodySize = 30;
    public const float HeadingSize = 44;
    public const float LabelSize = 34;

    /// <summary>The font of a language: Korean and English use the rounded title face, others the base face.</summary>
    public static Font FontFor(string language) => language is "ko" or "en" ? Fonts.title : Fonts.@base;

    /// <summary>WCAG contrast ratio of two colours, 1 to 21.</summary>
    public static float Contrast(Color a, Color b)
    {
        static float L(Color c)
        {
            static float Lin(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
            return 0.2126f * Lin(c.r) + 0.7152f * Lin(c.g) + 0.0722f * Lin(c.b);
        }
        float la = L(a),
            lb = L(b);
        return (Math.Max(la, lb) + 0.05f) / (Math.Min(la, lb) + 0.05f);
    }
}
