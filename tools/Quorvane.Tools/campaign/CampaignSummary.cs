using System.Globalization;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Everything a campaign met, stage by stage, and the balance rules judged on it: what is new in
/// each stage, what of the game was never met, the word rows, the first hour's waits, and whether
/// the run went as far as its kind of player should.
/// </summary>
public sealed class CampaignSummary(CampaignOptions options)
{
    /// <summary>The idle player must be stuck by this land, the one who never upgrades by the next.</summary>
    public const int IdleStuckBy = 6,
        NoUpgradesStuckBy = 20;
    public const float MinStageMinutes = 1,
        MaxStageMinutes = 4;
    public const int MostTries = 5;

    static readonly Dictionary<int, string> AttackNames = new()
    {
        [1] = "leap",
        [2] = "shot",
        [3] = "volley",
        [4] = "breath",
        [5] = "slam",
    };

    static readonly Dictionary<OBSTACLE_TYPE, string> ObstacleNames = new()
    {
        [OBSTACLE_TYPE.WALL] = "wall",
        [OBSTACLE_TYPE.WALL_LONG] = "long wall",
        [OBSTACLE_TYPE.WALL_CHESS] = "chequered wall",
        [OBSTACLE_TYPE.DAMAGE] = "thorns",
    };

    readonly HashSet<string> monsters = new();
    readonly HashSet<int> attackKinds = new();
    readonly HashSet<OBSTACLE_TYPE> obstacleKinds = new();
    readonly HashSet<SKILL_ITEM> fieldSkills = new();
    readonly HashSet<string> weapons = new();

    public readonly List<StageLine> lines = new();

    /// <summary>How far the campaign meant to go.</summary>
    public int goal;

    /// <summary>Why the campaign stopped short, or null; and the land a player was stuck at, when that was the reason.</summary>
    public string? stopped;
    public int? stuckLand;

    public readonly List<string> dialogs = new();
    public int heartWaitsFirstHour,
        adPagesFirstHour,
        adPages;
    public float heartMinutes;

    /// <summary>True once the last land's clear left every land open and nothing went wrong after it.</summary>
    public bool lastClearSound;
    public string lastClearState = "";

    /// <summary>The tables the run played with; kept, since they go with the session.</summary>
    public QXDataManager? tables;

    QXDataManager data => tables ?? QXDataManager.Instance!;

    /// <summary>The names of what this stage shows that no earlier stage did; the weapons are those now owned.</summary>
    public List<string> NewIn(StageWatch watch, IEnumerable<string> ownedWeapons)
    {
        var news = new List<string>();
        foreach (var id in watch.monsters.Where(monsters.Add).Order())
            news.Add(data.getMonsterDic(id)?.name ?? id);
        foreach (var k in watch.attackKinds.Where(attackKinds.Add).Order())
            news.Add("attack " + AttackName(k));
        foreach (var o in watch.obstacleKinds.Where(obstacleKinds.Add).Order())
            news.Add("obstacle " + ObstacleNames[o]);
        foreach (var f in watch.fieldSkills.Where(fieldSkills.Add).Order())
            news.Add("skill " + SkillName(f));
        foreach (var w in ownedWeapons.Where(weapons.Add).Order())
            news.Add("weapon " + (data.getArrowDic(w)?.name ?? w));
        return news;
    }

    static string AttackName(int k) => AttackNames.TryGetValue(k, out var n) ? n : "kind " + k;

    string SkillName(SKILL_ITEM item) => data.getSkillDic(data.getSkillID((int)item))?.name ?? item.ToString();

    bool wholeGame => goal >= (int)data.getSystemValue("max_stage");

