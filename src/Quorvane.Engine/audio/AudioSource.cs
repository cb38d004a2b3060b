namespace Quorvane.Engine;

/// <summary>
/// Plays clips from an object: one main clip (looped or not) and any number of one-shots over it.
/// Stopping or hiding the source ends all of them.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = new();
    Voice? main;
    float volumeValue = 1f;
    float pitchValue = 1f;
    bool loopValue;
    bool pausedAll;

    public AudioClip? clip;

    /// <summary>Each one-shot's pitch is varied by up to this fraction, so repeats don't sound stamped.</summary>
    public float oneShotPitchSpread = 0.03f;

    Mixer mixer => Mixer.Of(game);

    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(value, 0f, 1f);
            Sync();
        }
    }

    public float pitch
    {
        get => pitchValue;
        set
        {
            pitchValue = value;
            Sync(v => v.pitch = MathF.Max(0.01f, value), onlyMain: true);
        }
    }

    public bool loop
    {
        get => loopValue;
        set
        {
            loopValue = value;
            Sync(v => v.loop = value, onlyMain: true);
        }
    }

    /// <summary>True while the main clip plays (not paused, not finished). One-shots don't count.</summary>
    public bool isPlaying => main is { finished: false, stopping: false, paused: false };

    /// <summary>Seconds into the main clip.</summary>
    public float time
    {
        get => main == null ? 0f : (float)(main.position / AudioClip.SampleRate);
        set
        {
            if (main != null && clip != null)
                mixer.Change(() => main.position = Math.Clamp(value, 0f, clip.length) * AudioClip.SampleRate);
        }
    }

    /// <summary>Starts <see cref="clip"/> from the beginning, ending the main clip already playing.</summary>
    public void Play()
    {
        EndMain();
        pausedAll = false;
        if (clip == null || !gameObject.activeInHierarchy)
            return;
        main = mixer.Start(this, clip, volumeValue, pitchValue, loopValue, oneShot: false);
    }

    /// <summary>Plays a clip over whatever plays, at the source volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (shot == null || !gameObject.activeInHierarchy)
            return;
        oneShots.RemoveAll(v => v.finished);
        var spread = Math.Clamp(oneShotPitchSpread, 0f, 0.5f);
        var p = pitchValue * (1f + game.cosmetic.Range(-spread, spread));
        var v = mixer.Start(this, shot, volumeValue * Math.Max(0f, volumeScale), p, loop: false, oneShot: true);
        if (v == null)
            return;
        v.scale = Math.Max(0f, volumeScale);
        v.paused = pausedAll;
        oneShots.Add(v);
    }

    public void Stop()
    {
        EndMain();
        if (oneShots.Count > 0)
            mixer.Change(() =>
            {
                foreach (var v in oneShots)
                    v.stopping = true;
            });
        oneShots.Clear();
        pausedAll = false;
    }

    public void Pause() => SetPaused(true);

    public void UnPause() => SetPaused(false);

    void SetPaused(bool value)
    {
        pausedAll = value;
        Sync(v => v.paused = value, onlyMain: false);
    }

    void EndMain()
    {
        if (main == null)
            return;
        var m = main;
        main = null;
        mixer.Change(() => m.stopping = true);
    }

    void Sync(Action<Voice>? extra = null, bool onlyMain = false)
    {
        if (main == null && oneShots.Count == 0)
            return;
        mixer.Change(() =>
        {
            if (main != null)
            {
                main.target = volumeValue;
                extra?.Invoke(main);
            }
            foreach (var v in oneShots)
            {
                v.target = volumeValue * v.scale;
                if (!onlyMain)
                    extra?.Invoke(v);
            }
        });
    }

    public override void OnDisable() => Stop();

    public override void OnDestroy() => Stop();
}
