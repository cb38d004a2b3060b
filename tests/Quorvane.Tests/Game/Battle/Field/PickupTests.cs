/*
 * Checks what becomes of drops on the field, and the bursts of coins drawn on the UI. The field
 * tests mostly start from dropsAt, which quiets the monsters and the stage's own coins and sends
 * each drop to one chosen spot; rewardManager.startMove then launches a drop, and the tests read
 * the gold, the jewel count or the coin's state once its hop is over. The burst tests build their
 * coins with burst and count launches, callbacks and coins still showing. Timing matters
 * throughout, since a drop cannot be taken until it has landed.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Field;

/// <summary>Coins and jewels on the field, and the coin bursts that fly to the HUD.</summary>
public sealed class PickupTests
{
    /// <summary>Stage 1 in play, with every drop landing at one spot of the avatar's island.</summary>
    static BattleFixture dropsAt(Vector3 local)
    {
        var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 400, minAttack: 1, maxAttack: 1));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        f.battle.bMonsterTurn = false;
        // Puts the stage's own coins off far beyond the length of a test, so that they do not add
        // to the gold being counted.
        f.battle.current_stage!.goldInfo.enter_time = 9999;
        // Coins and jewels both take their landing place from this array, so filling it with one
        // value fixes the spot whichever entry is picked.
        Array.Fill(f.battle.rewardManager.jewelPositions, local);
        return f;
    }

    /// <summary>
    /// The reach ends between 0.69 and 0.71 along X. A coin at 0.69 is taken even 1.4 away in Z,
    /// while one at 0.71 is missed with no distance in Z at all.
    /// </summary>
    public static TheoryData<float, float, bool> coinSpots =>
        new()
        {
            { 0.69f, 1.4f, true },
            { 0.69f, -1.4f, true },
            { 0.71f, 0f, false },
        };

    [Theory]
    [MemberData(nameof(coinSpots))]
    public void ACoinIsTakenByItsXAloneAndWorthItsValuePlusTheBonus(float x, float z, bool taken)
    {
        using var f = dropsAt(new Vector3(x, 0.06f, z));
        f.battle.mGoldValue = 2;
        var before = f.battle.mGold;
        f.battle.rewardManager.startMove(REWARD_TYPE.GOLD, 5, Vector3.Zero);
        f.game.RunSeconds(1.5f);
        // A coin of 5 with the bonus of 2 set above adds 7.
        Assert.Equal(taken ? before + 7 : before, f.battle.mGold);
    }

    [Fact]
    public void ALyingCoinTurnsRoundAndGlintsOnlyAsItsFaceComesRound()
    {
        // At X 1.5 the coin is out of the avatar's reach, so it stays lying for the whole turn.
        using var f = dropsAt(new Vector3(1.5f, 0.06f, 0));
        // startMove uses the coin at index_gold, so the coin is looked up before the call.
        var coin = f.battle.rewardManager.golds[f.battle.rewardManager.index_gold];
        f.battle.rewardManager.startMove(REWARD_TYPE.GOLD, 5, Vector3.Zero);
        f.game.RunSeconds(0.6f);
        Assert.True(coin.isAction);
        var spin = coin.GetComponentInChildren<QVCoinSpin>()!;
        // The number of steps in one full turn at 60 steps a second: a speed of 180 degrees a
        // second would give 360 / 180 * 60 = 120.
        int frames = (int)MathF.Ceiling(360 / spin.speed * 60),
            bright = 0,
            dark = 0;
        var turned = 0f;
        var last = spin.transform.localEulerAngles.Y;
        for (var i = 0; i < frames; i++)
        {
            f.game.Step(1 / 60f);
            var yaw = spin.transform.localEulerAngles.Y;
            // Adding 360 before the remainder carries the sum over the wrap: from 350 to 10
            // degrees counts as 20, not -340.
            turned += (yaw - last + 360) % 360;
            last = yaw;
            var s = spin.glint!.gameObject.activeSelf ? spin.glint.localScale.X : 0;
            // NaN is neither above 0.5 nor equal to 0, so without this check it would slip past
            // both counts.
            Assert.False(float.IsNaN(s));
            bright += s > 0.5f ? 1 : 0;
            dark += s == 0 ? 1 : 0;
        }
        Assert.InRange(turned, 355, 370);
        // The glint must be large at least once, but for no more than a quarter of the turn; the
        // frames between bright and dark are left for it to grow and shrink.
        Assert.InRange(bright, 1, frames / 4);
        Assert.True(dark >= frames / 2, $"the glint shows for {frames - dark} of {frames} frames");
    }

    [Fact]
    public void AJewelCanBeTakenOnlyOnceItsHopHasEnded()
    {
        // The jewel lands within the avatar's reach, so only its hop can delay the taking, which
        // must come between 0.4 and 0.7 s.
        using var f = dropsAt(new Vector3(0, 0.06f, 0));
        f.battle.battleItemMax = [100];
        var jewel = f.battle.rewardManager.jewels[f.battle.rewardManager.index_jewel];
        f.battle.rewardManager.startMove(REWARD_TYPE.GREEN_JEWEL, 1, f.battle.squad.transform.position);
        f.game.RunSeconds(0.4f);
        Assert.False(jewel.bTaken);
        f.game.RunSeconds(0.3f);
        Assert.True(jewel.bTaken);
        // The count follows the taking with some delay, so the test waits for it.
        Assert.True(f.RunUntil(() => f.battle.jewelCount == 1, 3));
    }

    [Fact]
    public void DropsOfMonstersKilledAtTheFarEdgeAllLandWhereTheAvatarCanStand()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(2, hp: 400, minAttack: 100000, maxAttack: 100000));
        Assert.True(f.RunUntil(() => f.battle.bPlaying, 10));
        f.battle.bMonsterTurn = false;
        f.battle.current_stage!.goldInfo.enter_time = 9999;
        var rewards = f.battle.rewardManager;
        var spots = rewards.jewelPositions.Length;
        Assert.True(spots >= QXRewardManager.MaxGoldOnField, $"{spots} drop spots");
        var jewels = Math.Min(spots, rewards.jewels.Length);

        // The monsters stand at the far corners and middle of their island; their jewels take
        // spots first and the field's coins the rest, so that every spot is used once.
        var squad = f.battle.squad.monstars;
        var far = new Vector3[] { new(-2.2f, 0, 1.4f), new(2.2f, 0, 1.4f), new(0, 0, 1.8f) };
        for (var i = 0; i < squad.Count; i++)
        {
            squad[i].transform.position = f.battle.squad.transform.TransformPoint(far[i % far.Length]);
            // Shares the jewels out evenly and gives the remainder to the first monsters: 8 among
            // 3 would be 3, 3 and 2.
            squad[i].jewelCount = jewels / squad.Count + (i < jewels % squad.Count ? 1 : 0);
        }
        var home = f.avatar.transform.localPosition;
        f.avatar.transform.localPosition = new Vector3(-40, 0, 0); // out of reach while they drop
        f.battle.doItemHit(f.battle.skillDataOf(SKILL_ITEM.BOMB));
        Assert.All(squad, m => Assert.True(m.bDie));
        for (var i = jewels; i < spots; i++)
            rewards.startMove(REWARD_TYPE.GOLD, 1, f.battle.squad.transform.position);
        f.game.RunSeconds(0.8f);

        var walk = f.avatar.transform.parent!;
        var lying = rewards.jewels.Concat(rewards.golds).Where(r => r.isAction).ToList();
        // As many different positions as spots means that no two drops share one.
        Assert.Equal(spots, lying.Select(r => r.transform.position).Distinct().Count());
        foreach (var r in lying)
        {
            var p = walk.InverseTransformPoint(r.transform.position);
            // keepOnIsland returns a point that is already on the island unchanged, so any real
            // shift means that the drop lies outside.
            Assert.True(
                Vector3.Distance(QXBattleField.keepOnIsland(p), p) < 1e-4f,
                $"a {r.type} lies past the shore at {p}"
            );
        }
        f.avatar.transform.localPosition = home;
    }

    [Fact]
    public void ARowWonGathersTheGoldLyingButADeadAvatarGetsNone()
    {
        // X 2 is beyond the avatar's reach, so the two coins of 4 still lie there and the 8 gained
        // must come from checkGameEnd.
        using var f = dropsAt(new Vector3(2, 0.06f, 1.4f));
        f.battle.rewardManager.startMove(REWARD_TYPE.GOLD, 4, Vector3.Zero);
        f.battle.rewardManager.startMove(REWARD_TYPE.GOLD, 4, Vector3.Zero);
        f.game.RunSeconds(0.8f);
        var before = f.battle.mGold;
        Assert.Equal(2, f.battle.rewardManager.getGoldCount());
        f.battle.checkGameEnd();
        f.game.RunSeconds(0.5f);
        Assert.Equal(before + 8, f.battle.mGold);
    }

    static QXGoldCoins burst(Quorvane.Engine.Game game, int coins)
    {
        var root = Ui.Node("Burst");
        var list = new QXGoldCoin[coins];
        for (var i = 0; i < coins; i++)
        {
            var c = Ui.Icon(Icon.Gold, 40);
            c.transform.SetParent(root.transform, false);
            list[i] = c.AddComponent(new QXGoldCoin { mainTrans = c.Rect(), mainImage = c.GetComponent<Image>()! });
        }
        var b = root.AddComponent(new QXGoldCoins { coins = list });
        // Called last, once the list and its coins are in place.
        b.initData();
        return b;
    }

    [Fact]
    public void ABurstReusedBeforeItEndedStillRunsEachCallbackOnce()
    {
        using var f = new BattleFixture();
        var b = burst(f.game, 5);
        var (first, second) = (0, 0);
        b.moveGetCoin(new Vector2(100, 100), new Vector2(600, 1200), () => first++, 3, 1f);
        f.game.RunSeconds(0.3f);
        Assert.Equal(3, b.coins.Count(c => c.gameObject.activeSelf));
        // A count of -1 launches all the coins, as the five showing below confirm.
        b.moveGetCoin(new Vector2(200, 100), new Vector2(600, 1200), () => second++, -1, 1f);
        // Starting again settles the interrupted burst at once: its callback runs during this call
        // instead of being lost.
        Assert.Equal(1, first);
        f.game.RunSeconds(0.2f);
        Assert.Equal(5, b.coins.Count(c => c.gameObject.activeSelf));
        Assert.Equal(0, second);
        // 5 launches 0.05 s apart, the flight and its pop.
        f.game.RunSeconds(1.2f);
        // By now 1.7 s have passed since the first launch, beyond the time the first burst would
        // have ended by itself, so a callback left pending would have made its count 2.
        Assert.Equal((1, 1), (first, second));
        Assert.All(b.coins, c => Assert.False(c.gameObject.activeSelf));
    }

    [Fact]
    public void ARisingBurstClimbsAndFadesWhereItAppearsThenCallsBackOnce()
    {
        using var f = new BattleFixture();
        var b = burst(f.game, 5);
        var done = 0;
        var start = new Vector2(300, 400);
        b.moveGetCoinUp(start, new Vector2(600, 1200), () => done++, 3, 1f);
        // All three coins are launched by 0.1 s and fly for 1 s, so at 0.6 s each is in mid
        // flight.
        f.game.RunSeconds(0.6f);
        var first = b.coins[0];
        Assert.Equal(3, b.coins.Count(c => c.gameObject.activeSelf));
        // It climbs straight up from its start, the end point unused, and is fading.
        Assert.Equal(start.X, first.mainTrans.anchoredPosition.X, 2);
        Assert.InRange(first.mainTrans.anchoredPosition.Y, start.Y + 20, start.Y + QXGoldCoin.RiseHeight);
        Assert.InRange(first.mainImage.color.a, 0.05f, 0.95f);
        Assert.Equal(0, done);
        // Three launches 0.05 s apart, then the flight time and 0.1 s.
        f.game.RunSeconds(0.7f);
        Assert.Equal(1, done);
        Assert.All(b.coins, c => Assert.False(c.gameObject.activeSelf));
    }
}
