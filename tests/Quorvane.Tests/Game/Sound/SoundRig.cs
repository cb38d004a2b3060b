using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Sound;

/// <summary>A bank of tiny distinct clips, one for every id, so a test can tell which one plays.</summary>
internal sealed class TinyBank : ISoundBank
{
    readonly Dictionary<string, AudioClip> clips = new();

    AudioClip Get(string name) =>
        clips.TryGetValue(name, out var c)
            ? c
            : clips[name] = AudioClip.FromSamples(name, 1, Enumerable.Repeat(0.1f, 4800).ToArray());

    public AudioClip Effect(SOUND_ID id) => Get($"fx {id}");

    public AudioClip Monster(MONSTER_SOUND_ID id) => Get($"monster {id}");

    public AudioClip Battle(BATTLE_SOUND_ID id) => Get($"battle {id}");

    public AudioClip Music(BGM_TYPE type) => Get($"music {type}");
}

/// <summary>A game with options, both sound services and no device, the way the boot scene makes them.</summary>
internal sealed class SoundRig : IDisposable
{
    public readonly Quorvane.Engine.Game game = new() { strict = true };
    public readonly TinyBank bank = new();
    public readonly QXGameOption options;
    public readonly soundPlay sounds;
    public readonly bgmPlay music;
    public readonly List<string> log = new();

    public SoundRig()
    {
        game.log = log.Add;
        options = new GameObject(game, "data").AddComponent<QXGameData>().GameOption;
        sounds = soundPlay.Create(game, bank);
        music = bgmPlay.Create(game, bank);
        game.Step(1 / 60f);
    }

    public Mixer mixer => Mixer.Of(game);

    /// <summary>One-shots now sounding, by clip name, with their volumes.</summary>
    public List<(string clip, float volume)> Shots() =>
        mixer.Playing().Where(p => p.oneShot).Select(p => (p.clip.name, p.volume)).ToList();

    public AudioSource musicSource => music.GetComponent<AudioSource>()!;

    public void Dispose() => game.Dispose();
}
