/*
 * Checks that a language change rewrites registered texts and swaps fonts on the labels in the
 * game. The constructor builds the string table, the option, the StringManager and four labels in
 * that order; tests then set option.langague and call the switcher. The fonts property reads the
 * labels afresh at each use.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Tables;

namespace Quorvane.Tests.Play.Strings;

public sealed class LanguageSwitchTests : IDisposable
{
    readonly TableFixture f = new();
    readonly QXGameOption option;
    readonly transformLangage language;
    /// <summary>
    /// The switch recognises the first two fonts by name; "Digits" matches neither and must survive
    /// each switch.
    /// </summary>
    readonly Font title = new(Fonts.TitleName),
        basic = new(Fonts.BaseName),
        digits = new("Digits");
    readonly Text heading,
        body,
        score,
        hidden;

    public LanguageSwitchTests()
    {
        f.With("str_word", "idStringDic,ko,en,ja", "STRWR0001,쿼베인,Quorvane,クォーヴェイン");
        option = new GameObject(f.game, "save").AddComponent<QXGameData>().GameOption;
        new GameObject(f.game, "strings").AddComponent<StringManager>().loadString();
        language = new GameObject(f.game, "language").AddComponent<transformLangage>();
        language.JuaFont = title;
        language.baseFont = basic;
        heading = Label("STRWR0001", title);
        body = Label("NOT_A_KEY", basic);
        score = Label("score", digits);
        hidden = Label("hidden", title);
        // An inactive label must have its font switched too.
        hidden.gameObject.SetActive(false);
        // The null entry checks that transform() passes over gaps in the list.
        language.valueTexts2 = [heading, null, body];
    }

    Text Label(string name, Font font)
    {
        var text = new GameObject(f.game, name).AddComponent<Text>();
        text.font = font;
        return text;
    }

    public void Dispose() => f.Dispose();

    Font[] fonts => [heading.font, body.font, score.font, hidden.font];

    [Fact]
    public void RegisteredTextsShowTheStringOfTheirObjectName()
    {
        option.langague = "ja";
        language.transform();
        // NOT_A_KEY has no row, so body gets an empty text.
        Assert.Equal(("クォーヴェイン", ""), (heading.text, body.text));
    }

    [Fact]
    public void JapaneseTakesTheBaseFontAndKoreanOrEnglishTakeTheTitleFontBack()
    {
        option.langague = "en";
        language.checkGameFont();
        Assert.Equal([title, basic, digits, title], fonts);

        option.langague = "ja";
        language.checkGameFont();
        Assert.Equal([basic, basic, digits, basic], fonts);

        option.langague = "ko";
        language.changeGameFont();
        // Switching back goes by the current font, so body, which began on the base font, ends on
        // the title font as well.
        Assert.Equal([title, title, digits, title], fonts);
    }

    [Fact]
    public void ABaseFontOfAnotherNameIsNotSwitchedBack()
    {
        var other = new Font("Gothic");
        language.baseFont = other;
        option.langague = "ja";
        language.changeGameFont();
        option.langague = "en";
        language.changeGameFont();
        // Under "en" the labels now hold a font named "Gothic", which the way back does not
        // recognise, so they keep it.
        Assert.Equal([other, other, digits, other], fonts);
    }
}
