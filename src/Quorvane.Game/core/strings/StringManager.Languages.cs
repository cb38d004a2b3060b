using Quorvane.Engine;

namespace Quorvane.Play;

// The offered languages and the mapping of device languages to them.
public sealed partial class StringManager
{
    static readonly string[] LocalCodes =
    [
        "af",
        "ar",
        "eu",
        "be",
        "bg",
        "ca",
        "zh",
        "cs",
        "da",
        "nl",
        "en",
        "et",
        "fo",
        "fi",
        "fr",
        "de",
        "el",
        "he",
        "hu",
        "is",
        "id",
        "it",
        "ja",
        "ko",
        "lv",
        "lt",
        "no",
        "pl",
        "pt",
        "ro",
        "ru",
        "sr",
        "sk",
        "sl",
        "es",
        "sv",
        "th",
        "tr",
        "uk",
        "vn",
        "cn",
        "tw",
    ];

    /// <summary>Korean always; English and Japanese when the system values or the build offer them.</summary>
    public void initLangaugeName()
    {
        if (LangaugeDic.Count > 0)
            return;
        var data = game.Single<QXDataManager>();
        LangaugeDic["ko"] = "한국어";
        if (bLanguage || (int)(data?.getSystemValue("language_en") ?? 0) == 1)
            LangaugeDic["en"] = "English";
        if (bLanguage || (int)(data?.getSystemValue("language_ja") ?? 0) == 1)
            LangaugeDic["ja"] = "日本語";
    }

    public List<string> getLangaugeList() => LangaugeDic.Values.ToList();

    public List<string> getLangaugeCodeList() => LangaugeDic.Keys.ToList();

    public string getLangaugeName(string code) => LangaugeDic.TryGetValue(code, out var n) ? n : "English";

    /// <summary>The offered language for a device language: itself when offered, else English.</summary>
    public string checkCurrentLangCode(string code)
    {
        QVUtitly.LOG($"checkCurrentLangCode() code={code}");
        if (!bLanguage)
            return "ko";
        return LangaugeDic.ContainsKey(code) ? code : FallbackLanguage;
    }

    /// <summary>The language code of the platform's system-language number; "en" for an unknown one.</summary>
    public static string GetLocalCode(int lang) => lang >= 0 && lang < LocalCodes.Length ? LocalCodes[lang] : "en";
}
