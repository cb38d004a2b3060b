using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Puts the chosen language on screen: fills the registered fixed texts from the string tables and
/// gives texts the font that suits the language. Only texts in one of the two game fonts switch.
/// </summary>
public sealed class transformLangage : Component
{
    public static transformLangage? Instance => Game.CurrentOrNull?.Single<transformLangage>();

    public const string TitleFontName = "BMJUA_otf";
    public const string BaseFontName = "Arial";

    /// <summary>Title font, for Korean and English.</summary>
    public string JuaFont = TitleFontName;

    /// <summary>Base font, for every other language.</summary>
    public string baseFont = BaseFontName;

    /// <summary>The fixed texts; each shows the string whose key is its object's name. Entries may be null.</summary>
    public List<ILanguageText?> valueTexts2 = new();

    /// <summary>Every text of the loaded scenes, hidden ones included.</summary>
    public Func<IEnumerable<ILanguageText>>? allTexts;

    public override void Awake() => game.ClaimSingle(this);

    static string language => StringManager.Instance?.currentLanguage ?? "none";

    public static bool UsesTitleFont(string language) => language is "ko" or "en";

    /// <summary>The font a switchable text takes in a language.</summary>
    public string FontFor(string language) => UsesTitleFont(language) ? JuaFont : baseFont;

    public bool IsSwitchable(ILanguageText t) => t.fontName == TitleFontName || t.fontName == BaseFontName;

    // The name is the established one; the object's pose stays reachable through gameObject.transform.
    public new void transform()
    {
        foreach (var t in valueTexts2)
            if (t != null)
                t.text = StringManager.Instance?.getCurrentString(t.objectName) ?? "";
    }

    /// <summary>At start: only a language that needs the base font changes anything.</summary>
    public void checkGameFont()
    {
        if (UsesTitleFont(language))
            return;
        foreach (var t in Texts())
            if (IsSwitchable(t))
                t.fontName = baseFont;
    }

    public void changeGameFont()
    {
        foreach (var t in Texts())
            changeFont(t);
    }

    public void changeFont(ILanguageText t)
    {
        if (IsSwitchable(t))
            t.fontName = FontFor(language);
    }

    IEnumerable<ILanguageText> Texts() =>
        (allTexts?.Invoke() ?? game.scene.FindObjectsOfType<ILanguageText>(includeHidden: true)).ToList();
}
