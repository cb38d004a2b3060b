using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Every clip of the game, made on a background thread: the effects first, then the music heard in
/// normal play, which stays; the rest of the music is made when it or a piece it may follow starts,
/// and let go again once neither plays (a minute of music is 11 MB).
/// </summary>
public sealed class SoundBank : ISoundBank, IDisposable
{
    static readonly BGM_TYPE[] MadeAtStart = [BGM_TYPE.MAIN_1, BGM_TYPE.GAME_1, BGM_TYPE.GAME_2, BGM_TYPE.GAME_PIRATE];

    readonly Dictionary<SOUND_ID, (AudioClip clip, SoundKind kind)> effects = new();
    readonly Dictionary<MONSTER_SOUND_ID, (AudioClip clip, SoundKind kind)> monsters = new();
    readonly Dictionary<BATTLE_SOUND_ID, (AudioClip clip, SoundKind kind)> battles = new();
    readonly Dictionary<BGM_TYPE, AudioClip> music = new();

    // What the game may play next while a piece plays, beyond the music that stays: the lobby leads to
    // a land game's countdown, which leads to its bonus time; the event's lobby leads to the countdown.
    static readonly (BGM_TYPE piece, BGM_TYPE[] next)[] Next =
    [
        (BGM_TYPE.MAIN_1, [BGM_TYPE.GAME_READY]),
        (BGM_TYPE.MAIN_HALLOWEEN, [BGM_TYPE.GAME_READY]),
        (BGM_TYPE.GAME_READY, [BGM_TYPE.BONUS_TIME]),
    ];

    /// <summary>Keeps the music that is playing or may play next, and lets the rest go.</summary>
    public readonly ClipShelf shelf = new();

    public readonly ClipRenderer renderer = new();

    static readonly Lazy<SoundBank> shared = new(() => new SoundBank());

    /// <summary>
    /// The clips are fixed data, so every game in a process plays from one bank: made once, in the
    /// background, however many games a tool or test run starts.
    /// </summary>
    public static SoundBank Shared => shared.Value;

    public SoundBank(bool lazyMusic = true)
    {
        // The first page's sounds, then the lobby music (a second or two to make) while other workers
        // make the remaining effects (milliseconds each), then the rest of the music.
        SOUND_ID[] first = [SOUND_ID.QV_0001, SOUND_ID.QV_0004, SOUND_ID.QV_0005, SOUND_ID.QV_0008, SOUND_ID.QV_0009];
        foreach (var id in first)
            Effect(id, EffectRecipes.For(id));
        QueueMusic(BGM_TYPE.MAIN_1, lazy: false);
        foreach (var id in Enum.GetValues<SOUND_ID>().Except(first))
            Effect(id, EffectRecipes.For(id));
        foreach (var id in Enum.GetValues<MONSTER_SOUND_ID>())
        {
            var (kind, make) = CreatureRecipes.For(id);
            monsters[id] = (renderer.Queue($"monster {id}", 1, Leveled(make, kind)), kind);
        }
        foreach (var id in Enum.GetValues<BATTLE_SOUND_ID>())
        {
            var (kind, make) = CreatureRecipes.For(id);
            battles[id] = (renderer.Queue($"battle {id}", 1, Leveled(make, kind)), kind);
        }
        foreach (var t in MadeAtStart.Concat(Enum.GetValues<BGM_TYPE>()).Distinct().Where(t => t != BGM_TYPE.MAIN_1))
            QueueMusic(t, lazy: lazyMusic && !MadeAtStart.Contains(t));
        foreach (var (piece, next) in Next)
            shelf.MayFollow(music[piece], next.Select(n => music[n]));
    }

    void QueueMusic(BGM_TYPE t, bool lazy)
    {
        Func<short[]> make = () => SongRenderer.Render(Composer.Compose(MusicRecipes.For(t)));
        var name = MusicName(t);
        music[t] = lazy ? renderer.LazyPcm(name, 2, make) : renderer.QueuePcm(name, 2, make);
        shelf.Add(music[t], keep: !lazy);
    }

