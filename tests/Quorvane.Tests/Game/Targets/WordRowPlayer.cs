using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Battle;

namespace Quorvane.Tests.Play.Targets;

/// <summary>
/// A word row on the real battle island and the shipped tables, played only by taps: the player
/// reads which target will face the bow when an arrow arrives and taps for the letters it wants.
/// </summary>
sealed class WordRowPlayer : IDisposable
{
    public readonly BattleFixture f;
    public readonly QXWordStage words;
    public readonly List<int> bonuses = new();

    public WordRowPlayer(int stage, int type, int seed = 7)
    {
        f = new BattleFixture(seed) { autoPick = null };
        words = f.battle.myLand.GetComponentInChildren<QXWordStage>(true)!;
        words.bonusPaid += bonuses.Add;
        var all = f.tables.getStage2List(stage)!;
        var row = all.First(r => r.type == type);
        Assert.True(f.battle.readyGame(row.stage, [row, all[^1]], new BattleLoadout(400, 12, 16, null)));
        Assert.True(f.RunUntil(() => f.battle.isPlaying && !words.land.bEndGame, 10));
    }

    public QXTargetContent2 ring => words.ring;
    public QXArrowCase quiver => f.battle.quiver;
    public string result => words.words.mAlphabetResult;

    /// <summary>The target that will face the bow when an arrow shot now arrives.</summary>
    public QXTarget2 frontAtArrival(out float error)
    {
        var angle = words.land.mAngle3.Y + words.land.UpdateTime(words.flightTime);
        var best = ring.item_list[0];
        error = 999f;
        foreach (var box in ring.item_list)
        {
            var d = MathF.Abs(MathX.DeltaAngle(0, angle + box.transform.localEulerAngles.Y));
            if (d < error)
            {
                error = d;
                best = box;
            }
        }
        return best.tagerObject;
    }

    /// <summary>
    /// Waits for a target the test wants to come round, then taps once; false when none came in
    /// time. <paramref name="prepare"/> may change that target just before the tap; <paramref name="pointer"/>
    /// is the mouse (0) or a finger.
    /// </summary>
    public bool ShootWhen(
        Func<QXTarget2, bool> wanted,
        float seconds = 90,
        Action<QXTarget2>? prepare = null,
        bool whileFlying = false,
        int pointer = 0
    )
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            var t = frontAtArrival(out var error);
            if ((whileFlying || words.arrowsInFlight == 0) && error < 2.5f && wanted(t))
            {
                prepare?.Invoke(t);
                lastTarget = t;
                var left = quiver.arrow_count;
                f.Tap(BattleFixture.Centre, pointer);
                return quiver.arrow_count == left - 1;
            }
            f.game.Step(1 / 60f);
        }
        return false;
    }

    /// <summary>The target the last tap aimed at.</summary>
    public QXTarget2? lastTarget;

    public bool isWanted(QXTarget2 t) => !t.bTargetHit && words.words.checkAlphabetValue(t.ownAlphabet);

    public void Dispose() => f.Dispose();
}
