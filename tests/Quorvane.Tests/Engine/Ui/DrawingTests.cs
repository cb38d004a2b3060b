/*
 * Checks what the canvas draws, both as the list of quads it builds and as pixels from
 * CanvasRasterizer. Tests place images or labels on a UiStage, run a frame so the quads are
 * rebuilt, then read quads or render a bitmap. The later tests follow label painting: Page builds
 * the same set of labels each time, so a page painted while hidden can be compared with one shown
 * at once. They rely on the static count Text.painted, on texture versions and on allocated bytes
 * to tell whether work was done or skipped.
 */
using System.Numerics;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Tests.Engine.Ui;

public sealed class DrawingTests
{
    static Image Img(UiStage s, Vector2 centre, Vector2 size, Color color)
    {
        var img = s.Box("img", centre, size).gameObject.AddComponent<Image>();
        img.color = color;
        return img;
    }

    /// <summary>
    /// Bitmap rows count down from the top while UI coordinates count up from the bottom, so y is
    /// flipped. In a bitmap 1280 high, y 70 reads row 1209.
    /// </summary>
    static SKColor Pixel(SKBitmap b, float x, float yUp) => b.GetPixel((int)x, b.Height - 1 - (int)yUp);

    [Fact]
    public void TheCpuPictureHasYUpAndLaterObjectsOnTop()
    {
        using var s = new UiStage();
        Img(s, new(100, 100), new(100, 100), Color.red);
        Img(s, new(150, 150), new(100, 100), new Color(0, 0, 1, 0.5f));
        s.Frame();
        using var bmp = CanvasRasterizer.Render(s.game, Color.black);
        // Red covers 50 to 150 on both axes and the half-transparent blue 100 to 200, so (70, 70)
        // is red alone.
        Assert.Equal(new SKColor(255, 0, 0), Pixel(bmp, 70, 70));
        // Were the picture upside down, this point would land inside the red square, at y 79, and
        // not on the background.
        Assert.Equal(SKColors.Black, Pixel(bmp, 70, 1200));
        // Both squares cover this point. Half blue over full red leaves about 128 of each; with
        // the order reversed, red would hide the blue entirely.
        var mix = Pixel(bmp, 120, 120);
        Assert.InRange(mix.Red, 120, 135);
        Assert.InRange(mix.Blue, 120, 135);
        Assert.Equal(new SKColor(0, 0, 128), Pixel(bmp, 190, 190), Near.Rgb(2));
    }

    [Fact]
    public void QuadColoursArePremultipliedAndGroupsFadeEverythingUnderThem()
    {
        using var s = new UiStage();
        var img = Img(s, new(100, 100), new(50, 50), new Color(1, 0.5f, 0, 0.5f));
        s.Frame();
        // Red, green and blue are multiplied by alpha: (1, 0.5, 0) at alpha 0.5 becomes (0.5,
        // 0.25, 0).
        Assert.Equal(new Color(0.5f, 0.25f, 0, 0.5f), s.canvas.quads.Single().color);
        img.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        s.Frame();
        // The group's alpha multiplies the image's own, 0.5 * 0.5 = 0.25, and the premultiplied
        // colour channels shrink with it.
        Assert.Equal(new Color(0.25f, 0.125f, 0, 0.25f), s.canvas.quads.Single().color);
    }

    /// <summary>
    /// The last four numbers are the expected filled part as fractions of the box, left, bottom,
    /// right, top. Origin 0 fills from the left or bottom edge and origin 1 from the right or top.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0, 0, 0.25f, 1)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 0.75f, 0, 1, 1)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, 0, 0, 1, 0.5f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, 0, 0.5f, 1, 1)]
    public void LinearFillsCoverTheirShareFromTheOrigin(
        FillMethod method,
        int origin,
        float amount,
        float x0,
        float y0,
        float x1,
        float y1
    )
    {
        using var s = new UiStage();
        var img = Img(s, new(300, 300), new(200, 100), Color.white);
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        s.Frame();
        // The box runs from (200, 250) to (400, 350), and p0 and p2 are the quad's lower-left and
        // upper-right corners. A horizontal fill of 0.25 from origin 1 therefore covers x 350 to
        // 400.
        var q = s.canvas.quads.Single();
        Assert.Equal(
            [200 + 200 * x0, 250 + 100 * y0, 200 + 200 * x1, 250 + 100 * y1],
            [q.p0.X, q.p0.Y, q.p2.X, q.p2.Y],
            Near.Float(0.01f)
        );
    }

