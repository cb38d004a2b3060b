/*
 * Selects which start value a tween reads and which property, setter or timeline it drives.
 */
namespace Quorvane.Engine;

/// <summary>What a tween drives.</summary>
internal enum TweenOp : byte
{
    Float,
    Position,
    LocalPosition,
    LocalScale,
    Rotation,
    LocalRotation,
    LookAt,
    Jump,
    ShakePosition,
    ShakeRotation,
    Fade,
    RendererAlpha,
    Sequence,
}
