/*
 * Collects face pictures and lays them out as one PNG grid. Take shows each face through the
 * session's cut-in and has Cut crop it from a rendered frame, while Add takes textures directly;
 * both append to the faces list with a row number. Save draws that list, writes the file and
 * disposes the images, so it comes last and once for each sheet.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Tools;

/// <summary>
/// Every face of the speech cut-in on one page: each is shown by the real cut-in, drawn, and its
/// face cut out into a grid, a row for each speaker.
/// </summary>
public sealed class FaceSheet(HeadlessRenderer renderer)
{
    /// <summary>
    /// Width and Height serve both as the size of the rendered frame and as the size of the sheet.
    /// Four cells and three gaps take 4 * 160 + 3 * 12 = 676 of the 720 pixels, leaving 22 on each
    /// side.
    /// </summary>
    const int Width = 720,
        Height = 1280,
        Columns = 4,
        Cell = 160,
        Gap = 12;

    /// <summary>
    /// The sheet owns these images until Save disposes them.
    /// </summary>
    readonly List<(int row, SKImage face)> faces = new();

    /// <summary>Pictures as the scene draws them, laid out in the same grid.</summary>
    public void Add(IEnumerable<Texture2D> pictures)
    {
        // Counts across the pictures to fill rows of four: 0 to 3 go to row 0, 4 to 7 to row 1.
        // Counting starts at row 0 on each call.
        var i = 0;
        foreach (var p in pictures)
        {
            var info = new SKImageInfo(p.width, p.height, SKColorType.Rgba8888, SKAlphaType.Premul);
            faces.Add((i++ / Columns, SKImage.FromPixelCopy(info, p.pixels)));
        }
    }

    /// <summary>
    /// Face numbers passed to the cut-in start at 1 while the lists start at 0, hence the i - 1.
    /// The session's CutinSay must exist, and it is closed at the end so that no face stays on
    /// screen.
    /// </summary>
    public void Take(WorldSession s)
    {
        var cut = s.host.CutinSay!;
        for (var i = 1; i <= cut.princeFace.Count; i++)
        {
            cut.sayTutorial(new QVTutorialScript(1, i, "", " "), null);
            Cut(s, 0, cut.princeFace[i - 1]);
        }
        for (var i = 1; i <= cut.pirateFace1.Count; i++)
        {
            cut.sayPirate(new QVTutorialScript(2, i, "", " "), null);
            Cut(s, 1, cut.pirateFace1[i - 1]);
        }
        for (var i = 1; i <= cut.skulFace.Count; i++)
        {
            cut.saySkulNote(false, false, i, " ", null, null, 0, false, true, true);
            // The prince and the pirate have a row each; the skull's faces wrap from row 2 on, so
            // face 4 is in row 2 and face 5 in row 3.
            Cut(s, 2 + (i - 1) / Columns, cut.skulFace[i - 1]);
        }
        cut.closeNow();
    }

    void Cut(WorldSession s, int row, GameObject face)
    {
        // Game time for the cut-in to settle, since the face is cropped at the place it has when
        // the frame is drawn.
        s.Seconds(1.2f);
        var frame = renderer.Render(s.game, Width, Height);
        // The frame is rendered at 720 by 1280 so that these bounds serve as pixels without
        // scaling. A face with yMax 500 and height 200 starts at picture row 780.
        var b = face.Rect().screenBounds;
        // Screen y runs up, the picture's rows run down.
        var area = SKRectI.Create((int)b.xMin, Height - (int)b.yMax, (int)b.width, (int)b.height);
        var info = new SKImageInfo(frame.width, frame.height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var whole = SKImage.FromPixelCopy(info, frame.pixels);
        faces.Add((row, whole.Subset(area)));
    }

    /// <summary>The grid over the theme's night blue, each face on a lighter card.</summary>
    public void Save(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var c = surface.Canvas;
        c.Clear(new SKColor(0x1C, 0x15, 0x38));
        using var card = new SKPaint { Color = new SKColor(0x3B, 0x2F, 0x7A), IsAntialias = true };
        var left = (Width - Columns * Cell - (Columns - 1) * Gap) / 2f;
        var rows = faces.GroupBy(f => f.row).OrderBy(g => g.Key).ToList();
        // Centres the block of rows: five rows take 5 * 160 + 4 * 12 = 848, so the top is at 216.
        // Cells are then placed by row number and not by position in the list, so rows must be
        // numbered from 0 without gaps.
        var top = (Height - rows.Count * Cell - (rows.Count - 1) * Gap) / 2f;
        foreach (var g in rows)
        {
            var col = 0;
            foreach (var (_, face) in g)
            {
                var cell = SKRect.Create(left + col * (Cell + Gap), top + g.Key * (Cell + Gap), Cell, Cell);
                c.DrawRoundRect(cell, 24, 24, card);
                // Fits the face into the 144 pixels left inside an 8 pixel margin and keeps its
                // shape: 200 by 100 gets a scale of 0.72 and is drawn 144 by 72.
                var scale = Math.Min((Cell - 16f) / face.Width, (Cell - 16f) / face.Height);
                var w = face.Width * scale;
                var h = face.Height * scale;
                c.DrawImage(
                    face,
                    SKRect.Create(cell.MidX - w / 2, cell.MidY - h / 2, w, h),
                    new SKSamplingOptions(SKFilterMode.Linear),
                    null
                );
                col++;
            }
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        // Only now, after the sheet is encoded and written, are the pictures no longer needed.
        foreach (var (_, face) in faces)
            face.Dispose();
    }
}
