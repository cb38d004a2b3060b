namespace Quorvane.Tools;

/// <summary>What a torture run found: how many cases ran, a count per outcome, and every fault.</summary>
/// <param name="caseTime">How long one case may take; two seconds unless the case starts a process.</param>
public sealed class TortureReport(string name, TimeSpan? caseTime = null)
{
    /// <summary>One case may allocate at most this much.</summary>
    public const long CaseBytes = 64L << 20;

    public readonly string name = name;
    public readonly TimeSpan CaseTime = caseTime ?? TimeSpan.FromSeconds(2);
    public readonly Dictionary<string, int> outcomes = new();
    public readonly List<string> faults = new();
    public int cases;
    public long worstBytes;
    public TimeSpan worstTime;

    public void Count(string outcome) => outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;

    public void Fault(int index, string what)
    {
        if (faults.Count < 50)
            faults.Add($"case {index}: {what}");
    }

    /// <summary>Runs one case, recording an escaped exception and a case over its time or allocation budget.</summary>
    public void Case(int index, Action body, string? label = null)
    {
        cases++;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            body();
        }
        catch (Exception e)
        {
            Fault(index, $"{label}{(label == null ? "" : ": ")}threw {e.GetType().Name}: {e.Message}");
        }
        var time = System.Diagnostics.Stopwatch.GetElapsedTime(start);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        worstBytes = Math.Max(worstBytes, bytes);
        if (time > worstTime)
            worstTime = time;
        if (time > CaseTime)
            Fault(index, $"{label}{(label == null ? "" : ": ")}took {time.TotalMilliseconds:0} ms");
        if (bytes > CaseBytes)
            Fault(index, $"{label}{(label == null ? "" : ": ")}allocated {bytes >> 20} MB");
    }

    public override string ToString() =>
        $"{name}: {cases} cases ({string.Join(", ", outcomes.OrderBy(o => o.Key).Select(o => $"{o.Value} {o.Key}"))}), "
        + $"worst {worstTime.TotalMilliseconds:0} ms and {worstBytes / 1024} KB, {faults.Count} faults";
}
