/*
 * Checks a monster's own rules by hitting it directly and watching its flags: when a hit counts,
 * when it kills, when it forces a counter, how actions are dealt, and how treasure boxes and
 * bosses behave. Most tests take a quiet monster from the helper monster, which holds the avatar's
 * fire and sets a very long wait, and then call strikeSoon when an attack is wanted. The caller
 * owns the returned fixture and must dispose it.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle;

/// <summary>How one monster takes hits: not while away on a leap, not fatally during a volley, and a counter after enough.</summary>
public sealed class MonsterRulesTests
{
    static QXMonsterAttackInfo kind(int type) =>
        new()
        {
            attack_type = type,
            min_attack = 1,
            max_attack = 1,
            min_count = 3,
            max_count = 3,
        };

    /// <summary>Stage 1's lone monster, tough, slow to act unless told, its bag all attacks of the given kinds.</summary>
    static (BattleFixture f, QXMonster m) monster(params int[] kinds)
    {
        var f = new BattleFixture();
        Assert.True(f.Start(1, hp: 100000));
        var m = f.battle.squad.monstars[0];
        m.hp = m.hpMax = 100000;
        m.hit_count_max = 1000;
        // A held steer: the avatar shoots nothing that would count as a hit.
        f.avatar.bMobe = true;
        Assert.True(f.RunUntil(() => f.battle.bMonsterTurn, 10));
        Assert.True(f.RunUntil(() => !m.bAttck && !m.bMove && !m.bReadyAttack, 10));
        // A wait of 99 keeps the monster idle, so that a test decides for itself when it strikes.
        m.min_attack_time = m.max_attack_time = 99;
        m.attack_types = kinds.Select(kind).ToList();
        for (var i = 0; i < m.attack_rato_array.Count; i++)
            m.attack_rato_array[i] = 1;
        m.actionType = 0;
        m.nextAttckTime();
        return (f, m);
    }

    /// <summary>
    /// Must follow nextAttckTime, since it shortens the wait for the action already drawn and does
    /// not choose one.
    /// </summary>
    static void strikeSoon(QXMonster m)
    {
        m.attackTime = 0;
        m.attackTimeMax = 0.5f;
    }

    [Fact]
    public void AHitWhileAwayOnALeapChangesNothingAndAFatalHitDuringAVolleyWaitsForTheNext()
    {
        var (f, m) = monster(1);
        using var _ = f;
        strikeSoon(m);
        Assert.True(f.RunUntil(() => m.bAttackingNear, 3));
        var (hp, count) = (m.hp, m.hit_count);
        // Neither the hit points nor the hit count may change, so a hit during the leap does not
        // bring a counter nearer either.
        Assert.False(m.hit(MONSTER_HIT_TYPE.NORMAL, m.body.position, 0, 50, null));
        Assert.Equal((hp, count), (m.hp, m.hit_count));
        Assert.True(f.RunUntil(() => !m.bAttck, 4));

        m.attack_types = [kind(3)];
        m.actionType = 0;
        m.nextAttckTime();
        strikeSoon(m);
        Assert.True(f.RunUntil(() => m.bAttck, 3));
        // The hit takes the last hit points but returns false, and the monster stays alive at 0
        // until its volley is over; the next hit then kills it.
        Assert.False(m.hit(m.hp));
        Assert.Equal(0, m.hp);
        Assert.False(m.bDie);
        Assert.True(f.RunUntil(() => !m.bAttck, 4));
        Assert.True(m.hit(1));
        Assert.True(m.bDie);
    }

    [Fact]
    public void EnoughHitsForceTheMonstersCounterWhichStrikesHalfASecondLaterAndClearsTheCount()
    {
        var (f, m) = monster(2, 5);
        using var _ = f;
        m.hit_count_max = 3;
        for (var i = 0; i < 2; i++)
        {
            // Hits below the limit of 3 stop the monster for a moment: bRun drops at once and is
            // back within 0.6 s.
            m.hit(1);
            Assert.False(m.bRun);
            f.game.RunSeconds(0.6f);
            Assert.True(m.bRun);
        }
        m.hit(1);
        Assert.True(m.bHaveToAttack);
        Assert.True(m.bRun, "the forcing hit shows no reaction");
        // Of the two kinds the monster has, 2 and 5, the counter must be 5.
        Assert.Equal(5, m.attack_type);
        Assert.True(f.RunUntil(() => m.bReadyAttack, 0.2f));
        Assert.True(f.RunUntil(() => m.bAttackingNear, 0.6f));
        Assert.True(f.RunUntil(() => !m.bAttck, 4));
        Assert.Equal(0, m.hit_count);
        Assert.False(m.bHaveToAttack);
    }

    [Fact]
    public void EachStageDealsSevenAttacksAndThreeWalksInAShuffledCycleAndThreeToFiveHitsToAnger()
    {
        var (f, m) = monster(1);
        using var _ = f;
        var maxima = new HashSet<int>();
        var orders = new HashSet<string>();
        for (var stage = 0; stage < 30; stage++)
        {
            m.initData();
            maxima.Add(m.hit_count_max);
            // Twenty draws are two rounds of a bag of ten, so the second ten must repeat the first
            // in the same order.
            var dealt = Enumerable.Range(0, 20).Select(_ => m.getAttackRato()).ToList();
            Assert.Equal(7, dealt.Take(10).Count(a => a == 1));
            Assert.Equal(3, dealt.Take(10).Count(a => a == 2));
            Assert.Equal(dealt.Take(10), dealt.Skip(10));
            orders.Add(string.Concat(dealt.Take(10)));
        }
        // Thirty resets make it very unlikely that one of the three possible limits fails to turn
        // up.
        Assert.Equal([3, 4, 5], maxima.Order());
        Assert.True(orders.Count > 5, "the bag is shuffled at every reset");
    }

    [Fact]
    public void ATreasureBoxLiftsItsLidAfterItsDelayAndOneWithoutALidNeverCallsBack()
    {
        var (f, m) = monster(1);
        using var _ = f;
        var opened = 0;
        // There is no lid yet, so the callback must not run even with a delay of 0.
        m.openBox(0, () => opened++);
        f.game.RunSeconds(1);
        Assert.Equal(0, opened);

        m.boxCover = new Quorvane.Engine.GameObject(f.game, "lid", m.body).transform;
        m.openBox(0.3f, () => opened++);
        // At 0.5 s the delay of 0.3 is over but the lid is still moving; by 0.8 s it must be open.
        f.game.RunSeconds(0.5f);
        Assert.False(m.bOpenBox);
        f.game.RunSeconds(0.3f);
        Assert.True(m.bOpenBox);
        Assert.Equal(1, opened);
        var open = new Quorvane.Engine.GameObject(f.game, "open").transform;
        open.localEulerAngles = new System.Numerics.Vector3(123, 0, 0);
        // Compares rotations, because an angle of 123 about X may read back as different Euler
        // angles. The absolute value is needed since a quaternion and its negative are the same
        // rotation.
        Assert.Equal(1, MathF.Abs(System.Numerics.Quaternion.Dot(open.localRotation, m.boxCover.localRotation)), 3);
        m.closeBox();
        Assert.False(m.gameObject.activeSelf);
        m.initBox();
        Assert.Equal(0, m.boxCover.localEulerAngles.X, 3);
    }

    [Fact]
    public void ABossDropsInFromAboveLandsInASecondAndNeverFlinches()
    {
        using var f = new BattleFixture();
        Assert.True(f.Start(1));
        var row = f.tables.getStage2List(1)!.First(r => r.type == QXStage2Dic.Boss);
        var squad = f.battle.squad;
        squad.initMonster(row, false, f.battle);
        squad.readyMonster(false);
        var boss = squad.first!;
        Assert.True(boss.isBoss);
        squad.monsterEnter();
        // Keeps the test's few hits from forcing a counter, which would disturb the landing.
        boss.hit_count_max = 1000;
        f.game.RunSeconds(0.3f);
        boss.hit(1);
        f.game.RunSeconds(0.3f);
        Assert.True(boss.body.localPosition.Y > 1f, "a hit in the air does not land it early");
        Assert.False(boss.bRun);
        f.game.RunSeconds(0.5f);
        // 1.1 s after monsterEnter the fall is over and the body rests at height 0.
        Assert.Equal(0, boss.body.localPosition.Y, 3);
        Assert.True(boss.bRun);
        boss.hit(1);
        // A common monster would drop bRun on such a hit; a boss keeps running and does not play
        // its hit animation.
        Assert.True(boss.bRun);
        Assert.NotEqual(boss.hitAnimation, boss.mainAni!.CurrentState());
    }
}
