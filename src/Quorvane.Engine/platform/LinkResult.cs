namespace Quorvane.Engine;

public enum LinkOutcome
{
    Opened,
    NotSet,
    Refused,
    Failed,
}

/// <summary>What became of a link; <see cref="message"/> is one line fit for the log or a notice.</summary>
public readonly record struct LinkResult(LinkOutcome outcome, string message)
{
    public bool opened => outcome == LinkOutcome.Opened;
}
