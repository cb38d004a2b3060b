using System.Numerics;

namespace Quorvane.Engine;

/// <summary>A UI rectangle placed by its anchored position, in canvas pixels.</summary>
public interface IAnchorTarget
{
    Vector2 anchoredPosition { get; set; }
}
