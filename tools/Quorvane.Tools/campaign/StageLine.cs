using System.Globalization;

namespace Quorvane.Tools;

/// <summary>
/// One cleared (or abandoned) stage of a campaign: how many tries, how long the last took, the
/// player after it, what the stage brought that the campaign had not met before, its word and
/// fruit rows, and whether the gold after it buys anything.
/// </summary>
public sealed record StageLine(
    int land,
    int tries,
    float minutes,
    int hpLeft,
    int hpMax,
    int level,
    string weapon,
    int skillRolls,
    int gold,
    bool cleared
)
{
    /// <summary>Monsters, attack kinds, obstacle kinds, field skills and weapons first met in this stage.</summary>
    public IReadOnlyList<string> news { get; init; } = [];

    /// <summary>The stage's word and fruit rows, as "letters SHELL" or "fruit FIG".</summary>
    public IReadOnlyList<string> wordRows { get; init; } = [];

    /// <summary>Whether the gold on return to the lobby covers a weapon upgrade or a skill roll.</summary>
    public bool canBuy { get; init; }

    public static string Header =>
        "land  tries  minutes  hp left   level  weapon                      skills   gold  buy  new / rows";

    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0,4}  {1,5}  {2,7:0.0}  {3,4}/{4,-4}  {5,5}  {6,-26}  {7,6}  {8,5}  {9,-3}  {10}{11}{12}",
            land,
            tries,
            minutes,
            hpLeft,
            hpMax,
            level,
            weapon,
            skillRolls,
            gold,
            canBuy ? "yes" : "no",
            news.Count == 0 ? "-" : string.Join(", ", news),
            wordRows.Count == 0 ? "" : " | " + string.Join(", ", wordRows),
            cleared ? "" : "  (not cleared)"
        );
}
