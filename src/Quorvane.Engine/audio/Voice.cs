namespace Quorvane.Engine;

/// <summary>One clip being played. Fields are shared with the audio thread under the mixer's lock.</summary>
internal sealed class Voice(AudioSource? owner, AudioClip clip)
{
    public readonly AudioSource? owner = owner;
    public readonly AudioClip clip = clip;
    public double position;
    public float pitch = 1f;
    public float scale = 1f;
    public float target;
    public float gain;
    public bool loop;
    public bool paused;
    public bool stopping;
    public bool finished;

    /// <summary>True while the voice has rendered nothing yet, so a duplicate can merge into it.</summary>
    public bool fresh = true;

    public bool isOneShot;

    public float EffectiveTarget => stopping || paused ? 0f : target;
}
