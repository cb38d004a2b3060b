using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The fixed words of the world's pages in the three languages, added to the string table.</summary>
public static class PageWords
{
    public const string Play = "STRPG0001";
    public const string Map = "STRPG0002";
    public const string MapHint = "STRPG0003";
    public const string Back = "STRPG0004";
    public const string TapToStart = "STRPG0005";
    public const string Welcome = "STRPG0006";
    public const string RuleNote = "STRPG0007";
    public const string Terms = "STRPG0008";
    public const string Privacy = "STRPG0009";
    public const string AgreeBoth = "STRPG0010";
    public const string Start = "STRPG0011";

    static readonly (string key, string ko, string en, string ja)[] words =
    [
        (Play, "출항!", "Set sail!", "出航！"),
        (Map, "지도", "Map", "地図"),
        (MapHint, "가 보고 싶은 섬을 골라요", "Pick an island to sail to", "行きたい島をえらんでね"),
        (Back, "돌아가기", "Back", "もどる"),
        (TapToStart, "터치해서 시작", "Tap to start", "タップしてスタート"),
        (Welcome, "환영해요, 선장님!", "Welcome aboard!", "ようこそ、船長！"),
        (
            RuleNote,
            "항해를 시작하기 전에[nl]약관을 확인해 주세요.",
            "Before we set sail, please[nl]read and accept our terms.",
            "出航のまえに[nl]規約をご確認ください。"
        ),
        (Terms, "이용약관", "Terms", "利用規約"),
        (Privacy, "개인정보", "Privacy", "プライバシー"),
        (AgreeBoth, "모두 동의해요", "I agree to both", "すべてに同意します"),
        (Start, "시작하기", "Start", "はじめる"),
    ];

    /// <summary>Adds the words the table doesn't have yet; line breaks are written out.</summary>
    public static void Install(StringManager strings)
    {
        foreach (var (key, ko, en, ja) in words)
        {
            if (strings.stringDic.ContainsKey(key))
                continue;
            var data = new LanageData();
            data.str["ko"] = ko.Replace("[nl]", "\n");
            data.str["en"] = en.Replace("[nl]", "\n");
            data.str["ja"] = ja.Replace("[nl]", "\n");
            strings.stringDic[key] = data;
        }
    }

    public static IEnumerable<string> keys => words.Select(w => w.key);
}
