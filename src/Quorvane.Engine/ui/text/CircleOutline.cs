using System.Numerics;

namespace Quorvane.Engine;

/// <summary>Puts a stroke round the glyphs of the text on the same object; text over the 3D view wants one.</summary>
public sealed class CircleOutline : Component
{
    public Color effectColor = new(0, 0, 0, 1);

    /// <summary>The stroke's reach outside the glyphs, in canvas units (the larger component is used).</summary>
    public Vector2 effectDistance = new(2, 2);

    internal float width => MathF.Max(MathF.Abs(effectDistance.X), MathF.Abs(effectDistance.Y));
}