    static string MusicName(BGM_TYPE t) => $"music {t} ({MusicRecipes.For(t).name})";

    void Effect(SOUND_ID id, (SoundKind kind, Func<float[]> make) recipe) =>
        effects[id] = (renderer.Queue($"effect {id}", 1, Leveled(recipe.make, recipe.kind)), recipe.kind);

    /// <summary>Loudest an effect may peak, leaving the mix headroom for several at once.</summary>
    public const float EffectPeakDb = -6f;

    /// <summary>How far a clip's loudest moments may be pressed down to let it reach its kind's loudness.</summary>
    const float MaxLimitingDb = 4f;

    // Brings a clip to its kind's loudness. A peaky clip (a thump under a splash, a crack before a
    // roll) may have its peaks limited by a few dB on the way; past that it stays quieter instead.
    static Func<float[]> Leveled(Func<float[]> make, SoundKind kind) =>
        () =>
        {
            var s = make();
            var measured = Loudness.Integrated(s, 1);
            if (!double.IsFinite(measured))
                return s;
            var gainDb = kind.Loudness() - (float)measured;
            gainDb = MathF.Min(gainDb, EffectPeakDb + MaxLimitingDb - Loudness.PeakDb(s));
            var k = MathF.Pow(10f, gainDb / 20f);
            for (var i = 0; i < s.Length; i++)
                s[i] *= k;
            if (Loudness.PeakDb(s) > EffectPeakDb)
                LimitPeaks(s, MathF.Pow(10f, EffectPeakDb / 20f));
            return s;
        };

    // Looks ahead 5 ms, so the gain is already down when a crest arrives and the wave keeps its shape
    // (a limiter that only reacts squares off the top of each rise); it dips over 2 ms and recovers
    // over 50.
    static void LimitPeaks(float[] s, float ceiling)
    {
        var rate = AudioClip.SampleRate;
        var ahead = rate / 200;
        var need = new float[s.Length];
        for (var i = 0; i < s.Length; i++)
            need[i] = MathF.Abs(s[i]) > ceiling ? ceiling / MathF.Abs(s[i]) : 1f;
        var gain = new float[s.Length];
        for (var i = 0; i < s.Length; i++)
        {
            var g = 1f;
            for (var j = i; j < Math.Min(s.Length, i + ahead); j++)
                g = MathF.Min(g, need[j]);
            gain[i] = g;
        }
        var fall = 1f / (0.002f * rate);
        for (var i = s.Length - 2; i >= 0; i--)
            gain[i] = MathF.Min(gain[i], gain[i + 1] + fall);
        var rise = 1f / (0.05f * rate);
        for (var i = 1; i < s.Length; i++)
            gain[i] = MathF.Min(gain[i], gain[i - 1] + rise);
        for (var i = 0; i < s.Length; i++)
            s[i] *= gain[i];
    }

    public AudioClip Effect(SOUND_ID id) => effects[id].clip;

    public AudioClip Monster(MONSTER_SOUND_ID id) => monsters[id].clip;

    public AudioClip Battle(BATTLE_SOUND_ID id) => battles[id].clip;

    public AudioClip Music(BGM_TYPE type) => music[type];

    /// <summary>Every effect clip with its kind, for checks and the sound tool.</summary>
    public IEnumerable<(AudioClip clip, SoundKind kind)> Effects() =>
        effects.Values.Concat(monsters.Values).Concat(battles.Values);

    public IEnumerable<AudioClip> MusicClips() => music.Values;

    /// <summary>Builds the game's sound player and music player with this bank's clips.</summary>
    public void Install(Game game)
    {
        soundPlay.Create(game, this);
        bgmPlay.Create(game, this);
    }

    public void Dispose() => renderer.Dispose();
}
