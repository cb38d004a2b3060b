namespace Quorvane.Desktop;

/// <summary>
/// A reason the program cannot start, told to the user as one line. <see cref="exitCode"/> is 2
/// for a usage mistake and 1 for anything else.
/// </summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message)
{
    public int exitCode { get; } = exitCode;

    /// <summary>Lines for the log only, such as what a failing driver printed.</summary>
    public IReadOnlyList<string> details { get; init; } = [];
}
