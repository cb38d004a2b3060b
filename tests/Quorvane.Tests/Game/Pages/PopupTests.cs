/*
 * Covers the message popup and the flying rewards, both of which depend on game time. The popup
 * tests change or watch timeScale around opening and answering; the reward tests compare the
 * player's balance before, during and after the icons' flight. Goods are credited on landing, or
 * earlier if the icon is reused or the game quits.
 */
using System.Numerics;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Pages;

public sealed class PopupTests
{
    /// <summary>
    /// The message must survive a second at timeScale 0 unseen, then open once time runs. Its
    /// callback is counted to show that closing fires it exactly once.
    /// </summary>
    [Fact]
    public void AMessageArrivingWhileTimeStandsStillOpensOnceTimeRuns()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var popup = MsgPopup.Instance!;
        var closed = 0;
        w.game.time.timeScale = 0;
        popup.openPage("hello", null, () => closed++);
        w.game.RunSeconds(1);
        Assert.False(popup.isView());
        w.game.time.timeScale = 1;
        w.game.RunSeconds(0.6f);
        Assert.True(popup.isView());
        Assert.False(popup.isAction());
        popup.closePage();
        w.game.RunSeconds(0.6f);
        Assert.False(popup.isView());
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// timeScaleAfter also selects the path: above 0 the question is answered, at 0 it is left open
    /// and answerYes plays no part.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 1f)]
    [InlineData(true, 0.1f, 1f)]
    [InlineData(false, 0.6f, 0f)]
    public void ThePauseQuestionStopsTimeOnlyWhenLeftOpen(bool answerYes, float answerAfter, float timeScaleAfter)
    {
        using var w = WorldGame.InLobby(lands: 2);
        var popup = MsgPopup.Instance!;
        string? answer = null;
        popup.GamePause("pause?", () => answer = "leave", () => answer = "resume", null);
        w.game.RunSeconds(answerAfter);
        if (timeScaleAfter > 0)
        {
            // closePage runs the first callback and gives "leave"; yesFunc runs the second and
            // gives "resume".
            if (answerYes)
                popup.closePage();
            else
                popup.yesFunc();
        }
        // Runs on well past the answer, so a stop of time that was still pending would show up as
        // timeScale 0.
        w.game.RunSeconds(0.8f);
        Assert.Equal(timeScaleAfter, w.game.time.timeScale);
        if (timeScaleAfter > 0)
            Assert.Equal(answerYes ? "leave" : "resume", answer);
        else
            Assert.True(popup.isView());
    }

    [Fact]
    public void AMailsGoodsFlyForASecondAndAreCreditedWhenTheyLand()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var mail = w.flow.mailPage!;
        w.flow.openMailPage();
        w.Until(() => mail.bLoaded, "the mail page");
        // Offline, the list request comes back empty; the letter is then handed in as a reply would be.
        w.game.RunSeconds(0.5f);
        mail.setList(
            """{"error":0,"list":[{"idMailBox":7,"note":"Gift","note_code":"","reward_type":3,"reward_value":30}]}"""
        );
        var letter = Assert.Single(mail.item_list).Data!;
        // Read before getReward, so a credit made at any point before landing would be noticed.
        var dia = w.player.dia;
        mail.getReward(mail.item_list[0]);
        w.Until(() => mail.rewardPage.bLoad, "the reward shown");
        mail.rewardPage.closePage();
        w.Until(() => !mail.rewardPage.gameObject.activeSelf, "the reward closed");
        // One second in the air and the 0.1 s pop: nothing yet at 0.8 s, all of it by 1.3 s.
        w.game.RunSeconds(0.8f);
        Assert.Equal(dia, w.player.dia);
        w.game.RunSeconds(0.5f);
        Assert.Equal(dia + letter.reward_value, w.player.dia);
    }

    /// <summary>
    /// Uses the three ways an icon can end: ten gold land normally, one icon is reused in flight,
    /// and the rest are still flying at Quit.
    /// </summary>
    [Fact]
    public void GoodsInFlightAreCreditedOnceWhetherTheyLandAreReusedOrTheGameQuits()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var gold = w.player.gold;
        var from = new Vector2(360, 640);
        w.flow.getCoinUI(from, 10, true);
        w.game.RunSeconds(1.2f);
        Assert.Equal(gold + 10, w.player.gold);

        var field = w.flow.goldCoinField;
        // Fill the whole ring and one more: the first icon is reused mid-flight.
        for (var i = 0; i <= field.coins.Length; i++)
            w.flow.getCoinUI(from, 1, true);
        w.game.RunSeconds(0.1f);
        // Ten from the first landing plus one from the reused icon; the others have not landed
        // after 0.1 s.
        Assert.Equal(gold + 11, w.player.gold);
        w.game.Quit();
        // Quit pays out what is still flying. With a ring of 20 the total would be 10 + 20 + 1 =
        // 31 above the start.
        Assert.Equal(gold + 10 + field.coins.Length + 1, w.player.gold);
        // Longer than a flight, so an icon that still landed after being paid at Quit would raise
        // the total.
        w.game.RunSeconds(1.5f);
        Assert.Equal(gold + 10 + field.coins.Length + 1, w.player.gold);
    }
}
