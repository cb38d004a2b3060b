namespace Quorvane.Engine;

/// <summary>A named state of a channel: a clip played at its own speed.</summary>
public sealed class AnimatorState
{
    public required string name { get; init; }
    public required AnimationClip clip { get; init; }
    public float speed { get; init; } = 1f;
}
