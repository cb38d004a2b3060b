using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Loads OpenGL entry points through the window system's lookup (SDL's GL proc address).</summary>
public static class GlLoader
{
    public static GL Load(Func<string, nint> getProcAddress) => GL.GetApi(name => getProcAddress(name));

    /// <summary>True when the driver is a software rasteriser (llvmpipe, softpipe, swrast).</summary>
    public static bool IsSoftware(GL gl) => IsSoftware(gl.GetStringS(StringName.Renderer) ?? "");

    /// <summary>True for the GL_RENDERER names of the rasterisers that run on the processor.</summary>
    public static bool IsSoftware(string glRenderer) =>
        glRenderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || glRenderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || glRenderer.Contains("swrast", StringComparison.OrdinalIgnoreCase)
        || glRenderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase);

    public static string Describe(GL gl) =>
        $"{gl.GetStringS(StringName.Version)} | {gl.GetStringS(StringName.Renderer)}";
}
