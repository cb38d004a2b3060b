namespace Quorvane.Play;

/// <summary>The texts of one string key, by language code.</summary>
public sealed class LanageData
{
    public Dictionary<string, string> str = new(StringComparer.Ordinal);
}
