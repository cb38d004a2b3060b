using System.Runtime.CompilerServices;

namespace Quorvane.Play;

/// <summary>
/// An interpolated debug line that is only put together when debug logging is on, so that the
/// many `LOG($"...")` calls on hot paths cost nothing in a normal build.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    DefaultInterpolatedStringHandler text;
    readonly bool enabled;

    public LogText(int literalLength, int formattedCount, out bool isEnabled)
    {
        enabled = isEnabled = QVUtitly.bDebug;
        text = enabled ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    /// <summary>The finished line; null when logging was off and nothing was built.</summary>
    public string? ToStringAndClear() => enabled ? text.ToStringAndClear() : null;
}
