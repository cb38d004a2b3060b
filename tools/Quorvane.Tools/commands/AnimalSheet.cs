/*
 * Draws two contact sheets, animals.png and interiors.png, into the given folder. Each writer
 * walks its list over a six-column grid and offsets the pictures and the caption from the cell's
 * top left corner. Each build of a model gets a strict Game of its own, disposed once its
 * portraits are drawn, while the sheet and font last the whole loop. The writers share the size
 * constants but work out their own row heights, because animal cells carry an extra strip below
 * the large picture.
 */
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

    public static void Write(string folder)
    {
        WriteAnimals(folder);
        WriteInteriors(folder);
    }

    /// <summary>The home island's furnishings side by side, each at full size and at 48 px.</summary>
    static void WriteInteriors(string folder)
    {
        var count = InteriorModel.Count;
        // Rounds up so that a part-filled last row still gets its space: 13 furnishings give (13 +
        // 5) / 6 = 3 rows, 12 give 2.
        var rows = (count + Columns - 1) / Columns;
        var cellWidth = Big + 8;
        var rowHeight = Big + Label + 8;
        using var sheet = new ContactSheet(Columns * cellWidth + 8, rows * rowHeight + 8);
        using var font = ContactSheet.Font(16);
        for (var i = 0; i < count; i++)
        {
            var x = 8 + i % Columns * cellWidth;
            var y = 8 + i / Columns * rowHeight;
            using (var game = new Game { strict = true })
                sheet.Portrait(InteriorModel.Sample(game, i), new PortraitOptions { size = Big }, x, y);
            // Lands on the lower left corner of the large picture, 172 to 220 px down the cell, so
            // it has to be drawn after it.
            using (var game = new Game { strict = true })
                sheet.Portrait(
                    InteriorModel.Sample(game, i),
                    new PortraitOptions { size = Tiny, outlinePixels = 1 },
                    x,
                    y + Big - Tiny
                );
            sheet.canvas.DrawText(
                $"{i} {InteriorModel.NameOf(i)}",
                x + 4,
                y + Big + Label - 4,
                SKTextAlign.Left,
                font,
                sheet.ink
            );
        }
        sheet.Save(Path.Combine(folder, "interiors.png"));
    }

    static void WriteAnimals(string folder)
    {
        var animals = Animals.all;
        var rowHeight = Big + Tiny + Label + 12;
        var cellWidth = Big + 8;
        var rows = (animals.Length + Columns - 1) / Columns;
        using var sheet = new ContactSheet(Columns * cellWidth + 8, rows * rowHeight + 8);
        using var font = ContactSheet.Font(16);
        for (var i = 0; i < animals.Length; i++)
        {
            var x = 8 + i % Columns * cellWidth;
            var y = 8 + i / Columns * rowHeight;
            using (var game = new Game { strict = true })
                sheet.Portrait(AnimalModel.Build(game, animals[i]), new PortraitOptions { size = Big }, x, y);
            using (var game = new Game { strict = true })
            {
                var model = AnimalModel.Build(game, animals[i]);
                var tiny = new PortraitOptions { size = Tiny, outlinePixels = 1 };
                sheet.Portrait(model, tiny, x, y + Big + 4);
                sheet.Portrait(model, tiny, x + Tiny + 6, y + Big + 4, sheet.shadow);
            }
            using (var game = new Game { strict = true })
            {
                // Single throws unless exactly one catalogue group has the animal's name plus
                // "Caged", and the sheet is then never saved.
                var caged = ModelCatalog.groups.Single(g => g.name == animals[i].name + "Caged").build(game);
                // Spans 172 to 268 px down the cell, half over the large picture and half in the
                // strip, and starts 124 px across, clear of the silhouette that ends at 102.
                sheet.Portrait(
                    caged,
                    new PortraitOptions { size = Tiny * 2 },
                    x + Big - Tiny * 2,
                    y + Big - Tiny * 2 + Tiny
                );
            }
            sheet.canvas.DrawText(
                $"{i} {animals[i].name}",
                x + 4,
                y + Big + Tiny + Label,
                SKTextAlign.Left,
                font,
                sheet.ink
            );
        }
        sheet.Save(Path.Combine(folder, "animals.png"));
    }
}
