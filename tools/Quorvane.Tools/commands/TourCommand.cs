using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Plays the world's road by pointer input and writes a picture of every screen: boot, whale,
/// title, consent, lobby, map with pan, zoom and pick, back key, pause and resume, the nine skies,
/// the three quality levels, and a stage's pages from the HUD to the land-clear result.
/// </summary>
public sealed class TourCommand : IToolCommand
{
    public string Name => "tour";
    public string Usage =>
        "OUT [--lang en] [--quality 2] [--only NAME] [--save-only]  a 720x1280 PNG of every screen; --save-only writes OUT as a data folder with six lands";

    public int Run(string[] args)
    {
        try
        {
            return Tours(args);
        }
        finally
        {
            TourFolders.RemoveAll();
        }
    }

    int Tours(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine($"usage: {Name} {Usage}");
            return 2;
        }
        var outDir = args[0];
        string Opt(string name, string fallback)
        {
            var i = Array.IndexOf(args, name);
            return i >= 0 && i + 1 < args.Length ? args[i + 1] : fallback;
        }
        var lang = Opt("--lang", "en");
        var quality = int.Parse(Opt("--quality", "2"));
        var only = Opt("--only", "");
        Directory.CreateDirectory(outDir);
        if (args.Contains("--save-only"))
        {
            WorldSession.PrepareSave(outDir, 6, lang, quality);
            Console.WriteLine(outDir);
            return 0;
        }
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine("no OpenGL: " + failure);
            return 1;
        }
        if (only.StartsWith("ring"))
            return RingTourCommand.Shots(renderer, Path.Combine(outDir, "ring")) == 0 ? 0 : 1;
        var stage = new StageTour(renderer, outDir, lang, only);
        if (only.StartsWith("stage"))
        {
            stage.Run();
            return 0;
        }
        new LandTour(renderer, outDir, lang, quality, only).Run();
        new LandModeTour(renderer, outDir, lang, quality, only).Run();
        if (only.StartsWith("land"))
            return 0;
        var pages = new PagesTour(renderer, outDir, lang, only);
        if (!pages.onlyPages)
        {
            var tour = new Tour(renderer, outDir, lang, quality, only);
            tour.FirstStart();
            tour.SeveralLands();
            tour.Skies();
            tour.Qualities();
        }
        pages.Run();
        if (pages.onlyPages)
            return 0;
        stage.Run();
        // The word rows and the attack skills on the stage, in a folder of their own.
        return RingTourCommand.Shots(renderer, Path.Combine(outDir, "ring")) == 0 ? 0 : 1;
    }
}
