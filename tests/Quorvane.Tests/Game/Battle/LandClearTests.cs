/*
 * Checks QXLandClear.apply on a bare QXPlayerData, without a battle: it adds the gold, sets the
 * land's state to 1, opens the next land in the list with state 0 and returns its id, or null
 * after the last land.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle;

public sealed class LandClearTests
{
    static readonly string[] lands = ["L1", "L2", "L3"];

    [Theory]
    [InlineData("L1", 120, "L2")]
    [InlineData("L2", 0, "L3")]
    [InlineData("L3", 50, null)]
    public void AClearCreditsTheGoldOnceAndOpensTheNextLand(string land, int gold, string? opened)
    {
        var p = new QXPlayerData { gold = 30, lastLandID = land };
        p.addLand2(land);
        Assert.Equal(opened, QXLandClear.apply(p, lands, land, gold));
        Assert.Equal(30 + gold, p.gold);
        Assert.Equal(1, p.getLandData2(land)!.state);
        Assert.Equal(opened ?? land, p.lastLandID);
        Assert.Equal(opened == null ? 1 : 2, p.land_list2!.Count);
        Assert.Equal(0, opened == null ? 0 : p.getLandData2(opened)!.state);
    }

    [Theory]
    [InlineData(3, 2, 4)]
    [InlineData(1, 5, 5)]
    public void TheFreedAnimalIsKeptAndTheBestStageNeverFalls(int stage, int best, int expected)
    {
        var p = new QXPlayerData { bestStage = best, lastLandID = "L1" };
        // Applied twice to show that a repeat adds no second animal. The best stage becomes the
        // cleared stage plus one, 3 giving 4, unless the stored one is higher: 1 gives 2, so 5
        // stays.
        QXLandClear.apply(p, lands, "L1", 0, "ANI01", stage);
        QXLandClear.apply(p, lands, "L1", 0, "ANI01", stage);
        Assert.Equal(expected, p.bestStage);
        Assert.Equal("L1", p.getAnimalData("ANI01")!.idLandDic);
        Assert.Single(p.animal_list!);
    }
}
