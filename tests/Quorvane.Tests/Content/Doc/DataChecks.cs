namespace Quorvane.Tests.Content.Doc;

/// <summary>Collects every fault a data check finds, so one run lists them all.</summary>
public abstract class DataChecks
{
    readonly List<string> faults = new();

    protected void Check(bool ok, string fault)
    {
        if (!ok)
            faults.Add(fault);
    }

    protected void AssertNoFaults()
    {
        var list = faults.Distinct().ToList();
        faults.Clear();
        Assert.True(list.Count == 0, string.Join("\n", list.Take(80)));
    }
}
