using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Renders the theme's sample screens to PNG on the CPU: the message box in each language and the kit.</summary>
public sealed class UiPreviewCommand : IToolCommand
{
    public string Name => "uipreview";
    public string Usage => "OUT [--scale 1]  theme screens as PNG";

    public int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine($"usage: {Name} {Usage}");
            return 2;
        }
        var outDir = args[0];
        var scale =
            args.Length >= 3 && args[1] == "--scale"
                ? float.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture)
                : 1f;
        if (!Fonts.shippedFacesFound)
            Console.Error.WriteLine("note: the shipped fonts were not found; system fonts stand in");
        foreach (var lang in ThemeSamples.Languages)
            Shoot(Path.Combine(outDir, $"message-{lang}.png"), scale, () => ThemeSamples.MessageBox(lang));
        Shoot(Path.Combine(outDir, "kit.png"), scale, () => ThemeSamples.KitSheet());
        return 0;
    }

    static void Shoot(string path, float scale, Action build)
    {
        using var game = new Game(seed: 1) { strict = true };
        game.screen.windowWidth = (int)(720 * scale);
        game.screen.windowHeight = (int)(1280 * scale);
        build();
        game.Run(2);
        using var bitmap = CanvasRasterizer.Render(game, Color.black, scale);
        CanvasRasterizer.SavePng(bitmap, path);
        Console.WriteLine(path);
    }
}
