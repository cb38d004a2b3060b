namespace Quorvane.Engine;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType : byte
{
    /// <summary>Jumps back to the start value.</summary>
    Restart,

    /// <summary>Plays back and forth.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended, by the same change.</summary>
    Incremental,
}
