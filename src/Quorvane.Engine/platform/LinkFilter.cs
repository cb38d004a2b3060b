namespace Quorvane.Engine;

/// <summary>
/// Decides which links may leave the game: http and https pages with a host, mailto links with an
/// address, and files inside the folder of policy pages shipped with the program.
/// </summary>
public sealed class LinkFilter(string? policyFolder)
{
    readonly string? policyRoot =
        policyFolder == null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(policyFolder));

    /// <summary>
    /// The address to hand to the system, or the reason not to. A relative name such as
    /// "privacy.html" means a shipped policy page.
    /// </summary>
    public (Uri? uri, LinkResult result) Check(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return (null, new(LinkOutcome.NotSet, "The address is not set."));
        if (address.Any(char.IsControl) || address.Trim() != address)
            return Refuse(address);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.IsUnc)
            return PolicyPage(address);
        switch (uri.Scheme)
        {
            case "http" or "https" when uri.Host.Length > 0 && uri.UserInfo.Length == 0:
                return (uri, Opened(uri));
            case "mailto" when uri.OriginalString.Length > "mailto:".Length && uri.OriginalString.Contains('@'):
                return (uri, Opened(uri));
            case "file":
                return PolicyPage(uri.LocalPath);
            default:
                return Refuse(address);
        }
    }

    (Uri?, LinkResult) PolicyPage(string path)
    {
        if (policyRoot == null || path.Contains('\0'))
            return Refuse(path);
        var full = Path.GetFullPath(path, policyRoot);
        var inside = full.StartsWith(policyRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        if (!inside || !File.Exists(full))
            return Refuse(path);
        var uri = new Uri(full);
        return (uri, Opened(uri));
    }

    static LinkResult Opened(Uri uri) => new(LinkOutcome.Opened, $"Opened {uri.AbsoluteUri}");

    static (Uri?, LinkResult) Refuse(string address) =>
        (
            null,
            new(
                LinkOutcome.Refused,
                $"Refused to open \"{Printable(address)}\": only web pages, mail links and policy pages open."
            )
        );

    static string Printable(string s)
    {
        var clean = new string(s.Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return clean.Length > 80 ? clean[..80] + "…" : clean;
    }
}