    [Fact]
    public void RadialFillSweepsClockwiseFromTheTop()
    {
        using var s = new UiStage();
        var img = Img(s, new(200, 200), new(200, 200), Color.white);
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Radial360;
        // A quarter turn clockwise from the top covers just the top-right quarter of the box,
        // which spans 100 to 300 on both axes.
        img.fillAmount = 0.25f;
        s.Frame();
        using var bmp = CanvasRasterizer.Render(s.game, Color.black);
        Assert.Equal(SKColors.White, Pixel(bmp, 250, 250)); // top-right quarter
        Assert.Equal(SKColors.Black, Pixel(bmp, 150, 250)); // top-left
        Assert.Equal(SKColors.Black, Pixel(bmp, 250, 150)); // bottom-right
        // An empty fill must give no quad at all, not one of zero area.
        img.fillAmount = 0;
        s.Frame();
        Assert.Empty(s.canvas.quads);
    }

    [Fact]
    public void NineSliceKeepsCornersAndStretchesTheMiddle()
    {
        using var s = new UiStage();
        var tex = new Texture2D(30, 30);
        var img = Img(s, new(300, 300), new(300, 120), Color.white);
        img.sprite = Sprite.Whole(tex, new Vector4(10, 10, 10, 10));
        img.type = ImageType.Sliced;
        s.Frame();
        var quads = s.canvas.quads;
        Assert.Equal(9, quads.Count);
        // The nine quads form a 3 by 3 grid, so index 0 is a corner and index 4 the middle.
        var corner = quads[0];
        Assert.Equal(new Vector2(10, 10), corner.p2 - corner.p0, Near.Vec2(0.01f));
        // A border of 10 in a texture of 30 takes one third of it on each axis, whatever size the
        // image is drawn at.
        Assert.Equal(new Vector4(0, 2 / 3f, 1 / 3f, 1), corner.uv, Near.Vec4(1e-4f));
        var middle = quads[4];
        // The middle takes what the borders leave: 300 - 20 = 280 wide and 120 - 20 = 100 high.
        Assert.Equal(new Vector2(280, 100), middle.p2 - middle.p0, Near.Vec2(0.01f));
        // Smaller than both borders: the borders shrink instead of overlapping.
        img.rectTransform.sizeDelta = new Vector2(10, 10);
        s.Frame();
        // Two borders of 10 need 20 units but the box has 10, so each shrinks by half to 5.
        Assert.Equal(new Vector2(5, 5), quads[0].p2 - quads[0].p0, Near.Vec2(0.01f));
    }

    [Fact]
    public void TextIsRenderedAtWindowDensityAndOnlyAgainWhenItChanges()
    {
        using var s = new UiStage();
        // The window is twice the 720 by 1280 canvas on both axes, which is where the factor of 2
        // below comes from.
        s.game.screen.windowWidth = 1440;
        s.game.screen.windowHeight = 2560;
        var text = s.Box("label", new(360, 640), new(400, 80)).gameObject.AddComponent<Text>();
        text.text = "Moonlit bay";
        s.Frame();
        var tex = s.canvas.quads.Single().texture;
        var quad = s.canvas.quads.Single();
        // Two window pixels a unit in the part of the texture the quad shows.
        Assert.Equal((quad.p1.X - quad.p0.X) * 2, tex.width * (quad.uv.Z - quad.uv.X), 1);
        var version = tex.version;
        // Unchanged text over several frames must leave the texture's version alone, since a new
        // version means it was painted again.
        s.game.Run(3);
        Assert.Equal(version, s.canvas.quads.Single().texture.version);
        text.text = "Sunny bay";
        s.Frame();
        Assert.NotEqual(version, s.canvas.quads.Single().texture.version);
        // A label whose text changes draws into the texture it has while that is big enough.
        Assert.Same(tex, s.canvas.quads.Single().texture);
    }

    // Labels of every kind a page shows at once: plain, outlined, coloured markup, fitted, faded,
    // wrapped, a lone number and a large title.
    static readonly Action<Text>[] pageLabels =
    [
        t => t.text = "Moonlit bay",
        t =>
        {
            t.text = "Set sail";
            t.fontSize = 44;
            t.gameObject.AddComponent<CircleOutline>().effectDistance = new Vector2(3, 3);
        },
        t => t.text = "Gold <color=#ffcc00>1,250</color> and <size=20>small print</size>",
        t =>
        {
            t.text = "A label far too long for its box, fitted down";
            t.resizeTextForBestFit = true;
        },
        t =>
        {
            t.text = "Fading";
            t.color = new Color(0.2f, 0.6f, 1f, 0.4f);
        },
        t =>
        {
            t.text = "Words that run over several lines of a narrow box and wrap at their spaces";
            t.fontSize = 22;
            t.alignment = TextAnchor.UpperLeft;
        },
        t => t.text = "7",
        t =>
        {
            t.text = "Crag King Crab";
            t.fontSize = 72;
        },
    ];

