/*
 * Reads the settings text strictly and works out the addresses in force. Load returns defaults for
 * a missing file and otherwise passes the text to Parse, which checks each property name against
 * the three lists and adUnits, and collects the values before building a ServerAddresses. Faults
 * found here leave as a StartupException with its default exit code 1. Resolve is a separate step
 * on the result, as it needs the command line's server.
 */
using System.Text.Json;
using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>
/// settings.json beside the program: every address the game uses and its ad units. Nothing has a
/// real host by default; an empty address is not set. A missing file means all defaults.
/// </summary>
public static class DesktopSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// The list a name is in decides its check: a root may hold no query or fragment, a page may, a
    /// mail address must be bare. A new address needs an entry in a list, or it is refused as
    /// unknown, and a line in Parse's result, or its value is dropped.
    /// </summary>
    static readonly string[] RootAddresses = ["gameServer", "fileServer", "policyHost"];
    static readonly string[] PageAddresses = ["storePage"];
    static readonly string[] MailAddresses = ["supportMail", "feedbackMail", "businessMail"];

    public static ServerAddresses Load(string path)
    {
        if (!File.Exists(path))
            return new ServerAddresses();
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{FileName} cannot be read: {path}: {e.Message}");
        }
        return Parse(text, path);
    }

    /// <summary>Reads the settings text; any fault throws a <see cref="StartupException"/> naming it.</summary>
    public static ServerAddresses Parse(string json, string path = FileName)
    {
        JsonElement root;
        try
        {
            using var doc = JsonDocument.Parse(
                json,
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
            );
            // The clone outlives doc, which is disposed on leaving the try block; reading doc's
            // own element after that would throw.
            root = doc.RootElement.Clone();
        }
        catch (JsonException e)
        {
            // The exception counts both positions from zero, so one is added for people.
            throw Bad(path, $"is not valid JSON (line {e.LineNumber + 1}, column {e.BytePositionInLine + 1})");
        }
        if (root.ValueKind != JsonValueKind.Object)
            throw Bad(path, "must hold one JSON object");

        var values = new Dictionary<string, string>();
        var adUnits = new Dictionary<string, string>();
        foreach (var p in root.EnumerateObject())
        {
            // The JSON reader lets a name recur and enumerates both, so the repeat is caught here.
            // adUnits never enters values and is recognised by its collected entries instead.
            if (values.ContainsKey(p.Name) || (p.Name == "adUnits" && adUnits.Count > 0))
                throw Bad(path, $"sets \"{p.Name}\" twice");
            if (p.Name == "adUnits")
                ReadAdUnits(p.Value, adUnits, path);
            else if (RootAddresses.Contains(p.Name) || PageAddresses.Contains(p.Name) || MailAddresses.Contains(p.Name))
                values[p.Name] = ReadAddress(p, path);
            else
                throw Bad(path, $"has an unknown setting \"{p.Name}\"");
        }

        // An absent name ends up the same as one set to an empty string: not set.
        string Get(string key) => values.GetValueOrDefault(key, "");
        return new ServerAddresses
        {
            gameServer = Get("gameServer"),
            fileServer = Get("fileServer"),
            policyHost = Get("policyHost"),
            storePage = Get("storePage"),
            supportMail = Get("supportMail"),
            feedbackMail = Get("feedbackMail"),
            businessMail = Get("businessMail"),
            adUnits = adUnits,
        };
    }

    /// <summary>
    /// The addresses in force: <paramref name="server"/> from the command line replaces the game
    /// server, and the file server follows the game server unless it was set on its own.
    /// </summary>
    public static ServerAddresses Resolve(ServerAddresses settings, string? server)
    {
        // This comes first so that the step below derives the file server from the command line's
        // server. The joined result is root/csv/ whether or not the root ends in a slash.
        var resolved = server == null ? settings : settings with { gameServer = server };
        if (resolved.fileServer.Length == 0 && resolved.gameServer.Length > 0)
            resolved = resolved with { fileServer = Addresses.Join(resolved.gameServer, "csv/") };
        return resolved;
    }

    static string ReadAddress(JsonProperty p, string path)
    {
        if (p.Value.ValueKind != JsonValueKind.String)
            throw Bad(path, $"\"{p.Name}\" must be a string");
        var value = p.Value.GetString()!;
        // Empty means not set and skips the shape checks, which would refuse it.
        if (value.Length == 0)
            return value;
        if (MailAddresses.Contains(p.Name))
            return Addresses.IsMailAddress(value)
                ? value
                : throw Bad(path, $"\"{p.Name}\" is not a mail address: \"{value}\"");
        var root = RootAddresses.Contains(p.Name);
        return Addresses.IsWebAddress(value, root)
            ? value
            : throw Bad(path, $"\"{p.Name}\" is not an http or https address: \"{value}\"");
    }

    static void ReadAdUnits(JsonElement units, Dictionary<string, string> into, string path)
    {
        if (units.ValueKind != JsonValueKind.Object)
            throw Bad(path, "\"adUnits\" must be an object of names and unit ids");
        foreach (var u in units.EnumerateObject())
        {
            if (u.Value.ValueKind != JsonValueKind.String)
                throw Bad(path, $"ad unit \"{u.Name}\" must be a string");
            // TryAdd keeps the first entry and returns false for a repeated name, so no unit id is
            // silently replaced.
            if (!into.TryAdd(u.Name, u.Value.GetString()!))
                throw Bad(path, $"sets ad unit \"{u.Name}\" twice");
        }
    }

    static StartupException Bad(string path, string what) => new($"{path} {what}");
}
