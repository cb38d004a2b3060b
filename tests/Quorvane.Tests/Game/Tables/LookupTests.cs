/*
 * Checks the lookups of QXDataManager over one small set of tables that the constructor writes and
 * then loads. The test runner makes a new instance for each case, so cases do not share a store.
 * The main concern is the answer at the edges, which differs between lookups: null, an empty text,
 * zero, -1 or the nearest row.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Tables;

public sealed class LookupTests : IDisposable
{
    readonly TableFixture f = new();
    readonly QXDataManager d;

    public LookupTests()
    {
        f.With("land_dic", "key,idLandDic", "a,L1", "b,L2", "c,L3");
        f.With("halloween_land_dic", "key,idLandDic", "h,H1", "i,H2");
        // The item columns count as kinds 0 to 5 from left to right, so V1 has kinds 0 to 2 and V2
        // has 3 to 5.
        f.With(
            "level_dic",
            "key,item_cannon,item_gold,item_point_30,item_arrow,item_poison,item_reset",
            "V1,1,1,1,0,0,0",
            "V2,0,0,0,1,1,1",
            "V3,0,0,0,0,0,0"
        );
        f.With("target_dic", "key,bad_flag", "t0,0", "t1,0", "t2,1", "t3,0", "t4,0", "t5,1");
        // Animals come from rows of target_type 3; A9 has no animal row, and level 9 lies past the
        // three level rows.
        f.With(
            "stage_dic",
            "key,idLandDic,_id,target_type,level_number",
            "s1,L1,A1,1,1",
            "s2,L1,A9,3,2",
            "s3,L1,A2,3,9",
            "s4,L2,A2,3,1"
        );
        f.With("animal_dic", "key,name", "A1,one", "A2,two");
        f.With(
            "stage2_dic",
            "key,stage,monster1_codes,monster1_info,monster2_codes,monster2_info,monster3_codes,monster3_info",
            "x,4,M1,hp:1-1,none,none,none,none",
            "y,7,M2,hp:1-1,M1/M3,hp:1-1,none,none"
        );
        f.With("skill_up_dic", "key,upgrade_fee", "u1,10", "u2,20", "u3,30");
        f.With("player_level_dic", "key,level", "p1,1", "p2,2");
        f.With("continue_gold", "key,count,gold", "c1,1,10", "c2,2,20", "c3,3,30");
        f.With("shop_item_dic", "key,type,count", "g1,2,100", "g2,2,150", "g3,2,120", "g4,2,120", "k1,5,1");
        f.With("arrow2_dic", "key,type,open_stage", "W1,2,3", "W2,3,3", "W3,2,5");
        f.With("interior_dic", "key,idLandDic,inMainLand", "I1,L1,1", "I2,L1,0", "I3,L1,-1", "I4,L2,1");
        f.With("land_interior_pos", "key,idLandDic,idInteriorDics", "P1,L1,I2", "P2,L1,I1[/]I2", "P3,L1,I1");
        d = f.Loaded();
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void LandNavigationAnswersAtTheEnds()
    {
        // An unknown land gives 0, the same answer as the first land.
        Assert.Equal(0, d.getIndexLandDic("nowhere"));
        Assert.Equal(2, d.getIndexLandDic("L3"));
        Assert.Equal(("L2", "", ""), (d.nextLandID(0), d.nextLandID(2), d.prevLandID(0)));
        Assert.Equal("L2", d.prevLandID(2));
        // One step past either end gives an empty text, but an index whose neighbour does not
        // exist gives null.
        Assert.Null(d.prevLandID(4));
        Assert.Null(d.getLandIdBuIndex(3));
        Assert.True(d.isLastLand(2));
        Assert.Equal(("H2", "", "H1"), (d.nextHalloweenLandID(0), d.nextHalloweenLandID(1), d.prevHalloweenLandID(1)));
        Assert.True(d.isHalloweenLand("H2") && !d.isHalloweenLand("L1") && d.isLastHalloweenLand(1));
        Assert.Null(d.getLandDic("H1"));
    }

    [Theory]
    [InlineData(-5, "V1")]
    [InlineData(0, "V1")]
    [InlineData(1, "V1")]
    [InlineData(2, "V2")]
    [InlineData(9, "V3")]
    public void RingLevelsClampToTheTable(int index, string id) =>
        Assert.Equal(id, d.getLevelDic(index, false).idLevelDic);

    [Fact]
    public void PricesAndLevelsByNumber()
    {
        // Skill prices outside 1 to 3 are 0, player levels outside the table are null, and the
        // continue price stays at its last row.
        Assert.Equal([0, 10, 30, 0], new[] { 0, 1, 3, 4 }.Select(d.getSkillUpPrice));
        Assert.Equal(2, d.getPlayerLevelDic(2)!.level);
        Assert.Null(d.getPlayerLevelDic(3));
        Assert.Null(d.getPlayerLevelDic(0));
        Assert.Equal([20, 30, 30], new[] { 2, 3, 7 }.Select(n => d.getConinueGold(n).gold));
    }

    [Fact]
    public void TheCoveringGoldPackIsTheClosestAboveTheNeed()
    {
        // For 100 the packs of 150, 120 and 120 qualify; the pack of exactly 100 does not, and g3
        // wins the tie by coming first.
        var pick = d.getDiaShopItemDicWithGold(100);
        Assert.Equal("g3", pick!.idShopItemDic);
        Assert.Null(d.getDiaShopItemDicWithGold(150));
        Assert.Equal("k1", d.getPackageShopItemDic("k1")!.idShopItemDic);
        Assert.Null(d.getPackageShopItemDic("g1"));
    }

    [Fact]
    public void WeaponsByKindAndByStage()
    {
        Assert.Equal(["W1", "W2", "W3"], d.getArrowList(-1).Select(w => w.idArrowDic));
        // -1 asks for all kinds.
        Assert.Equal(["W1", "W3"], d.getArrowList(2).Select(w => w.idArrowDic));
        Assert.Empty(d.getArrowList(9));
        // The stage must equal open_stage: nothing opens at 4, although W1 and W2 open at 3.
        Assert.Null(d.getIDRandomByStage(4));
        Assert.Null(d.getArrowDic(null));
        var drawn = Enumerable.Range(0, 100).Select(_ => d.getIDRandomByStage(3)!.idArrowDic).ToHashSet();
        Assert.Equal(["W1", "W2"], drawn.Order());
    }

    [Fact]
    public void InteriorsAndTheirSlots()
    {
        Assert.Equal(["I1"], d.getInteriorList("L1", true).Select(i => i.idInteriorDic));
        // False lifts the main-land filter; it does not select the others.
        Assert.Equal(["I1", "I2", "I3"], d.getInteriorList("L1", false).Select(i => i.idInteriorDic));
        // P2 and P3 both hold I1, and the first in table order is returned.
        Assert.Equal("P2", d.getIdInteriorLocationDic("L1", "I1"));
        Assert.Equal("", d.getIdInteriorLocationDic("L1", "I4"));
        Assert.Null(d.getInteriorLocationList("L9"));
    }

    [Fact]
    public void StagesFindTheirMonstersItemsAndAnimals()
    {
        Assert.Equal(4, d.getStageNumberByMonster("M1"));
        // M3 is the second code in the second slot, so both slots and code lists are searched.
        Assert.Equal(7, d.getStageNumberByMonster("M3"));
        Assert.Equal(-1, d.getStageNumberByMonster("M8"));
        Assert.Equal(3, d.getStageCount("L1"));
        Assert.Equal(0, d.getStageCount("L3"));

        // L1 uses levels 1 and 2: kinds 0,1,2 then 3,4,5; 0 never counts, 2 and 5 are harmful.
        Assert.Equal([1, 3, 4], d.getTargetListFromLand("L1"));
        Assert.Empty(d.getTargetListFromLand("L3"));

        var animals = d.getAnimalList();
        // A2 is listed once for s3 and once for s4, and A9 is left out.
        Assert.Equal(["A2", "A2"], animals.Select(a => a.idAnimalDic));
        // s3 lies on L1 and s4 on L2; the record carries the land of the later stage.
        Assert.Equal("L2", d.getAnimalDic("A2")!.idLandDic);
    }
}
