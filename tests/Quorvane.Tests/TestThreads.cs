using System.Runtime.CompilerServices;

namespace Quorvane.Tests;

static class TestThreads
{
    /// <summary>
    /// Many tests hold a pool thread for seconds while they step a game; the game's own background
    /// work (save writes, portraits, replies) queues behind them on the same pool. Enough threads
    /// from the start keep that work from waiting on the pool's slow growth.
    /// </summary>
    [ModuleInitializer]
    internal static void Start()
    {
        ThreadPool.GetMinThreads(out var workers, out var io);
        ThreadPool.SetMinThreads(Math.Max(workers, 4 * Environment.ProcessorCount), io);
    }
}
