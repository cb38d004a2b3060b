/*
 * Hands made-up CampaignSummary objects to Rules() and checks which rules hold, without playing a
 * campaign. GoodRun builds a ten-stage run that breaks none, and each spoil changes one aspect of
 * it that must break the rule named beside it. For the idle and no-upgrades options the verdict
 * turns round: the run passes when the player gets stuck early enough. The tables come from a
 * class fixture shared by the cases.
 */
using Quorvane.Tests.Content.Doc;
using Quorvane.Tools;

namespace Quorvane.Tests.Tools;

/// <summary>The campaign's verdict on a run: CI fails on it, so each rule must break where the run breaks it, and only there.</summary>
public sealed class CampaignRulesTests(ShippedTables t) : IClassFixture<ShippedTables>
{
    /// <summary>Ten good stages: first tries, two minutes each, something new and something to buy, words in four.</summary>
    CampaignSummary GoodRun(CampaignOptions options, Action<List<StageLine>, CampaignSummary>? spoil = null)
    {
        var run = new CampaignSummary(options) { tables = t.data, goal = 10 };
        // Word rows land on stages 3, 6, 9 and 10, while the other values stay equal so that a
        // spoil stands out.
        for (var land = 1; land <= 10; land++)
            run.lines.Add(
                new StageLine(land, 1, 2f, 80, 100, land + 1, "Driftwood Dagger Lv.1", 0, 300, true)
                {
                    news = ["Pebble Crab"],
                    wordRows = land % 3 == 0 || land == 10 ? ["letters SHELL"] : [],
                    canBuy = true,
                }
            );
        // Runs once the ten lines exist, so a spoil can index them directly: lines[4] is land 5.
        spoil?.Invoke(run.lines, run);
        return run;
    }

    static List<string> Broken(CampaignSummary run) => run.Rules().Where(r => !r.holds).Select(r => r.name).ToList();

    /// <summary>
    /// The second value is only the start of a rule's name, matched with StartsWith, so several
    /// spoils may share one rule.
    /// </summary>
    public static TheoryData<string, string> Spoils =>
        new()
        {
            { "short stage", "every stage takes" },
            { "long stage", "every stage takes" },
            { "second try at stage 3", "stages 1-3 fall at the first try" },
            { "stage 1 nearly lost", "stage 1 is kind" },
            { "six tries", "no stage needs more than 5 tries" },
            { "heart wait", "the first hour is not stopped" },
            { "ad page", "the first hour is not stopped" },
            { "nothing to buy", "after most stages something can be bought" },
            { "nothing new in stage 4", "each of the first ten stages brings something new" },
            { "words late", "word or fruit rows" },
            { "error dialog", "no exception, error dialog or stall" },
            { "stall", "no exception, error dialog or stall" },
        };

    [Theory]
    [MemberData(nameof(Spoils))]
    public void AGoodRunPassesAndEachFaultBreaksItsOwnRule(string spoil, string rule)
    {
        // The unspoiled run must pass first; otherwise a broken rule below might not be the
        // spoil's doing.
        Assert.Empty(Broken(GoodRun(new CampaignOptions())));
        var run = GoodRun(
            new CampaignOptions(),
            (lines, s) =>
            {
                switch (spoil)
                {
                    case "short stage":
                        lines[4] = lines[4] with { minutes = 0.9f };
                        break;
                    case "long stage":
                        lines[8] = lines[8] with { minutes = 4.2f };
                        break;
                    case "second try at stage 3":
                        lines[2] = lines[2] with { tries = 2 };
                        break;
                    case "stage 1 nearly lost":
                        lines[0] = lines[0] with { hpLeft = 20 };
                        break;
                    case "six tries":
                        // Six is the first count above the five tries the rule allows.
                        lines[6] = lines[6] with { tries = 6 };
                        break;
                    case "heart wait":
                        s.heartWaitsFirstHour = 1;
                        break;
                    case "ad page":
                        s.adPagesFirstHour = 1;
                        break;
                    case "nothing to buy":
                        // Five of the ten stages lose their purchase, and the half that remains is
                        // not "most".
                        for (var i = 0; i < 5; i++)
                            lines[i] = lines[i] with { canBuy = false };
                        break;
                    case "nothing new in stage 4":
                        lines[3] = lines[3] with { news = [] };
                        break;
                    case "words late":
                        // Land 3 holds the first word row, so without it the player waits until
                        // land 6.
                        lines[2] = lines[2] with { wordRows = [] };
                        break;
                    case "error dialog":
                        s.dialogs.Add("Network error");
                        break;
                    case "stall":
                        s.stopped = "land 7: no stage started in 300 s";
                        // Drops lands 7 to 10, so the lines agree with a run that stopped at land
                        // 7 and fell short of its goal of 10.
                        lines.RemoveRange(6, 4);
                        break;
                }
            }
        );
        var broken = Broken(run);
        Assert.Contains(broken, b => b.StartsWith(rule, StringComparison.Ordinal));
        // A stall also leaves the run incomplete, so it may break further rules; the other spoils
        // must break exactly one.
        if (spoil != "stall")
            Assert.Single(broken);
    }

    /// <summary>
    /// Each pair sits on both sides of a limit: an idle player must be stuck by land 6, one without
    /// upgrades by land 20.
    /// </summary>
    [Theory]
    [InlineData(true, 6, true)]
    [InlineData(true, 7, false)]
    [InlineData(false, 20, true)]
    [InlineData(false, 21, false)]
    public void APlayerWhoNeverMovesOrNeverUpgradesMustBeStuckInTime(bool idle, int stuckAt, bool holds)
    {
        // Exactly one of the two handicaps is on in each case.
        var options = new CampaignOptions(idle: idle, noUpgrades: !idle);
        var run = new CampaignSummary(options)
        {
            tables = t.data,
            goal = 30,
            stuckLand = stuckAt,
            stopped = $"land {stuckAt}: not cleared in 8 tries",
        };
        var rules = run.Rules();
        Assert.Equal(holds, rules.All(r => r.holds));

        // A stage that falls only after more tries than any stage may ask is where the player got stuck.
        var ground = new CampaignSummary(options) { tables = t.data, goal = 30 };
        // Here neither stuckLand nor stopped is set, so being stuck has to be worked out from the
        // tries. With stuckAt at 6, lands 1 to 5 take two tries each and land 6 takes seven, above
        // the limit of five.
        for (var land = 1; land <= stuckAt; land++)
            ground.lines.Add(
                new StageLine(land, land == stuckAt ? 7 : 2, 1.5f, 10, 100, land, "Driftwood Dagger Lv.1", 0, 100, true)
            );
        Assert.Equal(holds, ground.Rules().All(r => r.holds));

        // Going the whole way is no pass for them, and a crash is never being stuck.
        Assert.Contains(new CampaignSummary(options) { tables = t.data, goal = 30 }.Rules(), r => !r.holds);
        // The run stopped at land 3, early enough for either limit, but stuckLand is unset and the
        // reason is an exception, so it must not pass as being stuck.
        var crashed = new CampaignSummary(options)
        {
            tables = t.data,
            goal = 30,
            stopped = "land 3: exception: boom",
        };
        // An exact count, so a change that adds or merges rules for these options has to revisit
        // it.
        Assert.Equal(2, crashed.Rules().Count(r => !r.holds));
    }
}
