/*
 * Builds the notices from a throwaway package folder and checks which licence text each package
 * ends up with. Package writes one package to disk and notes it in libraries; Build then turns
 * that list into an assets file, adds a licence folder and calls Notices.Build. Packages must
 * therefore be added before Build runs. The temporary root belongs to one test, as xUnit makes a
 * new instance for each.
 */
using Quorvane.Tools;

namespace Quorvane.Tests.Tools;

/// <summary>The notices over a package folder laid out as NuGet lays it out.</summary>
public sealed class NoticesTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("qv-notices-").FullName;
    readonly List<string> libraries = new();
    string packages => Path.Combine(root, "packages");

    public void Dispose() => Directory.Delete(root, recursive: true);

    void Package(
        string id,
        string version,
        string license,
        string? copyright,
        params (string name, string text)[] files
    )
    {
        // The key keeps the id's casing while the path is lowercased, so "Alpha" is listed as
        // "Alpha/1.0.0" but lies in "alpha/1.0.0".
        libraries.Add(
            $"\"{id}/{version}\": {{ \"type\": \"package\", \"path\": \"{id.ToLowerInvariant()}/{version}\" }}"
        );
        var folder = Path.Combine(packages, id.ToLowerInvariant(), version);
        Directory.CreateDirectory(folder);
        File.WriteAllText(
            Path.Combine(folder, id.ToLowerInvariant() + ".nuspec"),
            $"""
            <?xml version="1.0"?>
            <package xmlns="http://schemas.microsoft.com/packaging/2013/05/nuspec.xsd"><metadata>
            <id>{id}</id><authors>Some Author</authors>{(
                copyright == null ? "" : $"<copyright>{copyright}</copyright>"
            )}
            <license type="expression">{license}</license></metadata></package>
            """
        );
        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    string Build()
    {
        var assets = Path.Combine(root, "project.assets.json");
        File.WriteAllText(
            assets,
            $"{{ \"libraries\": {{ {string.Join(",", libraries)} }}, \"packageFolders\": {{ \"{packages}/\": {{}} }} }}"
        );
        var licenses = Path.Combine(root, "licenses");
        Directory.CreateDirectory(licenses);
        // MIT is the one licence with a text here, so a package naming another and shipping no
        // file has nothing to fall back on.
        File.WriteAllText(Path.Combine(licenses, "MIT.txt"), "MIT\n{copyright}\nterms");
        return Notices.Build(assets, licenses, runtimePack: null, fontFolder: null);
    }

    [Fact]
    public void ShippedTextsComeAsTheyAreAndNamedLicencesGetTheirTextWithTheCopyright()
    {
        Package("Alpha", "1.0.0", "MIT", "Copyright (c) Alpha Ltd", ("LICENSE.txt", "alpha's own licence"));
        Package("Beta", "2.0.0", "MIT", null);
        Package("Gamma", "3.0.0", "MIT", "Gamma Folk", ("LICENSE.txt", "alpha's own licence"));

        var text = Build();

        Assert.Contains("alpha's own licence", text);
        Assert.Contains("MIT\nCopyright (c) Some Author\nterms", text.ReplaceLineEndings("\n"));
        Assert.Contains("The same text as under \"Alpha 1.0.0\" above.", text);
        // Splitting on a text that occurs once gives two pieces, and 2 - 1 = 1; a second full copy
        // under Gamma would give 2.
        Assert.Equal(1, text.Split("alpha's own licence").Length - 1);
    }

    [Fact]
    public void ALicenceWithNoKnownTextStopsThePublish()
    {
        Package("Delta", "1.0.0", "WTFPL", null);
        Assert.Contains("WTFPL", Assert.Throws<InvalidDataException>(Build).Message);
    }
}
