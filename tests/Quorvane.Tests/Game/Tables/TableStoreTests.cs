/*
 * Checks how table cells become typed records, which faults are reported, and how the records then
 * behave in play. Tests of loading write tables to a TableFixture, load a store and compare both
 * the records and the dialog messages. Tests of the record classes fill the objects directly, and
 * take a fixture only where random draws are involved.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Tables;

public sealed class TableStoreTests
{
    /// <summary>
    /// Rows must give their cells in this order; a row that stops early lacks the remaining
    /// columns.
    /// </summary>
    const string LandColumns =
        "key,idLandDic,name,name_code,model_number,bgm,x,y,z,play_time,gameMode,main_scale,bonus_time,open_idLandDic,gold_per_target,gold_per_star";

    [Theory]
    [InlineData("L1,L1,Isle,STR1,0,,0,0,0,60,0,1,10,none,5,20", "bgm", -1)]
    [InlineData("L1,L1,Isle,STR1,0,abc,0,0,0,60,0,1,10,none,5,20", "bgm", -1)]
    [InlineData("L1,L1,Isle,STR1,0,1.5,0,0,0,60,0,1,10,none,5,20", "bgm", -1)]
    [InlineData("L1,L1,Isle,STR1,0,5.0,0,0,0,60,0,1,10,none,5,20", null, 5)]
    [InlineData("L1,L1,Isle,STR1,0,2e0,0,0,0,60,0,1,10,none,5,20", null, 2)]
    public void ABadIntegerCellShowsTheDialogAndTakesTheDefault(string row, string? faultColumn, int bgm)
    {
        using var f = new TableFixture();
        f.With("land_dic", LandColumns, row);
        var land = Assert.Single(f.Loaded().LandList);
        Assert.Equal(bgm, land.bgm);
        Assert.Equal(
            faultColumn == null ? [] : new[] { $"Error : land_dic.csv [ line:4] [field_name:'{faultColumn}']" },
            f.dialogs
        );
    }

    [Fact]
    public void MissingColumnsAndTextInFloatsReportEveryFaultAndLoadingGoesOn()
    {
        using var f = new TableFixture();
        f.With(
            "land_dic",
            LandColumns,
            ",skipped",
            "L1,L1,Isle,STR1,0,1,far",
            "L2,L2,Isle,STR2,1,1,0,0,0,60,0,1,10,none,5,20"
        );
        var store = f.Loaded();
        Assert.Equal(["L1", "L2"], store.LandList.Select(l => l.idLandDic));
        Assert.Equal(-1f, store.LandList[0].x);
        Assert.Equal("", store.LandList[0].open_idLandDic);
        Assert.Contains("Error : land_dic.csv [ line:4] [field_name:'x']", f.dialogs);
        Assert.Contains("Error : land_dic.csv [ line:4] [field_name:'gold_per_star']", f.dialogs);
        Assert.DoesNotContain(f.dialogs, m => m.Contains("line:5"));
        Assert.Equal(10, f.dialogs.Count); // "far" in x and the nine columns the row lacks
    }

    [Fact]
    public void SystemValuesAreTruncatedIntoTheirFieldsAndLoadingTwiceReadsNothing()
    {
        using var f = new TableFixture();
        f.With("system_dic", "idDic,value", "heart_time,90.7", "good_hit_note,-3.9", "skul_point,10");
        var store = f.Loaded();
        // Truncation goes toward zero: 90.7 gives 90 and -3.9 gives -3. A field without a row,
        // such as TutorialGameNumber, keeps its default.
        Assert.Equal(90, QVUtitly.oneHeartTime);
        Assert.Equal(-3, store.goodHitCount);
        Assert.Equal(5, store.TutorialGameNumber);
        Assert.Equal(0f, store.getSystemValue("unknown"));
        Assert.Equal(10f, store.getSystemValue("skul_point"));

        // The table changes between the loads, so the unchanged 90 proves that the second load did
        // not read it.
        f.With("system_dic", "idDic,value", "heart_time,30");
        store.load_dics();
        Assert.Equal(90, QVUtitly.oneHeartTime);
        Assert.Equal(3, store.SystemDic.Count);
    }

    [Fact]
    public void WithoutHeartTimeTheRefillKeepsItsMinute()
    {
        using var f = new TableFixture();
        f.With("system_dic", "idDic,value", "heart_max,5");
        f.Loaded();
        Assert.Equal(60, QVUtitly.oneHeartTime);
    }

    [Fact]
    public void ALaterStoreDestroysItselfAndTheFirstStaysTheInstance()
    {
        using var f = new TableFixture();
        var first = f.Store();
        var second = f.Store();
        // The later store is checked for removal after a step.
        f.game.Step(1 / 60f);
        Assert.True(second.isDestroyed);
        Assert.Same(first, QXDataManager.Instance);
    }

    const string Stage2Columns =
        "key,stage,step,level_number,arrow_count,type,rotate_dir,hit_dir,min_rotate_time,max_rotate_time,min_slowdown_time,max_slowdown_time,preview_alphabat,same_alphabet,gold_1,gold_2,gold_3,exp,alphabets,monster1_codes,monster1_info,monster2_codes,monster2_info,monster3_codes,monster3_info,gold_field,battle_item,jewel_limit,obstacle_group";

    /// <summary>
    /// Builds a row in the order of Stage2Columns, with fixed values for the plain cells. Arguments
    /// must hold no commas, or the cells after them would shift.
    /// </summary>
    static string Step(
        string key,
        int stage,
        string m1Codes,
        string m1Info,
        string gold,
        string items,
        string jewel,
        string obstacles,
        string m2Info = "none"
    ) =>
        $"{key},{stage},1,1,2,0,2,1,2,3,0.5,1,0,1,5,10,20,6,A[/]B,{m1Codes},{m1Info},M9,{m2Info},none,none,{gold},{items},{jewel},{obstacles}";

    [Fact]
    public void StageStepsReadTheirCompositeCells()
    {
        using var f = new TableFixture();
        f.With(
            "stage2_dic",
            Stage2Columns,
            Step(
                "a",
                1,
                "M1/M2",
                "HP:10-20@time:2.5-3@att:type=3?att=2-4?count=2-4/TYPE=9?type=1@jewel:2",
                "time=2-4@value=1-3@coin=5-8",
                "time=8-12@MaxCount=2@items=1-8",
                "5-10",
                "/"
            ),
            Step("b", 1, "none", "hp:1-2", "time=1-1@value=1-1@coin=1-1", "none", "none", "1001//2"),
            Step("c", 2, "M3", "hp:1x-2", "time=1-1@value=1-1@coin=1-1", "none", "none", "/", m2Info: "")
        );
        var store = f.Loaded();
        var a = store.getStage2List(1)![0];
        var slot = a.monsterInfo[0]!;
        Assert.Equal(["M1", "M2"], slot.code);
        Assert.Equal(
            (10, 20, 2.5f, 3f, 2),
            (slot.min_hp, slot.max_hp, slot.min_attack_time, slot.max_attack_time, slot.jewelCount)
        );
        Assert.Collection(
            slot.attack_types!,
            x => Assert.Equal((3, 2, 4, 2, 4), (x.attack_type, x.min_attack, x.max_attack, x.min_count, x.max_count)),
            x => Assert.Equal((1, 0, 0), (x.attack_type, x.min_attack, x.min_count))
        );
        Assert.Equal(
            (2f, 4f, 1, 3, 5, 8),
            (
                a.goldInfo.min_enter_time,
                a.goldInfo.max_enter_time,
                a.goldInfo.min_value,
                a.goldInfo.max_value,
                a.goldInfo.min_enter_count,
                a.goldInfo.max_enter_count
            )
        );
        Assert.Equal(2, a.itemField!.maxCount);
        // In items the dash parts a list, so 1-8 means items 1 and 8, not a range.
        Assert.Equal([1, 8], a.itemField.item);
        // A 0 is put before the given limits; "none" gives an empty array without it.
        Assert.Equal([0, 5, 10], a.jewel_limit);
        Assert.Empty(a.obstacle_group);

        var b = store.getStage2List(1)![1];
        // The code "none" leaves the slot null even though its info cell is filled.
        Assert.Null(b.monsterInfo[0]);
        Assert.Null(b.itemField);
        Assert.Empty(b.jewel_limit);
        // Empty parts between slashes are dropped, so 1001//2 gives two entries and a lone / gives
        // none.
        Assert.Equal([1001, 2], b.obstacle_group);

        var c = Assert.Single(store.getStage2List(2)!);
        Assert.Null(c.monsterInfo[0]!.attack_types);
        // An empty info cell is a fault, unlike "none", yet the slot still exists with zeros.
        Assert.Equal(0, c.monsterInfo[1]!.min_hp);
        Assert.Equal(
            [
                "Error : stage2_dic.csv [ line:6] [field_name:'monster1_info']",
                "Error : stage2_dic.csv [ line:6] [field_name:'monster2_info']",
            ],
            f.dialogs
        );

        // Draws take both ends of a range; the repeats make a value outside it likely to show.
        for (int i = 0; i < 200; i++)
        {
            a.goldInfo.setData();
            Assert.InRange(a.goldInfo.value, 1, 3);
            Assert.InRange(a.goldInfo.enter_count, 5, 8);
            Assert.InRange(a.goldInfo.enter_time, 2f, 4f);
        }
        var words = Enumerable.Range(0, 200).Select(_ => a.getAlphabet()).ToHashSet();
        Assert.Equal(["A", "B"], words.Order());
    }

    [Theory]
    [InlineData(35, 3)]
    [InlineData(100, 10)]
    [InlineData(250, 10)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void TheItemBagHoldsATenthOfTheRatioAndKeepsItAcrossReshuffles(int ratio, int ones)
    {
        using var f = new TableFixture();
        var level = new QXLevelDic();
        level.setItemRato(ratio);
        // The number of ones is the ratio divided by 10, rounded down and kept within 0 to 10: 35
        // gives 3 and 250 gives 10.
        Assert.Equal(ones, level.item_rato.Count(v => v == 1));
        var drawn = Enumerable.Range(0, 30).Select(_ => level.isItemRato()).ToList();
        // Thirty draws are three rounds of a bag of ten, so ratio 35 gives exactly 9 hits however
        // the bag is shuffled.
        Assert.Equal(ones * 3, drawn.Count(v => v == 1));
    }

    [Fact]
    public void TheItemSequenceInterleavesKindsAndWraps()
    {
        var level = new QXLevelDic();
        // The array holds a count per kind: two of kind 0 and one of kind 2. Taking one of each
        // kind per round gives 0, 2, then 0, and -1 fills the rest of the 100 places; draw 101
        // starts again.
        level.setItemSequence([2, 0, 1, .. new int[17]]);
        var seq = Enumerable.Range(0, 103).Select(_ => level.getTargetItem()).ToList();
        Assert.Equal([0, 2, 0, -1], seq.Take(4));
        Assert.All(seq.Skip(3).Take(97), v => Assert.Equal(-1, v));
        Assert.Equal([0, 2, 0], seq.Skip(100));

        // The counts ask for 200 items, but the sequence stops at 100.
        level.setItemSequence(Enumerable.Repeat(10, 20).ToArray());
        Assert.Equal(100, level.item_type.Count(v => v >= 0));
        Assert.Equal(Enumerable.Range(0, 20), level.item_type.Take(20));
    }

    [Fact]
    public void GoalAndStarPointsAccumulate()
    {
        // Goal points are running sums: 10, 10+20=30, 60 and 65. The row with star 3 raises the
        // total but gets no entry in star_point.
        var stage = new QXStageDic();
        foreach (var (star, pts) in new[] { (0, 10), (1, 20), (2, 30), (3, 5) })
            stage.level_datas.Add(new QXStageLevelDic { star = star, target_point = pts });
        stage.createGoalPoint();
        Assert.Equal([10, 30, 60, 65], stage.level_datas.Select(r => r.goal_point));
        Assert.Equal([10, 30, 60], stage.star_point);
        Assert.Equal(65, stage.getTotalScore());
    }

    [Fact]
    public void WeaponLevelsSkipNoneAndAnswerOutsideTheirRangeWithTheFirst()
    {
        using var f = new TableFixture();
        // Three levels are filled and 17 are "none". Parts within a level may be missing: the
        // first has no price and gets 0, without a dialog.
        var levels = string.Join(
            ",",
            new[] { "hp=5:ATT=1-2:speed=3", "hp=6:att=2-3:price=10", "price=20" }.Concat(Enumerable.Repeat("none", 17))
        );
        f.With(
            "arrow2_dic",
            "key,name,name_code,type,price_type,icon_number,model_number,rotate_dir,open_stage,user_level,"
                + string.Join(",", Enumerable.Range(1, 20).Select(i => "level_" + i)),
            "W1,Blade,STRW,2,1,0,0,0,3,1," + levels
        );
        var w = f.Loaded().getArrowDic("W1")!;
        Assert.Empty(f.dialogs);
        Assert.Equal(
            (5, 1, 2, 0),
            (w.level_datas[0].hp, w.level_datas[0].min_attack, w.level_datas[0].max_attack, w.level_datas[0].price)
        );
        // Levels count from 1, and a level can rise only when a filled one follows, so 3, the
        // last, cannot.
        Assert.Equal([true, true, false, false], new[] { 1, 2, 3, 0 }.Select(w.canLeveUP));
        Assert.Same(w.level_datas[2], w.getValue(3));
        Assert.Same(w.level_datas[0], w.getValue(4));
        Assert.Same(w.level_datas[0], w.getValue(0));
    }

    [Theory]
    [InlineData(1, 11)]
    [InlineData(20, 30)]
    [InlineData(25, 30)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void SkillValuesClampAboveAndAreZeroBelow(int level, int value)
    {
        // The list holds 11 to 30 for levels 1 to 20, so level 25 takes the last value, 30.
        var skill = new QXSkillDic { level_list = Enumerable.Range(11, 20).ToList() };
        Assert.Equal(value, skill.getValue(level));
    }

    [Fact]
    public void SpeechCellsMayBeMissingWithoutADialog()
    {
        using var f = new TableFixture();
        // The ment column is missing and ment_code is empty; the speech then holds one empty line,
        // not an empty list.
        f.With("say_dic", "key,ment_code", "quiet,");
        var say = f.Loaded().getSayDic("quiet")!;
        Assert.Equal("", say.ment_code);
        Assert.Equal([""], say.note);
        Assert.Empty(f.dialogs);
    }

    [Fact]
    public void TutorialLinesBreakAtNlAndShopRowsGroupByType()
    {
        using var f = new TableFixture();
        f.With("tuto_say", "key,sayType,faceType,note_code,note", "T0,1,2,STRT,one[nl]two");
        f.With(
            "shop_item_dic",
            "key,type,count,image_number,price_ios,price_android",
            "a,2,1,0,1,1",
            "b,5,1,0,1,1",
            "c,2,1,0,1,1"
        );
        var store = f.Loaded();
        Assert.Equal("one\ntwo", store.TutorialDic.getDic(0)!.note);
        Assert.Null(store.TutorialDic.getDic(-1));
        Assert.Null(store.TutorialDic.getDic(1));
        // Types become text keys in the order they first appear, and rows keep table order within
        // a type.
        Assert.Equal(["2", "5"], store.ItemListDic.Keys);
        Assert.Equal(["a", "c"], store.getShopItemList("2")!.Select(r => r.idShopItemDic));
        // A package key with no rows gives an empty list, not null.
        Assert.Empty(store.getPackageItemList(QXDataManager.FirstPackageKey));
    }
}
