using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Quorvane.Tools;

/// <summary>
/// THIRD-PARTY-NOTICES for a published build: every package the program was built from, with the
/// licence text its package ships or, for a package that names only its licence, that licence's
/// standard text under the package's copyright line; then the .NET runtime and the fonts.
/// </summary>
public static class Notices
{
    /// <summary>Native libraries packed inside a package that carry their own licence.</summary>
    static readonly Dictionary<string, (string name, string license, string copyright)> Bundled = new(
        StringComparer.OrdinalIgnoreCase
    )
    {
        ["ppy.SDL3-CS"] = ("SDL3", "Zlib", "Copyright (C) 1997-2025 Sam Lantinga <slouken@libsdl.org>"),
    };

    /// <param name="assets">The program's restored project.assets.json.</param>
    /// <param name="runtimePack">The folder of the .NET runtime pack the build carries, if self-contained.</param>
    /// <param name="fontFolder">The published "fonts" folder holding the fonts' licences.</param>
    public static string Build(string assets, string licenseTexts, string? runtimePack, string? fontFolder)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(assets));
        var packages = doc.RootElement.GetProperty("packageFolders").EnumerateObject().First().Name;
        var text = new Notes();
        text.AppendLine("Quorvane is built with the following third-party software, under these licences.");
        foreach (var lib in doc.RootElement.GetProperty("libraries").EnumerateObject().OrderBy(l => l.Name))
        {
            if (lib.Value.GetProperty("type").GetString() != "package")
                continue;
            var folder = Path.Combine(packages, lib.Value.GetProperty("path").GetString()!);
            var id = lib.Name[..lib.Name.IndexOf('/')];
            Section(text, lib.Name.Replace('/', ' '), PackageLicense(folder, licenseTexts));
            if (Bundled.TryGetValue(id, out var inner))
                Section(text, $"{inner.name} (inside {id})", Standard(licenseTexts, inner.license, inner.copyright));
        }
        if (runtimePack != null)
            foreach (var name in new[] { "LICENSE.TXT", "THIRD-PARTY-NOTICES.TXT" })
                if (File.Exists(Path.Combine(runtimePack, name)))
                    Section(text, $".NET runtime ({name})", File.ReadAllText(Path.Combine(runtimePack, name)));
        if (fontFolder != null && Directory.Exists(fontFolder))
            foreach (var ofl in Directory.GetFiles(fontFolder, "*_OFL.txt").Order())
                Section(text, "Font " + Path.GetFileName(ofl)[..^"_OFL.txt".Length], File.ReadAllText(ofl));
        return text.ToString();
    }

    static void Section(Notes text, string title, string body)
    {
        text.AppendLine().AppendLine(new string('=', 78)).AppendLine(title).AppendLine(new string('=', 78));
        body = body.Trim();
        // Sibling packages (one a system) often carry the same long notices: print them once.
        if (text.seen.TryGetValue(body, out var first))
            text.AppendLine().AppendLine($"The same text as under \"{first}\" above.");
        else
        {
            text.seen[body] = title;
            text.AppendLine().AppendLine(body);
        }
    }

    sealed class Notes
    {
        readonly StringBuilder text = new();
        public readonly Dictionary<string, string> seen = new();

        public Notes AppendLine(string line = "")
        {
            text.AppendLine(line);
            return this;
        }

        public override string ToString() => text.ToString();
    }

    /// <summary>The package's own licence files, else the standard text its declared licence names.</summary>
    static string PackageLicense(string folder, string licenseTexts)
    {
        var nuspec = XDocument.Load(Directory.GetFiles(folder, "*.nuspec")[0]);
        string? Meta(string name) =>
            nuspec.Descendants().FirstOrDefault(e => e.Name.LocalName == name)?.Value.Trim() is { Length: > 0 } v
                ? v
                : null;
        var files = Directory
            .GetFiles(folder)
            .Where(f =>
                Path.GetFileName(f).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase)
                || Path.GetFileName(f).StartsWith("THIRD-PARTY-NOTICES", StringComparison.OrdinalIgnoreCase)
            )
            .Order(StringComparer.OrdinalIgnoreCase)
            .ToList();
        if (
            files.Count > 0
            && files.Any(f => Path.GetFileName(f).StartsWith("LICENSE", StringComparison.OrdinalIgnoreCase))
        )
            return string.Join("\n\n", files.Select(File.ReadAllText));
        var expression =
            nuspec
                .Descendants()
                .FirstOrDefault(e => e.Name.LocalName == "license" && (string?)e.Attribute("type") == "expression")
                ?.Value.Trim()
            ?? throw new InvalidDataException($"{folder} ships no licence text and names no licence");
        var copyright = Meta("copyright") ?? "Copyright (c) " + (Meta("authors") ?? "its authors");
        if (!copyright.Contains("opyright", StringComparison.Ordinal))
            copyright = "Copyright (c) " + copyright;
        var body = Standard(licenseTexts, expression, copyright);
        return files.Count == 0 ? body : body + "\n\n" + string.Join("\n\n", files.Select(File.ReadAllText));
    }

    static string Standard(string licenseTexts, string expression, string copyright)
    {
        var path = Path.Combine(licenseTexts, expression + ".txt");
        if (!File.Exists(path))
            throw new InvalidDataException($"no standard text for the licence \"{expression}\" in {licenseTexts}");
        return File.ReadAllText(path).Replace("{copyright}", copyright);
    }
}
