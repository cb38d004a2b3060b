using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Plays one looped music track at a time, at the music volume of the options, and cross-fades between
/// tracks. One instance lives for the whole run.
/// </summary>
public sealed class bgmPlay : Component
{
    // Volume while a video ad or the like speaks over the music.
    const float DuckedVolume = 0.01f;

    public static bgmPlay? Instance
    {
        get
        {
            var game = Game.CurrentOrNull;
            var found = game?.Single<bgmPlay>();
            if (game != null && found == null)
                game.log("no Singleton obj");
            return found;
        }
    }

    public AudioClip?[] bgm_sound = [];
    public AudioSource? audioSource;
    public float old_volume = -1f;
    public int bgm_index;
    public int old_bgm_index = -1;
    public float base_volue = 1f;
    public float fadeTimeSpeed = 5f;
    public bool bFadeMode;
    public int bFadrDir;
    public int nextIndex;
    public BGM_TYPE mCurIndex = BGM_TYPE.MAIN_1;

    public static bgmPlay Create(Game game, ISoundBank bank)
    {
        var go = new GameObject(game, "bgmPlay");
        go.AddComponent<AudioSource>();
        return go.AddComponent(new bgmPlay { bgm_sound = Enum.GetValues<BGM_TYPE>().Select(bank.Music).ToArray() });
    }

    public override void Awake() => game.ClaimSingle(this);

    public override void Start() => audioSource ??= GetComponent<AudioSource>();

    AudioSource? source => audioSource ??= GetComponent<AudioSource>();

    static float musicVolume => SoundOptions.Current.bgm_volume;

    float fullVolume => base_volue * musicVolume;

    AudioClip? At(int index) => index >= 0 && index < bgm_sound.Length ? bgm_sound[index] : null;

    public void playBGM(BGM_TYPE type, bool bForce) => _playBGM(type, bForce);

    public void playMain(bool bForce) => _playBGM(BGM_TYPE.MAIN_1, bForce);

    public void playBonusTime() => _playBGM(BGM_TYPE.BONUS_TIME, false);

    void _playBGM(BGM_TYPE type, bool bForce)
    {
        game.log($"_playBGM() mCurIndex={mCurIndex},type={type},bForce={bForce}");
        if (type == mCurIndex && !bForce)
            return;
        mCurIndex = type;
        if (musicVolume <= 0f)
            return;
        Loop(At((int)type), musicVolume);
    }

    void Loop(AudioClip? clip, float volume)
    {
        var s = source;
        if (s == null)
            return;
        s.clip = clip;
        s.loop = true;
        s.volume = volume;
        s.Play();
    }

    /// <summary>Plays a track by index without making it the current one.</summary>
    public void playMainWithIndex(int index) => Loop(At(index), fullVolume);

    public void playLoading()
    {
        if (musicVolume > 0f)
            Loop(At((int)BGM_TYPE.INTRO_SAY), musicVolume);
    }

    /// <summary>Any track but the first and the last, for the animal pages.</summary>
    public void playForAnimal()
    {
        if (bgm_sound.Length < 3)
            return;
        Loop(At(game.cosmetic.Range(1, bgm_sound.Length - 1)), fullVolume);
    }

    public void pauseBGM() => source?.Pause();

    public void resumeBGM() => source?.UnPause();

    public void volumeDown()
    {
        if (source == null)
            return;
        old_volume = source.volume;
        source.volume = DuckedVolume;
    }

    public void volumeUp()
    {
        if (old_volume > -1f && source != null)
        {
            source.volume = old_volume;
            old_volume = -1f;
        }
    }

    public void volumeUpForce()
    {
        if (source != null)
            source.volume = fullVolume;
        old_volume = -1f;
    }

    /// <summary>Applies a new music volume at once (the options page's slider).</summary>
    public void resetVolume()
    {
        if (source != null)
            source.volume = fullVolume;
    }

    /// <summary>Fades the music out and track <paramref name="index"/> in, over about <paramref name="time"/> seconds.</summary>
    public void fadeNextBGM(int index, float time)
    {
        bFadrDir = 0;
        nextIndex = index;
        // The step is per frame; real frame time, so a fade still ends while game time stands still.
        var frame = game.time.unscaledDeltaTime > 0f ? game.time.unscaledDeltaTime : 1f / 60f;
        fadeTimeSpeed = time > 0f ? frame / (time * 0.5f) * fullVolume : fullVolume;
        bFadeMode = true;
    }

    public void setBgmIndex(int index) => bgm_index = index;

    public void restoreBGM()
    {
        if (old_bgm_index < 0)
            return;
        bgm_index = old_bgm_index;
        _playBGM(BGM_TYPE.MAIN_1, false);
    }

    public override void Update()
    {
        if (!bFadeMode)
            return;
        var s = source;
        if (s == null)
        {
            bFadeMode = false;
            return;
        }
        if (bFadrDir == 0)
        {
            s.volume -= fadeTimeSpeed;
            if (s.volume > 0f)
                return;
            bFadrDir = 1;
            Loop(At(nextIndex), 0f);
            return;
        }
        var goal = fullVolume;
        s.volume += fadeTimeSpeed;
        if (s.volume < goal && fadeTimeSpeed > 0f)
            return;
        s.volume = goal;
        bFadeMode = false;
    }
}
