using Quorvane.Content;

namespace Quorvane.Tests.Content.Sound;

/// <summary>
/// The game's own bank, shared with every other test that boots the game: its effects and the music
/// of normal play are made once per run; the rest of the music is left to the sound tool.
/// </summary>
internal static class MadeSounds
{
    static readonly Lazy<SoundBank> bank = new(() =>
    {
        var b = SoundBank.Shared;
        if (!b.renderer.WaitIdle(TimeSpan.FromMinutes(5)))
            throw new TimeoutException("clips were not made in time");
        return b;
    });

    public static SoundBank Bank => bank.Value;
}
