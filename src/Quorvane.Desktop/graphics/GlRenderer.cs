using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// Draws a game with OpenGL 3.3: every shown camera and canvas in draw order. The 3D picture has the
/// game's resolution, or the framebuffer's where that is smaller, and is scaled into the window;
/// canvases draw at the window's real size. Colours are premultiplied throughout.
/// </summary>
public sealed partial class GlRenderer : IDisposable
{
    readonly GL gl;

    readonly MeshPrograms meshPrograms;

    // Meshes lit per pixel, or per vertex with the nearest lamps per pixel where the level asks.
    bool pixelLit;

    // Lit with no lamp: for meshes drawn with the pass's lighting alone.
    GlProgram meshProgram => meshPrograms.For(pixelLit, false, false, 0, 0, out _);
    readonly GlProgram[] skyPrograms;
    readonly GlProgram waterProgram;
    readonly GlProgram waterReflectingProgram;
    readonly GlProgram[] fxPrograms;
    readonly GlProgram uiProgram;
    readonly GpuMeshCache meshes;
    readonly GpuTextureCache textures;
    readonly DynamicBuffer dynamic;
    readonly uint fullScreenVao;
    readonly uint fullScreenVbo;
    readonly Dictionary<RenderTexture, RenderTarget> cameraTargets = new(ReferenceEqualityComparer.Instance);
    readonly List<(float order, Camera? camera, Canvas? canvas)> layers = new();
    RenderTarget? scene;

    // Where the area drawn into starts in the framebuffer: the corner past a letterbox's bars.
    (int x, int y) origin;
    int frame;
    int draws;

    // Drawing on a software rasteriser: every pixel is paid for on the processor.
    bool software;
    int dynamicDrawsAtStart;

    /// <summary>How often the last frame laid a 3D picture over the framebuffer, by a copy or the composite.</summary>
    public int pictureCopies { get; private set; }

    /// <summary>Draw calls the last finished frame issued, blits and full-screen passes included.</summary>
    public int drawCalls { get; private set; }

    /// <summary>When set, hears of every draw call: what it was for and how many vertices and triangles it sent.</summary>
    public IDrawTally? tally;

    // What the meshes drawn now are for: the on-screen picture, the sea's mirror or a camera's picture.
    DrawKind meshKind = DrawKind.Mesh;

    /// <param name="releaseDrawOnly">
    /// Let draw-only pictures drop their pixels once uploaded: for the program, which never reads
    /// them back; tools that also draw on the processor keep them.
    /// </param>
    readonly List<GlProgram> programs = new();
    int linkedAhead;

    GlProgram Program(string name, string vertex, string fragment, string defines = "")
    {
        var p = new GlProgram(gl, name, vertex, fragment, defines);
        programs.Add(p);
        return p;
    }

    /// <summary>
    /// Compiles one program not used yet, if any is left, and says whether one was. Called between
    /// frames, it has every program ready by the time a scene first draws it, without holding up
    /// the first frame.
    /// </summary>
    public bool LinkOneAhead()
    {
        while (linkedAhead < programs.Count && programs[linkedAhead].isLinked)
            linkedAhead++;
        if (linkedAhead == programs.Count)
            return false;
        programs[linkedAhead++].Link();
        return true;
    }

    public GlRenderer(GL gl, bool releaseDrawOnly = false)
    {
        this.gl = gl;
        meshPrograms = new MeshPrograms(
            (name, defines) => Program(name, MeshShader.Vertex, MeshShader.Fragment, defines)
        );
        skyPrograms = CreateSkyPrograms();
        waterProgram = Program("water", WaterShader.Vertex, WaterShader.Fragment);
        waterReflectingProgram = Program(
            "reflecting water",
            WaterShader.Vertex,
            WaterShader.Fragment,
            "#define REFLECTION\n"
        );
        fxPrograms = FxShader
            .Kinds.Select(kind => Program($"effects {kind}", FxShader.Vertex, FxShader.Fragment, $"#define {kind}\n"))
            .ToArray();
        uiProgram = Program("ui", UiShader.Vertex, UiShader.Fragment);
        meshes = new GpuMeshCache(gl);
        textures = new GpuTextureCache(gl, releaseDrawOnly);
        dynamic = new DynamicBuffer(gl);
        (fullScreenVao, fullScreenVbo) = CreateFullScreenTriangle();
        CreatePostPrograms();
    }

    /// <summary>Meshes are lit per pixel from now on, or per vertex with the nearest lamps per pixel where the level asks.</summary>
    void UseMeshPrograms(bool pixelLighting) => pixelLit = pixelLighting;

    /// <summary>Draws the game into the window's framebuffer (0) of the given size.</summary>
    public void Render(Game game, int framebufferWidth, int framebufferHeight) =>
        RenderTo(game, 0, framebufferWidth, framebufferHeight);

    /// <summary>Draws the game into a framebuffer object of the given size.</summary>
    public void RenderTo(Game game, uint framebuffer, int width, int height) =>
        RenderTo(game, framebuffer, new Viewport(0, 0, width, height));

