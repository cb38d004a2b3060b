/*
 * Holds the GL names, counts and upload state of one mesh and sets its vertex layout. GpuMeshCache
 * creates, fills and deletes the GL objects; nothing here frees them.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>A mesh on the card: interleaved position, normal, colour, uv; 32-bit indices.</summary>
sealed class GpuMesh(uint vao, uint vbo, uint ibo)
{
    public const int FloatsPerVertex = 12;
    public readonly uint vao = vao;
    public readonly uint vbo = vbo;
    public readonly uint ibo = ibo;
    /// <summary>
    /// -1 means nothing is uploaded yet, which makes GpuMeshCache.Get fill the buffers.
    /// </summary>
    public int version = -1;
    public uint indexCount;
    public int vertexCount;
    public int lastUsedFrame;

    /// <summary>Describes the interleaved layout to the bound vertex array.</summary>
    public static unsafe void DescribeLayout(GL gl)
    {
        // In floats, 3 + 3 + 4 + 2 = 12, so uv starts at 10. The vertex buffer must be bound as
        // well, since each pointer call records it.
        const uint stride = FloatsPerVertex * sizeof(float);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)(3 * sizeof(float)));
        gl.EnableVertexAttribArray(2);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)(6 * sizeof(float)));
        gl.EnableVertexAttribArray(3);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)(10 * sizeof(float)));
    }
}