    /// <summary>Every rule that this run can judge, for its kind of player and its length.</summary>
    public List<CampaignRule> Rules()
    {
        var rules = new List<CampaignRule>();
        var cleared = lines.Count(l => l.cleared);
        var fault = stopped != null && stuckLand == null;
        rules.Add(
            new("no exception, error dialog or stall", !fault && dialogs.Count == 0, fault ? stopped! : Dialogs())
        );
        if (options.idle || options.noUpgrades)
        {
            // Stuck is a stage not cleared within the tries a player gives any stage.
            var stuck = lines.FirstOrDefault(l => !l.cleared || l.tries > MostTries)?.land ?? stuckLand;
            var by = options.idle ? IdleStuckBy : NoUpgradesStuckBy;
            rules.Add(
                new(
                    $"{(options.idle ? "an idle player" : "a player who never upgrades")} is stuck by stage {by}",
                    stuck is { } at && at <= by && !fault,
                    stuck is { } land
                        ? $"stuck at stage {land} ({lines.FirstOrDefault(l => l.land == land)?.tries ?? 0} tries)"
                        : $"cleared {cleared} stages"
                )
            );
            return rules;
        }
        rules.Add(new($"all {goal} stages cleared", cleared >= goal && stopped == null, $"{cleared} cleared"));
        if (wholeGame)
            rules.Add(
                new(
                    "\"max_stage\" 30 and a sound last clear",
                    (int)data.getSystemValue("max_stage") == 30 && lastClearSound,
                    $"max_stage {data.getSystemValue("max_stage")}, last clear {(lastClearSound ? "sound" : "not sound: " + lastClearState)}"
                )
            );
        var early = lines.Where(l => l.land <= 3).ToList();
        rules.Add(
            new(
                "stages 1-3 fall at the first try",
                early.Count > 0 && early.All(l => l.cleared && l.tries == 1),
                string.Join(", ", early.Select(l => $"{l.land}: {l.tries}"))
            )
        );
        if (lines.FirstOrDefault() is { land: 1 } first)
            rules.Add(
                new(
                    "stage 1 is kind (first try, at least half the HP left)",
                    first.cleared && first.tries == 1 && first.hpLeft * 2 >= first.hpMax,
                    $"{first.tries} tries, {first.hpLeft}/{first.hpMax} HP"
                )
            );
        var outside = lines.Where(l => l.minutes < MinStageMinutes || l.minutes > MaxStageMinutes).ToList();
        rules.Add(
            new(
                $"every stage takes {MinStageMinutes:0} to {MaxStageMinutes:0} minutes",
                outside.Count == 0,
                outside.Count == 0 ? "all within" : string.Join(", ", outside.Select(Minutes))
            )
        );
        var long_ = lines.Where(l => l.tries > MostTries).ToList();
        rules.Add(
            new(
                $"no stage needs more than {MostTries} tries",
                long_.Count == 0,
                long_.Count == 0
                    ? $"most {lines.Select(l => l.tries).DefaultIfEmpty().Max()}"
                    : string.Join(", ", long_.Select(l => $"{l.land}: {l.tries}"))
            )
        );
        rules.Add(
            new(
                "the first hour is not stopped by hearts or a 30-second ad page",
                heartWaitsFirstHour == 0 && adPagesFirstHour == 0,
                $"{heartWaitsFirstHour} heart waits, {adPagesFirstHour} ad pages"
            )
        );
        var buys = lines.Count(l => l.canBuy);
        rules.Add(new("after most stages something can be bought", buys * 2 > lines.Count, $"{buys} of {lines.Count}"));
        var dull = lines.Where(l => l.land <= 10 && l.news.Count == 0).Select(l => l.land).ToList();
        rules.Add(
            new(
                "each of the first ten stages brings something new",
                dull.Count == 0,
                dull.Count == 0 ? "all do" : "nothing new in " + string.Join(", ", dull)
            )
        );
        var worded = lines.Where(l => l.wordRows.Count > 0).ToList();
        rules.Add(
            new(
                "word or fruit rows in at least a third of the stages, the first by stage 3",
                worded.Count * 3 >= lines.Count && worded.FirstOrDefault()?.land <= 3,
                $"{worded.Count} of {lines.Count}, first in {worded.FirstOrDefault()?.land.ToString(CultureInfo.InvariantCulture) ?? "none"}"
            )
        );
        if (wholeGame)
            rules.Add(
                new(
                    "every monster, attack kind, obstacle kind, field skill and weapon is met",
                    Unmet().Count == 0,
                    Unmet().Count == 0 ? "all met" : "never met: " + string.Join(", ", Unmet())
                )
            );
        return rules;
    }

    static string Minutes(StageLine l) =>
        string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.0}", l.land, l.minutes);

    string Dialogs() =>
        dialogs.Count == 0 ? "none" : string.Join(" / ", dialogs.Select(d => d.ReplaceLineEndings(" ")));

    /// <summary>What of the game's monsters, attack kinds, obstacle kinds, field skills and weapons was never met.</summary>
    public List<string> Unmet()
    {
        var unmet = new List<string>();
        unmet.AddRange(data.getMonsterList().Where(m => !monsters.Contains(m.idMonsterDic)).Select(m => m.name));
        unmet.AddRange(AttackNames.Keys.Where(k => !attackKinds.Contains(k)).Select(k => "attack " + AttackName(k)));
        unmet.AddRange(
            Enum.GetValues<OBSTACLE_TYPE>()
                .Where(o => !obstacleKinds.Contains(o))
                .Select(o => "obstacle " + ObstacleNames[o])
        );
        unmet.AddRange(
            Enum.GetValues<SKILL_ITEM>()
                .Where(f => f != SKILL_ITEM.NONE && data.getSkillDic(data.getSkillID((int)f))?.refresh_time > 0)
                .Where(f => !fieldSkills.Contains(f))
                .Select(f => "skill " + SkillName(f))
        );
        unmet.AddRange(
            data.getArrowList(-1).Where(w => !weapons.Contains(w.idArrowDic)).Select(w => "weapon " + w.name)
        );
        return unmet;
    }

    /// <summary>The closing report: what was met, the word rows by land, the first hour, and each rule.</summary>
    public IEnumerable<string> Report()
    {
        yield return $"met: {monsters.Count} monsters, {attackKinds.Count} attack kinds ({string.Join(", ", attackKinds.Order().Select(AttackName))}), "
            + $"{obstacleKinds.Count} obstacle kinds ({string.Join(", ", obstacleKinds.Order().Select(o => ObstacleNames[o]))}), "
            + $"{fieldSkills.Count} field skills, {weapons.Count} weapons";
        var unmet = Unmet();
        yield return "never met: " + (unmet.Count == 0 ? "nothing" : string.Join(", ", unmet));
        yield return "word and fruit rows:";
        foreach (var l in lines.Where(l => l.wordRows.Count > 0))
            yield return $"  {l.land, 2} {data.getLandList()[l.land - 1].name}: {string.Join(", ", l.wordRows)}";
        yield return string.Format(
            CultureInfo.InvariantCulture,
            "first hour: {0} heart waits, {1} ad pages; in all {2:0} minutes waited for hearts, {3} ad pages",
            heartWaitsFirstHour,
            adPagesFirstHour,
            heartMinutes,
            adPages
        );
        yield return "dialogs: " + Dialogs();
        foreach (var r in Rules())
            yield return $"  [{(r.holds ? "ok" : "BROKEN")}] {r.name}: {r.detail}";
    }
}
