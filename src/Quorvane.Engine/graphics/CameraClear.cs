namespace Quorvane.Engine;

/// <summary>What a camera fills its picture with before drawing.</summary>
public enum CameraClear : byte
{
    /// <summary>The procedural night sky of the render settings.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    Color,

    /// <summary>Keeps what earlier cameras drew; only depth is cleared (overlays, models over a page).</summary>
    DepthOnly,
}
