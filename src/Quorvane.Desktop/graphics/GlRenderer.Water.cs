using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

public sealed partial class GlRenderer
{
    RenderTarget? reflection;

    // One grid per density asked for; a level change keeps the others for when it changes back.
    readonly Dictionary<int, WaterGrid> waterGrids = new();

    static WaterSurface? VisibleWater(RenderWorld world, Camera cam)
    {
        foreach (var w in world.waters)
            if (w.isActiveAndEnabled && cam.SeesLayer(w.gameObject.layer) && cam.transform.position.Y > w.level)
                return w;
        return null;
    }

    /// <summary>
    /// The scene mirrored in the sea's plane, at a reduced size: the opaque meshes above the water.
    /// Drawn after the opaque scene, whose depth tells which mirror images the sea may show at all.
    /// </summary>
    void DrawReflection(RenderWorld world, View seen, WaterSurface water, QualityLevel q, int w, int h)
    {
        var cam = seen.camera;
        var mirror = Matrix4x4.CreateReflection(new Plane(0, 1, 0, -water.level));
        var viewProj =
            mirror
            * cam.worldToCameraMatrix
            * Camera.Perspective(cam.fieldOfView, w / (float)h, cam.nearClipPlane, cam.farClipPlane);
        var eye = Vector3.Transform(cam.transform.position, mirror);
        var view = new View(
            cam,
            viewProj,
            eye,
            new Vector4(0, 1, 0, -(water.level + water.clipPlaneOffset)),
            water.level
        );
        FindMirrored(world, view, seen, water, q, w, h);
        var target = Ensure(ref reflection, w, h, depth: true);
        target.BindForDrawing();
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        // The mirror is small and broken up by the ripples: light per vertex shows the same there,
        // and a lamp's pool per pixel would be lost in it.
        var mirrorQuality = MirrorQuality(q);
        UseMeshPrograms(pixelLighting: false);
        BeginMeshes(world, view, mirrorQuality);
        meshKind = DrawKind.Reflection;
        foreach (var r in mirrored)
            DrawMesh(r, view, mirrorQuality);
        meshKind = DrawKind.Mesh;
        UseMeshPrograms(q.pixelLighting);
        gl.Disable(EnableCap.DepthTest);
        target.Resolve();
    }

    /// <summary>Whether a software rasteriser leaves out of the mirror what the sea cannot show; off only to compare.</summary>
    internal bool mirrorOnlyWhatShows = true;

    // The opaque meshes the mirror may show, and a query for each on a software rasteriser.
    readonly List<MeshRenderer> mirrored = new();
    readonly List<(Vector3 center, float radius)> mirrorImages = new();
    uint[] mirrorQueries = [];
    GlProgram crestProgram = null!;

    // No vertex data: the rectangle's corners are uniforms.
    uint crestVao;
    static readonly string[] CornerNames = ["uCorner[0]", "uCorner[1]", "uCorner[2]", "uCorner[3]"];

