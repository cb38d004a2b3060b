/*
 * Interrupts a running first stage with the pause question, a death, the ability pick, the weapon
 * page and a continue the player can't afford. Every test starts with ReachFirstStage, brings the
 * battle into the state it needs, acts by taps, the back key or direct calls, and then checks that
 * play goes on or, through AssertLeftToLobby, that nothing of the stage is left. Two separate
 * holds are watched: battle.bPause holds the stage, while time.timeScale stops the clock, and
 * leaving must release the clock whichever page stopped it.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Battle.Pages;

/// <summary>The pause button and its question, the back key inside a stage, and leaving a stage at awkward moments.</summary>
public sealed class StagePauseTests : IDisposable
{
    readonly StageRoad road = new();

    public void Dispose() => road.Dispose();

    MsgPopup popup => MsgPopup.Instance!;

    /// <summary>
    /// Returns only when the box is up and time has stopped, so callers start from a complete hold
    /// and not from a question still coming in.
    /// </summary>
    void TapPause()
    {
        var hud = road.Page<QXGameUI>();
        road.Tap(hud.pauseButton!.gameObject);
        road.Until(() => popup.isView() && road.game.time.timeScale == 0, "the pause question, time stopped", 5);
    }

    [Fact]
    public void PauseHoldsTheStageUntilAnsweredAndTheBackKeyLeavesFromTheQuestion()
    {
        road.ReachFirstStage();
        var battle = road.battle;
        // With no question showing, the back key must neither open one nor pause the stage.
        road.game.input.Back();
        road.game.Run(3);
        Assert.False(popup.isView());
        Assert.False(battle.bPause);

        TapPause();
        Assert.True(battle.bPause);
        Assert.True(road.Page<QXGameUI>().pauseOnBtn!.activeSelf);
        // ToList takes a snapshot; a lazy query would read the health again after the run and
        // compare it with itself.
        var hp = battle.squad.monstars.Select(m => m.hp).ToList();
        // Shots are counted as well as health, so an arrow fired during the pause shows even if it
        // hits nothing.
        var shots = battle.arrow_count;
        road.game.Run(120);
        Assert.Equal(hp, battle.squad.monstars.Select(m => m.hp));
        Assert.Equal(shots, battle.arrow_count);

        road.Tap(road.Labelled(popup.mainObject, "No"));
        road.Until(() => !popup.isView(), "question closed", 3);
        Assert.False(battle.bPause);
        Assert.False(road.Page<QXGameUI>().pauseOnBtn!.activeSelf);
        Assert.Equal(1f, road.game.time.timeScale);
        Assert.True(battle.bPlaying);
        road.Until(() => battle.squad.monstars.Any(m => m.hp < m.hpMax), "shots land again", 10);

        TapPause();
        // With the question up, the back key leaves the stage, as "Yes" does.
        road.game.input.Back();
        road.game.Run(3);
        road.AssertLeftToLobby();
        // A cleared land has state 1, so 0 shows that leaving did not count as a win.
        Assert.Equal(0, road.player.getLandData2(road.player.lastLandID!)!.state);
    }

    [Fact]
    public void PauseIsRefusedWhileTheAvatarLiesDeadAndTheOfferLeavesCleanly()
    {
        road.ReachFirstStage();
        road.DieInPlace();
        road.Tap(road.Page<QXGameUI>().pauseButton!.gameObject);
        Assert.False(popup.isView());
        Assert.False(road.battle.bPause);
        road.game.RunSeconds(0.5f);
        var offer = road.Page<GameContunie>();
        // Tapped twice, because a second press during the exit must not disturb it.
        road.Tap(offer.closeBtn.gameObject);
        road.Tap(offer.closeBtn.gameObject);
        road.AssertLeftToLobby();
    }

    [Fact]
    public void LeavingWhileThePickHasStoppedTimeEndsTheStageWithTimeRunning()
    {
        road.ReachFirstStage();
        var battle = road.battle;
        battle.battleItemMax = [1, 1, 1];
        battle.battleItemGageMax = 1;
        var pick = road.Page<QXAbilityPop>();
        // At most 40 rounds of up to 2 seconds of play, each followed by a sweep over the pickups.
        // PlayUntil tests its condition before it would take a card, so it returns with the pick
        // still open; the sweep is skipped then.
        for (var i = 0; i < 40 && !pick.isOpen; i++)
        {
            road.PlayUntil(() => pick.isOpen, 2);
            if (!pick.isOpen)
                road.Sweep();
        }
        Assert.True(
            pick.isOpen,
            $"row {battle.stage_indx} jewels {battle.jewelCount}/{battle.jewelGoal} open {battle.bAbilityOpen} dead {battle.mAvatar.bDead} res {battle.bGameResult}"
        );
        // Set by hand so that the exit starts from a stopped clock, however far the pick has come
        // in.
        road.game.time.timeScale = 0;
        road.flow.exitGamePage();
        road.AssertLeftToLobby();
        Assert.False(battle.bAbilityOpen);
    }

    [Fact]
    public void TheNextStageStartsCleanAfterLeavingMidRow()
    {
        road.ReachFirstStage();
        // Leaving while an attack is marked gives the exit a mark to clear, which activeMarks
        // checks below.
        road.Until(() => road.battle.squad.monstars.Any(m => m.bReadyAttack), "a marked attack", 30);
        TapPause();
        road.Tap(road.Labelled(popup.mainObject, "Yes"));
        road.AssertLeftToLobby();
        Assert.Equal(0, road.battle.activeMarks);
        Assert.Equal(0, road.battle.rewardManager.activeCount);

        // The hold of the question is the old stage's: the next one plays, and lands its shots.
        road.player.heart = 5;
        road.player.isTutorialValue![1] = 1;
        road.flow.toGamePage();
        road.Until(() => road.battle.isPlaying, "the next stage in play");
        Assert.False(road.battle.bPause);
        road.Until(() => road.battle.squad.monstars.Any(m => m.hp < m.hpMax), "shots land", 10);
    }

    [Fact]
    public void TheWeaponPageInAStageOpensOnlyInPlayAndHoldsTheStageUntilClosed()
    {
        road.ReachFirstStage();
        var flow = road.flow;
        var page = flow.weaponPage!;
        road.DieInPlace();
        // The avatar is dead here, so the request must be refused; two frames give a wrongly
        // opened page time to show.
        flow.openWeaponPage();
        road.game.Run(2);
        Assert.False(page.isView());

        road.Tap(road.Page<GameContunie>().goldBtn.gameObject);
        road.player.gold = 10000;
        road.game.RunSeconds(0.5f);
        var offer = road.Page<GameContunie>();
        // When the offer is still at its ad, the continue is called directly, so the test need not
        // sit through the ad page.
        if (offer.adBtn.gameObject.activeSelf)
            offer._continueGame();
        road.Until(() => road.battle.isPlaying, "back in play", 10);
        flow.openWeaponPage();
        road.Until(() => page.isView(), "weapon page", 5);
        Assert.True(road.battle.bPause);
        // The hold must outlast the opening of the page, so it is checked again a second later.
        road.game.RunSeconds(1f);
        Assert.True(road.battle.bPause);
        Assert.False(road.battle.isPlaying);
        // A player past the weapon lesson may close it; the stage plays on.
        road.player.isTutorialValue![1] = 1;
        flow.closeWeaponPage();
        road.Until(() => !page.isView(), "weapon page closed", 5);
        Assert.False(road.battle.bPause);
        Assert.True(road.battle.isPlaying);
    }

    [Fact]
    public void APaidContinueTooDearAsksToVisitTheShopAndKeepsTheOfferOpen()
    {
        road.ReachFirstStage();
        // Past the weapon lesson, so that the lobby's pages answer.
        road.player.isTutorialValue![1] = 1;
        road.DieInPlace();
        road.game.RunSeconds(0.6f);
        var offer = road.Page<GameContunie>();
        var shop = road.flow.shopPage!;
        // Count 1 is the ad; a failed ad moves on to gold (count 2), then diamonds (count 3).
        foreach (
            var (gold, shortage) in new[]
            {
                (true, "You don't have enough gold."),
                (false, "You don't have enough diamonds."),
            }
        )
        {
            // The first round moves the count from 1 to 2, the second from 2 to 3, so the two
            // rounds must stay in this order.
            offer.nextAd();
            road.game.Run(1);
            var btn = gold ? offer.goldBtn : offer.diaBtn;
            Assert.True(btn.gameObject.activeSelf);
            // One below the price is the largest balance that must be refused; both currencies get
            // it, so neither could pay.
            road.player.gold = road.player.dia = offer.mPrice - 1;
            road.Tap(btn.gameObject);
            road.Until(() => popup.isView(), "the shortage question", 3);
            Assert.Equal(shortage + "\n\nVisit the shop?", popup.noteText.text);
            road.Tap(road.Labelled(popup.mainObject, "Yes"));
            road.Until(() => shop.isView() && !popup.isView(), "the shop over the offer", 5);
            Assert.Equal(gold ? QXShopPage.GoldTab : QXShopPage.DiaTab, shop.mTabType);
            Assert.Equal(offer.mPrice - 1, gold ? road.player.gold : road.player.dia);
            Assert.True(offer.isOpen);
            // Short of diamonds, the first package is offered over the shop too; the back key
            // takes each page away in turn and leaves the offer.
            Assert.Equal(!gold, road.flow.firstShopPage!.isView());
            // A missing freePassEvent counts as closed, since null == true is false.
            bool anyOpen() =>
                shop.isView() || road.flow.firstShopPage.isView() || road.host.freePassEvent?.isView() == true;
            // Four presses at most, so a page that will not close fails the assertion below and
            // does not loop for ever.
            for (var i = 0; i < 4 && anyOpen(); i++)
            {
                road.game.input.Back();
                road.game.RunSeconds(0.6f);
            }
            Assert.False(shop.isView());
            Assert.True(offer.isOpen);
        }
        // With enough diamonds the same offer takes them and the stage goes on.
        road.player.dia = offer.mPrice;
        road.Tap(offer.diaBtn.gameObject);
        // The message is built before the wait begins, so its values describe the moment just
        // after the tap.
        road.Until(
            () => road.battle.isPlaying,
            $"back in play {offer.isOpen} {offer.bAction} {road.player.dia} {popup.isView()} {road.flow.firstShopPage!.isView()} {shop.isView()} {UiSystem.For(road.game).Raycast(offer.diaBtn.GetComponent<RectTransform>()!.screenBounds.center)?.name}",
            10
        );
        Assert.Equal(0, road.player.dia);
    }
}
