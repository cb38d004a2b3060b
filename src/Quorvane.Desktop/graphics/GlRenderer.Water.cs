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
        BeginMeshes(world, view, q);
        foreach (var r in world.renderers)
            if (IsVisible(r, view, out _) && r.alpha >= 1f && !r.additive)
                DrawMesh(r, view, q);
        gl.Disable(EnableCap.DepthTest);
        target.Resolve();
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
        p.Set(
            "uOrigin",
            new Vector3(MathF.Round(view.eye.X / snap) * snap, water.level, MathF.Round(view.eye.Z / snap) * snap)
        );
        p.Set("uExtent", extent);
        p.Set("uDetail", water.detailRadius);
        var waves = water.waves.all;
        var count = Math.Min(waves.Count, Waves.MaxWaves);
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
        gl.BindVertexArray(grid.vao);
        unsafe
        {
            gl.DrawElements(PrimitiveType.Triangles, grid.indexCount, DrawElementsType.UnsignedInt, null);
            draws++;
        }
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
        var idx = new int[n * n * 6];
        var k = 0;
        for (var z = 0; z < n; z++)
        for (var x = 0; x < n; x++)
        {
            var i0 = z * (n + 1) + x;
            idx[k++] = i0;
            idx[k++] = i0 + n + 1;
            idx[k++] = i0 + 1;
            idx[k++] = i0 + 1;
            idx[k++] = i0 + n + 1;
            idx[k++] = i0 + n + 2;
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
        var grid = new WaterGrid(vao, vbo, ibo, (uint)idx.Length);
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

    readonly record struct WaterGrid(uint vao, uint vbo, uint ibo, uint indexCount);
}
