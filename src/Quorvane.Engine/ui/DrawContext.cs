namespace Quorvane.Engine;

/// <summary>What a widget needs to know to draw: the canvas's units and the real pixel density.</summary>
public readonly record struct DrawContext(Canvas canvas, float renderScale, float unscaledTime);
