/*
 * Runs the real battle scene without a window and checks what the player sees against what the
 * battle counts. The constructor loads the tables and English strings, builds the world and
 * battle, and readies stage 1; xUnit makes a new instance for each test, so no test sees another's
 * state. Each test then triggers rewards or a skill pick and advances simulated time. The flight
 * tests rest on the gap between a reward being taken and its coins or jewels landing.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Battle;

/// <summary>The battle with its HUD, skill bar and coin bursts as the scene builds them.</summary>
public sealed class BattleHudFlightTests : IDisposable
{
    readonly Quorvane.Engine.Game game;
    readonly BattleScene.Parts parts;

    public BattleHudFlightTests()
    {
        // A fixed seed keeps the random choices the same from run to run.
        game = new Quorvane.Engine.Game(seed: 5) { strict = true };
        game.Enter();
        game.screen.SetResolution(720, 1280);
        game.Provide(DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "boot");
        var tables = boot.AddComponent<QXDataManager>();
        tables.errorDialog = _ => { };
        var strings = boot.AddComponent<StringManager>();
        // The language is set before loadString is called further down, so the strings are loaded
        // with it already chosen.
        boot.AddComponent<QXGameData>().GameOption.langague = "en";
        tables.load_dics();
        strings.loadString();
        var world = MainWorld.Build(game);
        world.rig.setGameCamera();
        parts = BattleScene.Build(game, null, world.rig.transform);
        game.Step(1 / 60f);
        Assert.True(
            parts.battle.readyGame(
                1,
                tables.getStage2List(1),
                new BattleLoadout(400, 1, 1, tables.getArrowDic("ARROW000"))
            )
        );
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AJewelCountsOnceItsBurstReachesTheGaugeAndGoldFliesToTheCounter()
    {
        var b = parts.battle;
        Assert.True(game.RunUntil(() => b.bPlaying, 10));
        b.bMonsterTurn = false;
        b.current_stage!.goldInfo.enter_time = 9999;
        // Puts every jewel position at one known point, so where a jewel drops does not vary.
        Array.Fill(b.rewardManager.jewelPositions, Vector3.Zero with { Y = 0.06f });
        // A goal of 100 keeps a single jewel from filling the gauge and resetting the count under
        // test.
        b.battleItemMax = [100];
        b.rewardManager.startMove(REWARD_TYPE.GREEN_JEWEL, 1, b.squad.transform.position);
        Assert.True(game.RunUntil(() => b.rewardManager.jewels.Any(j => j.bTaken), 2));
        // The jewel has been taken but is still in flight, so the count must not have moved yet.
        game.RunSeconds(0.4f);
        Assert.Equal(0, b.jewelCount);
        // It flies as green jewels, not as gold.
        Assert.Contains(b.greenJewelField!.coins, c => c.isFlying);
        Assert.DoesNotContain(b.giftGoldField!.coins, c => c.isFlying);
        Assert.True(game.RunUntil(() => b.jewelCount == 1, 2));
        // Two more seconds give a late second arrival the chance to show up as a wrong count of 2.
        game.RunSeconds(2);
        Assert.Equal(1, b.jewelCount);

        var gold = b.mGold;
        b.rewardManager.startMove(REWARD_TYPE.GOLD, 3, Vector3.Zero);
        // The battle's gold rises before the counter's text does: the total is already gold + 3
        // while the HUD still shows the old figure.
        Assert.True(game.RunUntil(() => b.mGold == gold + 3, 2));
        // The counter shows the pile once its coin has flown there.
        Assert.Contains(b.giftGoldField.coins, c => c.isFlying);
        Assert.Equal($"{gold}", parts.hud.goldText.text);
        Assert.True(game.RunUntil(() => parts.hud.goldText.text == $"{gold + 3}", 2));
        Assert.DoesNotContain(b.giftGoldField.coins, c => c.isFlying);
    }

    [Fact]
    public void TheGaugeHasASocketPerJewelEachFlyingJewelTakesItsOwnAndAFullGaugeStartsTheNextSizeEmpty()
    {
        var b = parts.battle;
        var hud = parts.hud;
        Assert.True(game.RunUntil(() => b.bPlaying, 10));
        b.bMonsterTurn = false;
        b.current_stage!.goldInfo.enter_time = 9999;
        Array.Fill(b.rewardManager.jewelPositions, Vector3.Zero with { Y = 0.06f });
        // Two sizes, so that filling the first gauge of 3 leads on to one of 5.
        b.battleItemMax = [3, 5];
        // Gauge index and count are reset before initGreenJewel, so that the HUD is rebuilt for
        // the first goal, 3.
        b.battleItemGageMax = b.jewelCount = 0;
        hud.initGreenJewel(b.jewelGoal);
        // Both helpers count afresh on each call: sockets gives the gauge's size, shown the jewels
        // lit in it.
        int sockets() => hud.greenJewelBox.Count(s => s.activeSelf);
        int shown() => hud.greenJewel.Count(j => j.gameObject.activeSelf);
        Assert.Equal((3, 0), (sockets(), shown()));

        // Two in flight at once head for the first two sockets, one each.
        var first = hud.getEmptyPosition(false);
        for (var i = 0; i < 2; i++)
            b.rewardManager.startMove(REWARD_TYPE.GREEN_JEWEL, 1, b.squad.transform.position);
        // Sockets are reserved while the jewels still fly: two are held though the count is 0, so
        // the next free position is the third socket, index 2.
        Assert.True(game.RunUntil(() => hud.reserveJewel.Count(r => r) == 2, 3));
        Assert.Equal(0, b.jewelCount);
        Assert.Equal(hud.greenJewelBox[2].Rect().screenBounds.center, hud.getEmptyPosition(false));
        Assert.NotEqual(first, hud.getEmptyPosition(false));
        Assert.True(game.RunUntil(() => b.jewelCount == 2, 3));
        Assert.Equal(2, shown());
        Assert.True(hud.greenJewel[0].gameObject.activeSelf && hud.greenJewel[1].gameObject.activeSelf);

        // The third fills the gauge, which stands full for a moment; then the pick opens and the
        // next, larger gauge stands empty.
        var picks = 0;
        // Subscribed before the third jewel is sent, so the one event expected from the full gauge
        // is not missed.
        b.jewelGaugeFull += () => picks++;
        b.rewardManager.startMove(REWARD_TYPE.GREEN_JEWEL, 1, b.squad.transform.position);
        Assert.True(game.RunUntil(() => b.jewelCount == 3, 4));
        var filled = game.time.time;
        // At the moment of filling, all three jewels are lit and no pick has been raised; the
        // reset must wait for the delay.
        Assert.Equal((3, 3, 0), (sockets(), shown(), picks));
        Assert.True(game.RunUntil(() => picks == 1, 2));
        // The margins allow for time advancing in frames, as the event can only be noticed at a
        // step.
        Assert.InRange(
            game.time.time - filled,
            QXBattleField.AbilityPickDelay - 0.05f,
            QXBattleField.AbilityPickDelay + 0.1f
        );
        // The gauge has moved on to size 5 with nothing lit and the count back at 0, so the first
        // socket is free again.
        Assert.Equal((5, 0, 0), (sockets(), shown(), b.jewelCount));
        Assert.Equal(hud.greenJewelBox[0].Rect().screenBounds.center, hud.getEmptyPosition(false));
    }

    [Fact]
    public void TheSkillBarShowsWithTheStageAndAPickedPassiveLightsItsSlot()
    {
        var b = parts.battle;
        var bar = b.battleItemQueue!;
        Assert.True(bar.gameObject.activeInHierarchy);
        Assert.All(bar.passive_items, s => Assert.False(s.gameObject.activeSelf));
        // Marks the pick as open by hand, so that closing it with a choice can be tested without
        // filling a gauge.
        b.bAbilityOpen = true;
        b.closeAbiltyPopup(SKILL_ITEM.ATTACK_UP);
        var slot = bar.passive_items[0];
        Assert.True(slot.gameObject.activeSelf);
        Assert.NotNull(slot.onImage.sprite);
        // The pick must change the battle as well as the bar: the attack bonus is now above zero.
        Assert.True(b.mAddAttackPoint > 0);
        b.leaveStage();
        Assert.False(bar.gameObject.activeInHierarchy);
    }
}
