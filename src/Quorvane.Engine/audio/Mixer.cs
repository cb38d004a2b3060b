namespace Quorvane.Engine;

/// <summary>
/// Mixes every playing voice of one game into interleaved stereo. The speakers pull on their own thread;
/// game code only changes voices under a short lock. With no device pulling, time is kept by the frame
/// clock, so clips still end and <see cref="AudioSource.isPlaying"/> still falls.
/// </summary>
public sealed class Mixer
{
    public const int Channels = 2;

    /// <summary>Output ceiling of the limiter: -1 dBFS.</summary>
    public const float Ceiling = 0.891f;

    /// <summary>Voices of one clip allowed at once; the oldest gives way.</summary>
    public const int MaxVoicesPerClip = 4;

    // Volume changes glide over this many seconds instead of jumping, so nothing clicks.
    const float GlideSeconds = 0.005f;

    readonly object gate = new();
    readonly List<Voice> voices = new();
    readonly List<AudioClip> ended = new();
    readonly Limiter limiter = new(Ceiling, releaseSeconds: 0.08f);
    readonly Game game;
    ISpeakers? speakers;
    bool live;

    public float masterVolume = 1f;

    Mixer(Game game)
    {
        this.game = game;
        game.AddFrameSystem(OnFrame);
        ConnectSpeakers();
    }

    /// <summary>The mixer of a game, made on first use and joined to the game's speakers.</summary>
    public static Mixer Of(Game game)
    {
        var m = game.TryGet<Mixer>();
        if (m != null)
            return m;
        m = new Mixer(game);
        game.Provide(m);
        return m;
    }

    /// <summary>True when a device pulls the mix.</summary>
    public bool isLive => live;

    void ConnectSpeakers()
    {
        if (speakers != null)
            return;
        speakers = game.TryGet<ISpeakers>();
        if (speakers != null)
            live = speakers.Connect(Render);
    }

    void OnFrame()
    {
        ConnectSpeakers();
        lock (gate)
        {
            if (!live)
                AdvanceSilently(game.time.unscaledDeltaTime);
            foreach (var v in voices)
                if (v.finished)
                    ended.Add(v.clip);
            voices.RemoveAll(v => v.finished);
        }
        // Outside the lock: a clip falling silent may let another clip's samples go.
        foreach (var clip in ended)
            clip.Detach();
        ended.Clear();
    }

    void AdvanceSilently(float seconds)
    {
        foreach (var v in voices)
        {
            if (v.finished || !v.clip.isReady)
                continue;
            v.fresh = false;
            if (v.stopping)
            {
                v.finished = true;
                continue;
            }
            if (v.paused)
                continue;
            v.position += seconds * AudioClip.SampleRate * v.pitch;
            var frames = v.clip.frames;
            if (v.position < frames)
                continue;
            if (v.loop && frames > 0)
                v.position %= frames;
            else
                v.finished = true;
        }
    }

    /// <summary>Mixes the next block. Silent while the game is paused; safe to call from any one thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        if (game.isPaused)
            return;
        var frames = output.Length / Channels;
        var glide = 1f / Math.Max(1f, GlideSeconds * AudioClip.SampleRate);
        lock (gate)
        {
            foreach (var v in voices)
                MixVoice(v, output, frames, glide);
        }
        var master = masterVolume;
        for (var i = 0; i < output.Length; i += 2)
        {
            var g = limiter.Gain(MathF.Max(MathF.Abs(output[i] * master), MathF.Abs(output[i + 1] * master)));
            output[i] *= master * g;
            output[i + 1] *= master * g;
        }
    }

    static void MixVoice(Voice v, Span<float> output, int frames, float glide)
    {
        if (v.finished)
            return;
        var data = v.clip.raw;
        if (data == null)
            return;
        v.fresh = false;
        var ch = v.clip.channels;
        var total = data.Length / ch;
        if (total == 0)
        {
            v.finished = true;
            return;
        }
        for (var f = 0; f < frames; f++)
        {
            var goal = v.EffectiveTarget;
            if (v.gain < goal)
                v.gain = MathF.Min(goal, v.gain + glide);
            else if (v.gain > goal)
                v.gain = MathF.Max(goal, v.gain - glide);
            if (v.gain <= 0f && (v.stopping || v.paused))
            {
                if (v.stopping)
                    v.finished = true;
                return;
            }
            var i0 = (int)v.position;
            var frac = (float)(v.position - i0);
            var i1 = i0 + 1;
            if (i1 >= total)
                i1 = v.loop ? 0 : i0;
            float l,
                r;
            if (ch == 1)
            {
                l = r = data[i0] + (data[i1] - data[i0]) * frac;
            }
            else
            {
                l = data[i0 * 2] + (data[i1 * 2] - data[i0 * 2]) * frac;
                r = data[i0 * 2 + 1] + (data[i1 * 2 + 1] - data[i0 * 2 + 1]) * frac;
            }
            var g = v.gain * (1f / AudioClip.Scale);
            output[f * 2] += l * g;
            output[f * 2 + 1] += r * g;
            v.position += v.pitch;
            if (v.position >= total)
            {
                if (v.loop)
                    v.position -= total;
                else
                {
                    v.finished = true;
                    return;
                }
            }
        }
    }

    internal Voice? Start(AudioSource? owner, AudioClip clip, float volume, float pitch, bool loop, bool oneShot)
    {
        if (oneShot && !clip.isReady)
        {
            clip.Request();
            return null;
        }
        // Counted before the samples are asked for and before the voice exists, so they cannot be
        // dropped as soon as they are made, nor from under the voice.
        clip.Attach(this);
        Voice? v = null;
        lock (gate)
        {
            if (!oneShot || !MergeOrMakeRoom(clip, volume))
            {
                v = new Voice(owner, clip)
                {
                    target = volume,
                    gain = volume,
                    pitch = MathF.Max(0.01f, pitch),
                    loop = loop,
                    isOneShot = oneShot,
                };
                voices.Add(v);
            }
        }
        if (v == null)
            clip.Detach();
        return v;
    }

    // Like sounds don't pile up: a copy started in the same instant only raises the first, and past
    // the cap the oldest copy fades out.
    bool MergeOrMakeRoom(AudioClip clip, float volume)
    {
        Voice? oldest = null;
        var count = 0;
        foreach (var v in voices)
        {
            if (v.clip != clip || !v.isOneShot || v.finished || v.stopping)
                continue;
            if (v.fresh)
            {
                v.target = v.gain = MathF.Max(v.target, volume);
                return true;
            }
            count++;
            if (oldest == null || v.position > oldest.position)
                oldest = v;
        }
        if (count >= MaxVoicesPerClip && oldest != null)
            oldest.stopping = true;
        return false;
    }

    internal void Change(Action change)
    {
        lock (gate)
            change();
    }

    /// <summary>
    /// What is sounding now (paused voices included): clip, volume and whether it is a one-shot.
    /// </summary>
    public IReadOnlyList<(AudioClip clip, float volume, bool oneShot)> Playing()
    {
        lock (gate)
            return voices.Where(v => !v.finished && !v.stopping).Select(v => (v.clip, v.target, v.isOneShot)).ToList();
    }
}
