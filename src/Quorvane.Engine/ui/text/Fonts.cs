using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// The game's two fonts, loaded once from the "fonts" folder beside the program: the rounded title
/// face (Latin, Hangul) under <see cref="TitleName"/>, the base face (Latin, Japanese) under
/// <see cref="BaseName"/>. Each falls back on the other, then on the system's faces.
/// </summary>
public static class Fonts
{
    public const string TitleName = "BMJUA_otf";
    public const string BaseName = "Arial";

    const string TitleFile = "Jua_400Regular.ttf";
    const string BaseFile = "MPLUSRounded1c_700Bold.ttf";

    static readonly Lazy<(Font title, Font body, bool shipped)> loaded = new(Load);

    public static Font title => loaded.Value.title;

    public static Font @base => loaded.Value.body;

    /// <summary>
    /// The title font's own face, for pictures painted with it. Shared and never disposed: each face
    /// opened from the file maps it again, and the glyph cache keeps every one it has drawn with.
    /// </summary>
    public static SKTypeface titleFace => title.primary;

    /// <summary>False when the shipped faces were missing and system faces stand in.</summary>
    public static bool shippedFacesFound => loaded.Value.shipped;

    /// <summary>A font by name; unknown names get the base font.</summary>
    public static Font Get(string name) => name == TitleName ? title : @base;

    static (Font, Font, bool) Load()
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "fonts");
        var jua = TryLoad(Path.Combine(dir, TitleFile));
        var rounded = TryLoad(Path.Combine(dir, BaseFile));
        var system = SKTypeface.FromFamilyName(null, SKFontStyle.Bold) ?? SKTypeface.Default;
        SKTypeface[] Chain(params SKTypeface?[] faces) => faces.Where(f => f != null).Select(f => f!).ToArray();
        return (
            new Font(TitleName, Chain(jua, rounded, system)),
            new Font(BaseName, Chain(rounded, jua, system)),
            jua != null && rounded != null
        );
    }

    static SKTypeface? TryLoad(string path) => File.Exists(path) ? SKTypeface.FromFile(path) : null;
}