    /// <summary>A closed page of those labels, laid out in a column, with a button.</summary>
    sealed class Page : IDisposable
    {
        /// <summary>
        /// Owned by the page and disposed with it, so every test holds its Page in a using
        /// declaration.
        /// </summary>
        public readonly UiStage stage = new();
        public readonly GameObject root;
        public readonly List<Text> labels = new();
        public readonly List<string> clicks;

        public Page()
        {
            stage.game.screen.windowWidth = 1440;
            stage.game.screen.windowHeight = 2560;
            root = stage.Box("page", new(360, 640), new(600, 1200)).gameObject;
            var list = stage.Box("list", Vector2.Zero, new(600, 1200), root.transform);
            var group = list.gameObject.AddComponent<LinearLayout>();
            group.spacing = 10;
            group.expandChildren = true;
            foreach (var make in pageLabels)
            {
                // Labels are added in the order of pageLabels, so an index into labels is also an
                // index into that array. Tests that change a single label depend on this.
                var t = stage.Box("label", Vector2.Zero, new(420, 120), list.transform).gameObject.AddComponent<Text>();
                make(t);
                labels.Add(t);
            }
            (_, clicks) = stage.Button("close", new(500, 1100), new(80, 80), root.transform);
            // The page is closed before any frame has run, so none of its labels has been on
            // screen when a test starts.
            root.SetActive(false);
        }

        /// <summary>Each label's drawn pixels and the part of its texture its quad shows, in order.</summary>
        public List<(byte[] pixels, Vector4 uv)> Shown()
        {
            // Label textures are told apart from the button's and other images by their name. The
            // count check then makes sure that the n-th quad can be matched with the n-th label.
            var quads = stage.canvas.quads.Where(q => q.texture.name == "text").ToList();
            Assert.Equal(labels.Count, quads.Count);
            // The pixels are copied, so the result stays as it was even if a label later paints
            // into the same texture.
            return quads.Select(q => (q.texture.pixels.ToArray(), q.uv)).ToList();
        }

        public void Dispose() => stage.Dispose();
    }

    [Fact]
    public void AHiddenPageIsPaintedAheadAndShowsTheSameTextWithoutPaintingWhenItOpens()
    {
        // The reference: a page opened straight away, whose labels had no idle frames in which to
        // be painted ahead.
        using var shownAtOnce = new Page();
        shownAtOnce.root.SetActive(true);
        shownAtOnce.stage.Frame();
        var expected = shownAtOnce.Shown();

        using var ahead = new Page();
        // Idle frames behind the closed page; a press where its button will be finds nothing.
        ahead.stage.game.Run(240);
        ahead.stage.Tap(new(500, 1100));
        Assert.Empty(ahead.clicks);
        // The counter is static and shared by both pages, so it is read after the reference page
        // and the idle frames have done their painting. An equal count after opening then means
        // that opening painted nothing.
        var painted = Text.painted;
        ahead.root.SetActive(true);
        ahead.stage.Frame();
        Assert.Equal(painted, Text.painted);
        var shown = ahead.Shown();
        for (var i = 0; i < pageLabels.Length; i++)
        {
            // Equal pixels are not enough: the quad must also show the same part of the texture.
            Assert.Equal(expected[i].uv, shown[i].uv);
            Assert.True(expected[i].pixels.AsSpan().SequenceEqual(shown[i].pixels), $"label {i} differs");
            // Guards against two blank textures passing as equal.
            Assert.Contains(shown[i].pixels, b => b != 0);
        }
    }

