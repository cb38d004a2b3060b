/*
 * Renders the catalogue's models to PNG files and checks their triangle counts. For each model,
 * Run builds a fresh game, writes the detailed sheet through WriteSheet and then a single
 * portrait; groups get a portrait only, and WriteIndex sets all of them side by side. Poses are
 * state kept on the model itself, so RestPose has to be called wherever a picture must not show
 * what an earlier one left behind. Models outside their budget are still drawn, and turn the exit
 * code to 1 at the end.
 */
using Quorvane.Content;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>
/// Writes a labelled contact sheet for every model: three views, the palette colours it uses, its
/// triangle count against its budget, and a strip of poses for every clip.
/// </summary>
public sealed class SheetsCommand : IToolCommand
{
    const int Cell = 200;
    /// <summary>
    /// Also the number of poses in a clip's strip; the first row needs five views and one column of
    /// swatches.
    /// </summary>
    const int Columns = 6;
    const int Label = 26;

    public string Name => "sheets";
    public string Usage => "OUT  labelled contact sheets of every model, clip and picture";

    public int Run(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine($"usage: sheets {Usage}");
            return 2;
        }
        Directory.CreateDirectory(args[0]);
        AnimalSheet.Write(args[0]);
        var faults = 0;
        foreach (var entry in ModelCatalog.all)
        {
            using var game = new Game { strict = true };
            var model = entry.build(game);
            var path = Path.Combine(args[0], $"model-{entry.name.ToLowerInvariant()}.png");
            // Inactive renderers count too, so hidden parts of a model use up its budget; a
            // renderer without a mesh adds 0.
            var triangles = model.GetComponentsInChildren<MeshRenderer>(true).Sum(r => r.mesh?.triangleCount ?? 0);
            var (min, max) = entry.budget;
            // Both ends of the budget are allowed.
            var ok = triangles >= min && triangles <= max;
            if (!ok)
                faults++;
            WriteSheet(model, entry, triangles, ok, path);
            // WriteSheet leaves the model in the last pose of its last clip, so it is put back to
            // rest before the portrait.
            RestPose(model);
            PortraitPng.Save(
                PortraitRenderer.Render(model, new PortraitOptions { size = 512 }),
                Path.Combine(args[0], $"portrait-{entry.name.ToLowerInvariant()}.png")
            );
            Console.WriteLine(
                $"{entry.name, -12} {entry.kind, -9} {triangles, 5} triangles {(ok ? "ok" : $"OUTSIDE {min}-{max}")}  {path}"
            );
        }
        // Groups have no budget and so cannot add a fault.
        foreach (var (name, build) in ModelCatalog.groups)
        {
            using var game = new Game { strict = true };
            var group = build(game);
            var path = Path.Combine(args[0], $"portrait-{name.ToLowerInvariant()}.png");
            PortraitPng.Save(PortraitRenderer.Render(group, new PortraitOptions { size = 384 }), path);
            Console.WriteLine($"{name, -12} {"group", -9} {"", 5}           {path}");
        }
        WriteIndex(args[0]);
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Every model as an icon and as a 48 px silhouette, the size at which it must still read.</summary>
    static void WriteIndex(string folder)
    {
        var builds = ModelCatalog.all.Select(e => (e.name, e.build)).Concat(ModelCatalog.groups).ToList();
        const int Icon = 128;
        const int Tiny = 48;
        // Each entry takes 136 px, the icon and a gap of 8, and one more gap closes the row: ten
        // entries make 1368 px.
        using var sheet = new ContactSheet(builds.Count * (Icon + 8) + 8, Icon + Tiny + 3 * Label);
        using var font = ContactSheet.Font(14);
        for (var i = 0; i < builds.Count; i++)
        {
            using var game = new Game { strict = true };
            var model = builds[i].build(game);
            var x = 8 + i * (Icon + 8);
            sheet.Portrait(model, new PortraitOptions { size = Icon }, x, 8);
            // The small picture is rendered anew at 48 px, not shrunk from the icon, so it has its
            // own outline of 1 px.
            using var tiny = PortraitPng.ToBitmap(
                PortraitRenderer.Render(model, new PortraitOptions { size = Tiny, outlinePixels = 1 })
            );
            using var tinyImage = SKImage.FromBitmap(tiny);
            sheet.canvas.DrawImage(tinyImage, x, Icon + 12, SKSamplingOptions.Default);
            // The silhouette stands right of the plain one: 48 + 8 + 48 is 104 px, which fits
            // under the 128 px icon.
            sheet.canvas.DrawImage(tinyImage, x + Tiny + 8, Icon + 12, SKSamplingOptions.Default, sheet.shadow);
            sheet.canvas.DrawText(builds[i].name, x, Icon + Tiny + 32, SKTextAlign.Left, font, sheet.ink);
        }
        sheet.Save(Path.Combine(folder, "index.png"));
    }

