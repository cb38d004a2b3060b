namespace Quorvane.Desktop;

/// <summary>What the command line asked for. Null means "not given".</summary>
public sealed record CommandLineOptions
{
    public string? dataDir { get; init; }
    public string? server { get; init; }
    public bool offline { get; init; }
    public bool help { get; init; }
    public bool version { get; init; }
}
