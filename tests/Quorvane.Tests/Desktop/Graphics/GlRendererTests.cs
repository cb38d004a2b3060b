using System.Numerics;
using Quorvane.Desktop;
using Quorvane.Engine;

namespace Quorvane.Tests.Desktop.Graphics;

/// <summary>The real renderer drawing small known scenes off screen; without OpenGL they are skipped.</summary>
public sealed class GlRendererTests(GlFixture gl) : IClassFixture<GlFixture>
{
    const int W = 180;
    const int H = 320;

    Game NewGame(int quality = 1)
    {
        Assert.SkipUnless(gl.available, $"No OpenGL 3.3 here ({gl.failure})");
        var game = new Game { strict = true };
        game.screen.SetResolution(W, H);
        game.screen.qualityLevel = quality;
        return game;
    }

    static Camera AddCamera(Game game, Vector3 at, Vector3 euler)
    {
        var go = new GameObject(game, "camera") { tag = Camera.MainCameraTag };
        go.transform.position = at;
        go.transform.eulerAngles = euler;
        return go.AddComponent<Camera>();
    }

    /// <summary>A camera that clears to one colour, so what it draws stands out against it.</summary>
    static Camera AddClearingCamera(Game game, Color background, Vector3 at = default)
    {
        var camera = AddCamera(game, at, Vector3.Zero);
        camera.clearFlags = CameraClear.Color;
        camera.backgroundColor = background;
        return camera;
    }

