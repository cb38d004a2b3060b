/*
 * Keeps one set of GL buffers per mesh object. Get creates the set on first use, stamps it with
 * the frame and refills it through Upload when the version differs. Sweep relies on those stamps
 * to free what has gone unused, so Get must be called in each frame that draws the mesh. A swept
 * mesh simply starts over at its next Get.
 */
using Quorvane.Engine;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Uploads each mesh once, again only when its version changes, and frees meshes no longer drawn.</summary>
sealed class GpuMeshCache(GL gl) : IDisposable
{
    const int ForgetAfterFrames = 600;
    readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Both arrays only grow, so they may be longer than the mesh in hand; uploads go by need and
    /// kept, not by array length.
    /// </summary>
    float[] scratch = new float[1024];
    int[] indexScratch = new int[1024];

    public int count => meshes.Count;

    public unsafe GpuMesh Get(Mesh mesh, int frame)
    {
        if (!meshes.TryGetValue(mesh, out var g))
        {
            var vao = gl.GenVertexArray();
            gl.BindVertexArray(vao);
            var vbo = gl.GenBuffer();
            var ibo = gl.GenBuffer();
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
            // The vertex array remembers this index buffer binding, so Upload and later draws get
            // it back by binding the vertex array alone.
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, ibo);
            GpuMesh.DescribeLayout(gl);
            g = new GpuMesh(vao, vbo, ibo);
            meshes[mesh] = g;
        }
        g.lastUsedFrame = frame;
        if (g.version != mesh.version || g.version == -1)
            Upload(mesh, g);
        // Only creating or uploading binds the vertex array; a plain hit binds nothing, so the
        // caller has to bind it.
        return g;
    }

    unsafe void Upload(Mesh mesh, GpuMesh g)
    {
        var n = mesh.positions.Length;
        var need = n * GpuMesh.FloatsPerVertex;
        if (scratch.Length < need)
            scratch = new float[need];
        for (var i = 0; i < n; i++)
        {
            var o = i * GpuMesh.FloatsPerVertex;
            var p = mesh.positions[i];
            // Missing attributes fall back per vertex: normal up, colour white, uv zero.
            var nr = i < mesh.normals.Length ? mesh.normals[i] : System.Numerics.Vector3.UnitY;
            var c = i < mesh.colors.Length ? mesh.colors[i] : Color.white;
            var uv = mesh.uvs != null && i < mesh.uvs.Length ? mesh.uvs[i] : default;
            scratch[o] = p.X;
            scratch[o + 1] = p.Y;
            scratch[o + 2] = p.Z;
            scratch[o + 3] = nr.X;
            scratch[o + 4] = nr.Y;
            scratch[o + 5] = nr.Z;
            scratch[o + 6] = c.r;
            scratch[o + 7] = c.g;
            scratch[o + 8] = c.b;
            scratch[o + 9] = c.a;
            scratch[o + 10] = uv.X;
            scratch[o + 11] = uv.Y;
        }
        gl.BindVertexArray(g.vao);
        // The array buffer binding is not part of the vertex array, so it is set again here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, g.vbo);
        fixed (float* p = scratch)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(need * sizeof(float)), p, BufferUsageARB.StaticDraw);
        // Indices past the vertex list would read outside the buffer: such triangles are dropped.
        // Both lists are built in buffers kept for the next upload: a mesh seen for the first time
        // in the middle of play (a fish leaping out of the sea) costs the frame no garbage.
        if (indexScratch.Length < mesh.indices.Length)
            indexScratch = new int[mesh.indices.Length];
        var kept = 0;
        // A leftover of one or two indices is ignored: with 7, the loop stops after i = 3.
        for (var i = 0; i + 2 < mesh.indices.Length; i += 3)
        {
            int a = mesh.indices[i],
                b = mesh.indices[i + 1],
                c = mesh.indices[i + 2];
            // The cast turns a negative index into a huge one, so one test covers both ends: with
            // n = 3, both -1 and 3 drop their triangle.
            if ((uint)a < n && (uint)b < n && (uint)c < n)
            {
                indexScratch[kept++] = a;
                indexScratch[kept++] = b;
                indexScratch[kept++] = c;
            }
        }
        fixed (int* p = indexScratch)
            gl.BufferData(
                BufferTargetARB.ElementArrayBuffer,
                (nuint)(kept * sizeof(int)),
                p,
                BufferUsageARB.StaticDraw
            );
        g.indexCount = (uint)kept;
        g.vertexCount = n;
        g.version = mesh.version;
    }

    /// <summary>Frees meshes that were not drawn for a while.</summary>
    public void Sweep(int frame)
    {
        List<Mesh>? old = null;
        // The limit is exclusive: at frame 1000, a mesh last used at 400 stays and one from 399
        // goes.
        foreach (var (m, g) in meshes)
            if (frame - g.lastUsedFrame > ForgetAfterFrames)
                (old ??= new()).Add(m);
        if (old == null)
            return;
        foreach (var m in old)
        {
            Free(meshes[m]);
            meshes.Remove(m);
        }
    }

    void Free(GpuMesh g)
    {
        gl.DeleteVertexArray(g.vao);
        gl.DeleteBuffer(g.vbo);
        gl.DeleteBuffer(g.ibo);
    }

    public void Dispose()
    {
        foreach (var g in meshes.Values)
            Free(g);
        meshes.Clear();
    }
}
