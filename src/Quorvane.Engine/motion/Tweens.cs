namespace Quorvane.Engine;

/// <summary>Kill and complete by target, for the running game.</summary>
public static class Tweens
{
    /// <summary>Stops every tween on the target where it is, or with <paramref name="complete"/> jumps each to its end first.</summary>
    public static int Kill(object target, bool complete = false) => TweenRunner.Of(Game.Current).Kill(target, complete);

    public static bool IsTweening(object target) => TweenRunner.Of(Game.Current).IsTweening(target);
}
