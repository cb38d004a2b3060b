using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Figures the bench tool prints: what stepping a busy game costs.</summary>
public static class EngineBench
{
    /// <summary>
    /// Bytes allocated on this thread, in the quietest of three windows, while stepping a game with the given numbers of running
    /// routines and looping tweens (moves, scales, turns, shakes, floats, a sequence) for some frames.
    /// </summary>
    public static long StepAllocations(int routines = 1000, int tweens = 1000, int frames = 240)
    {
        using var game = new Game(seed: 1);
        var host = new GameObject(game, "bench").AddComponent<Host>();
        for (var i = 0; i < routines; i++)
            host.StartRoutine(Ticker(i));
        var sink = 0f;
        for (var i = 0; i < tweens; i++)
        {
            var t = new GameObject(game, "t" + i).transform;
            var tw = (i % 6) switch
            {
                0 => t.MoveTo(new Vector3(i, 1, 0), 0.5f),
                1 => t.ScaleTo(2f, 0.7f).Ease(Ease.OutBack),
                2 => t.RotateTo(new Vector3(0, 270, 0), 0.9f),
                3 => t.ShakePosition(0.6f, 0.3f, 12),
                4 => Tween.To(game, () => sink, v => sink = v, 1f, 0.4f).Ease(Ease.InOutSine),
                _ => t.JumpTo(new Vector3(0, 0, i), 0.5f, 2, 0.8f),
            };
            tw.Loops(-1, (i & 1) == 0 ? LoopType.Yoyo : LoopType.Restart);
        }
        Tween.Sequence().Append(host.transform.LocalMoveX(3f, 0.3f)).AppendInterval(0.2f).Loops(-1);
        // Warm up past every tween's first loop, then keep the quietest of three windows: the runtime
        // itself may allocate once on this thread (a method compiled again, a type loaded late),
        // which says nothing about what stepping costs from frame to frame.
        game.Run(120);
        var least = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Run(frames);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    static IEnumerator<Wait> Ticker(int i)
    {
        while (true)
            yield return (i & 1) == 0 ? Wait.NextFrame : Wait.Seconds(0.05f + i % 7 * 0.01f);
    }

    sealed class Host : Component { }
}
