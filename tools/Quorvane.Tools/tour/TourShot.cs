using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>One picture of a tour: OUT/NAME.png, its path printed as it is written.</summary>
public static class TourShot
{
    /// <summary>Takes the shot unless the tour's filter, when it has one, is not part of the name.</summary>
    public static void Take(HeadlessRenderer renderer, Game game, string outDir, string name, string only)
    {
        if (only.Length == 0 || name.Contains(only))
            Save(renderer, game, outDir, name);
    }

    public static void Save(HeadlessRenderer renderer, Game game, string outDir, string name)
    {
        var path = Path.Combine(outDir, name + ".png");
        renderer.RenderPng(game, path);
        Console.WriteLine(path);
    }
}
