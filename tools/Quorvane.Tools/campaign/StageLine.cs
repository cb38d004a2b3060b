using System.Globalization;

namespace Quorvane.Tools;

/// <summary>One cleared (or abandoned) stage of a campaign: how many tries, how long the last took, and the player after it.</summary>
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
    public static string Header => "land  tries  minutes  hp left   level  weapon                      skills   gold";

    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0,4}  {1,5}  {2,7:0.0}  {3,4}/{4,-4}  {5,5}  {6,-26}  {7,6}  {8,5}{9}",
            land,
            tries,
            minutes,
            hpLeft,
            hpMax,
            level,
            weapon,
            skillRolls,
            gold,
            cleared ? "" : "  (not cleared)"
        );
}
