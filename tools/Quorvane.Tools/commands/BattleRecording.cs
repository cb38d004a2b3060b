using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// A minute of real play recorded from the game's mixer: a new save booted headless, taken through
/// the title into its first stage, and the stages that follow fought while the mixer's output is kept.
/// The fight runs on its own; the player only picks the first card offered and never falls.
/// </summary>
public static class BattleRecording
{
    const float Dt = 1f / 60f;

    /// <summary>Interleaved stereo of <paramref name="seconds"/> of fighting, or null with what stopped it.</summary>
    public static (float[]? samples, string? failure) Record(float seconds, bool music, bool effects, int seed = 7)
    {
        using var temp = new TempFolder("quorvane-battle-sound-");
        var folder = temp.path;
        var clock = new SoakClock(new DateTimeOffset(2026, 6, 1, 9, 0, 0, TimeSpan.Zero));
        using var s = new WorldSession(folder, seed, clock: clock);
        var recorder = new Recorder((int)(seconds * AudioClip.SampleRate) * 2);
        s.game.AddFrameSystem(() => recorder.Pull(s));
        s.game.AddFrameSystem(() => clock.Advance(TimeSpan.FromSeconds(s.game.time.unscaledDeltaTime)));
        s.ReachMain();
        // Headless play runs faster than the clock, so wait for the music a player would already have.
        SoundBank.Shared.renderer.WaitIdle(TimeSpan.FromMinutes(2));
        var option = QXGameData.Instance!.GameOption;
        option.effect_sound_valume = effects ? 1f : 0f;
        if (!music)
        {
            option.bgm_volume = 0f;
            bgmPlay.Instance?.pauseBGM();
        }
        s.game.Provide<ISpeakers>(recorder);
        var waited = 0f;
        var heard = new Dictionary<string, int>();
        while (!recorder.full)
        {
            if (s.game.errors.Count > 0)
                return (null, "exception: " + s.game.errors[0]);
            if (!s.flow.isInGame() && SoakPlayer.ReachStage(s, clock) is { } stuck)
                return (null, stuck);
            if (s.flow.battleField is { } field)
            {
                if (field.bAbilityOpen && (waited += Dt) > 1.2f)
                {
                    field.closeAbiltyPopup(SKILL_ITEM.SPEED_UP);
                    waited = 0;
                }
                if (field.mAvatar.getHP() < field.mAvatar.getHPMax() / 3)
                    field.mAvatar.initHP(field.mAvatar.getHPMax());
            }
            s.game.Step(Dt);
            if (s.flow.isInGame())
                Count(Mixer.Of(s.game), heard);
        }
        if (Environment.GetEnvironmentVariable("QUORVANE_SOUND_LOG") == "1")
            foreach (var (name, n) in heard.OrderByDescending(h => h.Value))
                Console.WriteLine($"    {n, 4} x {name}");
        return (recorder.samples, null);
    }

    static readonly HashSet<AudioClip> lastFrame = new();

    // Counts each one-shot once when it starts sounding.
    static void Count(Mixer mixer, Dictionary<string, int> heard)
    {
        var now = mixer.Playing().Where(p => p.oneShot).Select(p => p.clip).ToHashSet();
        foreach (var c in now.Except(lastFrame))
            heard[c.name] = heard.GetValueOrDefault(c.name) + 1;
        lastFrame.Clear();
        lastFrame.UnionWith(now);
    }

    /// <summary>Speakers pulled once a frame; what plays during a stage is kept until the buffer is full.</summary>
    sealed class Recorder(int length) : ISpeakers
    {
        public readonly float[] samples = new float[length];
        AudioFill? fill;
        int written;
        double owed;
        float[] scratch = new float[4096];

        public bool full => written >= samples.Length;

        public void Pull(WorldSession s)
        {
            if (fill == null)
                return;
            owed += s.game.time.unscaledDeltaTime * AudioClip.SampleRate;
            var frames = (int)owed;
            owed -= frames;
            var n = frames * 2;
            if (scratch.Length < n)
                scratch = new float[n];
            var block = scratch.AsSpan(0, n);
            fill(block);
            if (!s.flow.isInGame() || full)
                return;
            var keep = Math.Min(n, samples.Length - written);
            block[..keep].CopyTo(samples.AsSpan(written));
            written += keep;
        }

        public bool Connect(AudioFill f)
        {
            fill = f;
            return true;
        }

        public void Disconnect() => fill = null;

        public void Dispose() { }
    }
}