    /// <summary>
    /// The opaque meshes above the water that the mirror may show. The sea shows its mirror only
    /// where the opaque scene leaves it in sight, so on a software rasteriser, which pays for every
    /// vertex on one thread, a mesh is left out when the sea over its image, widened by what the
    /// ripples shift the mirror by, lies wholly behind the opaque scene: as a character standing on
    /// an island does.
    /// </summary>
    void FindMirrored(RenderWorld world, View mirrorView, View seen, WaterSurface water, QualityLevel q, int w, int h)
    {
        mirrored.Clear();
        mirrorImages.Clear();
        foreach (var r in world.renderers)
            if (IsVisible(r, mirrorView, out var center, out var radius) && r.alpha >= 1f && !r.additive)
            {
                mirrored.Add(r);
                var image = center with { Y = 2 * mirrorView.mirrorLevel - center.Y };
                // The sphere itself, and a swell's rise: the ripple's shift is added on the screen.
                mirrorImages.Add((image, radius + MathF.Abs(r.swellAmplitude)));
            }
        var crest = water.level + (q.waterWaves ? Swell(water) : 0);
        // An eye at the crests or under them sees the sea from too low for the plane to stand for it.
        if (
            !software
            || !mirrorOnlyWhatShows
            || mirrored.Count == 0
            || seen.eye.Y <= crest + seen.camera.nearClipPlane
            || !Matrix4x4.Invert(seen.viewProj, out var inverse)
        )
            return;
        if (mirrorQueries.Length < mirrored.Count)
        {
            if (mirrorQueries.Length > 0)
                gl.DeleteQueries(mirrorQueries);
            mirrorQueries = new uint[Math.Max(mirrored.Count, mirrorQueries.Length * 2)];
            gl.GenQueries(mirrorQueries);
        }
        // The sea's normal moves the mirror's lookup by up to 0.04 of the picture per unit of its
        // sideways part, which the waves' steepest slope and the ripples bound; the mirror's texel
        // blurs one more. In the units of the screen's -1 to 1.
        var slope = 0f;
        var waves = water.waves.all;
        for (var i = 0; q.waterWaves && i < waves.Count; i++)
            slope += MathF.Abs(waves[i].amplitude) * Waves.Terms(waves[i]).k;
        var tip = MathF.Min(1, slope + 0.06f * MathF.Sqrt(2) * MathF.Sqrt(1 + slope * slope));
        var shift = new Vector2(0.08f * tip + 2f / w, 0.08f * tip + 2f / h);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        crestProgram.Use();
        crestProgram.Set("uViewProj", seen.viewProj);
        if (crestVao == 0)
            crestVao = gl.GenVertexArray();
        gl.BindVertexArray(crestVao);
        // For each mesh: whether it was counted, and whether it is left out without counting.
        Span<SeaSight> sight = stackalloc SeaSight[mirrored.Count];
        Span<Vector3> corners = stackalloc Vector3[4];
        for (var i = 0; i < mirrored.Count; i++)
        {
            var (image, half) = mirrorImages[i];
            // Only the image's part under the surface is mirrored.
            var low = image - new Vector3(half);
            var high = image + new Vector3(half);
            high.Y = MathF.Min(high.Y, water.level);
            sight[i] = SeaOver(seen, inverse, low, high, crest, shift, corners);
            if (sight[i] != SeaSight.Asked)
                continue;
            gl.BeginQuery(QueryTarget.AnySamplesPassed, mirrorQueries[i]);
            for (var c = 0; c < 4; c++)
                crestProgram.Set(CornerNames[c], corners[c]);
            gl.DrawArrays(PrimitiveType.TriangleFan, 0, 4);
            gl.EndQuery(QueryTarget.AnySamplesPassed);
            draws++;
        }
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        var kept = 0;
        for (var i = 0; i < mirrored.Count; i++)
        {
            var inSight = sight[i] == SeaSight.Hidden ? 0 : 1;
            if (sight[i] == SeaSight.Asked)
                gl.GetQueryObject(mirrorQueries[i], QueryObjectParameterName.Result, out inSight);
            if (inSight != 0)
                mirrored[kept++] = mirrored[i];
        }
        mirrored.RemoveRange(kept, mirrored.Count - kept);
    }

    enum SeaSight : byte
    {
        /// <summary>The rectangle is off the screen.</summary>
        Hidden,

        /// <summary>It reaches the horizon or behind the eye: taken as in sight.</summary>
        Unknown,

        /// <summary>It is on the crest plane in front, to be counted.</summary>
        Asked,
    }