    static void WriteSheet(GameObject model, ModelEntry entry, int triangles, bool ok, string path)
    {
        var animator = model.GetComponent<Animator>();
        // A model without an animator or controller has no states, and its sheet ends after the
        // row of views.
        var states =
            animator?.controller?.layers.SelectMany((l, i) => l.states.Select(s => (layer: i, state: s))).ToList()
            ?? [];
        var rows = 1 + states.Count;
        // Two label heights for the title, then a cell and its label for each row: three states
        // make 4 rows, so 52 + 4 * 226 = 956 px.
        var height = Label * 2 + rows * (Cell + Label);
        using var sheet = new ContactSheet(Columns * Cell, height);
        var canvas = sheet.canvas;
        var ink = sheet.ink;
        using var font = ContactSheet.Font(18);
        using var title = ContactSheet.Font(22, bold: true);
        using var warn = new SKPaint { Color = new SKColor(0xFF, 0x8A, 0x7A), IsAntialias = true };
        canvas.DrawText(
            $"{entry.name}  ({entry.kind}, {triangles} triangles)",
            10,
            28,
            SKTextAlign.Left,
            title,
            ok ? ink : warn
        );

        // Views: three-quarter, front, side and back, then the colours used.
        var y = Label * 2;
        RestPose(model);
        (string, float, float)[] views =
        [
            ("3/4", -30, 14),
            ("front", 0, 6),
            ("side", -90, 6),
            ("back", 180, 14),
            ("above", -20, 55),
        ];
        for (var i = 0; i < views.Length; i++)
            DrawPortrait(
                sheet,
                model,
                new PortraitOptions
                {
                    size = Cell,
                    yaw = views[i].Item2,
                    pitch = views[i].Item3,
                },
                i * Cell,
                y,
                views[i].Item1,
                font
            );
        DrawSwatches(canvas, model, Columns - 1, y, font, ink);
        y += Cell + Label;

        // One strip of six poses per state, all framed like the rest pose.
        var strip = new PortraitOptions
        {
            size = Cell,
            yaw = -30,
            pitch = 14,
        };
        // The frame is measured once, with the model still at rest, and shared by all strips.
        // Framed one by one, the poses would be centred and scaled anew, and movement across the
        // cell would be lost. The factor 1.15 leaves room for limbs that reach out.
        strip = strip with { frame = PortraitRenderer.FrameOf(model, strip, 1.15f) };
        foreach (var (layer, state) in states)
        {
            var clip = state.clip;
            for (var k = 0; k < Columns; k++)
            {
                // A loop ends where it starts, so its last pose stops short of the end: 1.2 s
                // gives 0, 0.2 and so on to 1.0. A clip that plays once is divided by 5 instead,
                // so that its sixth pose is the very end.
                var t = clip.length * k / (clip.loop ? Columns : Columns - 1);
                // A state poses its own channel, so the others are first set back to their
                // defaults; otherwise the strip would depend on what was drawn before.
                RestPose(model);
                animator!.Pose(state.name, t);
                var label = k == 0 ? $"{state.name} {t:0.00}s" : $"{t:0.00}s";
                var marks = string.Join(
                    ",",
                    clip.events.Where(e => MathF.Abs(e.time - t) < clip.length / Columns / 2).Select(e => e.name)
                );
                DrawPortrait(sheet, model, strip, k * Cell, y, $"{label} {marks}", font);
            }
            y += Cell + Label;
        }
        sheet.Save(path);
    }

    /// <summary>Every channel in its default state at its start.</summary>
    static void RestPose(GameObject model)
    {
        // A model that cannot be animated is already at rest and is left as it is.
        if (model.GetComponent<Animator>() is not { controller: { } controller } animator)
            return;
        foreach (var layer in controller.layers)
            animator.Pose(layer.defaultState!, 0);
    }

    static void DrawPortrait(
        ContactSheet sheet,
        GameObject model,
        PortraitOptions options,
        int x,
        int y,
        string label,
        SKFont font
    )
    {
        sheet.Portrait(model, options, x, y);
        sheet.canvas.DrawText(label, x + 6, y + Cell + 19, SKTextAlign.Left, font, sheet.ink);
    }

    /// <summary>
    /// Lists the palette roles a model uses, most used first. Every mesh colour counts for its
    /// nearest role, so a slightly shaded colour still falls under a name. Nine rows of 22 px take
    /// 198 px and just fit the 200 px cell.
    /// </summary>
    static void DrawSwatches(SKCanvas canvas, GameObject model, int column, int y, SKFont font, SKPaint ink)
    {
        var colours = model
            .GetComponentsInChildren<MeshRenderer>(true)
            .SelectMany(r => r.mesh?.colors ?? [])
            .Select(c => Palette.roles.OrderBy(p => Distance(p.Value, c)).First().Key)
            .GroupBy(n => n)
            .OrderByDescending(g => g.Count())
            .Take(9)
            .ToList();
        for (var i = 0; i < colours.Count; i++)
        {
            var c = Palette.roles[colours[i].Key];
            using var fill = new SKPaint
            {
                Color = new SKColor((byte)(c.r * 255), (byte)(c.g * 255), (byte)(c.b * 255)),
            };
            canvas.DrawRect(column * Cell + 4, y + i * 22, 18, 18, fill);
            canvas.DrawText(colours[i].Key, column * Cell + 28, y + i * 22 + 15, SKTextAlign.Left, font, ink);
        }
    }

    /// <summary>
    /// The sum of the channel differences, with alpha left out: (1, 0.5, 0) and (0.8, 0.5, 0.1) are
    /// 0.3 apart. It only serves to rank roles, so no square root is needed.
    /// </summary>
    static float Distance(Color a, Color b) => MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b);
}
