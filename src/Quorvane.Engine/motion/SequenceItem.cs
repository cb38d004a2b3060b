namespace Quorvane.Engine;

/// <summary>A tween placed at a time inside a sequence.</summary>
internal readonly record struct SequenceItem(float at, TweenState tween);
