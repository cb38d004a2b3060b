using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Services;

public sealed class DebugLogTests
{
    sealed class Counted
    {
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
}
