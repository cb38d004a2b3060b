using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Loads OpenGL entry points through the window system's lookup (SDL's GL proc address).</summary>
public static class GlLoader
{
    public static GL Load(Func<string, nint> getProcAddress) => GL.GetApi(name => getProcAddress(name));

    /// <summary>True when the driver is a software rasteriser (llvmpipe, softpipe, swrast).</summary>
    public static bool IsSoftware(GL gl)
    {
        var renderer = gl.GetStringS(StringName.Renderer) ?? "";
        return renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase);
    }

    public static string Describe(GL gl) =>
        $"{gl.GetStringS(StringName.Version)} | {gl.GetStringS(StringName.Renderer)}";
}