    /// <summary>
    /// The screen's rectangle over where a box shows on the crest plane, widened by the shift, and
    /// its corners on that plane.
    /// </summary>
    static SeaSight SeaOver(
        View seen,
        Matrix4x4 inverse,
        Vector3 low,
        Vector3 high,
        float crest,
        Vector2 shift,
        Span<Vector3> corners
    )
    {
        var eye = seen.eye;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var c = 0; c < 8; c++)
        {
            var p = new Vector3(
                (c & 4) != 0 ? high.X : low.X,
                (c & 2) != 0 ? high.Y : low.Y,
                (c & 1) != 0 ? high.Z : low.Z
            );
            // Along the line of sight onto the crest plane: the same point of the screen.
            var onPlane = eye + (p - eye) * ((crest - eye.Y) / (p.Y - eye.Y));
            var clip = Vector4.Transform(new Vector4(onPlane, 1), seen.viewProj);
            if (clip.W <= 1e-4f)
                return SeaSight.Unknown;
            var ndc = new Vector2(clip.X, clip.Y) / clip.W;
            min = Vector2.Min(min, ndc);
            max = Vector2.Max(max, ndc);
        }
        min = Vector2.Max(min - shift, new Vector2(-1));
        max = Vector2.Min(max + shift, new Vector2(1));
        if (min.X >= max.X || min.Y >= max.Y)
        {
            return SeaSight.Hidden;
        }
        for (var c = 0; c < 4; c++)
        {
            var x = c is 1 or 2 ? max.X : min.X;
            var y = c >= 2 ? max.Y : min.Y;
            var near = Vector4.Transform(new Vector4(x, y, -1, 1), inverse);
            var far = Vector4.Transform(new Vector4(x, y, 1, 1), inverse);
            var a = new Vector3(near.X, near.Y, near.Z) / near.W;
            var b = new Vector3(far.X, far.Y, far.Z) / far.W;
            // A corner whose line of sight does not come down to the plane in front of the eye.
            if (b.Y >= a.Y || a.Y <= crest)
                return SeaSight.Unknown;
            corners[c] = a + (b - a) * ((crest - a.Y) / (b.Y - a.Y));
        }
        return SeaSight.Asked;
    }

    QualityLevel? mirrorQuality;

    /// <summary>The level's features for the mirrored pass: every lamp lit per vertex. Made once per level.</summary>
    QualityLevel MirrorQuality(QualityLevel q)
    {
        if (mirrorQuality == null || mirrorQuality.name != q.name)
            mirrorQuality = q with { pixelLighting = false, pixelLamps = 0 };
        return mirrorQuality;
    }

    /// <summary>
    /// The plane under which the sea hides everything from this view, or one that keeps all: the
    /// line from an eye above the highest crest to a point under the lowest trough crosses the surface.
    /// </summary>
    static Vector4 HiddenUnderSea(View view, WaterSurface? water)
    {
        if (water == null || view.mirrored)
            return KeepAll;
        var swell = Swell(water);
        if (view.eye.Y <= water.level + swell + view.camera.nearClipPlane)
            return KeepAll;
        // A little under the lowest trough, so the clipped edge never reaches the surface.
        return new Vector4(0, 1, 0, -(water.level - swell - ClipBelowTrough));
    }

    const float ClipBelowTrough = 0.05f;

    /// <summary>How far the waves may raise or lower the sea from its level: the sum of their amplitudes.</summary>
    static float Swell(WaterSurface water)
    {
        var swell = 0f;
        // By index: a foreach over the read-only list would box its enumerator every frame.
        var waves = water.waves.all;
        for (var i = 0; i < waves.Count; i++)
            swell += MathF.Abs(waves[i].amplitude);
        return swell;
    }

    void DrawWater(RenderWorld world, View view, WaterSurface water, QualityLevel q, Vector4? reflectionViewport)
    {
        var grid = WaterGridFor(q.waterGridCells);
        var p = reflectionViewport != null && reflection != null ? waterReflectingProgram : waterProgram;
        SetLighting(p, world, view);
        SetSky(p, world);
        SetNearestLights(p, new Vector3(view.eye.X, water.level, view.eye.Z), 30f, q.maxPointLights);
        p.Set("uViewProj", view.viewProj);
        var extent = Math.Max(view.camera.farClipPlane * 1.05f, 20f);
        var snap = MathF.Max(1f, extent / 256f);
        var origin = new Vector3(
            MathF.Round(view.eye.X / snap) * snap,
            water.level,
            MathF.Round(view.eye.Z / snap) * snap
        );
        p.Set("uOrigin", origin);
        p.Set("uExtent", extent);
        p.Set("uDetail", water.detailRadius);
        var waves = water.waves.all;
        var count = Math.Min(waves.Count, Waves.MaxWaves);
        var swell = 0f;
        for (var i = 0; i < count; i++)
            swell += MathF.Abs(waves[i].amplitude);
        Span<Vector4> a = stackalloc Vector4[Waves.MaxWaves];
        Span<Vector4> b = stackalloc Vector4[Waves.MaxWaves];
        for (var i = 0; i < count; i++)
        {
            var (k, dir, omega) = Waves.Terms(waves[i]);
            a[i] = new Vector4(dir.X, dir.Y, waves[i].amplitude, k);
            b[i] = new Vector4(omega, waves[i].phase, 0, 0);
        }
        p.Set("uWaveA", a[..Math.Max(1, count)]);
        p.Set("uWaveB", b[..Math.Max(1, count)]);
        // A flat sea skips the sum altogether rather than scaling it by zero.
        p.Set("uWaveCount", q.waterWaves ? count : 0);
        p.Set("uWaveTime", water.waveTime);
        p.Set("uWaveOn", q.waterWaves ? 1f : 0f);
        p.Set("uDeep", water.deepColor.rgb);
        p.Set("uShallow", water.shallowColor.rgb);
        p.Set("uMoonPath", water.moonPath);
        p.Set("uReflectivity", water.reflectivity);
        if (reflectionViewport is { } vp && reflection != null)
        {
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, reflection.color);
            p.Set("uReflection", 1);
            p.Set("uViewport", vp);
            gl.ActiveTexture(TextureUnit.Texture0);
        }
        DrawSeenBlocks(grid, view, origin, extent, q.waterWaves ? swell : 0);
    }

    /// <summary>A grid in [-1, 1], dense in the middle and coarse at the rim; it is stretched to the far plane.</summary>
    unsafe WaterGrid WaterGridFor(int cells)
    {
        var n = Math.Clamp(cells, 8, 256);
        if (waterGrids.TryGetValue(n, out var existing))
            return existing;
        var verts = new float[(n + 1) * (n + 1) * GpuMesh.FloatsPerVertex];
        static float Warp(float t) => MathF.Sign(t) * MathF.Pow(MathF.Abs(t), 2.2f);
        for (var z = 0; z <= n; z++)
        for (var x = 0; x <= n; x++)
        {
            var o = (z * (n + 1) + x) * GpuMesh.FloatsPerVertex;
            verts[o] = Warp(x / (float)n * 2 - 1);
            verts[o + 2] = Warp(z / (float)n * 2 - 1);
            verts[o + 4] = 1;
        }
        // Indices go block by block, so that each block is one run of them and blocks out of sight are skipped.
        var idx = new int[n * n * 6];
        var blocks = new WaterBlock[GridBlocks * GridBlocks];
        var k = 0;
        for (var bz = 0; bz < GridBlocks; bz++)
        for (var bx = 0; bx < GridBlocks; bx++)
        {
            int x0 = bx * n / GridBlocks,
                x1 = (bx + 1) * n / GridBlocks,
                z0 = bz * n / GridBlocks,
                z1 = (bz + 1) * n / GridBlocks;
            var first = k;
            for (var z = z0; z < z1; z++)
            for (var x = x0; x < x1; x++)
            {
                var i0 = z * (n + 1) + x;
                idx[k++] = i0;
                idx[k++] = i0 + n + 1;
                idx[k++] = i0 + 1;
                idx[k++] = i0 + 1;
                idx[k++] = i0 + n + 1;
                idx[k++] = i0 + n + 2;
            }
            blocks[bz * GridBlocks + bx] = new WaterBlock(
                new Vector2(Warp(x0 / (float)n * 2 - 1), Warp(z0 / (float)n * 2 - 1)),
                new Vector2(Warp(x1 / (float)n * 2 - 1), Warp(z1 / (float)n * 2 - 1)),
                first,
                k - first,
                (x1 - x0 + 1) * (z1 - z0 + 1)
            );
        }
        var vao = gl.GenVertexArray();
        gl.BindVertexArray(vao);
        var vbo = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        fixed (float* p = verts)
            gl.BufferData(
                BufferTargetARB.ArrayBuffer,
                (nuint)(verts.Length * sizeof(float)),
                p,
                BufferUsageARB.StaticDraw
            );
        var ibo = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ibo);
        fixed (int* p = idx)
            gl.BufferData(
                BufferTargetARB.ElementArrayBuffer,
                (nuint)(idx.Length * sizeof(int)),
                p,
                BufferUsageARB.StaticDraw
            );
        GpuMesh.DescribeLayout(gl);
        var grid = new WaterGrid(vao, vbo, ibo, blocks);
        waterGrids[n] = grid;
        return grid;
    }

    void DisposeWaterGrids()
    {
        foreach (var g in waterGrids.Values)
        {
            gl.DeleteVertexArray(g.vao);
            gl.DeleteBuffer(g.vbo);
            gl.DeleteBuffer(g.ibo);
        }
        waterGrids.Clear();
    }

    /// <summary>
    /// Draws the grid's blocks that the view may see, in one call: the grid spans the far plane all
    /// round the eye, and most of it lies behind or beside the camera.
    /// </summary>
    unsafe void DrawSeenBlocks(WaterGrid grid, View view, Vector3 origin, float extent, float swell)
    {
        var planes = stackalloc Vector4[4];
        SidePlanes(view.viewProj, planes);
        var blocks = grid.blocks;
        var counts = stackalloc uint[blocks.Length];
        var offsets = stackalloc void*[blocks.Length];
        uint runs = 0;
        var vertices = 0;
        var indices = 0;
        var last = -1;
        foreach (var b in blocks)
        {
            var lo = new Vector3(origin.X + b.min.X * extent, origin.Y - swell, origin.Z + b.min.Y * extent);
            var hi = new Vector3(origin.X + b.max.X * extent, origin.Y + swell, origin.Z + b.max.Y * extent);
            if (!BoxInside(planes, lo, hi))
                continue;
            // A block that follows the one before in the index buffer lengthens its run.
            if (runs > 0 && last == b.firstIndex)
                counts[runs - 1] += (uint)b.indexCount;
            else
            {
                counts[runs] = (uint)b.indexCount;
                offsets[runs] = (void*)(b.firstIndex * sizeof(int));
                runs++;
            }
            last = b.firstIndex + b.indexCount;
            vertices += b.vertexCount;
            indices += b.indexCount;
        }
        if (runs == 0)
            return;
        gl.BindVertexArray(grid.vao);
        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, runs);
        draws++;
        tally?.Drawn(DrawKind.Sea, null, vertices, indices / 3);
    }

    /// <summary>The four side planes of a view-projection (x·n + w ≥ 0 inside); they meet at the eye.</summary>
    static unsafe void SidePlanes(Matrix4x4 m, Vector4* planes)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = w + x;
        planes[1] = w - x;
        planes[2] = w + y;
        planes[3] = w - y;
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    static unsafe bool BoxInside(Vector4* planes, Vector3 lo, Vector3 hi)
    {
        for (var i = 0; i < 4; i++)
        {
            var p = planes[i];
            // The box's corner furthest along the plane's normal.
            var far = new Vector3(p.X >= 0 ? hi.X : lo.X, p.Y >= 0 ? hi.Y : lo.Y, p.Z >= 0 ? hi.Z : lo.Z);
            if (Vector3.Dot(new Vector3(p.X, p.Y, p.Z), far) + p.W < 0)
                return false;
        }
        return true;
    }

    /// <summary>Blocks along a side of the sea grid.</summary>
    const int GridBlocks = 8;

    /// <summary>A block of the grid: its corners in the grid's [-1, 1] square and its run of indices.</summary>
    readonly record struct WaterBlock(Vector2 min, Vector2 max, int firstIndex, int indexCount, int vertexCount);

    readonly record struct WaterGrid(uint vao, uint vbo, uint ibo, WaterBlock[] blocks);
}
