namespace Quorvane.Engine;

/// <summary>What one channel of one animator is playing: its state, the state it fades from, and times.</summary>
sealed class LayerRuntime
{
    public AnimatorState? state;
    public int[] binding = [];

    /// <summary>Seconds since the state began, not wrapped, so loops can be counted.</summary>
    public float time;
    public float previousTime;

    public AnimatorState? from;
    public int[] fromBinding = [];
    public float fromTime;
    public float fade;
    public float fadeLength;

    /// <summary>Bumped whenever the state changes, so event delivery notices a handler's Play.</summary>
    public int serial;

    public float normalizedTime => state == null ? 0 : time / state.clip.length;

    public static float ClipTime(AnimationClip clip, float t) =>
        clip.loop ? t - MathF.Floor(t / clip.length) * clip.length : MathF.Min(t, clip.length);
}
