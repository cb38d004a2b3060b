/*
 * Renders the same scripted fight three times offline, checks the loudness of the results and
 * writes the full mix to battle_minute.wav. Report calls Play once per combination of music and
 * effects, and only the volume options differ between the runs. Play steps a fresh game frame by
 * frame, lets Script trigger that frame's sounds, then pulls the mixed audio through
 * PulledSpeakers into one interleaved stereo buffer.
 */
using System.Globalization;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Plays a scripted minute of battle through the real mixer (music, shots, hits, coins, monsters and
/// blasts) and measures it whole, music alone and effects alone.
/// </summary>
internal static class BattleMinute
{
    const float Seconds = 60f;
    const float Frame = 1f / 60f;

    /// <summary>
    /// Returns the number of failed checks, so zero means the mix passed.
    /// </summary>
    public static int Report(SoundBank bank, string outDir)
    {
        var all = Play(bank, music: true, effects: true);
        var musicOnly = Play(bank, music: true, effects: false);
        var effectsOnly = Play(bank, music: false, effects: true);
        Wav.Write(Path.Combine(outDir, "battle_minute.wav"), all, 2);
        var lufs = Loudness.Integrated(all, 2);
        var peak = Loudness.PeakDb(all);
        var m = Loudness.Integrated(musicOnly, 2);
        var e = Loudness.Integrated(effectsOnly, 2);
        // Positive when the effects are louder: effects at -20 and music at -28 LUFS give 8, which
        // passes. The limits 6 and 10 pass too.
        var gap = e - m;
        var faults = new List<string>();
        if (lufs is < -23 or > -18)
            faults.Add("loudness outside -23 to -18 LUFS");
        if (peak >= -1f)
            faults.Add("peak not under -1 dBFS");
        if (gap is < 6 or > 10)
            faults.Add("music not 6-10 dB under the effects");
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"battle minute: {lufs:0.0} LUFS, peak {peak:0.0} dBFS; music alone {m:0.0} LUFS, effects alone {e:0.0} LUFS, music {gap:0.0} dB under{(faults.Count > 0 ? "  FAULT " + string.Join("; ", faults) : "")}"
            )
        );
        return faults.Count;
    }

    static float[] Play(SoundBank bank, bool music, bool effects)
    {
        // The fixed seeds here and for rng repeat the same choices in every run, so the three
        // measurements can be compared.
        using var game = new Game(seed: 5) { strict = true };
        var speakers = new PulledSpeakers();
        game.Provide<ISpeakers>(speakers);
        var data = new GameObject(game, "data").AddComponent<QXGameData>();
        data.GameOption.bgm_volume = music ? 1f : 0f;
        data.GameOption.effect_sound_valume = effects ? 1f : 0f;
        bank.Install(game);
        game.Step(Frame);
        bgmPlay.Instance!.playBGM(BGM_TYPE.GAME_1, true);
        var sp = soundPlay.Instance!;
        var output = new float[(int)(Seconds * AudioClip.SampleRate) * 2];
        // Counts floats, not stereo frames, as do written and the output length; hence the
        // doubling.
        var block = (int)(Frame * AudioClip.SampleRate) * 2;
        var rng = new Random(3);
        var written = 0;
        for (var frame = 0; written < output.Length; frame++)
        {
            Script(sp, frame, rng);
            game.Step(Frame);
            // The last block is cut to what is left, so the buffer is filled exactly.
            var n = Math.Min(block, output.Length - written);
            // Needs Connect to have been called by now, since fill is null until then.
            speakers.fill!(output.AsSpan(written, n));
            written += n;
        }
        return output;
    }

    // Roughly what a busy stage sounds like: a shot every 0.8 s, most of them hitting, coins after
    // kills, a monster now and then and a blast every eight seconds.
    static void Script(soundPlay sp, int frame, Random rng)
    {
        if (frame % 48 == 0)
            sp.battleSound(BATTLE_SOUND_ID.FAR_ATTACK_1);
        // The draw happens only on the frame that matches, a third of a second after the shot, so
        // moving a cue changes the random sequence that later cues get.
        if (frame % 48 == 20 && rng.NextDouble() < 0.8)
            sp.effectSound(SOUND_ID.QV_0033);
        // Next(3) gives 0 to 2, so this picks HIT_1 or one of the two values after it.
        if (frame % 48 == 22 && rng.NextDouble() < 0.5)
            sp.monsterSound((MONSTER_SOUND_ID)((int)MONSTER_SOUND_ID.HIT_1 + rng.Next(3)));
        if (frame % 180 == 30)
        {
            sp.monsterSound(MONSTER_SOUND_ID.DIE_2);
            sp.effectSound(SOUND_ID.QV_0032);
        }
        // Eight coins per three-second cycle, at frames 40, 44 and so on to 68, starting just
        // after the death at frame 30.
        if (frame % 180 is >= 40 and < 70 && frame % 4 == 0)
            sp.playCoinMove();
        if (frame % 480 == 100)
            sp.battleSound(BATTLE_SOUND_ID.FAR_ATTACK_EXPLOSION_2);
        if (frame % 300 == 150)
            sp.monsterSound(MONSTER_SOUND_ID.ENTER_2);
        if (frame % 600 == 400)
            sp.effectSound(SOUND_ID.QV_0040);
    }

    sealed class PulledSpeakers : ISpeakers
    {
        public AudioFill? fill;

        /// <summary>
        /// Only keeps the callback; no sound is produced until Play calls it.
        /// </summary>
        public bool Connect(AudioFill f)
        {
            fill = f;
            return true;
        }

        public void Disconnect() => fill = null;

        public void Dispose() { }
    }
}
