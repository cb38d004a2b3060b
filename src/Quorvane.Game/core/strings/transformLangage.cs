using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Puts the chosen language on screen: fills the registered fixed texts from the string tables and
/// gives texts the font that suits the language. Only texts in one of the two game fonts (by name)
/// switch, so a text drawn in any other font keeps it.
/// </summary>
public sealed class transformLangage : Component
{
    public static transformLangage? Instance => Game.CurrentOrNull?.Single<transformLangage>();

    Font? jua,
        basic;

    /// <summary>Title font, for Korean and English.</summary>
    public Font JuaFont
    {
        get => jua ??= Fonts.title;
        set => jua = value;
    }

    /// <summary>Base font, for every other language.</summary>
    public Font baseFont
    {
        get => basic ??= Fonts.@base;
        set => basic = value;
    }

    /// <summary>The fixed texts; each shows the string whose key is its object's name. Entries may be null.</summary>
    public List<Text?> valueTexts2 = new();

    public override void Awake() => game.ClaimSingle(this);

    StringManager? strings => game.Single<StringManager>();

    string language => strings?.currentLanguage ?? "none";

    public static bool UsesTitleFont(string language) => language is "ko" or "en";

    /// <summary>The font a switchable text takes in a language.</summary>
    public Font FontFor(string language) => UsesTitleFont(language) ? JuaFont : baseFont;

    public static bool IsSwitchable(Text t) => t.font.name is Fonts.TitleName or Fonts.BaseName;

    // The name is the established one; the object's pose stays reachable through gameObject.transform.
    public new void transform()
    {
        foreach (var t in valueTexts2)
            if (t != null)
                t.text = strings?.getCurrentString(t.gameObject.name) ?? "";
    }

    /// <summary>At start: only a language that needs the base font changes anything.</summary>
    public void checkGameFont()
    {
        if (UsesTitleFont(language))
            return;
        foreach (var t in AllTexts())
            if (IsSwitchable(t))
                t.font = baseFont;
    }

    public void changeGameFont()
    {
        foreach (var t in AllTexts())
            changeFont(t);
    }

    public void changeFont(Text t)
    {
        if (IsSwitchable(t))
            t.font = FontFor(language);
    }

    /// <summary>Every text of the loaded scenes, hidden ones included.</summary>
    List<Text> AllTexts() => game.scene.FindObjectsOfType<Text>(includeHidden: true);
}
