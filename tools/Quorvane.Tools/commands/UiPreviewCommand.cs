/*
 * Builds each sample screen in a fresh game, draws it on the CPU and saves it as a PNG. Run reads
 * the options into the crop and gpu fields, which Shoot then uses for each picture, so they must
 * be set before the first shot. With --gpu, uncropped pictures also get an OpenGL version for
 * comparison.
 */
using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Renders the theme's sample screens to PNG on the CPU: the message box in each language and the kit.</summary>
public sealed class UiPreviewCommand : IToolCommand
{
    public string Name => "uipreview";
    public string Usage =>
        "OUT [--scale S] [--crop X,Y,W,H]  theme screens as PNG (crop in game pixels, from the top-left)";

    public int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine($"usage: {Name} {Usage}");
            return 2;
        }
        var outDir = args[0];
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        string? Opt(string name) => args.SkipWhile(a => a != name).Skip(1).FirstOrDefault();
        var scale = Opt("--scale") is { } sc ? float.Parse(sc, inv) : 1f;
        // A missing OpenGL context only prints a note, since the CPU pictures do not depend on it.
        if (args.Contains("--gpu"))
        {
            gpu = HeadlessRenderer.TryCreate(out var failure);
            if (gpu == null)
                Console.Error.WriteLine($"note: no off-screen OpenGL ({failure}); CPU pictures only");
        }
        crop = Opt("--crop")?.Split(',').Select(v => float.Parse(v, inv)).ToArray();
        if (!Fonts.shippedFacesFound)
            Console.Error.WriteLine("note: the shipped fonts were not found; system fonts stand in");
        foreach (var lang in ThemeSamples.Languages)
            Shoot(Path.Combine(outDir, $"message-{lang}.png"), scale, () => ThemeSamples.MessageBox(lang));
        Shoot(
            Path.Combine(outDir, "message-long.png"),
            scale,
            () =>
            {
                var (title, body, yes, no) = ThemeSamples.Long;
                ThemeSamples.MessageBox("en").Show(title, body, yes, no);
            }
        );
        Shoot(Path.Combine(outDir, "kit.png"), scale, () => ThemeSamples.KitSheet());
        Shoot(Path.Combine(outDir, "controls.png"), scale, () => ThemeSamples.Controls());
        gpu?.Dispose();
        return 0;
    }

    /// <summary>
    /// In game pixels, before scaling; null saves whole pictures.
    /// </summary>
    float[]? crop;
    /// <summary>
    /// Stays null without --gpu or when creation failed; Run disposes it after the last shot.
    /// </summary>
    HeadlessRenderer? gpu;

    /// <summary>
    /// The build action is given no game, so it has to run after the game is constructed and before
    /// it is run and drawn. The fixed seed gives every picture the same start.
    /// </summary>
    void Shoot(string path, float scale, Action build)
    {
        using var game = new Game(seed: 1) { strict = true };
        game.screen.windowWidth = (int)(720 * scale);
        game.screen.windowHeight = (int)(1280 * scale);
        build();
        game.Run(2);
        using var bitmap = CanvasRasterizer.Render(game, Color.black, scale);
        // Matches exactly four numbers. At scale 2, a crop of 10,20,100,50 cuts 200 by 100 picture
        // pixels starting at 20,40.
        if (crop is [var x, var y, var w, var h])
        {
            using var part = new SkiaSharp.SKBitmap();
            var area = SkiaSharp.SKRectI.Create((int)(x * scale), (int)(y * scale), (int)(w * scale), (int)(h * scale));
            if (!bitmap.ExtractSubset(part, area))
                throw new ArgumentException("the crop lies outside the picture");
            CanvasRasterizer.SavePng(part, path);
        }
        else
            CanvasRasterizer.SavePng(bitmap, path);
        // Adds "-gl" to the name, so kit.png gains kit-gl.png beside it.
        if (gpu != null && crop == null)
            gpu.RenderPng(game, Path.ChangeExtension(path, null) + "-gl.png", (int)(720 * scale), (int)(1280 * scale));
        Console.WriteLine(path);
    }
}
