using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Plays the game's sound effects as one-shots, at the volumes the options give at each call. One
/// instance lives for the whole run.
/// </summary>
public sealed class soundPlay : Component
{
    // Coin sounds of one burst allowed before the burst must rest.
    const int CoinsPerBurst = 2;
    const float CoinBurstRest = 0.03f;
    const float SubSoundBusy = 0.1f;

    public static soundPlay? Instance => Game.CurrentOrNull?.Single<soundPlay>();

    public AudioClip?[] effect_sound = [];
    public AudioClip?[] monster_sound = [];
    public AudioSource? audioSource;
    public AudioSource[] subAudioSources = [];
    public AudioClip?[] battle_sound = [];
    public int sub_src_index;
    public bool bSound;
    public float base_volue = 1f;
    public Routine? move_coin_id;
    public int bPlayerCoinMove;

    /// <summary>Builds the sound player with its own source and <paramref name="subSources"/> spare ones.</summary>
    public static soundPlay Create(Game game, ISoundBank bank, int subSources = 4)
    {
        var go = new GameObject(game, "soundPlay");
        go.AddComponent<AudioSource>();
        var subs = new AudioSource[subSources];
        for (var i = 0; i < subSources; i++)
            subs[i] = new GameObject(game, $"subSource{i}", go.transform).AddComponent<AudioSource>();
        var sp = new soundPlay
        {
            effect_sound = Enum.GetValues<SOUND_ID>().Select(bank.Effect).ToArray(),
            monster_sound = Enum.GetValues<MONSTER_SOUND_ID>().Select(bank.Monster).ToArray(),
            battle_sound = Enum.GetValues<BATTLE_SOUND_ID>().Select(bank.Battle).ToArray(),
            subAudioSources = subs,
        };
        go.AddComponent(sp);
        return sp;
    }

    public override void Awake() => game.ClaimSingle(this);

    public override void Start() => audioSource ??= GetComponent<AudioSource>();

    AudioSource? source => audioSource ??= GetComponent<AudioSource>();

    float effectVolume => base_volue * SoundOptions.Current.effect_sound_valume;

    static AudioClip? At(AudioClip?[] clips, int index) => index >= 0 && index < clips.Length ? clips[index] : null;

    /// <summary>The button click; muted only by the touch volume, and as loud as the effects.</summary>
    public void clickSound()
    {
        if (SoundOptions.Current.touch_sound_volume > 0f)
            source?.PlayOneShot(At(effect_sound, 0), effectVolume);
    }

    public void effectSound(SOUND_ID id) => effectSound(At(effect_sound, (int)id));

    public void effectSound(AudioClip? clip)
    {
        if (SoundOptions.Current.effect_sound_valume > 0f)
            source?.PlayOneShot(clip, effectVolume);
    }

    public void monsterSound(MONSTER_SOUND_ID id) => effectSound(At(monster_sound, (int)id));

    public void battleSound(BATTLE_SOUND_ID id) => effectSound(At(battle_sound, (int)id));

    /// <summary>Plays on the next spare source in turn, scaled by <paramref name="volume"/>.</summary>
    public void effectSoundWithVolume(SOUND_ID id, float volume)
    {
        if (SoundOptions.Current.effect_sound_valume <= 0f || subAudioSources.Length == 0)
            return;
        bSound = true;
        if (sub_src_index >= subAudioSources.Length)
            sub_src_index = 0;
        subAudioSources[sub_src_index].PlayOneShot(At(effect_sound, (int)id), effectVolume * volume);
        sub_src_index = (sub_src_index + 1) % subAudioSources.Length;
        StartRoutine(clearSoundFlag());
    }

    IEnumerator<Wait> clearSoundFlag()
    {
        yield return Wait.RealSeconds(SubSoundBusy);
        bSound = false;
    }

    /// <summary>A coin flying to its counter. A burst of coins gives two sounds, not a wall of them.</summary>
    public void playCoinMove()
    {
        if (bPlayerCoinMove >= CoinsPerBurst)
            return;
        bPlayerCoinMove++;
        effectSound(SOUND_ID.QV_0014_1);
        StopRoutine(move_coin_id);
        move_coin_id = StartRoutine(endCoinBurst());
    }

    // Real seconds: a burst must end even while game time stands still behind a page.
    IEnumerator<Wait> endCoinBurst()
    {
        yield return Wait.RealSeconds(CoinBurstRest);
        bPlayerCoinMove = 0;
        move_coin_id = null;
    }

    /// <summary>Cuts every one-shot still playing.</summary>
    public void stopSound() => source?.Stop();
}
