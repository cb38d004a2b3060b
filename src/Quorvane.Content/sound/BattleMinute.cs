using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Plays a scripted minute of battle through the real mixer (music, shots, hits, coins, monsters and
/// blasts) and measures it whole, music alone and effects alone.
/// </summary>
public static class BattleMinute
{
    const float Seconds = 60f;
    const float Frame = 1f / 60f;

    /// <summary>The whole mix, then music alone, then effects alone: interleaved stereo, one minute each.</summary>
    public static (float[] all, float[] music, float[] effects) Record(SoundBank bank) =>
        (
            Play(bank, music: true, effects: true),
            Play(bank, music: true, effects: false),
            Play(bank, music: false, effects: true)
        );

    static float[] Play(SoundBank bank, bool music, bool effects)
    {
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

    // Roughly what a busy stage sounds like: a shot every 0.8 s, most of them hitting, coins after
    // kills, a monster now and then and a blast every eight seconds.
    static void Script(soundPlay sp, int frame, Random rng)
    {
        if (frame % 48 == 0)
            sp.battleSound(BATTLE_SOUND_ID.FAR_ATTACK_1);
        if (frame % 48 == 20 && rng.NextDouble() < 0.8)
            sp.effectSound(SOUND_ID.QV_0033);
        if (frame % 48 == 22 && rng.NextDouble() < 0.5)
            sp.monsterSound((MONSTER_SOUND_ID)((int)MONSTER_SOUND_ID.HIT_1 + rng.Next(3)));
        if (frame % 180 == 30)
        {
            sp.monsterSound(MONSTER_SOUND_ID.DIE_2);
            sp.effectSound(SOUND_ID.QV_0032);
        }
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

        public bool Connect(AudioFill f)
        {
            fill = f;
            return true;
        }

        public void Disconnect() => fill = null;

        public void Dispose() { }
    }
}
