namespace Quorvane.Engine;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public readonly record struct AnimationEvent(float time, string name);
