/*
 * Checks the ranking page, one row of its list and the page from which a ranked game is started.
 * Most checks run on a LandDriver, whose world supplies the player, the host's pages and the
 * clock, with ranked lands taken from QXDataManager. A server reply is imitated by handing its
 * JSON to _openPage, so the tests choose when an answer arrives, or leave it out.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class RankingTests
{
    [Fact]
    public void A_land_never_played_asks_nothing_shows_at_once_and_a_reply_fills_the_own_row()
    {
        using var land = new LandDriver();
        var page = land.host.rankingPage!;
        var rows = QXDataManager.Instance!.getRankLandList();
        land.player.bRankLand = true;
        page.openPage(rows[0]);
        // The player has no record for rows[0] here, so there is nothing to wait for: the page
        // counts as loaded as soon as openPage returns, with the own row still blank.
        Assert.True(page.bLoaded);
        Assert.Equal("", page.rankText.text);
        Assert.Equal(rows.Count, page.btn_list.Count);
        // The ranked land's own portrait stands over the row, drawn from its model.
        Assert.True(page.landPicture!.gameObject.activeSelf);
        Assert.Same(LandPictures.Island(land.world.game, rows[0]).texture, page.landPicture.sprite!.texture);

        // The reply carries rank 0, which is shown as "-", while the score and name are copied
        // into the row as they are.
        page._openPage("""{"myData":{"idQVScoreData":1,"score":2310,"rank":0,"name":"Mira"},"list":[],"error":0}""");
        Assert.Equal(("-", "2310", "Mira"), (page.rankText.text, page.scoreText.text, page.nameText.text));

        // Another land, with a record and no reply (offline): the last land's row does not stay.
        land.player.createRankLand(rows[1].idLandDic);
        // Presses the second button and then selects its land. The land now has a record but no
        // reply is fed in, so after 0.5 s the texts must be blank, not Mira's "-" and 2310, while
        // the title and portrait already belong to rows[1].
        page.btn_list[1].onButton(false);
        page.btn_list[1].selectRankLand();
        land.world.game.RunSeconds(0.5f);
        Assert.Equal(("", ""), (page.rankText.text, page.scoreText.text));
        Assert.Equal(rows[1].name, page.landNameText.text);
        Assert.Same(LandPictures.Island(land.world.game, rows[1]).texture, page.landPicture.sprite!.texture);
        // Lets the page settle before closing it, then gives the closing its own second before
        // checking that the page is hidden.
        land.world.game.RunSeconds(1);
        page.closePage(null);
        land.world.game.RunSeconds(1);
        Assert.False(page.gameObject.activeSelf);
    }

    [Fact]
    public void Reopening_the_ranking_bar_gives_its_buttons_the_font_of_a_new_language()
    {
        using var land = new LandDriver();
        var page = land.host.rankingPage!;
        var rows = QXDataManager.Instance!.getRankLandList();
        var lang = transformLangage.Instance!;
        land.player.bRankLand = true;
        // The language is set before the page opens, because the fonts are checked on the buttons
        // as openPage leaves them.
        QXGameData.Instance!.GameOption.langague = "en";
        page.openPage(rows[0]);
        land.world.game.RunSeconds(1);
        Assert.All(page.btn_list, b => Assert.Same(lang.FontFor("en"), b.nameText.font));
        page.closePage(null);
        land.world.game.RunSeconds(1);

        QXGameData.Instance.GameOption.langague = "ja";
        page.openPage(rows[0]);
        // The button count must equal the land count again after the second opening; buttons added
        // on top of the earlier ones would double it.
        Assert.Equal(rows.Count, page.btn_list.Count);
        Assert.All(page.btn_list, b => Assert.Same(lang.FontFor("ja"), b.nameText.font));
    }

    /// <summary>
    /// Ranks 1 to 3 show a medal in place of the number, 4 shows its number and 0 a dash. The last
    /// case also turns the season on, so colour and rank text are tried together.
    /// </summary>
    [Theory]
    [InlineData(2, false, "", true)]
    [InlineData(4, false, "4", false)]
    [InlineData(0, true, "-", false)]
    public void A_list_row_shows_a_medal_for_the_first_three_and_takes_the_seasons_colours(
        int rank,
        bool halloween,
        string number,
        bool medal
    )
    {
        using var land = new LandDriver();
        Text label(string name) => Ui.Node(name, 200, 40).AddComponent<Text>();
        var medals = new[] { Icons.Get(Icon.Star), Icons.Get(Icon.Gold), Icons.Get(Icon.Heart) };
        var (normal, season) = (Color.Hex("#112233"), Color.Hex("#AA5500"));
        // Builds the row by hand with two-entry colour arrays: index 0 is the normal colour and
        // index 1 the season's, chosen by the last argument of setData.
        var row = Ui.Node("row", 400, 80)
            .AddComponent(
                new QVRankingItem
                {
                    rankText = label("rank"),
                    rankImage = Ui.Node("medal", 40, 40).AddComponent<Image>(),
                    nameText = label("name"),
                    scoreText = label("score"),
                    rankSprites = medals,
                    rankColor = [normal, season],
                    nameColor = [normal, season],
                }
            );
        // Old text is put in first, so a row that failed to write its rank would be caught still
        // showing it.
        row.rankText.text = "old";
        row.setData(rank, new CRankData { score = 1840, name = "Mira" }, halloween);
        Assert.Equal(!medal, row.rankText.gameObject.activeSelf);
        Assert.Equal(medal, row.rankImage.gameObject.activeSelf);
        // Medals are indexed by rank - 1, so rank 2 must show medals[1], the gold icon.
        if (medal)
            Assert.Same(medals[rank - 1], row.rankImage.sprite);
        else
            Assert.Equal(number, row.rankText.text);
        Assert.Equal(("Mira", "1840"), (row.nameText.text, row.scoreText.text));
        Assert.Equal(halloween ? season : normal, row.nameText.color);
        Assert.Equal(halloween ? season : normal, row.rankText.color);
    }

    [Fact]
    public void The_ready_page_plays_for_the_score_games_hearts_and_makes_one_record()
    {
        using var land = new LandDriver();
        var ready = land.host.rankLandReadyPage!;
        var p = land.player;
        var dic = QXDataManager.Instance!.getRankLandList()[0];
        p.bRankLand = true;
        land.host.selectRankLand(dic, 0);
        land.world.game.RunSeconds(0.6f);
        Assert.Equal("-", ready.rankText.text);
        // The price is read from the system values, so the heart counts below follow the data
        // instead of a fixed number.
        var cost = (int)QXDataManager.Instance.getSystemValue("score_mode_heart");

        // One heart short: the game is refused, no heart is taken and a message opens. That
        // message is closed and given 0.6 s to leave before the next try.
        p.heart = cost - 1;
        ready.playGame();
        Assert.Equal(cost - 1, p.heart);
        Assert.True(MsgPopup.Instance!.isView());
        MsgPopup.Instance.closePage();
        land.world.game.RunSeconds(0.6f);

        // Three hearts above the price must leave exactly 3. Starting the game also creates the
        // land's rank record, and Single fails if it is missing or entered twice.
        p.heart = cost + 3;
        ready.playGame();
        Assert.Equal(3, p.heart);
        Assert.Single(p.rank_land_list!, l => l.idLandDic == dic.idLandDic);
        Assert.False(ready.gameObject.activeSelf);
    }
}
