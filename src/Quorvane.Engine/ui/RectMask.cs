namespace Quorvane.Engine;

/// <summary>Clips everything under the object to its rectangle, for drawing and for the pointer.</summary>
public sealed class RectMask : Component { }
