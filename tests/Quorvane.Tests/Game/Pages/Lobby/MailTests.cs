/*
 * Checks the mailbox from list request to taken reward. PagesWorld holds the list request until
 * the test answers it with JSON built by mails; a tap on a row's button then opens the reward
 * popup, the goods are recorded, and the server is told the mail's id. The page keeps its rows in
 * item_list and their objects under content, so the two are checked against each other where
 * duplicates could arise.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages;

public sealed class MailTests : IDisposable
{
    const string List = "CMail/getList";
    const string Complete = "CMail/complete";
    readonly PagesWorld world = new();

    public void Dispose() => world.Dispose();

    QVMailPage page => world.mail;

    /// <summary>
    /// The values go into the JSON unescaped, so a note or code must not hold quotes or
    /// backslashes.
    /// </summary>
    static string mails(params (int id, string note, string code, int type, int value)[] items) =>
        """{"error":0,"list":["""
        + string.Join(
            ",",
            items.Select(m =>
                $$"""{"idMailBox":{{m.id}},"note":"{{m.note}}","note_code":"{{m.code}}","reward_type":{{m.type}},"reward_value":{{m.value}}}"""
            )
        )
        + "]}";

    static readonly string three = mails((1, "a", "", 1, 10), (2, "b", "", 2, 3), (3, "c", "", 3, 7));

    /// <summary>
    /// The hold has to be placed before openPage, or the request would get the "not found" answer
    /// at once. Both outcomes end the wait: rows in the list, or the note for an empty one.
    /// </summary>
    void openWith(string reply)
    {
        world.Hold(List);
        page.openPage();
        world.Answer(List, reply);
        world.RunUntil(() => page.item_list.Count > 0 || page.emptyNote!.activeSelf);
        world.Seconds(0.2f);
    }

    /// <summary>
    /// Counts live row objects, which would reveal rows left behind by an earlier reply even if
    /// item_list looks right.
    /// </summary>
    int activeRows() => page.content.children.Count(c => c.gameObject.activeSelf);

    [Fact]
    public void ReopeningDuringTheRequestListsEachMailOnce()
    {
        // Two requests are held because closing does not withdraw the first. Both replies carry
        // the same three mails, and the second must not add them again.
        world.Hold(List, 2);
        page.openPage();
        world.RunUntil(() => page.bLoaded);
        page.closePage();
        world.Seconds(0.5f);
        page.openPage();
        world.Seconds(0.5f);
        world.Answer(List, three);
        world.Answer(List, three);
        world.RunUntil(() => world.Sent(List) == 2);
        world.Seconds(0.3f);
        Assert.Equal([1, 2, 3], page.item_list.Select(r => r.Data!.idMailBox));
        Assert.Equal(3, activeRows());
    }

    /// <summary>
    /// Type 7 flies nothing, but its mail is still completed and its row removed.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(7, 0)]
    public void TakingAMailFliesItsGoodsTellsTheServerAndRemovesTheRow(int type, int flownType)
    {
        // The second mail keeps the page open, since taking the last one closes it.
        openWith(mails((41, "gift", "", type, 25), (42, "other", "", 1, 5)));
        var row = page.item_list[0];
        world.Tap(row.GetComponentInChildren<Button>()!.gameObject);
        // No further tap follows, so the reward popup has to finish by itself within this time.
        world.Seconds(3f);

        Assert.Equal(flownType == 0 ? [] : [(flownType, 25, true)], world.goods.flown);
        world.RunUntil(() => world.Sent(Complete) == 1);
        Assert.Equal("41", world.services.http.sent.Last(s => s.path == Complete).form["idMailBox"]);
        Assert.Equal([42], page.item_list.Select(r => r.Data!.idMailBox));
        Assert.True(page.isView());
    }

    [Fact]
    public void TheRewardPopupClosesOnceAndTakingTheLastMailClosesThePage()
    {
        openWith(mails((5, "only", "", 3, 9)));
        var reward = page.rewardPage;
        world.Tap(page.item_list[0].GetComponentInChildren<Button>()!.gameObject);
        // While the icon still pops in, a tap does nothing.
        world.Tap(reward.gameObject);
        Assert.True(reward.gameObject.activeSelf);
        world.RunUntil(() => reward.bLoad);
        world.Tap(reward.gameObject);
        world.Seconds(3f);
        Assert.Single(world.goods.flown);
        Assert.False(reward.gameObject.activeSelf);
        Assert.Empty(page.item_list);
        Assert.False(page.isView());
    }

    [Fact]
    public void AMailShowsItsTableTextOrItsOwnLetterWithItsMarkupRead()
    {
        openWith(mails((1, "<b>Hi</b> there", "", 1, 1), (2, "ignored", "STRMS0031", 1, 1)));
        // The first mail has an empty code and shows its own note; the second has a code, so the
        // table's text wins over "ignored". The text keeps its tags while the laid-out lines drop
        // them.
        var texts = page.item_list.Select(r => r.noteText).ToList();
        Assert.Equal("<b>Hi</b> there", texts[0].text);
        Assert.Equal("Hi there", string.Concat(texts[0].layout.lines).Trim());
        Assert.NotEqual("ignored", texts[1].text);
    }

    [Fact]
    public void NoReplyLeavesAnEmptyListThatSaysSoAndCanBeClosed()
    {
        // Nothing is held here, so the list request gets "not found" instead of a list.
        page.openPage();
        world.RunUntil(() => world.Sent(List) == 1 && page.emptyNote!.activeSelf);
        Assert.Empty(page.item_list);
        page.closePage();
        world.Seconds(0.5f);
        Assert.False(page.isView());
    }
}
