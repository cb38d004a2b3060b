using Quorvane.Tools;

namespace Quorvane.Tests.Reliability;

/// <summary>A small sample of each long torture run; the full runs are the "torture" tool command.</summary>
public sealed class TortureSampleTests
{
    public static TheoryData<string> Runs => new() { "kills", "saves", "tables", "replies" };

    [Theory]
    [MemberData(nameof(Runs))]
    public void ASampleRunFindsNoFaultAndMeetsEveryOutcome(string run)
    {
        var (report, count, outcomes) = run switch
        {
            "kills" => (KillTorture.Run(4, seed: 11), 4, 1),
            "saves" => (SaveTorture.Run(300, seed: 11), 300, 2),
            "tables" => (TableTorture.Tables(30, seed: 11), 30, 2),
            _ => (TableTorture.Replies(400, seed: 11), 400, 2),
        };
        Assert.Empty(report.faults);
        Assert.Equal(count, report.cases);
        // Damage that every reader shrugs off, or that none survives, would test nothing.
        Assert.True(report.outcomes.Count >= outcomes, report.ToString());
    }

    [Fact]
    public void ARealDiskThatFillsUpAndTurnsReadOnlyKeepsTheSaveAndTheGameGoing()
    {
        var report = DiskTorture.Run();
        Assert.SkipWhen(report.cases == 0, "this machine may not mount a memory disk");
        Assert.Empty(report.faults);
        Assert.Equal(["full", "read-only", "room", "room again"], report.outcomes.Keys.Order());
    }

    [Fact]
    public void TheReportCatchesAThrowAnOverspendAndASlowCase()
    {
        // A limit well above a loaded machine's pauses, so only the case made slow trips it.
        var report = new TortureReport("check", caseTime: TimeSpan.FromMilliseconds(500));
        report.Case(0, () => throw new InvalidDataException("bad"));
        report.Case(1, () => GC.KeepAlive(new byte[TortureReport.CaseBytes + 1]));
        report.Case(2, () => Thread.Sleep(report.CaseTime + TimeSpan.FromMilliseconds(100)));
        report.Case(3, () => { });
        Assert.Collection(
            report.faults,
            f => Assert.Equal("case 0: threw InvalidDataException: bad", f),
            f => Assert.StartsWith("case 1: allocated 64 MB", f),
            f => Assert.StartsWith("case 2: took ", f)
        );
    }

    [Fact]
    public void EveryServerReplyRecordIsTortured() =>
        Assert.Contains(typeof(Quorvane.Play.resultFileList), TableTorture.ReplyTypes);
}
