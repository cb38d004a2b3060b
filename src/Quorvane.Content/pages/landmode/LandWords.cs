using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The fixed words of the land mode's overlays in the three languages, added to the string table.</summary>
public static class LandWords
{
    public const string TargetScore = "STRLM0001";
    public const string Challenge = "STRLM0002";
    public const string Best = "STRLM0003";
    public const string Rank = "STRLM0004";
    public const string StarGoals = "STRLM0005";

    static readonly (string key, string ko, string en, string ja)[] words =
    [
        (TargetScore, "목표 점수", "Target score", "目標スコア"),
        (Challenge, "도전!", "Challenge!", "チャレンジ！"),
        (Best, "최고", "Best", "ベスト"),
        (Rank, "순위", "Rank", "順位"),
        (StarGoals, "별 목표", "Star goals", "星の目標"),
    ];

    public static void Install(StringManager strings)
    {
        foreach (var (key, ko, en, ja) in words)
        {
            if (strings.stringDic.ContainsKey(key))
                continue;
            var data = new LanageData();
            data.str["ko"] = ko;
            data.str["en"] = en;
            data.str["ja"] = ja;
            strings.stringDic[key] = data;
        }
    }

    public static IEnumerable<string> keys => words.Select(w => w.key);
}
