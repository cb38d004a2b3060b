/*
 * Checks how StringManager merges the string tables, picks a text for the option language and
 * decides which languages are offered. The constructor writes three tables before loadString reads
 * them. Later tests set option.langague or bLanguage and then query the manager.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Tables;

namespace Quorvane.Tests.Play.Strings;

public sealed class StringManagerTests : IDisposable
{
    readonly TableFixture f = new();
    readonly QXGameOption option;
    readonly StringManager strings;

    public StringManagerTests()
    {
        // K1 appears again in str_msg, K2 has an empty ja cell, and note and gender are columns
        // that are not languages.
        f.With(
            "str_word",
            "idStringDic,ko,en,ja,note",
            "K1,가,A,あ,a note",
            "K2,나,B,,-",
            "K3,다,,,-",
            "N1,007,x[nl]y,z,-"
        );
        f.With("str_msg", "idStringDic,ko,en,gender", "K4,라,D,m", "K1,새,New,-");
        f.With("str_land", "idStringDic,ko", "ONLYKO,한");
        option = new GameObject(f.game, "save").AddComponent<QXGameData>().GameOption;
        strings = new GameObject(f.game, "strings").AddComponent<StringManager>();
        strings.loadString();
    }

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData("ja", "K1", "New")] // a later table's row replaces the whole key
    [InlineData("ja", "K2", "")]
    [InlineData("ja", "K4", "D")]
    [InlineData("none", "K1", "New")]
    [InlineData("fr", "K3", "")]
    [InlineData("ja", "ONLYKO", "한")]
    [InlineData("ko", "N1", "7")]
    [InlineData("en", "N1", "x\ny")]
    [InlineData("en", "missing", "")]
    [InlineData("en", "", "")]
    public void TextsFallBackFromTheOptionLanguageToEnglishThenKorean(string language, string key, string text)
    {
        option.langague = language;
        Assert.Equal(text, strings.getCurrentString(key));
    }

    [Fact]
    public void NonLanguageColumnsAreNotStoredAndIsThereUsesNoFallback()
    {
        Assert.Equal(["ko", "en", "ja"], strings.GetLanageDic("K2")!.str.Keys);
        Assert.Equal(["ko", "en"], strings.GetLanageDic("K4")!.str.Keys);
        option.langague = "ko";
        Assert.True(strings.isThere("나", "K2"));
        option.langague = "ja";
        // The ja text of K2 is empty and K4 has none, so neither matches its English text.
        Assert.False(strings.isThere("B", "K2"));
        Assert.False(strings.isThere("D", "K4"));
    }

    [Theory]
    [InlineData(true, "fr", "en")]
    [InlineData(true, "ja", "ja")]
    [InlineData(false, "ja", "ko")]
    public void DeviceLanguagesMapToOfferedOnes(bool allLanguages, string device, string chosen)
    {
        // The flag is set before initLangaugeName, which prepares the offered languages.
        strings.bLanguage = allLanguages;
        strings.initLangaugeName();
        Assert.Equal(chosen, strings.checkCurrentLangCode(device));
    }

    [Fact]
    public void OfferedLanguagesFollowTheSystemValuesWhenTheBuildDoesNotOfferAll()
    {
        f.With("system_dic", "idDic,value", "language_en,1", "language_ja,0");
        // The system values must be loaded before the languages are initialised; ko is offered
        // although it has no row.
        f.Loaded();
        strings.bLanguage = false;
        strings.initLangaugeName();
        Assert.Equal(["ko", "en"], strings.getLangaugeCodeList());
        Assert.Equal(["한국어", "English"], strings.getLangaugeList());
        Assert.Equal("English", strings.getLangaugeName("fr"));
        Assert.Equal(
            ("vn", "en", "af"),
            (StringManager.GetLocalCode(39), StringManager.GetLocalCode(99), StringManager.GetLocalCode(0))
        );
    }
}
