/*
 * Builds the desktop program with the dotnet tool, one system after another, and completes each
 * output folder. Run reads the arguments, finds the repository root, and for each system clears
 * the folder, publishes, removes symbol files and writes the notices. The notices come last
 * because they draw on what the build has just left: the assets file, the runtime configuration
 * and the fonts. The first failed build ends the command, and folders finished before it stay.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Tools;

/// <summary>
/// Self-contained release builds of the program, one folder a system, each with the fonts, the
/// third-party notices and no debug symbols.
/// </summary>
public sealed class PublishCommand : IToolCommand
{
    /// <summary>
    /// These are both the names accepted as arguments and the set built when none is given.
    /// </summary>
    public static readonly string[] Systems = ["linux-x64", "win-x64", "osx-arm64"];

    public string Name => "publish";
    public string Usage =>
        $"[--out DIR] [SYSTEM...]   builds into DIR/SYSTEM (default artifacts/publish; {string.Join(", ", Systems)})";

    public int Run(string[] args)
    {
        var root = RepositoryRoot();
        var output = Path.Combine(root, "artifacts", "publish");
        var systems = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            // A relative folder is taken from the current directory, while the default lies under
            // the repository root. An "--out" with no value after it fails this test and ends as
            // an unknown option, with exit code 2.
            if (args[i] == "--out" && i + 1 < args.Length)
                output = Path.GetFullPath(args[++i]);
            else if (Systems.Contains(args[i]))
                systems.Add(args[i]);
            else
            {
                Console.Error.WriteLine($"publish: unknown option or system \"{args[i]}\"");
                return 2;
            }
        }
        foreach (var system in systems.Count == 0 ? Systems : systems.ToArray())
        {
            var folder = Path.Combine(output, system);
            // Publishing does not empty its target, so files of an earlier build would otherwise
            // stay among the new ones.
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Console.WriteLine($"publish: {system} -> {folder}");
            var code = Dotnet(
                root,
                "publish",
                "src/Quorvane.Desktop",
                "-c",
                "Release",
                "-r",
                system,
                "--self-contained",
                "true",
                "-p:DebugType=None",
                "-p:DebugSymbols=false",
                "-o",
                folder,
                "-nologo",
                "-v",
                "q"
            );
            if (code != 0)
            {
                Console.Error.WriteLine($"publish: dotnet publish for {system} failed ({code})");
                return 1;
            }
            foreach (var symbols in Directory.GetFiles(folder, "*.pdb", SearchOption.AllDirectories))
                File.Delete(symbols); // packages may carry their native libraries' symbols
            // The assets file has the same path for every system, so it is read here, straight
            // after this system's own build.
            File.WriteAllText(
                Path.Combine(folder, "THIRD-PARTY-NOTICES.txt"),
                Notices.Build(
                    Path.Combine(root, "src", "Quorvane.Desktop", "obj", "project.assets.json"),
                    Path.Combine(root, "build", "licenses"),
                    RuntimePack(folder, system),
                    Path.Combine(folder, "fonts")
                )
            );
            // Missing fonts only give a warning; the exit code stays 0.
            if (!File.Exists(Path.Combine(folder, "fonts", "Jua_400Regular.ttf")))
                Console.Error.WriteLine($"publish: warning: {system} ships no fonts (npm was missing at build time)");
        }
        return 0;
    }

    /// <summary>The NuGet folder of the runtime pack a self-contained build carries.</summary>
    static string? RuntimePack(string folder, string system)
    {
        // A self-contained build lists its frameworks with their exact versions here, so the
        // notices match the runtime that was really packed.
        using var config = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "Quorvane.runtimeconfig.json")));
        var frameworks = config.RootElement.GetProperty("runtimeOptions").GetProperty("includedFrameworks");
        var version = frameworks
            .EnumerateArray()
            .First(f => f.GetProperty("name").GetString() == "Microsoft.NETCore.App")
            .GetProperty("version")
            .GetString()!;
        // NuGet's own variable for a moved package folder goes before the default under the user's
        // profile.
        var packages =
            Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var pack = Path.Combine(packages, $"microsoft.netcore.app.runtime.{system}", version);
        return Directory.Exists(pack) ? pack : null;
    }

    /// <summary>
    /// Runs dotnet to its end and returns its exit code. ArgumentList passes each argument whole,
    /// so a folder with spaces needs no quotes; output is not redirected and shows in this console.
    /// </summary>
    static int Dotnet(string root, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { WorkingDirectory = root, UseShellExecute = false };
        foreach (var a in args)
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>
    /// Climbs from the current directory until a folder holds the solution file, so the command
    /// works from any subfolder.
    /// </summary>
    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quorvane.slnx")))
                return dir.FullName;
        throw new InvalidOperationException("run publish inside the Quorvane repository");
    }
}
