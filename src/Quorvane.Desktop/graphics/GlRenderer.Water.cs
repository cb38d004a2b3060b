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

    /// <summary>The scene mirrored in the sea's plane, at a reduced size: the opaque meshes above the water.</summary>
    void DrawReflection(RenderWorld world, Camera cam, WaterSurface water, QualityLevel q, int w, int h)
    {
        var target = Ensure(ref reflection, w, h, depth: true);
        target.BindForDrawing();
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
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
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        // The mirror is small and broken up by the ripples: light per vertex shows the same there,
        // and a lamp's pool per pixel would be lost in it.
        var mirrorQuality = MirrorQuality(q);
        UseMeshPrograms(pixelLighting: false);
        BeginMeshes(world, view, mirrorQuality);
        meshKind = DrawKind.Reflection;
        foreach (var r in world.renderers)
            if (IsVisible(r, view, out _) && r.alpha >= 1f && !r.additive)
                DrawMesh(r, view, mirrorQuality);
        meshKind = DrawKind.Mesh;
        UseMeshPrograms(q.pixelLighting);
        gl.Disable(EnableCap.DepthTest);
        target.Resolve();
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
        var swell = 0f;
        // By index: a foreach over the read-only list would box its enumerator every frame.
        var waves = water.waves.all;
        for (var i = 0; i < waves.Count; i++)
            swell += MathF.Abs(waves[i].amplitude);
        if (view.eye.Y <= water.level + swell + view.camera.nearClipPlane)
            return KeepAll;
        // A little under the lowest trough, so the clipped edge never reaches the surface.
        return new Vector4(0, 1, 0, -(water.level - swell - ClipBelowTrough));
    }

    const float ClipBelowTrough = 0.05f;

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
        // The same shelters the engine's height reads; one that stands clear of the crests changes nothing and is skipped.
        var shelters = world.shelters;
        var sheltered = 0;
        Span<Vector4> sa = stackalloc Vector4[SeaShelter.MaxShelters];
        Span<Vector4> sb = stackalloc Vector4[SeaShelter.MaxShelters];
        for (var i = 0; i < shelters.Count && i < SeaShelter.MaxShelters; i++)
        {
            var (u, v, cap, fadeWidth) = shelters[i].Terms(water.level, swell);
            if (cap >= 1)
                continue;
            sa[sheltered] = new Vector4(u, cap);
            sb[sheltered++] = new Vector4(v, fadeWidth);
        }
        p.Set("uShelterA", sa[..Math.Max(1, sheltered)]);
        p.Set("uShelterB", sb[..Math.Max(1, sheltered)]);
        p.Set("uShelterCount", q.waterWaves ? sheltered : 0);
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
