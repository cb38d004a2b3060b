/*
 * Keeps one table of keys with their Korean, English and Japanese texts and copies it into a
 * StringManager's dictionary on Install. The key list is read from the same table, so a new row
 * reaches both.
 */
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The battle's words in the three languages, added to the string table.</summary>
public static class BattleWords
{
    /// <summary>
    /// The columns are read by position and are all strings, so swapping two languages in a row
    /// still compiles and shows the wrong one.
    /// </summary>
    static readonly (string key, string ko, string en, string ja)[] words =
    [
        (BattleText.Wave, "웨이브", "Wave", "ウェーブ"),
        (BattleText.Boss, "보스 등장!", "Boss incoming!", "ボス出現！"),
        (BattleText.ContinueTitle, "다시 일어날까요?", "Get back up?", "もう一度立ち上がる？"),
        (BattleText.GiveUp, "그만하기", "Give up", "あきらめる"),
        (BattleText.Cleared, "섬을 구했어요!", "Island saved!", "島を救った！"),
        (BattleText.Failed, "다음엔 꼭!", "So close!", "おしい！"),
        (BattleText.Ok, "좋아요", "Great", "やったね"),
        (BattleText.PickTitle, "능력을 골라요", "Pick a power", "能力をえらぼう"),
        (BattleText.SpeedUp, "빠른 활", "Quick bow", "はやうち"),
        (BattleText.Potion, "회복", "Heal", "かいふく"),
        (BattleText.AttackUp, "강한 화살", "Strong arrows", "つよい矢"),
        (BattleText.RunGold, "모은 골드", "Gold found", "集めたゴールド"),
    ];

    public static void Install(StringManager strings)
    {
        foreach (var (key, ko, en, ja) in words)
        {
            // An entry that is already present wins, so this table only fills gaps and a second
            // Install changes nothing.
            if (strings.stringDic.ContainsKey(key))
                continue;
            var data = new LanageData();
            data.str["ko"] = ko;
            data.str["en"] = en;
            data.str["ja"] = ja;
            strings.stringDic[key] = data;
        }
    }

    /// <summary>
    /// Evaluated lazily: each enumeration walks the table again.
    /// </summary>
    public static IEnumerable<string> keys => words.Select(w => w.key);
}
