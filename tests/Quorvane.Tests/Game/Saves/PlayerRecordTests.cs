/*
 * Checks the rules the player record keeps for itself: hearts, gold, ad quotas, interiors, lands
 * and target items. Tests about time use the player and clock of a ServiceWorld, so seconds pass
 * only when a test moves the clock or sets a stamp relative to now. The others work on a bare
 * QXPlayerData, which needs no services. Heart tests also read the kept reminders and clear them
 * first, so that entry 0 comes from the call under test.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Services;

namespace Quorvane.Tests.Play.Saves;

public sealed class PlayerRecordTests : IDisposable
{
    readonly ServiceWorld world = new(localServer: false);

    public void Dispose() => world.Dispose();

    KeptReminders reminders => (KeptReminders)world.Service<IReminderService>();

    int now => world.clock.Stamp;

    // heart, heartMax, seconds since the clock ran out -> hearts after, next heart due in, reminder minutes
    [Theory]
    [InlineData(2, 5, 150, 5, -1, -1)]
    [InlineData(2, 5, 30, 3, 60, 2)]
    [InlineData(4, 5, 0, 5, -1, -1)]
    public void HeartsRefillByWholeHeartsAndDropThePartEarnedOne(
        int heart,
        int max,
        int since,
        int after,
        int nextIn,
        int reminderMinutes
    )
    {
        var p = world.player;
        p.heart = heart;
        p.heartMax = max;
        // The stamp is the moment the next heart falls due, so a clock that ran out 0 seconds ago
        // already grants one: 4 of 5 becomes 5.
        p.endHeartTime = now - since;
        reminders.CancelAll();

        Assert.True(p.checkHeartCharge());

        Assert.Equal(after, p.heart);
        if (nextIn < 0)
            Assert.Empty(reminders.scheduled);
        else
        {
            // With 30 seconds over, 2 hearts become 3 and the next is due a full 60 seconds from
            // now; the 30 are not credited. The two hearts still missing give a reminder in 2
            // minutes.
            Assert.Equal(now + nextIn, p.endHeartTime);
            Assert.Equal(reminderMinutes, reminders.scheduled[0].minutesFromNow);
        }
    }

    [Fact]
    public void UsingAHeartAtFullStartsTheClockAndTooFewChangeNothing()
    {
        var p = world.player;
        p.heart = p.heartMax = 5;
        reminders.CancelAll();

        Assert.True(p.useHeart(1));
        Assert.Equal(now + QVUtitly.oneHeartTime, p.endHeartTime);
        // One heart is missing after the use, so the reminder for full hearts comes in one minute.
        Assert.Equal(1, reminders.scheduled[0].minutesFromNow);

        reminders.CancelAll();
        var clock = p.endHeartTime;
        // Four hearts are left and nine are asked for: the refusal must leave count, clock and
        // reminders as they were.
        Assert.False(p.useHeart(9));
        Assert.Equal((4, clock), (p.heart, p.endHeartTime));
        Assert.Empty(reminders.scheduled);
        // The clock still lies ahead of now, so no heart is due.
        Assert.False(p.checkHeartCharge());
    }

    /// <summary>
    /// The ceiling decides whether hearts may be added, not how many: 2 of 2 stays 2, but 1 of 2
    /// takes all five and ends at 6. Forcing skips the check, so 2 becomes 7.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 5, true, 7)]
    [InlineData(2, 2, 5, false, 2)]
    [InlineData(1, 2, 5, false, 6)]
    public void AddedHeartsRespectTheCeilingUnlessForced(int heart, int max, int add, bool force, int after)
    {
        var p = world.player;
        (p.heart, p.heartMax) = (heart, max);
        p.addHeart(add, force);
        Assert.Equal(after, p.heart);
    }

    /// <summary>
    /// A price equal to the purse is paid and leaves 0; one coin short leaves the gold untouched.
    /// </summary>
    [Theory]
    [InlineData(99, 100, false, 99)]
    [InlineData(100, 100, true, 0)]
    public void GoldIsSpentOnlyWhenThereIsEnough(int gold, int price, bool spent, int left)
    {
        world.player.gold = gold;
        Assert.Equal(spent, world.player.useGold(price));
        Assert.Equal(left, world.player.gold);
    }

    /// <summary>
    /// Above 60 seconds the text is hours and minutes with the seconds cut off: 3725 is 1 h 2 min 5
    /// s and reads "01:02". Exactly 60 still reads as seconds, and zero or a passed time reads
    /// "00:00".
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02")]
    [InlineData(3900, "01:05")]
    [InlineData(61, "00:01")]
    [InlineData(60, "60s")]
    [InlineData(45, "45s")]
    [InlineData(0, "00:00")]
    [InlineData(-5, "00:00")]
    public void AdCoolDownReadsAsHoursAndMinutesOrSeconds(int left, string text)
    {
        var quota = new QXViewAdCount { next_time = now + left };
        Assert.Equal(text, quota.getTimeInfo());
    }

    [Fact]
    public void AdQuotaRefillsOnItsLastViewAndStartsTheCoolDown()
    {
        var quota = world.player.getAdViewCount("shopGold")!;
        // The caller gets the stored object itself, so viewAd changes the player's record
        // directly.
        Assert.Same(quota, world.player.adViewCount!["shopGold"]);
        Assert.Equal((3, 3, 600), (quota.count, quota.maxCount, quota.next_time_value));
        quota.viewAd();
        quota.viewAd();
        Assert.True(quota.isTimeOver());
        quota.viewAd();
        // The third view spends the last of 3, which refills the count at once and sets the 600
        // second wait.
        Assert.Equal((3, now + 600), (quota.count, quota.next_time));
        Assert.False(quota.isTimeOver());
        world.clock.Advance(600);
        // The wait is over at exactly 600 seconds, not one later.
        Assert.True(quota.isTimeOver());

        var before = world.player.adViewCount.Count;
        // A name with no quota gives null and must not leave an empty entry in the record.
        Assert.Null(world.player.getAdViewCount("shopSword"));
        Assert.Equal(before, world.player.adViewCount.Count);
    }

    [Fact]
    public void InteriorsAreNewOnceAndPlacingFreesTheSlot()
    {
        var p = new QXPlayerData();
        p.addInterior("A");
        p.addInterior("B");
        Assert.True(p.isNewInteriorData("A"));
        // Asking clears the mark, so an interior is reported as new just once.
        Assert.False(p.isNewInteriorData("A"));
        Assert.False(p.isNewInteriorData("missing"));

        p.setInteriorPos(3, "A");
        p.setInteriorPos(3, "B");
        // Slot 3 can hold one interior: placing B there sends A back to -1, which means not
        // placed.
        Assert.Equal((-1, 3), (p.getInteriorData("A")!.pos_number, p.getInteriorData("B")!.pos_number));
        p.setInteriorPos(5, "B");
        // B already has a slot, and the call for slot 5 leaves it at 3.
        Assert.Equal(3, p.getInteriorData("B")!.pos_number);
    }

    [Fact]
    public void LandFamiliesKeepListAndMapTogether()
    {
        var p = new QXPlayerData();
        Assert.Same(p.createLand("L1"), p.createLand("L1"));
        Assert.False(p.startLand("L1"));
        // With this flag set, H1 goes to the Halloween lands and land_list still holds only L1.
        p.bEventHalloween = true;
        Assert.True(p.startLand("H1"));
        Assert.Same(p.halloween_land_dic!["H1"], p.getLandData("H1"));
        Assert.Single(p.land_list!);
        Assert.Same(p.land_list![0], p.land_dic!["L1"]);
        p.createRankLand();
        p.createRankLand();
        Assert.Equal(["SND001", "SND002"], p.rank_land_list!.Select(l => l.idLandDic));
        // The Halloween flag is still on here, so getCurrentLand puts the rank lands first; index
        // 1 is the second of them.
        p.bRankLand = true;
        p.last_rank_land_index = 1;
        Assert.Equal("SND002", p.getCurrentLand().idLandDic);

        // A record may come with missing collections: the reads must answer false, 0 or null, and
        // addWeapon must create the map it needs.
        var old = new QXPlayerData
        {
            land_list = null,
            land_dic = null,
            land_list2 = null,
            weapon_list = null,
        };
        Assert.False(old.isThereLand("L1"));
        Assert.Equal(0, old.getMaxOpenLand());
        Assert.Null(old.getWeaponData("ARROW000"));
        old.addWeapon("ARROW000");
        Assert.Equal(1, old.getWeaponData("ARROW000")!.level);
    }

    [Fact]
    public void TargetItemsAreUsedOnlyWhenEnabledAndInStock()
    {
        var p = new QXPlayerData();
        p.addTargetItem("T", 1, bUse: false);
        // Stock alone is not enough; the item must also be enabled.
        Assert.False(p.useTargetItem("T", 1));
        p.setTargetItemUse("T");
        Assert.True(p.useTargetItem("T", 1));
        Assert.False(p.useTargetItem("T", 1));
        // Enabling an item the player does not have creates its record with a count of 0.
        p.setTargetItemUse("NEW");
        Assert.Equal((0, true), (p.getTargetItemData("NEW")!.count, p.getTargetItemData("NEW")!.bUse));
        p.addTargetItem("NEW", 2, bUse: false);
        // Adding to an existing record raises the count but ignores the bUse passed in, so the
        // item stays enabled.
        Assert.Equal((2, true), (p.getTargetItemData("NEW")!.count, p.getTargetItemData("NEW")!.bUse));
    }
}
