using Quorvane.Tools;

namespace Quorvane.Tests.Tools;

public sealed class CampaignTests
{
    /// <summary>
    /// A new save's first stage, played by pointer input alone: it falls at the first try, and it
    /// is kind enough that a player who never moves still clears it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstStageFallsAtTheFirstTry(bool idle)
    {
        var folder = Directory.CreateTempSubdirectory("quorvane-campaign-").FullName;
        try
        {
            var run = new CampaignRun(folder, new CampaignOptions(seed: 3, idle: idle, lands: 1, maxTries: 1));
            run.Play();
            Assert.Null(run.stopped);
            var line = Assert.Single(run.lines);
            Assert.True(line.cleared);
            Assert.Equal(1, line.tries);
            Assert.InRange(line.hpLeft, 1, line.hpMax);
            Assert.True(line.gold > 0, "the clear pays gold");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
