/*
 * Checks what the mixer sends to the speakers and what sources report about playback. Most tests
 * take a game, speakers and source from Clips.Rig, start sounds, then pull frames and compare
 * samples, RMS or peak with figures worked out from the clip. Pulling moves the voices on without
 * running game frames, except in the test without a device, where the frame clock does it. Volume
 * changes glide over a few milliseconds, so checks skip the frames around a start or stop.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Audio;

public sealed class MixerTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 0.5f)]
    public void VolumeScalesAndPitchSetsHowFastTheClipIsUsed(float volume, float pitch)
    {
        var (game, speakers, source) = Clips.Rig();
        using var _ = game;
        var clip = Clips.Sine(1000f, 0.5f);
        source.clip = clip;
        source.volume = volume;
        source.pitch = pitch;
        source.Play();
        // Pulls 1.2 seconds, enough for the slowest row: a 0.5 s clip at pitch 0.5 lasts 1 s and
        // leaves 0.2 s of silence to check.
        var mixed = speakers.Pull(Clips.Rate * 6 / 5);
        var playedFrames = clip.frames / pitch;
        var left = Enumerable.Range(0, mixed.Length / 2).Select(i => mixed[i * 2]).ToArray();
        // Leaves out 200 frames at both ends, where the level may still be gliding.
        var body = left.AsSpan(200, (int)playedFrames - 400);
        // A sine's RMS is its amplitude over the square root of 2, so 0.5 at volume 0.25 should
        // read about 0.088.
        Assert.Equal(0.5f / MathF.Sqrt(2) * volume, Clips.Rms(body), 0.01f);
        var after = left.AsSpan((int)playedFrames + 10);
        Assert.True(Clips.Rms(after) < 1e-6f, "nothing after the clip's end");
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void LoopWrapsToTheFirstSampleWithoutAGap()
    {
        var (game, speakers, source) = Clips.Rig();
        using var _ = game;
        var clip = Clips.Ramp(1000);
        source.clip = clip;
        source.loop = true;
        source.Play();
        var mixed = speakers.Pull(2500);
        var clipSamples = clip.ReadSamples();
        // After the first glide, output frame i plays clip frame i mod 1000.
        foreach (var i in new[] { 999, 1000, 1001, 1999, 2000, 2400 })
            Assert.Equal(clipSamples[i % 1000], mixed[i * 2], 1e-5f);
        Assert.True(source.isPlaying);
        // 2500 frames are two whole passes of 1000 plus 500, and time counts within the current
        // pass.
        Assert.Equal(500 / (float)Clips.Rate, source.time, 1e-4f);
    }

    [Fact]
    public void OneShotsSumAndLikeSoundsInOneInstantMerge()
    {
        var (game, speakers, source) = Clips.Rig();
        using var _ = game;
        var a = Clips.Sine(500f, 0.2f, 0.2f, "a");
        var b = Clips.Sine(700f, 0.2f, 0.2f, "b");
        source.PlayOneShot(a, 0.5f);
        source.PlayOneShot(a, 1f);
        source.PlayOneShot(a, 0.25f);
        source.PlayOneShot(b);
        var playing = Mixer.Of(game).Playing();
        Assert.Equal(2, playing.Count);
        // The three copies of a start with no frame mixed between them, so they become one voice
        // at the loudest volume, 1, not at the sum of 1.75.
        Assert.Equal(1f, playing.Single(p => p.clip == a).volume);

        // Later copies play side by side, up to the cap; then the oldest gives way.
        for (var i = 0; i < Mixer.MaxVoicesPerClip + 2; i++)
        {
            // Mixing a little between starts makes them separate instants, so the copies no longer
            // merge.
            speakers.Pull(100);
            source.PlayOneShot(b);
        }
        // With the first b, the cap plus three copies were started, and only the cap may remain.
        Assert.Equal(Mixer.MaxVoicesPerClip, Mixer.Of(game).Playing().Count(p => p.clip == b));
    }

    [Fact]
    public void StopCutsOneShotsAndHidingTheSourceStopsIt()
    {
        var (game, speakers, source) = Clips.Rig();
        using var _ = game;
        source.clip = Clips.Sine(300f, 1f);
        source.loop = true;
        source.Play();
        source.PlayOneShot(Clips.Sine(900f, 1f, name: "shot"));
        speakers.Pull(480);
        source.Stop();
        speakers.Pull(480); // the 5 ms glide to silence
        Assert.True(Clips.Rms(speakers.Pull(480)) < 1e-6f);
        Assert.False(source.isPlaying);

        source.Play();
        // No game frame runs after this, so hiding the source has to reach the mixer by itself.
        source.gameObject.SetActive(false);
        speakers.Pull(480);
        Assert.True(Clips.Rms(speakers.Pull(480)) < 1e-6f);
    }

    [Fact]
    public void PausesAreSilentAndResumeWhereTheyStopped()
    {
        var (game, speakers, source) = Clips.Rig();
        using var _ = game;
        var clip = Clips.Ramp(48000);
        source.clip = clip;
        source.Play();
        speakers.Pull(1000);
        source.Pause();
        // Lets the fade to silence finish, so the next pull can be held to near zero.
        speakers.Pull(1000);
        Assert.False(source.isPlaying);
        Assert.True(Clips.Rms(speakers.Pull(1000)) < 1e-6f);
        var heldAt = source.time;
        source.UnPause();
        var resumed = speakers.Pull(1000);
        // Frame 500 of the resumed sound lies past the fade-in. Neighbouring ramp samples differ
        // by about 0.00001, so the tolerance forgives a position a few frames off but not a
        // restart.
        Assert.Equal(clip.ReadSamples()[(int)(heldAt * Clips.Rate) + 500], resumed[500 * 2], 1e-4f);

        game.SetPaused(true);
        Assert.True(Clips.Rms(speakers.Pull(1000)) < 1e-9f);
        var before = source.time;
        speakers.Pull(1000);
        // The speakers keep pulling while the game is paused, but the voice's position must not
        // move.
        Assert.Equal(before, source.time);
    }

    [Fact]
    public void WithoutADeviceClipsStillEndByTheFrameClock()
    {
        using var game = new Game { strict = true };
        game.Provide<ISpeakers>(new Silence());
        var source = new GameObject(game, "s").AddComponent<AudioSource>();
        source.clip = Clips.Sine(440f, 0.5f);
        source.Play();
        Assert.False(Mixer.Of(game).isLive);
        // The clip lasts 0.5 s: it should still play at 0.4 s and be over by 0.6 s, with nothing
        // pulling samples.
        game.RunSeconds(0.4f);
        Assert.True(source.isPlaying);
        game.RunSeconds(0.2f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void AClipNotYetMadePlaysNothingOnceButALoopWaitsForIt()
    {
        var (game, speakers, source) = Clips.Rig();
        using var _ = game;
        var asked = 0;
        var shot = AudioClip.Pending("later shot", 1, _ => asked++);
        source.PlayOneShot(shot);
        Assert.Equal(1, asked);
        // A one-shot is dropped rather than delayed, because a sound that starts late no longer
        // fits its moment; the request still lets the next one play.
        Assert.Empty(Mixer.Of(game).Playing());

        var music = AudioClip.Pending("later music", 1);
        source.clip = music;
        source.loop = true;
        source.Play();
        Assert.True(Clips.Rms(speakers.Pull(480)) < 1e-9f);
        music.SetData(Clips.Ramp(4800).ReadSamples());
        // The waiting loop starts from its first frame once data arrives, so left sample 200 of
        // the next pull is clip frame 100.
        Assert.Equal(music.ReadSamples()[100], speakers.Pull(480)[200], 1e-5f);
    }

    [Fact]
    public void TheMixNeverPassesTheCeiling()
    {
        var (game, speakers, source) = Clips.Rig();
        using var _ = game;
        // Six different clips, so none merge; their peaks could add up to 5.4.
        for (var i = 0; i < 6; i++)
            source.PlayOneShot(Clips.Sine(200f + 50f * i, 0.3f, 0.9f, $"loud{i}"));
        var mixed = speakers.Pull(12000);
        Assert.True(Synth.Peak(mixed) <= Mixer.Ceiling + 1e-4f);
        // Rules out passing by turning the mix down far more than needed.
        Assert.True(Synth.Peak(mixed) > Mixer.Ceiling * 0.9f);
    }
}
