using Quorvane.Content;

namespace Quorvane.Tests.Content.Sound;

/// <summary>Every clip of the game, made once for all the tests that listen to them.</summary>
internal static class MadeSounds
{
    static readonly Lazy<SoundBank> bank = new(() =>
    {
        var b = new SoundBank(lazyMusic: false);
        if (!b.renderer.WaitIdle(TimeSpan.FromMinutes(5)))
            throw new TimeoutException("clips were not made in time");
        return b;
    });

    public static SoundBank Bank => bank.Value;
}
