/*
 * Checks the daily reward popup against the player's record and the scripted server of PagesWorld.
 * A test sets day_event and day_event_count, opens the popup, taps a cell, and then compares the
 * cell's state, the record, the requests sent and the goods flown. Replies arrive from another
 * thread, so steps that depend on them wait with RunUntil instead of a fixed time.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages;

public sealed class DailyRewardTests : IDisposable
{
    const string Claim = "CDayEvent/complete";
    readonly PagesWorld world = new();

    public void Dispose() => world.Dispose();

    DayEventPopup popup => world.dayEvent;

    /// <summary>
    /// The record must be written before openPage, because the cells take their states from it.
    /// Waiting for bAction to clear lets the opening finish, so later taps are not lost to it.
    /// </summary>
    void open(int count, int dayEvent)
    {
        world.player.day_event = dayEvent;
        world.player.day_event_count = count;
        world.services.data.savePlayerData();
        Assert.True(popup.openPage());
        world.RunUntil(() => !popup.bAction);
    }

    /// <summary>
    /// Rows below the count are 2, the row at the count is 1 only when day_event is 1, and the rest
    /// are 0. So count 2 with an offer gives 2210, and count 4 leaves no row to light.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "2220", -1)]
    [InlineData(2, 1, "2210", 2)]
    [InlineData(0, 1, "1000", 0)]
    [InlineData(4, 1, "2222", -1)]
    public void CellsFollowTheRecord(int count, int dayEvent, string states, int lit)
    {
        open(count, dayEvent);
        Assert.Equal(states, string.Concat(popup.items.Take(4).Select(c => c.iState)));
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(i == lit, popup.items[i].state1Image.activeSelf);
            Assert.Equal(states[i] == '2', popup.items[i].complateMark.gameObject.activeSelf);
        }
        // A day offered past the last row marks nothing and says so.
        Assert.Equal(dayEvent == 1 && lit < 0, popup.noDayNote!.activeSelf);
        Assert.Equal(lit >= 0, popup.claimHint!.activeSelf);
    }

    [Fact]
    public void OpeningWhileOpeningOrShownIsRefused()
    {
        Assert.True(popup.openPage());
        Assert.False(popup.openPage());
        world.RunUntil(() => !popup.bAction);
        Assert.False(popup.openPage());
    }

    [Fact]
    public void OneClaimAtATimeEvenAcrossAReopenAndTheCellIsClaimedAtTheReply()
    {
        open(1, 1);
        // Only one request is held, and it stays unanswered through the double tap, the close and
        // the reopening, so a second claim would show up in Sent.
        world.Hold(Claim);
        var cell = popup.items[1];
        world.Tap(cell.gameObject);
        world.Tap(cell.gameObject);
        popup.closePage();
        world.Seconds(0.6f);
        open(1, 1);
        world.Tap(cell.gameObject);
        world.Answer(Claim, """{"error":0}""");
        world.RunUntil(() => cell.iState == 2);

        Assert.Equal(1, world.Sent(Claim));
        Assert.Equal((0, 2), (world.player.day_event, world.player.day_event_count));
        // The cell turns claimed before the goods fly. Day type 2 arrives as goods type 3 with
        // mainUI false.
        Assert.Empty(world.goods.flown);
        world.Seconds(0.5f);
        Assert.Equal([(3, 20, false)], world.goods.flown);
        world.Tap(cell.gameObject);
        world.Seconds(0.5f);
        Assert.Equal(1, world.Sent(Claim));
    }

    /// <summary>
    /// With null nothing is held, so the request is answered "not found" and the claim still
    /// counts. Only the reply with error 3 refuses it, leaving row 2's count at 2.
    /// </summary>
    [Theory]
    [InlineData("""{"error":0}""", 0, true)]
    [InlineData(null, 0, true)]
    [InlineData("""{"error":3}""", 2, false)]
    public void TheReplyDecidesTheClaim(string? reply, int rowIndex, bool accepted)
    {
        open(rowIndex, 1);
        if (reply != null)
            world.Hold(Claim);
        var cell = popup.items[rowIndex];
        world.Tap(cell.gameObject);
        if (reply != null)
            world.Answer(Claim, reply);
        world.RunUntil(() => world.Sent(Claim) == 1 && !popup.bClaiming);
        world.Seconds(0.5f);

        world.services.data.flushSaves(); // the next run reads what is on disk
        // A second world on the same folder reads the record back from disk, which proves that the
        // result was saved and not just held in memory.
        using var saved = new Quorvane.Tests.Play.Services.ServiceWorld(
            localServer: false,
            folder: world.services.folder
        );
        Assert.Equal(accepted ? rowIndex + 1 : rowIndex, saved.player.day_event_count);
        Assert.Equal(accepted ? 2 : 1, cell.iState);
        var row = PagesWorld.Days[rowIndex];
        Assert.Equal(accepted ? [(1, row.reward_value, true)] : [], world.goods.flown);
        // A refused claim leaves the cell busy: further taps send nothing.
        world.Tap(cell.gameObject);
        world.Seconds(0.3f);
        Assert.Equal(1, world.Sent(Claim));
    }

    [Fact]
    public void AnUnknownRewardTypeCountsTheDayButGrantsNothing()
    {
        // Row 3 has reward type 9, which no goods match.
        open(3, 1);
        world.Tap(popup.items[3].gameObject);
        world.RunUntil(() => popup.items[3].iState == 2);
        world.Seconds(0.5f);
        Assert.Equal(4, world.player.day_event_count);
        Assert.Empty(world.goods.flown);
    }

    [Fact]
    public void EachCellShowsItsRowsIcon()
    {
        // Rows 0 and 2 share reward type 1 and row 1 has type 2, so the icon follows the type and
        // not the day.
        var icons = popup.items.Take(2).Select(c => c.iconImage.sprite).ToList();
        Assert.NotSame(icons[0], icons[1]);
        Assert.Same(icons[0], popup.items[2].iconImage.sprite);
    }
}
