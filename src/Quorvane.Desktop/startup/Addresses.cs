namespace Quorvane.Desktop;

/// <summary>The shape checks shared by the command line and settings.json.</summary>
static class Addresses
{
    /// <summary>An absolute http or https address; a <paramref name="root"/> has no query or fragment, as paths are added to it.</summary>
    public static bool IsWebAddress(string text, bool root = true) =>
        !text.Any(char.IsWhiteSpace)
        && Uri.TryCreate(text, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https"
        && uri.Host.Length > 0
        && uri.UserInfo.Length == 0
        && (!root || (uri.Query.Length == 0 && uri.Fragment.Length == 0));

    /// <summary>A bare mail address such as "help@example.org", with no "mailto:" and no extras.</summary>
    public static bool IsMailAddress(string text)
    {
        var at = text.IndexOf('@');
        return at > 0
            && at == text.LastIndexOf('@')
            && at < text.Length - 1
            && text.All(c =>
                c > ' ' && c < 0x7f && c is not ('?' or '&' or '<' or '>' or '"' or '\\' or ',' or ':' or '/')
            );
    }

    /// <summary>The root with exactly one slash after it, then the relative path.</summary>
    public static string Join(string root, string relative) => root.TrimEnd('/') + "/" + relative;
}
