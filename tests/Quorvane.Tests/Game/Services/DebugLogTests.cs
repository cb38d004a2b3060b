/*
 * Checks that a debug line costs nothing while QVUtitly.bDebug is off: its values are not
 * formatted, nothing is written and no memory is allocated. One test counts ToString calls, the
 * other measures allocated bytes. The switch is static, so both tests save its value and put it
 * back in a finally block, even when an assertion fails.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

/// <summary>Tests that turn the process-wide debug log on run alone, so no other test sees it flip.</summary>
[CollectionDefinition(nameof(DebugSwitch), DisableParallelization = true)]
public sealed class DebugSwitch;

[Collection(nameof(DebugSwitch))]
public sealed class DebugLogTests
{
    sealed class Counted
    {
        /// <summary>
        /// The count goes into the text, so "counted1" in a line proves that the value was
        /// formatted once and that the earlier disabled line left it alone.
        /// </summary>
        public int formatted;

        public override string ToString() => $"counted{++formatted}";
    }

    [Fact]
    public void ALineIsBuiltOnlyWhenDebugLoggingIsOn()
    {
        using var game = new Game(seed: 1);
        var lines = new List<string>();
        game.log = lines.Add;
        var value = new Counted();
        var was = QVUtitly.bDebug;
        try
        {
            QVUtitly.bDebug = false;
            QVUtitly.LOG($"Thing::run() value={value}");
            Assert.Equal(0, value.formatted);
            Assert.Empty(lines);

            QVUtitly.bDebug = true;
            QVUtitly.LOG($"Thing::run() value={value} n={3}");
            Assert.Equal(["Thing::run() value=counted1 n=3"], lines);
        }
        finally
        {
            QVUtitly.bDebug = was;
        }
    }

    [Fact]
    public void ADisabledLineAllocatesNothing()
    {
        using var game = new Game(seed: 1);
        // Throwing here makes a line written by mistake stop the test at once.
        game.log = _ => throw new InvalidOperationException("a disabled line was written");
        var was = QVUtitly.bDebug;
        try
        {
            QVUtitly.bDebug = false;
            var (count, ratio, name) = (7, 0.25f, "box");
            // A first call outside the measured span takes one-time costs, such as compiling the
            // method, out of the result.
            Lines(count, ratio, name);
            // The counter covers this thread only, so work on other threads does not disturb the
            // zero expected below.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 1000; i++)
                Lines(count + i, ratio, name);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            QVUtitly.bDebug = was;
        }

        // Numbers, text, a constant line: the shapes the game's debug lines take.
        static void Lines(int count, float ratio, string name)
        {
            QVUtitly.LOG($"checkItem() count={count},ratio={ratio}");
            QVUtitly.LOG($"Network::fetch() {name} at {count}");
            QVUtitly.LOG("Initialized!");
        }
    }
}
