using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Tables;

namespace Quorvane.Tests.Play.Strings;

public sealed class LanguageSwitchTests : IDisposable
{
    sealed class Label : Component, ILanguageText
    {
        public string objectName => name;
        public string fontName { get; set; } = transformLangage.TitleFontName;
        public string text { get; set; } = "";
    }

    readonly TableFixture f = new();
    readonly QXGameOption option;
    readonly transformLangage language;
    readonly Label title,
        body,
        custom,
        hidden;

    public LanguageSwitchTests()
    {
        f.With("str_word", "idStringDic,ko,en,ja", "STRWR0001,쿼베인,Quorvane,クォーヴェイン");
        option = new GameObject(f.game, "save").AddComponent<QXGameData>().GameOption;
        new GameObject(f.game, "strings").AddComponent<StringManager>().loadString();
        language = new GameObject(f.game, "language").AddComponent<transformLangage>();
        title = new GameObject(f.game, "STRWR0001").AddComponent<Label>();
        body = new GameObject(f.game, "NOT_A_KEY").AddComponent<Label>();
        body.fontName = transformLangage.BaseFontName;
        custom = new GameObject(f.game, "custom").AddComponent<Label>();
        custom.fontName = "Digits";
        var hiddenObject = new GameObject(f.game, "hidden");
        hidden = hiddenObject.AddComponent<Label>();
        hiddenObject.SetActive(false);
        language.valueTexts2 = [title, null, body];
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void RegisteredTextsShowTheStringOfTheirObjectName()
    {
        option.langague = "ja";
        language.transform();
        Assert.Equal(("クォーヴェイン", ""), (title.text, body.text));
    }

    [Fact]
    public void JapaneseTakesTheBaseFontAndKoreanOrEnglishTakeTheTitleFontBack()
    {
        option.langague = "en";
        language.checkGameFont();
        Assert.Equal(transformLangage.TitleFontName, title.fontName);

        option.langague = "ja";
        language.checkGameFont();
        Assert.Equal(
            [transformLangage.BaseFontName, transformLangage.BaseFontName, "Digits", transformLangage.BaseFontName],
            new[] { title, body, custom, hidden }.Select(l => l.fontName)
        );

        option.langague = "ko";
        language.changeGameFont();
        Assert.All(new[] { title, body, hidden }, l => Assert.Equal(transformLangage.TitleFontName, l.fontName));
        Assert.Equal("Digits", custom.fontName);
    }
}
