/*
 * Collects triangles in a growing CPU array and streams them to a single vertex buffer. A batch
 * runs in a fixed order: Clear, then Vertex or Quad for each shape, then one Upload, then Draw for
 * any range of what was uploaded. The array and the GPU buffer keep their size between batches, so
 * steady use stops allocating.
 */
using System.Numerics;
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Triangles built on the CPU each frame (effects, UI), streamed to one buffer.</summary>
sealed unsafe class DynamicBuffer : IDisposable
{
    readonly GL gl;
    readonly uint vao;
    readonly uint vbo;
    float[] data = new float[GpuMesh.FloatsPerVertex * 1024];
    int floats;
    nuint capacityBytes;

    public DynamicBuffer(GL gl)
    {
        this.gl = gl;
        vao = gl.GenVertexArray();
        gl.BindVertexArray(vao);
        vbo = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        // The layout is recorded in the bound vertex array and refers to the bound buffer, so both
        // must be bound before this call.
        GpuMesh.DescribeLayout(gl);
    }

    public int vertexCount => floats / GpuMesh.FloatsPerVertex;

    public void Clear() => floats = 0;

    public void Vertex(Vector3 p, Color c, Vector2 uv)
    {
        // Doubling keeps the number of copies low; Clear only resets the count, so the grown array
        // is reused.
        if (floats + GpuMesh.FloatsPerVertex > data.Length)
            Array.Resize(ref data, data.Length * 2);
        var d = data.AsSpan(floats, GpuMesh.FloatsPerVertex);
        d[0] = p.X;
        d[1] = p.Y;
        d[2] = p.Z;
        // A fixed (0, 1, 0) fills the slots between position and colour; callers supply no normal.
        d[3] = 0;
        d[4] = 1;
        d[5] = 0;
        d[6] = c.r;
        d[7] = c.g;
        d[8] = c.b;
        d[9] = c.a;
        d[10] = uv.X;
        d[11] = uv.Y;
        floats += GpuMesh.FloatsPerVertex;
    }

    /// <summary>Two triangles; corners in order around the quad.</summary>
    public void Quad(
        Vector3 a,
        Vector3 b,
        Vector3 c,
        Vector3 d,
        Color col,
        Vector2 ua,
        Vector2 ub,
        Vector2 uc,
        Vector2 ud
    )
    {
        Vertex(a, col, ua);
        Vertex(b, col, ub);
        Vertex(c, col, uc);
        Vertex(a, col, ua);
        Vertex(c, col, uc);
        Vertex(d, col, ud);
    }

    /// <summary>Uploads everything added and draws vertices [first, first + count).</summary>
    public void Upload()
    {
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        var bytes = (nuint)(floats * sizeof(float));
        fixed (float* p = data)
        {
            if (bytes > capacityBytes)
            {
                // At least doubles: with 48000 bytes held, a need of 50000 allocates 96000 and a
                // need of 120000 allocates 120000. The old contents are dropped, which is harmless
                // because the whole used range is written next.
                capacityBytes = Math.Max(bytes, capacityBytes * 2);
                gl.BufferData(BufferTargetARB.ArrayBuffer, capacityBytes, null, BufferUsageARB.StreamDraw);
            }
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, p);
        }
    }

    /// <summary>Draw calls issued so far; the renderer reads the difference over a frame.</summary>
    public int draws { get; private set; }

    public void Draw(int first, int count)
    {
        // A negative count would turn into a huge unsigned one in the cast below.
        if (count <= 0)
            return;
        gl.BindVertexArray(vao);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        draws++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vbo);
    }
}