    /// <summary>
    /// Draws the game into one rectangle of a framebuffer and leaves the rest as it was: a
    /// letterboxed window is drawn in place, with no picture of its own to copy between the bars.
    /// </summary>
    public void RenderTo(Game game, uint framebuffer, Viewport area)
    {
        origin = (area.x, area.y);
        var width = area.width;
        var height = area.height;
        frame++;
        draws = 0;
        pictureCopies = 0;
        software = game.screen.softwareRenderer;
        dynamicDrawsAtStart = dynamic.draws;
        skyTime = game.time.unscaledTime;
        var world = RenderWorld.Of(game);
        var q = world.quality.features;
        UseMeshPrograms(q.pixelLighting);
        gl.Enable(EnableCap.ClipDistance0);
        DrawCameraTargets(world);
        CollectLayers(game, world);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(origin.x, origin.y, (uint)width, (uint)height);
        gl.Disable(EnableCap.ScissorTest);
        // A 3D picture at the bottom is copied over the whole framebuffer, or clears it first when
        // it has to be laid over it: clearing here as well would fill every pixel twice.
        if (layers.Count == 0 || layers[0].camera == null)
            ClearFramebuffer(width, height);

        var i = 0;
        while (i < layers.Count)
        {
            if (layers[i].canvas is { } canvas)
            {
                DrawCanvas(game, canvas, framebuffer, width, height);
                i++;
                continue;
            }
            var start = i;
            while (i < layers.Count && layers[i].camera != null)
                i++;
            DrawCameraGroup(game, world, q, start, i, framebuffer, width, height);
        }
        drawCalls = draws + dynamic.draws - dynamicDrawsAtStart;
        if (frame % 300 == 0)
        {
            meshes.Sweep(frame);
            textures.Sweep(frame);
        }
    }

    /// <summary>Clears the area drawn into; a clear that covers the whole framebuffer costs no more for the scissor.</summary>
    void ClearFramebuffer(int width, int height)
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(origin.x, origin.y, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }

    void CollectLayers(Game game, RenderWorld world)
    {
        layers.Clear();
        foreach (var c in world.cameras)
            if (c.isActiveAndEnabled && c.targetTexture == null)
                AddLayer((c.depth, c, null));
        // The UI system's canvases: shown, top-level and laid out this frame, back to front.
        if (game.TryGet<UiSystem>() is { } ui)
        {
            // By index: a foreach over the read-only list would box its enumerator every frame.
            var canvases = ui.drawnCanvases;
            for (var i = 0; i < canvases.Count; i++)
                if (canvases[i].isActiveAndEnabled && !canvases[i].isDestroyed)
                    AddLayer((canvases[i].drawOrder, null, canvases[i]));
        }
    }

    /// <summary>Keeps the layers sorted as they come; on equal order, cameras (added first) stay under canvases.</summary>
    void AddLayer((float order, Camera? camera, Canvas? canvas) layer)
    {
        var at = layers.Count;
        while (at > 0 && layers[at - 1].order > layer.order)
            at--;
        layers.Insert(at, layer);
    }

    /// <summary>Cameras that draw into a render texture go first, so the screen can show their pictures.</summary>
    void DrawCameraTargets(RenderWorld world)
    {
        foreach (var cam in world.cameras)
        {
            if (!cam.isActiveAndEnabled || cam.targetTexture is not { } rt)
                continue;
            if (rt.released)
            {
                if (cameraTargets.Remove(rt, out var old))
                    old.Dispose();
                continue;
            }
            if (!cameraTargets.TryGetValue(rt, out var target))
            {
                target = new RenderTarget(gl, rt.width, rt.height, rt.depthBits > 0);
                cameraTargets[rt] = target;
            }
            target.BindForDrawing();
            meshKind = DrawKind.Picture;
            DrawCamera(world, cam, target, world.quality.features, allowReflection: false, firstInTarget: true);
            meshKind = DrawKind.Mesh;
            target.Resolve();
        }
    }

    /// <summary>The GL texture for a picture; a render texture gives its camera's colour buffer.</summary>
    uint TextureFor(Texture2D texture)
    {
        if (texture.renderTarget is { } rt)
            return cameraTargets.TryGetValue(rt, out var t) ? t.color : textures.Get(Texture2D.whitePixel, frame);
        return textures.Get(texture, frame);
    }

    unsafe (uint, uint) CreateFullScreenTriangle()
    {
        var vao = gl.GenVertexArray();
        gl.BindVertexArray(vao);
        var vbo = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        float[] v = [-1, -1, 0, 3, -1, 0, -1, 3, 0];
        fixed (float* p = v)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(v.Length * sizeof(float)), p, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, 3 * sizeof(float), (void*)0);
        return (vao, vbo);
    }

    void DrawFullScreen(DrawKind kind = DrawKind.FullScreen)
    {
        gl.BindVertexArray(fullScreenVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        draws++;
        tally?.Drawn(kind, null, 3, 1);
    }

    /// <summary>Draws vertices [first, first + count) of what was streamed into the dynamic buffer.</summary>
    void DrawDynamic(DrawKind kind, int first, int count)
    {
        dynamic.Draw(first, count);
        tally?.Drawn(kind, null, count, count / 3);
    }

    RenderTarget Ensure(ref RenderTarget? target, int w, int h, bool depth, int samples = 0)
    {
        if (target == null || !target.Matches(w, h, samples, depth))
        {
            target?.Dispose();
            target = new RenderTarget(gl, w, h, depth, samples);
        }
        return target;
    }

    public void Dispose()
    {
        meshPrograms.Dispose();
        foreach (var p in skyPrograms)
            p.Dispose();
        waterProgram.Dispose();
        waterReflectingProgram.Dispose();
        foreach (var p in fxPrograms)
            p.Dispose();
        uiProgram.Dispose();
        DisposePost();
        meshes.Dispose();
        textures.Dispose();
        dynamic.Dispose();
        foreach (var t in cameraTargets.Values)
            t.Dispose();
        scene?.Dispose();
        reflection?.Dispose();
        DisposeWaterGrids();
        gl.DeleteVertexArray(fullScreenVao);
        gl.DeleteBuffer(fullScreenVbo);
    }
}