    static void AddMoon(Game game)
    {
        var moon = new GameObject(game, "moon").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.7f, 0.75f, 1f);
        moon.transform.eulerAngles = new Vector3(40, 20, 0);
    }

    static MeshRenderer AddBox(Game game, Vector3 at, Color color, float size = 1)
    {
        var go = new GameObject(game, "box");
        go.transform.position = at;
        go.transform.eulerAngles = new Vector3(10, 30, 0);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Box(size, color);
        return r;
    }

    static Mesh Box(float size, Color color)
    {
        var corners = new List<Vector3>();
        var h = size / 2;
        int[][] faces =
        [
            [0, 1, 3, 2],
            [4, 6, 7, 5],
            [0, 4, 5, 1],
            [2, 3, 7, 6],
            [0, 2, 6, 4],
            [1, 5, 7, 3],
        ];
        Vector3 C(int i) => new((i & 4) != 0 ? h : -h, (i & 2) != 0 ? h : -h, (i & 1) != 0 ? h : -h);
        var idx = new List<int>();
        foreach (var f in faces)
        {
            var b = corners.Count;
            corners.AddRange(f.Select(C));
            idx.AddRange([b, b + 1, b + 2, b, b + 2, b + 3]);
        }
        var mesh = new Mesh
        {
            positions = corners.ToArray(),
            colors = Enumerable.Repeat(color, corners.Count).ToArray(),
            indices = idx.ToArray(),
        };
        mesh.RecalculateFlatNormals();
        mesh.MarkChanged();
        return mesh;
    }

    static Canvas AddCanvas(Game game, int sortingOrder, Texture2D picture, Vector2 min, Vector2 max, Color color)
    {
        var canvas = new GameObject(game, "canvas").AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var panel = new GameObject(game, "panel", canvas.transform);
        var rect = panel.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = rect.pivot = Vector2.Zero;
        rect.anchoredPosition = min;
        rect.sizeDelta = max - min;
        var image = panel.AddComponent<RawImage>();
        image.texture = picture;
        image.color = color;
        return canvas;
    }

    static Color Pixel(Texture2D t, int x, int yUp)
    {
        var i = ((t.height - 1 - yUp) * t.width + x) * 4;
        return new Color(t.pixels[i] / 255f, t.pixels[i + 1] / 255f, t.pixels[i + 2] / 255f, t.pixels[i + 3] / 255f);
    }

    static readonly Texture2D White = new(1, 1, [255, 255, 255, 255]);

    [Fact]
    public void EveryProgramCompilesAheadOfItsFirstUseAndOnlyOnce()
    {
        Assert.SkipUnless(gl.available, $"No OpenGL 3.3 here ({gl.failure})");
        // A program no test draws still has to compile: the window compiles them all early.
        var (linked, left) = gl.LinkEveryProgramAhead();
        Assert.InRange(linked, 10, 64);
        Assert.Equal(0, left);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void SkyIsNightBlueALitRedBoxIsRedAndTheUiIsOnTop(int quality)
    {
        using var game = NewGame(quality);
        AddCamera(game, Vector3.Zero, Vector3.Zero);
        AddMoon(game);
        AddBox(game, new Vector3(0, 0, 4), new Color(0.85f, 0.12f, 0.1f));
        AddCanvas(game, 0, White, new(10, 10), new(50, 40), new Color(0.2f, 0.9f, 0.3f));
        game.Run(2);
        var pic = gl.Capture(game);

        var sky = Pixel(pic, W / 2, H - 8);
        Assert.True(sky.lightness > 15, $"sky {sky}");
        Assert.True(sky.b > sky.r && sky.b > sky.g, $"sky {sky}");
        var box = Pixel(pic, W / 2, H / 2);
        Assert.True(box.r > 0.35f && box.r > box.g * 1.8f && box.r > box.b * 1.8f, $"box {box}");
        var ui = Pixel(pic, 30, 25);
        Assert.Equal(0.2f, ui.r, 0.02f);
        Assert.Equal(0.9f, ui.g, 0.02f);
        Assert.Equal(0.3f, ui.b, 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheDefaultSkyAndSeaReadAsNight(int quality)
    {
        using var game = NewGame(quality);
        AddCamera(game, new Vector3(0, 5.3f, 0), new Vector3(20, 0, 0)).farClipPlane = 300;
        AddMoon(game);
        new GameObject(game, "sea").AddComponent<WaterSurface>();
        game.Run(2);
        var stats = PictureStats.Of(gl.Capture(game));
        Assert.True(stats.readsAsNight, stats.ToString());
    }

    [Fact]
    public void ACameraOrderedAboveACanvasDrawsOverIt()
    {
        using var game = NewGame();
        AddCanvas(game, 5, White, new(0, 0), new(W, H), new Color(0.9f, 0.9f, 0.2f));
        var model = AddClearingCamera(game, new Color(0.1f, 0.2f, 0.8f));
        model.rect = new Vector4(0.5f, 0.5f, 0.5f, 0.5f);
        model.depth = 110;
        model.postProcessing = false;
        game.Run(1);
        var pic = gl.Capture(game);
        var inside = Pixel(pic, W * 3 / 4, H * 3 / 4);
        var outside = Pixel(pic, W / 4, H / 4);
        Assert.Equal(0.8f, inside.b, 0.03f);
        Assert.Equal(0.9f, outside.r, 0.03f);

        model.depth = 100;
        game.Run(1);
        Assert.Equal(0.9f, Pixel(gl.Capture(game), W * 3 / 4, H * 3 / 4).r, 0.03f);
    }

    [Fact]
    public void ACameraDrawsIntoARenderTextureShownOnTheCanvas()
    {
        using var game = NewGame();
        AddClearingCamera(game, Color.black);
        var portrait = AddClearingCamera(game, new Color(0.9f, 0.1f, 0.8f), new Vector3(0, 0, -3));
        portrait.gameObject.tag = "Untagged";
        portrait.targetTexture = new RenderTexture(64, 64);
        AddCanvas(game, 0, portrait.targetTexture.texture, new(20, 20), new(100, 100), Color.white);
        game.Run(1);
        var shown = Pixel(gl.Capture(game), 60, 60);
        Assert.Equal(0.9f, shown.r, 0.03f);
        Assert.Equal(0.8f, shown.b, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADrawOnlyPictureGivesUpItsPixelsOnceUploadedAndStaysDrawnAfterAnAbsence(bool paintedAside)
    {
        using var game = NewGame();
        AddClearingCamera(game, Color.black).postProcessing = false;
        static byte[] red()
        {
            byte[] px = [.. Enumerable.Repeat<byte>(255, 16)];
            px[1] = px[2] = px[5] = px[6] = 0;
            px[9] = px[10] = px[13] = px[14] = 0;
            return px;
        }
        // Painted on a worker, the picture reaches the renderer packed.
        var painted = paintedAside
            ? Texture2D.Painted(2, 2, "painted", red)
            : new Texture2D(2, 2, red()) { drawOnly = true };
        Assert.Equal(paintedAside, painted.isPacked);
        var kept = new Texture2D(1, 1, [255, 255, 255, 255]);
        var left = AddCanvas(game, 0, painted, new(0, 0), new(W / 2, H), Color.white);
        AddCanvas(game, 0, kept, new(W / 2, 0), new(W, H), Color.white);
        game.Run(1);
        var first = gl.CaptureReleasing(game);
        Assert.Equal(1f, Pixel(first, W / 4, H / 2).r, 0.03f);
        Assert.False(painted.isPacked);
        Assert.Empty(painted.pixels);
        Assert.Equal(4, kept.pixels.Length);

        // Long unused pictures leave the card, but one without pixels could never come back.
        left.gameObject.SetActive(false);
        for (var i = 0; i < 920; i++)
            gl.CaptureReleasing(game);
        left.gameObject.SetActive(true);
        game.Run(1);
        var again = Pixel(gl.CaptureReleasing(game), W / 4, H / 2);
        Assert.Equal(1f, again.r, 0.03f);
        Assert.Equal(0f, again.g, 0.03f);
    }

    [Fact]
    public void AnEditedMeshIsUploadedAgain()
    {
        using var game = NewGame(0);
        var cam = AddCamera(game, Vector3.Zero, Vector3.Zero);
        var box = AddBox(game, new Vector3(0, 0, 3), Color.white);
        box.unlit = true;
        game.Run(1);
        Assert.True(Pixel(gl.Capture(game), W / 2, H / 2).g > 0.9f);
        Array.Fill(box.mesh!.colors, new Color(1, 0, 0));
        box.mesh.MarkChanged();
        Assert.True(Pixel(gl.Capture(game), W / 2, H / 2).g < 0.1f);
        cam.cullingMask = ~(1 << 3);
        box.gameObject.layer = 3;
        Assert.True(Pixel(gl.Capture(game), W / 2, H / 2).r < 0.9f);
    }

    [Fact]
    public void ABlurFeatureSoftensWhatWasDrawnBeforeItsCamera()
    {
        using var game = NewGame(0);
        AddClearingCamera(game, Color.black);
        var box = AddBox(game, new Vector3(0, 0, 3), Color.white, size: 1.2f);
        box.unlit = true;
        box.transform.eulerAngles = Vector3.Zero;
        var overlay = new GameObject(game, "overlay").AddComponent<Camera>();
        overlay.clearFlags = CameraClear.DepthOnly;
        overlay.cullingMask = 0;
        overlay.depth = 1;
        var blur = new BlurFeature();
        overlay.rendererData = new RendererData();
        overlay.rendererData.rendererFeatures.Add(blur);
        game.Run(1);

        float EdgeContrast(Texture2D pic)
        {
            var row = Enumerable.Range(0, W).Select(x => Pixel(pic, x, H / 2).g).ToArray();
            return row.Zip(row.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
        }
        blur.passCount = 0;
        blur.Create();
        var sharp = EdgeContrast(gl.Capture(game));
        blur.passCount = 6;
        blur.Create();
        var soft = EdgeContrast(gl.Capture(game));
        Assert.True(sharp > 0.8f, $"sharp {sharp}");
        Assert.True(soft < sharp * 0.5f, $"soft {soft} sharp {sharp}");
    }

    [Fact]
    public void ACharacterCastsATintedBlobShadowOnTheGround()
    {
        using var game = NewGame(1);
        AddCamera(game, new Vector3(0, 6, 0), new Vector3(90, 0, 0));
        AddMoon(game);
        var ground = AddBox(game, new Vector3(0, -0.5f, 0), new Color(0.8f, 0.8f, 0.7f), size: 1);
        ground.transform.eulerAngles = Vector3.Zero;
        ground.transform.localScale = new Vector3(20, 1, 20);
        var hero = AddBox(game, new Vector3(0, 0.3f, 0), Color.white, size: 0.6f);
        hero.transform.eulerAngles = Vector3.Zero;
        game.Run(1);
        var plain = Pixel(gl.Capture(game), W / 2 + 20, H / 2);
        hero.rim = true;
        hero.blobShadowRadius = 1f;
        var shaded = Pixel(gl.Capture(game), W / 2 + 20, H / 2);
        Assert.True(shaded.lightness < plain.lightness - 10, $"plain {plain} shaded {shaded}");
        Assert.True(shaded.b > shaded.r, $"the shadow is tinted blue: {shaded}");
    }

    [Fact]
    public void TheGamePicturesAreScaledToTheFramebufferWhileUiStaysInGamePixels()
    {
        using var game = NewGame(1);
        AddClearingCamera(game, new Color(0.1f, 0.1f, 0.5f));
        AddCanvas(game, 0, White, new(0, H - 40), new(40, H), new Color(1, 0.5f, 0));
        game.Run(1);
        // Twice the game's size: the quad in the game's top-left 40 px covers the top-left 80 px.
        var big = gl.Capture(game, W * 2, H * 2);
        Assert.Equal(W * 2, big.width);
        Assert.Equal(1f, Pixel(big, 70, H * 2 - 70).r, 0.02f);
        Assert.Equal(0.5f, Pixel(big, 90, H * 2 - 90).b, 0.02f);
        Assert.Equal(0.5f, Pixel(big, W, H).b, 0.02f);
    }

    /// <summary>Pixels neither the box's white nor the black around it: what scaling the picture leaves on its edges.</summary>
    static int InBetweenPixels(Texture2D pic) =>
        Enumerable.Range(0, pic.width * pic.height).Count(i => pic.pixels[i * 4] is > 20 and < 235);

    /// <summary>
    /// An unlit white box on black has hard edges where the 3D picture is drawn at the
    /// framebuffer's own size; where it is scaled, the filter blends its edge pixels.
    /// </summary>
    [Theory]
    [InlineData(W / 2, H / 2, false)]
    [InlineData(W / 3, H / 3, false)]
    [InlineData(W, H, false)]
    [InlineData(W * 2, H * 2, true)]
    public void The3DPictureIsDrawnAtASmallerFramebuffersSizeAndNeverAboveTheGamesResolution(
        int width,
        int height,
        bool scaled
    )
    {
        using var game = NewGame(1);
        AddClearingCamera(game, Color.black);
        var box = AddBox(game, new Vector3(0, 0, 4), Color.white, size: 1.5f);
        box.unlit = true;
        box.transform.eulerAngles = new Vector3(0, 0, 20);
        game.Run(1);
        var pic = gl.Capture(game, width, height);
        Assert.Equal((width, height), (pic.width, pic.height));
        var lit = Enumerable.Range(0, width * height).Count(i => pic.pixels[i * 4] >= 235);
        Assert.True(lit > width * height / 40, $"the box covers {lit} pixels");
        var blended = InBetweenPixels(pic);
        if (scaled)
            Assert.True(blended > width / 4, $"{blended} edge pixels blended");
        else
            Assert.Equal(0, blended);
    }

    /// <summary>
    /// A letterboxed window draws the game in place between its bars: the area holds what a
    /// framebuffer of the area's own size would, and no pass (clear, blit, glow, composite, a
    /// quad hanging past the game's edge) reaches the bars.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ALetterboxedGameIsDrawnInPlaceAndTheBarsAreLeftAsTheyWere(int quality, bool withCamera)
    {
        using var game = NewGame(quality);
        if (withCamera)
        {
            var cam = AddClearingCamera(game, new Color(0.1f, 0.1f, 0.5f));
            cam.rendererData = RendererData.CreateDefault();
            AddBox(game, new Vector3(0, 0, 4), Color.white).unlit = true;
        }
        AddCanvas(game, 0, White, new(-30, -30), new(40, 40), new Color(1, 0.5f, 0));
        game.Run(1);
        const int w = W / 2,
            h = H / 2,
            left = 23,
            bottom = 7;
        var alone = gl.Capture(game, w, h);
        var bar = new Color(1, 0, 1);
        var boxed = gl.CaptureIn(game, w + 2 * left, h + 2 * bottom, new Viewport(left, bottom, w, h), bar);
        var leaks = 0;
        var differ = 0;
        for (var y = 0; y < boxed.height; y++)
        for (var x = 0; x < boxed.width; x++)
        {
            var p = Pixel(boxed, x, y);
            var inside = x >= left && x < left + w && y >= bottom && y < bottom + h;
            if (!inside && (p.r < 0.99f || p.g > 0.01f || p.b < 0.99f))
                leaks++;
            if (
                inside
                && Pixel(alone, x - left, y - bottom) is var a
                && MathF.Abs(a.g - p.g) + MathF.Abs(a.b - p.b) > 0.02f
            )
                differ++;
        }
        Assert.Equal(0, leaks);
        Assert.Equal(0, differ);
    }

    /// <summary>
    /// A 3D picture that nothing would change on its way to the framebuffer is drawn there
    /// directly, with no copy; the sea's mirror, drawn aside, still shows. A glow that adds
    /// nothing sends the same scene through its own picture and a copy, and both look the same.
    /// </summary>
    [Fact]
    public void APictureNoPassChangesIsDrawnStraightIntoTheFramebufferAndLooksTheSame()
    {
        using var game = NewGame(2);
        // As on a software rasteriser, which draws the highest level without multisampling.
        game.screen.softwareRenderer = true;
        var cam = AddCamera(game, new Vector3(0, 1.5f, -6), new Vector3(8, 0, 0));
        cam.rendererData = new RendererData();
        new GameObject(game, "sea").AddComponent<WaterSurface>().waves = new Waves();
        var box = AddBox(game, new Vector3(0, 1, 0), Color.white, size: 1.6f);
        box.unlit = true;
        box.transform.eulerAngles = Vector3.Zero;
        AddCanvas(game, 0, White, new(10, 10), new(50, 40), new Color(0.2f, 0.9f, 0.3f));
        game.Run(1);

        var direct = gl.Capture(game);
        Assert.Equal(0, gl.pictureCopies);
        cam.rendererData.rendererFeatures.Add(new BloomFeature { threshold = 50f });
        var copied = gl.Capture(game);
        Assert.Equal(1, gl.pictureCopies);

        var differ = 0;
        for (var i = 0; i < direct.pixels.Length; i++)
            if (Math.Abs(direct.pixels[i] - copied.pixels[i]) > 2)
                differ++;
        Assert.Equal(0, differ);

        // The box's mirror image, against the same spot on a level that draws no mirror.
        var mirrored = cam.WorldToScreenPoint(new Vector3(0, -1, 0));
        var underTheBox = Pixel(direct, (int)mirrored.X, (int)mirrored.Y).lightness;
        game.screen.qualityLevel = 1;
        var plain = Pixel(gl.Capture(game), (int)mirrored.X, (int)mirrored.Y).lightness;
        Assert.True(underTheBox > plain + 10, $"the sea mirrors the box: {underTheBox}, plain {plain}");
    }

    /// <summary>The glow's reach across a row through a small bright box, as a share of the row.</summary>
    static float GlowShare(Texture2D pic)
    {
        var row = Enumerable.Range(0, pic.width).Select(x => Pixel(pic, x, pic.height / 2).g);
        return row.Count(g => g > 0.04f) / (float)pic.width;
    }

    [Fact]
    public void BloomReachesAsFarAcrossTheScreenWhateverSizeThePictureIsDrawnAt()
    {
        using var game = NewGame(2);
        var cam = AddClearingCamera(game, Color.black);
        cam.rendererData = new RendererData();
        cam.rendererData.rendererFeatures.Add(new BloomFeature { threshold = 0.5f, intensity = 1f });
        var box = AddBox(game, new Vector3(0, 0, 6), Color.white, size: 0.3f);
        box.unlit = true;
        box.transform.eulerAngles = Vector3.Zero;
        game.Run(1);
        var full = GlowShare(gl.Capture(game));
        var half = GlowShare(gl.Capture(game, W / 2, H / 2));
        cam.rendererData.rendererFeatures.Clear();
        var bare = GlowShare(gl.Capture(game));
        Assert.True(full > bare * 1.5f, $"the glow reaches {full} of the row, the box alone {bare}");
        Assert.InRange(half, full * 0.85f, full * 1.15f);
    }

    /// <summary>A flat white grid at the camera's eye height: edge on, it shows nothing until it swells.</summary>
    [Fact]
    public void ASwellRaisesAFlatMeshAsItIsDrawnAndRunsWithTime()
    {
        using var game = NewGame(0);
        AddClearingCamera(game, Color.black);
        var sea = new GameObject(game, "sea").AddComponent<MeshRenderer>();
        sea.mesh = Grid(-12, 12, 1, 30, 48);
        sea.unlit = true;
        game.Run(1);
        var still = gl.Capture(game);
        Assert.True(WhiteShare(still) < 0.005f);

        sea.swellAmplitude = 0.5f;
        sea.swellSpeed = 1f;
        var risen = gl.Capture(game);
        Assert.True(WhiteShare(risen) > 0.03f, $"swollen sea covers {WhiteShare(risen):P1}");

        game.RunSeconds(1.5f);
        var later = gl.Capture(game);
        var moved = 0;
        for (var i = 0; i < later.pixels.Length; i += 4)
            if (Math.Abs(later.pixels[i] - risen.pixels[i]) > 64)
                moved++;
        Assert.True(moved > W * H / 100, $"{moved} pixels changed as the swell ran");
    }

    static Mesh Grid(float x0, float x1, float z0, float z1, int cells)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        for (var j = 0; j <= cells; j++)
        for (var i = 0; i <= cells; i++)
            positions.Add(new Vector3(x0 + (x1 - x0) * i / cells, 0, z0 + (z1 - z0) * j / cells));
        for (var j = 0; j < cells; j++)
        for (var i = 0; i < cells; i++)
        {
            var a = j * (cells + 1) + i;
            var b = a + cells + 1;
            // Both windings, so that the grid shows from above and below.
            indices.AddRange([a, b, b + 1, a, b + 1, a + 1, a, b + 1, b, a, a + 1, b + 1]);
        }
        var mesh = new Mesh
        {
            positions = positions.ToArray(),
            normals = Enumerable.Repeat(Vector3.UnitY, positions.Count).ToArray(),
            colors = Enumerable.Repeat(Color.white, positions.Count).ToArray(),
            indices = indices.ToArray(),
        };
        mesh.MarkChanged();
        return mesh;
    }

    static float WhiteShare(Texture2D t)
    {
        var white = 0;
        for (var i = 0; i < t.pixels.Length; i += 4)
            if (t.pixels[i] > 200 && t.pixels[i + 1] > 200 && t.pixels[i + 2] > 200)
                white++;
        return white / (float)(t.width * t.height);
    }

    [Fact]
    public void ACapturedFrameSavesAsAPngThatReadsBack()
    {
        // Needs no GL: the picture is made in memory.
        var picture = new Texture2D(
            3,
            2,
            [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 0, 0, 0, 255, 128, 128, 128, 255, 255, 255, 255, 255]
        );
        var path = Path.Combine(Path.GetTempPath(), $"quorvane-capture-{Guid.NewGuid():N}.png");
        try
        {
            Quorvane.Desktop.FrameCapture.SavePng(picture, path);
            using var decoded = SkiaSharp.SKBitmap.Decode(path);
            Assert.Equal(3, decoded.Width);
            Assert.Equal(2, decoded.Height);
            Assert.Equal(new SkiaSharp.SKColor(0, 0, 255), decoded.GetPixel(2, 0));
            Assert.Equal(new SkiaSharp.SKColor(128, 128, 128), decoded.GetPixel(1, 1));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void ParticlesAndABoltLightUpWhereTheyAre()
    {
        using var game = NewGame(1);
        var cam = AddClearingCamera(game, new Color(0.05f, 0.05f, 0.15f));
        var sparks = new GameObject(game, "sparks").AddComponent<ParticleSystem>();
        sparks.transform.position = new Vector3(-1, 0, 6);
        sparks.rateOverTime = 0;
        sparks.startSpeed = Vector2.Zero;
        sparks.startSize = new Vector2(1.5f, 1.5f);
        sparks.startLifetime = new Vector2(5, 5);
        sparks.startColor = new Color(1, 0.8f, 0.2f);
        sparks.colorAtDeath = Color.white;
        sparks.shapeRadius = 0;
        sparks.Emit(1);
        var bolt = new GameObject(game, "bolt").AddComponent<LightningLine>();
        bolt.startPosition = new Vector3(1.2f, 3, 6);
        bolt.endPosition = new Vector3(1.2f, -3, 6);
        bolt.jaggedness = 0;
        bolt.forks = 0;
        game.Run(1);
        var pic = gl.Capture(game);
        var spark = Pixel(pic, (int)cam.WorldToScreenPoint(sparks.transform.position).X, H / 2);
        var line = Pixel(pic, (int)cam.WorldToScreenPoint(bolt.startPosition).X, H / 2);
        var empty = Pixel(pic, W / 2, H / 2);
        Assert.True(spark.r > 0.6f && spark.r > spark.b, $"spark {spark}");
        Assert.True(line.lightness > 60, $"bolt {line}");
        Assert.True(empty.lightness < 15, $"between them {empty}");
    }

    [Fact]
    public void TheSeaMirrorsWhatStandsOnItAtTheHighestQuality()
    {
        float UnderTheBox(int quality)
        {
            using var game = NewGame(quality);
            AddCamera(game, new Vector3(0, 1.5f, -6), new Vector3(8, 0, 0));
            var sea = new GameObject(game, "sea").AddComponent<WaterSurface>();
            sea.waves = new Waves();
            var box = AddBox(game, new Vector3(0, 1, 0), Color.white, size: 1.6f);
            box.unlit = true;
            box.transform.eulerAngles = Vector3.Zero;
            game.Run(1);
            var cam = Camera.Main(game)!;
            // Where the box's mirror image falls: the point as far below the sea as the box is above.
            var mirrored = cam.WorldToScreenPoint(new Vector3(0, -1, 0));
            return Pixel(gl.Capture(game), (int)mirrored.X, (int)mirrored.Y).lightness;
        }
        var plain = UnderTheBox(1);
        var reflecting = UnderTheBox(2);
        Assert.True(reflecting > plain + 10, $"reflecting {reflecting}, plain {plain}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EachMeshInViewCostsOneDrawCallAndMeshesOutOfViewNone(int quality)
    {
        int Calls(int inFront, int behind)
        {
            using var game = NewGame(quality);
            AddCamera(game, new Vector3(0, 1, -6), Vector3.Zero);
            AddMoon(game);
            for (var i = 0; i < inFront; i++)
                AddBox(game, new Vector3(i - 1, 1, 0), Color.white, size: 0.5f);
            for (var i = 0; i < behind; i++)
                AddBox(game, new Vector3(i - 1, 1, -12), Color.white, size: 0.5f);
            game.Run(1);
            gl.Capture(game);
            return gl.drawCalls;
        }
        var empty = Calls(0, 0);
        Assert.True(empty > 0, "the sky and the copy to the screen are draw calls too");
        Assert.Equal(empty + 3, Calls(3, 0));
        Assert.Equal(empty + 3, Calls(3, 4));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void WhatStandsInTheSeaShowsAboveTheWavesAndWhatLiesUnderItLeavesTheSeaAsItWas(int quality)
    {
        var red = new Color(1f, 0.2f, 0.2f);
        MeshRenderer Post(Game game, float x, float bottom, float top)
        {
            var post = AddBox(game, new Vector3(x, (bottom + top) / 2, 0), red, size: 1);
            post.transform.eulerAngles = Vector3.Zero;
            post.transform.localScale = new Vector3(1, top - bottom, 1);
            post.unlit = true;
            return post;
        }
        // A post from deep down to just over the crests, and a rock wholly under the surface.
        Texture2D Draw(bool withPosts, out Vector3 overCrest, out Vector3 overRock)
        {
            using var game = NewGame(quality);
            AddCamera(game, new Vector3(0, 3, -6), new Vector3(25, 0, 0));
            AddMoon(game);
            new GameObject(game, "sea").AddComponent<WaterSurface>();
            if (withPosts)
            {
                Post(game, -1.5f, -3.5f, 0.5f);
                Post(game, 1.5f, -2.5f, -0.3f);
            }
            game.Run(1);
            var cam = Camera.Main(game)!;
            overCrest = cam.WorldToScreenPoint(new Vector3(-1.5f, 0.4f, -0.5f));
            overRock = cam.WorldToScreenPoint(new Vector3(1.5f, -0.3f, -0.5f));
            return gl.Capture(game);
        }
        var with = Draw(true, out var overCrest, out var overRock);
        var without = Draw(false, out _, out _);
        var top = Pixel(with, (int)overCrest.X, (int)overCrest.Y);
        Assert.True(top.r > 0.8f && top.g < 0.4f, $"the post over the crests {top}");
        var sea = Pixel(without, (int)overRock.X, (int)overRock.Y);
        var hidden = Pixel(with, (int)overRock.X, (int)overRock.Y);
        Assert.True(
            MathF.Abs(sea.r - hidden.r) < 0.02f
                && MathF.Abs(sea.g - hidden.g) < 0.02f
                && MathF.Abs(sea.b - hidden.b) < 0.02f,
            $"the sea over the rock {hidden}, without it {sea}"
        );
    }

    /// <summary>Counts what the sea's draw calls send.</summary>
    sealed class SeaTally : IDrawTally
    {
        public int triangles;

        public void Drawn(DrawKind kind, MeshRenderer? renderer, int vertices, int triangles)
        {
            if (kind == DrawKind.Sea)
                this.triangles += triangles;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheSeaFillsTheViewAtEveryHeadingFromTheGridInSightAlone(int quality)
    {
        var hole = new Color(1f, 0f, 1f);
        var grid = QualitySettings.For(quality).waterGridCells;
        foreach (var heading in new[] { 0f, 45f, 90f, 180f, 250f })
        foreach (var pitch in new[] { 50f, 89f })
        {
            using var game = NewGame(quality);
            // Looking down at the sea only, over a magenta clear: any block wrongly left out shows.
            var cam = AddClearingCamera(game, hole, new Vector3(3, 6, -2));
            cam.transform.eulerAngles = new Vector3(pitch, heading, 0);
            AddMoon(game);
            new GameObject(game, "sea").AddComponent<WaterSurface>();
            game.Run(1);
            var tally = new SeaTally();
            gl.tally = tally;
            var picture = gl.Capture(game);
            gl.tally = null;
            for (var y = 0; y < H; y += 4)
            for (var x = 0; x < W; x += 4)
            {
                var p = Pixel(picture, x, y);
                Assert.False(
                    p.r > 0.9f && p.g < 0.1f && p.b > 0.9f,
                    $"no sea at ({x}, {y}) looking {heading}° round and {pitch}° down"
                );
            }
            Assert.InRange(tally.triangles, 1, grid * grid);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void DrawingAFrameOfSeaMirrorMeshesAndShadowsAllocatesNothing(int quality)
    {
        using var game = NewGame(quality);
        game.screen.softwareRenderer = true;
        var cam = AddCamera(game, new Vector3(0, 3, -6), new Vector3(25, 0, 0));
        cam.postProcessing = true;
        AddMoon(game);
        var lamp = new GameObject(game, "lamp").AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.range = 4;
        lamp.transform.position = new Vector3(0, 1.5f, 0);
        new GameObject(game, "sea").AddComponent<WaterSurface>();
        var box = AddBox(game, new Vector3(0, 0.5f, 0), Color.white);
        box.rim = true;
        box.blobShadowRadius = 0.6f;
        AddBox(game, new Vector3(1, -3, 1), Color.white);
        game.Run(1);
        for (var i = 0; i < 3; i++)
            gl.Draw(game);
        var least = long.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            gl.Draw(game);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }

    [Theory]
    [InlineData(CameraClear.Sky)]
    [InlineData(CameraClear.Color)]
    public void WhatACameraWithPartOfThePictureLeavesOutIsClearedWhateverTheFrameBeforeDrew(CameraClear clear)
    {
        using var game = NewGame();
        var cam = AddClearingCamera(game, new Color(0.9f, 0.1f, 0.1f));
        cam.postProcessing = false;
        game.Run(1);
        Assert.Equal(0.9f, Pixel(gl.Capture(game), W / 4, H / 4).r, 0.03f);

        cam.clearFlags = clear;
        cam.backgroundColor = new Color(0.1f, 0.8f, 0.2f);
        cam.rect = new Vector4(0.5f, 0.5f, 0.5f, 0.5f);
        game.Run(1);
        var pic = gl.Capture(game);
        var outside = Pixel(pic, W / 4, H / 4);
        Assert.True(outside.a < 0.01f && outside.r < 0.01f, $"outside {outside}");
        var inside = Pixel(pic, W * 3 / 4, H * 3 / 4);
        if (clear == CameraClear.Color)
            Assert.Equal(0.8f, inside.g, 0.03f);
        else
            Assert.True(inside.b > inside.r && inside.a > 0.99f, $"sky {inside}");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(8f, 0f)]
    [InlineData(0f, 20f)]
    [InlineData(-8f, -19f)]
    public void TheMoonShowsItsWholeFaceWhereverItStandsOnTheScreen(float yaw, float pitch)
    {
        using var game = NewGame();
        var sky = RenderWorld.Of(game).settings.sky;
        sky.moonSize = 0.5f;
        sky.cloudCover = 0;
        sky.rotation = 35;
        var moon = Vector3.Transform(
            Vector3.Normalize(sky.moonDirection),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, 35 * MathX.Deg2Rad)
        );
        var toward = new Vector3(
            -MathF.Asin(moon.Y) / MathX.Deg2Rad + pitch,
            MathF.Atan2(moon.X, moon.Z) / MathX.Deg2Rad + yaw,
            0
        );
        var cam = AddCamera(game, Vector3.Zero, toward);
        cam.postProcessing = false;
        game.Run(1);
        var pic = gl.Capture(game);
        // Points on the disc a little inside its edge, all round: each shows the pale face, not the sky.
        var radius = sky.moonSize * 0.3f * 0.85f;
        var across = Vector3.Normalize(Vector3.Cross(moon, Vector3.UnitY));
        var along = Vector3.Cross(across, moon);
        for (var i = 0; i < 8; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            var dir = moon * MathF.Cos(radius) + (across * cos + along * sin) * MathF.Sin(radius);
            var at = cam.WorldToScreenPoint(dir * 50);
            Assert.InRange(at.X, 0, W - 1);
            Assert.InRange(at.Y, 0, H - 1);
            var face = Pixel(pic, (int)at.X, (int)at.Y);
            Assert.True(face.r > 0.75f && face.g > 0.7f, $"at {at}: {face}");
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void AnUnlitMeshKeepsItsOwnColourUnderLampAndFogWhileALitOneBesideItDoesNot(int quality, bool textured)
    {
        using var game = NewGame(quality);
        var settings = RenderWorld.Of(game).settings;
        settings.fogFollowsHorizon = false;
        settings.fogColor = new Color(0.1f, 0.1f, 0.9f);
        settings.fogStart = 0.5f;
        settings.fogEnd = 3f;
        AddClearingCamera(game, Color.black).postProcessing = false;
        AddMoon(game);
        var lamp = new GameObject(game, "lamp").AddComponent<Light>();
        lamp.type = LightType.Point;
        lamp.color = new Color(1f, 0.2f, 0.1f);
        lamp.intensity = 3;
        lamp.range = 8;
        lamp.transform.position = new Vector3(0, 0, 2.5f);
        var colour = new Color(0.3f, 0.6f, 0.2f);
        // A picture of one texel, so that a textured mesh shows it times its colour.
        var picture = new Texture2D(1, 1, [255, 128, 255, 255]);
        var seen = textured ? new Color(0.3f, 0.6f * 128 / 255f, 0.2f) : colour;
        MeshRenderer Box(float x, float y, bool unlit)
        {
            var r = AddBox(game, new Vector3(x, y, 4), colour, size: 0.8f);
            r.transform.eulerAngles = Vector3.Zero;
            r.unlit = unlit;
            if (textured)
            {
                r.mesh!.uvs = Enumerable.Repeat(new Vector2(0.5f, 0.5f), r.mesh.positions.Length).ToArray();
                r.mesh.MarkChanged();
                r.texture = picture;
            }
            return r;
        }
        Box(-0.6f, 0.6f, unlit: true);
        Box(0.6f, 0.6f, unlit: false);
        var flashed = Box(-0.6f, -0.6f, unlit: true);
        flashed.flash = 0.5f;
        flashed.flashColor = Color.white;
        game.Run(1);
        var cam = Camera.Main(game)!;
        var pic = gl.Capture(game);
        Color At(float x, float y)
        {
            var p = cam.WorldToScreenPoint(new Vector3(x, y, 3.6f));
            return Pixel(pic, (int)p.X, (int)p.Y);
        }

        var unlit = At(-0.6f, 0.6f);
        Assert.Equal(seen.r, unlit.r, 0.02f);
        Assert.Equal(seen.g, unlit.g, 0.02f);
        Assert.Equal(seen.b, unlit.b, 0.02f);
        // The flash takes its share of the colour and adds its own, unlit as lit.
        var flash = At(-0.6f, -0.6f);
        Assert.Equal(seen.r * 0.5f + 0.5f, flash.r, 0.02f);
        Assert.Equal(seen.g * 0.5f + 0.5f, flash.g, 0.02f);
        var lit = At(0.6f, 0.6f);
        Assert.True(
            MathF.Abs(lit.r - seen.r) + MathF.Abs(lit.g - seen.g) + MathF.Abs(lit.b - seen.b) > 0.3f,
            $"lit {lit}, own colour {seen}"
        );
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheCompositeAddsBloomAndBlursWhatIsOutOfFocusEachOnlyWhenAsked(bool bloom, bool depthOfField)
    {
        using var game = NewGame(2);
        // A canvas under the camera: the picture is laid over it, which always takes the composite.
        AddCanvas(game, 0, White, new(0, 0), new(W, H), Color.black);
        var cam = AddClearingCamera(game, Color.black);
        cam.depth = 110;
        cam.rendererData = new RendererData();
        cam.rendererData.rendererFeatures.Add(
            new BloomFeature
            {
                isActive = bloom,
                threshold = 0.5f,
                intensity = 1f,
            }
        );
        cam.rendererData.rendererFeatures.Add(
            new DepthOfFieldFeature
            {
                isActive = depthOfField,
                focusDistance = 3,
                focusRange = 1,
                blurRange = 2,
            }
        );
        // In focus near the bottom, far out of it near the top.
        var near = AddBox(game, new Vector3(0, -0.5f, 3), Color.white, size: 0.6f);
        var far = AddBox(game, new Vector3(0, 5, 30), Color.white, size: 8f);
        foreach (var r in new[] { near, far })
        {
            r.unlit = true;
            r.transform.eulerAngles = Vector3.Zero;
        }
        game.Run(1);
        var pic = gl.Capture(game);
        int Column(float x, float y, float z) => (int)cam.WorldToScreenPoint(new Vector3(x, y, z)).X;
        int Row(float y, float z) => (int)cam.WorldToScreenPoint(new Vector3(0, y, z)).Y;

        // Just outside the near box's side: lit only by the bloom's glow.
        var glow = Pixel(pic, Column(0.3f, -0.5f, 2.7f) + 3, Row(-0.5f, 2.7f)).lightness;
        // A little inside the far box's side: white when sharp, and bloom only brightens; the blur
        // of what is out of focus mixes in the black beside it.
        var inside = Pixel(pic, Column(4, 5, 26) - 3, Row(5, 26)).lightness;
        var name = $"bloom {bloom}, depth of field {depthOfField}: glow {glow}, inside {inside}";
        Assert.True(bloom ? glow > 8 : glow < 1, name);
        Assert.True(depthOfField ? inside < 95 : inside > 99.5f, name);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 8)]
    public void EachLampInReachAddsItsLightUpToTheLevelsLimit(int quality, int limit)
    {
        using var game = NewGame(quality);
        var cam = AddClearingCamera(game, Color.black);
        cam.postProcessing = false;
        var box = AddBox(game, new Vector3(0, 0, 4), new Color(0.45f, 0.45f, 0.45f));
        box.transform.eulerAngles = Vector3.Zero;
        float Lightness()
        {
            var at = cam.WorldToScreenPoint(new Vector3(0, 0, 3.5f));
            var c = Pixel(gl.Capture(game), (int)at.X, (int)at.Y);
            return c.r + c.g + c.b;
        }
        game.Run(1);
        var before = Lightness();
        // Each new lamp a little further from the face than the last, so the nearest stay the first.
        for (var n = 1; n <= 9; n++)
        {
            var lamp = new GameObject(game, $"lamp {n}").AddComponent<Light>();
            lamp.type = LightType.Point;
            lamp.color = new Color(0.9f, 0.8f, 0.6f);
            lamp.intensity = 0.12f;
            lamp.range = 2.5f;
            var (sin, cos) = MathF.SinCos(n * 2.4f);
            lamp.transform.position = new Vector3(0.25f * cos, 0.25f * sin, 3.1f - 0.04f * n);
            game.Run(1);
            var now = Lightness();
            if (n <= limit)
                Assert.True(now > before + 0.02f, $"lamp {n}: {now} after {before}");
            else
                Assert.True(MathF.Abs(now - before) < 0.01f, $"lamp {n} past the limit: {now} after {before}");
            before = now;
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheSkyShowsItsStarsAndCloudsOnlyWhenItHasThem(bool stars, bool clouds)
    {
        Texture2D Sky(float starry, float cover)
        {
            using var game = NewGame();
            var sky = RenderWorld.Of(game).settings.sky;
            sky.stars = starry;
            sky.cloudCover = cover;
            // Up and away from the moon, whose glow would hide faint stars.
            AddCamera(game, Vector3.Zero, new Vector3(-35, 180, 0)).postProcessing = false;
            game.Run(1);
            return gl.Capture(game);
        }
        var plain = Sky(0, 0);
        var pic = Sky(stars ? 1 : 0, clouds ? 0.5f : 0);
        // Stars are points brighter than the sky a few pixels to either side; clouds are broad.
        var points = 0;
        var change = 0f;
        for (var y = 0; y < H; y++)
        for (var x = 3; x < W - 3; x++)
        {
            var l = Pixel(pic, x, y).lightness;
            if (l > Pixel(pic, x - 3, y).lightness + 15 && l > Pixel(pic, x + 3, y).lightness + 15)
                points++;
            change += MathF.Abs(l - Pixel(plain, x, y).lightness) / (H * (W - 6));
        }
        var name = $"stars {stars}, clouds {clouds}: {points} points, change {change}";
        Assert.True(stars ? points > 40 : points == 0, name);
        Assert.True(clouds ? change > 1.2f : change < 0.6f, name);
    }
}