    [Fact]
    public void ALabelChangedWhileHiddenShowsItsNewTextTheFrameItOpens()
    {
        using var ahead = new Page();
        ahead.stage.game.Run(240);
        // These changes come after the idle frames have painted the old text, so the page would
        // open with stale pixels if the change went unnoticed. Label 6 is the lone "7", which
        // keeps its text and changes only its size.
        ahead.labels[0].text = "Sunny bay";
        ahead.labels[6].fontSize = 40;
        ahead.root.SetActive(true);
        ahead.stage.Frame();
        var shown = ahead.Shown();

        // The same edits made on a page that was never painted ahead give the pixels to expect.
        using var atOnce = new Page();
        atOnce.labels[0].text = "Sunny bay";
        atOnce.labels[6].fontSize = 40;
        atOnce.root.SetActive(true);
        atOnce.stage.Frame();
        var expected = atOnce.Shown();
        for (var i = 0; i < pageLabels.Length; i++)
            Assert.True(expected[i].pixels.AsSpan().SequenceEqual(shown[i].pixels), $"label {i} differs");
    }

    /// <summary>Counts the ahead pass's layouts of the hidden part it sits on, frame by frame.</summary>
    sealed class LaidOut : Component, ISelfLayout
    {
        /// <summary>
        /// Frame numbers at which FitToContent ran. A page laid out twice in one frame would appear
        /// twice.
        /// </summary>
        public readonly List<int> frames = new();

        public void FitToContent() => frames.Add(game.time.frameCount);
    }

    [Fact]
    public void SettledHiddenPagesAreLookedAtAgainAFewAFrameAndAllocateNothing()
    {
        using var s = new UiStage();
        var pages = new List<LaidOut>();
        for (var i = 0; i < 30; i++)
        {
            var page = s.Box($"page {i}", new(360, 640), new(400, 200));
            s.Box("label", Vector2.Zero, new(300, 60), page.transform).gameObject.AddComponent<Text>().text =
                $"Page {i}";
            // The recorder sits on the page's own object, so the layout of that hidden page calls
            // it.
            pages.Add(page.gameObject.AddComponent<LaidOut>());
            page.gameObject.SetActive(false);
        }
        // Every label painted ahead and every page found settled, all in the same few frames.
        s.game.Run(200);
        Assert.All(pages, p => Assert.NotEmpty(p.frames));
        // Drops the entries from settling in, so the checks below see only the measured frames.
        // Clear keeps the list's capacity, which leaves room for new entries without allocating.
        foreach (var p in pages)
            p.frames.Clear();

        // The lowest of three windows is kept, so a one-off allocation in one window, such as a
        // recorder's list growing, does not fail the test. All three windows run regardless,
        // giving 360 frames in which every page must be seen again.
        var least = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            s.game.Run(120);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        // Still looked at again, in case a label changed, but never all in one frame.
        Assert.All(pages, p => Assert.NotEmpty(p.frames));
        // Groups the recorded frame numbers of all pages together, so the largest group is the
        // number of layouts done in the busiest frame. More than 2 means that the work is no
        // longer spread out.
        var busiest = pages.SelectMany(p => p.frames).CountBy(f => f).Max(c => c.Value);
        Assert.InRange(busiest, 1, 2);
    }

    [Fact]
    public void OutlinedTextPutsOutlineInkAroundTheGlyphs()
    {
        using var s = new UiStage();
        var text = s.Box("label", new(360, 640), new(400, 100)).gameObject.AddComponent<Text>();
        text.text = "I";
        text.fontSize = 80;
        text.color = Color.white;
        s.Frame();
        // Red is neither dark nor white by the tests below, so background pixels count as neither
        // fill nor outline.
        using var plain = CanvasRasterizer.Render(s.game, Color.red);
        var outline = text.gameObject.AddComponent<CircleOutline>();
        outline.effectColor = Color.black;
        outline.effectDistance = new Vector2(4, 4);
        s.Frame();
        using var outlined = CanvasRasterizer.Render(s.game, Color.red);
        // Counts matching pixels in x 200 to 519 and rows 560 to 719, a window round the middle of
        // the picture where the glyph stands. Range takes a start and a length, not an end.
        int Count(SKBitmap b, Func<SKColor, bool> f) =>
            Enumerable.Range(200, 320).Sum(x => Enumerable.Range(560, 160).Count(y => f(b.GetPixel(x, y))));
        bool IsDark(SKColor c) => c.Red < 40 && c.Green < 40 && c.Blue < 40;
        bool IsWhite(SKColor c) => c.Red > 240 && c.Green > 240 && c.Blue > 240;
        // White ink blended over red never gets dark, so dark pixels in the second picture must
        // come from the outline.
        Assert.Equal(0, Count(plain, IsDark));
        Assert.True(Count(outlined, IsDark) > 200);
        // The fill is drawn over the stroke, so the glyph keeps its own colour.
        Assert.True(Count(outlined, IsWhite) > Count(plain, IsWhite) / 2);
    }
}
