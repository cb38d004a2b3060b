using System.Numerics;

namespace Quorvane.Engine;

/// <summary>One pointer as the UI sees it, handed to the event interfaces.</summary>
public sealed class PointerEvent
{
    public int pointerId;
    public Vector2 position;

    /// <summary>Movement since the last event, in game pixels.</summary>
    public Vector2 delta;
    public Vector2 pressPosition;

    /// <summary>Wheel movement, positive away from the user.</summary>
    public float scrollDelta;

    /// <summary>The object that took the press, and the one under the pointer now.</summary>
    public GameObject? pressTarget;
    public GameObject? hovered;
    public bool dragging;

    /// <summary>Set by a handler to keep the event from going to its parents.</summary>
    public bool used;
}
