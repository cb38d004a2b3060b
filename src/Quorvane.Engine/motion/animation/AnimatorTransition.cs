namespace Quorvane.Engine;

/// <summary>
/// Moves a channel from <see cref="from"/> (null: any state) to <see cref="to"/> when every
/// condition holds and, with an exit time, once the current clip has played that far.
/// </summary>
public sealed class AnimatorTransition
{
    public required string? from { get; init; }
    public required string to { get; init; }
    public AnimatorCondition[] conditions { get; init; } = [];

    /// <summary>Normalised time of the source state that must be reached; null means at once.</summary>
    public float? exitTime { get; init; }
    public float fade { get; init; } = 0.1f;

    /// <summary>An any-state transition may restart the state it leads to only when this is set.</summary>
    public bool canTransitionToSelf { get; init; }
}
