/*
 * Poses a stage's boss inside a running battle and hands named moments to the shot callback. Write
 * swaps the squad's monsters for the boss, then drives its entry, attacks, hits and death in that
 * order, as nothing more can be asked of it once it is dead. The helper frames advances the game
 * and calls shot after each gap, so a picture shows the end of its interval. The battle passed in
 * is left changed, with the test trio in its squad. A stage without a boss row gives no pictures.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// A stage's boss as a strip of frames: its entry, a wind-up and strike of each of its attack
/// kinds, hits, and its death, so that each moment can be judged by eye.
/// </summary>
static class BossStrip
{
    public static void Write(Game game, QXBattleField battle, List<QXStage2Dic> rows, Action<string> shot)
    {
        if (rows.FirstOrDefault(r => r.type == QXStage2Dic.Boss) is not { } row)
            return;
        var squad = battle.squad;
        squad.monsterDisappear();
        game.RunSeconds(0.6f);
        squad.initMonster(row, false, battle);
        squad.readyMonster(false);
        var boss = squad.monstars[0];
        boss.hp = boss.hpMax = 100000;
        boss.hit_count_max = 1000;
        // So long a wait keeps the boss from attacking by itself during its entry; the loop below
        // sets its own times.
        boss.min_attack_time = boss.max_attack_time = 99;
        squad.monsterEnter();
        frames(game, shot, "boss-enter", 9, 0.15f);
        var kinds = boss.attack_types?.Select(a => a.attack_type).Distinct().ToList() ?? [];
        foreach (var kind in kinds)
        {
            game.RunUntil(() => !boss.bAttck && !boss.bMove, 10);
            boss.actionType = 0;
            for (var i = 0; i < boss.attack_rato_array.Count; i++)
                boss.attack_rato_array[i] = 1;
            // With one kind left in the list, the next attack can only be the wanted one.
            boss.attack_types = [boss.attack_types!.First(a => a.attack_type == kind)];
            boss.nextAttckTime();
            boss.attackTimeMax = 0.5f;
            boss.attackTime = 0;
            squad.monstars.ForEach(m => m.bRun = true);
            frames(
                game,
                shot,
                $"boss-attack{kind}",
                10,
                0.2f,
                () =>
                {
                    if (!battle.bPlaying)
                        squad.monsterAttackUpdate(1 / 60f);
                }
            );
            // The full list comes back before the next round, where First would throw if only the
            // previous kind were left.
            boss.attack_types = row.monsterInfo.First(s => s != null)!.attack_types;
            boss.min_attack_time = boss.max_attack_time = 99;
        }
        game.RunUntil(() => !boss.bAttck && !boss.bAttackingNear, 10);
        for (var i = 0; i < 3; i++)
        {
            boss.hit(MONSTER_HIT_TYPE.NORMAL, boss.demagePoint[0].transform.position, 0, 100, null);
            frames(game, shot, $"boss-hit{i}", 2, 0.06f);
        }
        boss.hp = 1;
        boss.hit(MONSTER_HIT_TYPE.POWER_1, boss.demagePoint[0].transform.position, 0, 100, null);
        frames(game, shot, "boss-die", 12, 0.1f);

        // The first three bosses side by side, on this row's numbers.
        squad.initMonsterTest(row, true, battle);
        squad.readyMonster(true);
        squad.monsterDoAni();
        squad.monstars.ForEach(m => m.min_attack_time = m.max_attack_time = 99);
        frames(game, shot, "boss-trio", 1, 0.5f);
    }

    static void frames(Game game, Action<string> shot, string name, int count, float gap, Action? each = null)
    {
        for (var i = 0; i < count; i++)
        {
            // A gap that is no whole number of frames is rounded up: 0.06 s gives 3.6, so 4 steps
            // pass before the picture.
            var frames = (int)MathF.Ceiling(gap * 60);
            for (var f = 0; f < frames; f++)
            {
                each?.Invoke();
                game.Step(1 / 60f);
            }
            shot($"{name}-{i:D2}");
        }
    }
}
