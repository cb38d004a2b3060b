/*
 * Checks that the mail page draws its rows from a pool kept by the resource manager: each setList
 * gives the old rows back before it takes the ones it needs.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Pages;

namespace Quorvane.Tests.Play.Pools;

public sealed class RowPoolTests
{
    static string mails(params int[] ids) =>
        """{"error":0,"list":["""
        + string.Join(
            ",",
            ids.Select(id => $$"""{"idMailBox":{{id}},"note":"n","note_code":"","reward_type":1,"reward_value":5}""")
        )
        + "]}";

    [Fact]
    public void APageGivesItsRowsBackToTheSharedPoolAndTakesThemAgainBeforeMakingNew()
    {
        using var world = new PagesWorld();
        var page = world.mail;
        var pool = QXResourceManager.Of(world.game).pool_mail_Item;

        page.setList(mails(1, 2, 3));
        var first = page.item_list.ToHashSet();
        page.setList(mails(7, 8));
        // Three rows went back and two were taken, so one waits.
        Assert.Equal(1, pool.count);
        Assert.Subset(first, page.item_list.ToHashSet());
        Assert.All(page.item_list, r => Assert.Same(page.content, r.transform.parent));

        page.setList(mails(4, 5, 6));
        Assert.Equal(0, pool.count);
        // Two rows on the page and one waiting make three, so no row is new.
        Assert.Equal(first, page.item_list.ToHashSet());
        Assert.Equal([4, 5, 6], page.item_list.Select(r => r.Data!.idMailBox));
    }
}
