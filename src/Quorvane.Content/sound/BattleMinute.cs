using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Plays a scripted minute of battle through the real mixer (music, shots, hits, coins, monsters and
/// blasts) and measures it whole, music alone and effects alone.
/// </summary>
public static class BattleMinute
{
    const float Frame = 1f / 60f;

    /// <summary>The whole mix, then music alone, then effects alone: interleaved stereo, <paramref name="seconds"/> each.</summary>
    public static (float[] all, float[] music, float[] effects) Record(SoundBank bank, float seconds = 60f) =>
        (
            Play(bank, seconds, music: true, effects: true),
            Play(bank, seconds, music: true, effects: false),
            Play(bank, seconds, music: false, effects: true)
        );

    static float[] Play(SoundBank bank, float seconds, bool music, bool effects)
    {
        using var game = new Game(seed: 5) { strict = true };
        var speakers = new PulledSpeakers();
        game.Provide<ISpeakers>(speakers);
        var data = new GameObject(game, "data").AddComponent<QXGameData>();
        data.GameOption.bgm_volume = music ? 1f : 0f;
        data.GameOption.effect_sound_valume = effects ? 1f : 0f;
        bank.Install(game);
        Mixer.Of(game);
        game.Step(Frame);
        bgmPlay.Instance!.playBGM(BGM_TYPE.GAME_1, true);
        var sp = soundPlay.Instance!;
        var output = new float[(int)(seconds * AudioClip.SampleRate) * 2];
        var block = (int)(Frame * AudioClip.SampleRate) * 2;
        var rng = new Random(3);
        var written = 0;
        for (var frame = 0; written < output.Length; frame++)
        {
            Script(sp, frame, rng);
            game.Step(Frame);
            var n = Math.Min(block, output.Length - written);
            speakers.fill!(output.AsSpan(written, n));
            written += n;
        }
        return output;
    }

    // What a minute of a real stage sounds like (counted from a recorded one): a monster hit every
    // four seconds, a blow taken, a death with its coins and a monster entering every twenty or
    // thirty seconds, and one blast.
    static void Script(soundPlay sp, int frame, Random rng)
    {
        if (frame % 240 == 30)
            sp.monsterSound((MONSTER_SOUND_ID)((int)MONSTER_SOUND_ID.HIT_1 + rng.Next(3)));
        if (frame % 1200 == 600)
            sp.monsterSound(MONSTER_SOUND_ID.NEAR_ATTACK_3);
        if (frame % 1200 == 620)
            sp.effectSound(SOUND_ID.QV_0051);
        if (frame % 1200 == 900)
        {
            sp.monsterSound(MONSTER_SOUND_ID.DIE_1);
            sp.effectSound(SOUND_ID.QV_0006);
        }
        if (frame % 1200 is 930 or 950 or 970)
            sp.effectSound(SOUND_ID.QV_0014_1);
        if (frame % 1800 == 60)
            sp.monsterSound(MONSTER_SOUND_ID.ENTER_1);
        if (frame == 2000)
            sp.battleSound(BATTLE_SOUND_ID.FAR_ATTACK_EXPLOSION_2);
    }

    sealed class PulledSpeakers : ISpeakers
    {
        public AudioFill? fill;

        public bool Connect(AudioFill f)
        {
            fill = f;
            return true;
        }

        public void Disconnect() => fill = null;

        public void Dispose() { }
    }
}
