using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>What a draw call was for, as counted by a <see cref="IDrawTally"/>.</summary>
public enum DrawKind
{
    /// <summary>A scene mesh seen by an on-screen camera.</summary>
    Mesh,

    /// <summary>A scene mesh drawn again, mirrored, into the sea's reflection.</summary>
    Reflection,

    /// <summary>A scene mesh drawn by a camera into a picture (portraits, previews).</summary>
    Picture,
    Sea,
    Sky,
    Shadows,
    Particles,
    Lightning,
    Ui,

    /// <summary>Full-screen passes: bloom, blur, depth of field and the composite.</summary>
    FullScreen,
}

/// <summary>Told of every draw call of a frame while set on the renderer: for measuring, never for drawing.</summary>
public interface IDrawTally
{
    /// <param name="renderer">The mesh's renderer for the three mesh kinds, else null.</param>
    void Drawn(DrawKind kind, MeshRenderer? renderer, int vertices, int triangles);
}
