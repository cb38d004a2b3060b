using Quorvane.Content;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>
/// All the animals side by side: free at full size and caged, each with its 48 px icon and
/// silhouette, so that one picture shows whether every one of them can be named at a glance;
/// and the furnishings the same way.
/// </summary>
public static class AnimalSheet
{
    const int Big = 220;
    const int Tiny = 48;
    const int Columns = 6;
    const int Label = 24;
    static readonly SKColor background = new(0x2C, 0x3C, 0x72);

    public static void Write(string folder)
    {
        WriteAnimals(folder);
        WriteInteriors(folder);
    }

    /// <summary>The home island's furnishings side by side, each at full size and at 48 px.</summary>
    static void WriteInteriors(string folder)
    {
        var count = InteriorModel.Count;
        var rows = (count + Columns - 1) / Columns;
        var cellWidth = Big + 8;
        var rowHeight = Big + Label + 8;
        using var surface = SKSurface.Create(
            new SKImageInfo(Columns * cellWidth + 8, rows * rowHeight + 8, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        canvas.Clear(background);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            var x = 8 + i % Columns * cellWidth;
            var y = 8 + i / Columns * rowHeight;
            using (var game = new Game { strict = true })
                Draw(canvas, InteriorModel.Sample(game, i), new PortraitOptions { size = Big }, x, y, null);
            using (var game = new Game { strict = true })
                Draw(
                    canvas,
                    InteriorModel.Sample(game, i),
                    new PortraitOptions { size = Tiny, outlinePixels = 1 },
                    x,
                    y + Big - Tiny,
                    null
                );
            canvas.DrawText($"{i} {InteriorModel.NameOf(i)}", x + 4, y + Big + Label - 4, SKTextAlign.Left, font, ink);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(Path.Combine(folder, "interiors.png"));
        data.SaveTo(file);
    }

    static void WriteAnimals(string folder)
    {
        var animals = Animals.all;
        var rowHeight = Big + Tiny + Label + 12;
        var cellWidth = Big + 8;
        var rows = (animals.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Columns * cellWidth + 8, rows * rowHeight + 8, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        var canvas = surface.Canvas;
        canvas.Clear(background);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shadow = new SKPaint
        {
            ColorFilter = SKColorFilter.CreateBlendMode(new SKColor(0x14, 0x12, 0x28), SKBlendMode.SrcIn),
        };
        for (var i = 0; i < animals.Length; i++)
        {
            var x = 8 + i % Columns * cellWidth;
            var y = 8 + i / Columns * rowHeight;
            using (var game = new Game { strict = true })
                Draw(canvas, AnimalModel.Build(game, animals[i]), new PortraitOptions { size = Big }, x, y, null);
            using (var game = new Game { strict = true })
            {
                var model = AnimalModel.Build(game, animals[i]);
                var tiny = new PortraitOptions { size = Tiny, outlinePixels = 1 };
                Draw(canvas, model, tiny, x, y + Big + 4, null);
                Draw(canvas, model, tiny, x + Tiny + 6, y + Big + 4, shadow);
            }
            using (var game = new Game { strict = true })
            {
                var caged = ModelCatalog.groups.Single(g => g.name == animals[i].name + "Caged").build(game);
                Draw(
                    canvas,
                    caged,
                    new PortraitOptions { size = Tiny * 2 },
                    x + Big - Tiny * 2,
                    y + Big - Tiny * 2 + Tiny,
                    null
                );
            }
            canvas.DrawText($"{i} {animals[i].name}", x + 4, y + Big + Tiny + Label, SKTextAlign.Left, font, ink);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(Path.Combine(folder, "animals.png"));
        data.SaveTo(file);
    }

    static void Draw(SKCanvas canvas, GameObject model, PortraitOptions options, int x, int y, SKPaint? paint)
    {
        using var bitmap = PortraitPng.ToBitmap(PortraitRenderer.Render(model, options));
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
    }
}
