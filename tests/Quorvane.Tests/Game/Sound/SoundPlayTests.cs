/*
 * Checks sound playback and vibration through what leaves the services: the mixer's one-shots,
 * read by clip name, and the calls that reach a recording vibrator. A test builds a SoundRig, sets
 * the option volumes, calls the services and compares rig.Shots() with the expected volumes. Timed
 * behaviour is driven by stepping the rig's game, so no real time passes.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Sound;

public sealed class SoundPlayTests
{
    // touch volume, effect volume -> click volume (null: no click), effect volume (null: no effect)
    [Theory]
    [InlineData(1f, 1f, 1f, 1f)]
    [InlineData(1f, 0.4f, 0.4f, 0.4f)]
    [InlineData(0f, 1f, null, 1f)]
    [InlineData(1f, 0f, 0f, null)]
    [InlineData(0.3f, 0.6f, 0.6f, 0.6f)]
    public void EveryPlayObeysTheOptionsOfTheMoment(float touch, float effect, float? click, float? fx)
    {
        // The touch volume decides whether a click plays at all, while the effect volume sets how
        // loud it is: touch 0.3 with effect 0.6 gives a click at 0.6. With effect 0 the click is
        // still a shot, at volume 0, but the three effects are absent.
        using var rig = new SoundRig();
        rig.options.touch_sound_volume = touch;
        rig.options.effect_sound_valume = effect;
        rig.sounds.clickSound();
        rig.sounds.effectSound(SOUND_ID.QV_0031);
        rig.sounds.monsterSound(MONSTER_SOUND_ID.DIE_2);
        rig.sounds.battleSound(BATTLE_SOUND_ID.FAR_ATTACK_3);
        var shots = rig.Shots();
        // The cast to float? keeps a missing shot (null) apart from a shot at volume 0;
        // SingleOrDefault also fails the test if a clip sounds twice.
        Assert.Equal(click, shots.Where(s => s.clip == "fx QV_0001").Select(s => (float?)s.volume).SingleOrDefault());
        foreach (var name in new[] { "fx QV_0031", "monster DIE_2", "battle FAR_ATTACK_3" })
            Assert.Equal(fx, shots.Where(s => s.clip == name).Select(s => (float?)s.volume).SingleOrDefault());
    }

    [Fact]
    public void ACoinBurstGivesTwoSoundsUntilItRests()
    {
        using var rig = new SoundRig();
        var played = 0;
        // Counts the shots before and after the call, so a coin clip still sounding from an
        // earlier call is not counted again.
        void Coin()
        {
            var before = rig.Shots().Count(s => s.clip == "fx QV_0014_1");
            rig.sounds.playCoinMove();
            played += rig.Shots().Count(s => s.clip == "fx QV_0014_1") - before;
        }
        // At 1/120 s a frame, the three calls fall within about 0.017 s and the third stays
        // silent.
        const float Frame = 1 / 120f;
        Coin();
        rig.game.Step(Frame);
        Coin();
        rig.game.Step(Frame);
        Coin();
        Assert.Equal(2, played);
        rig.game.Run(4, Frame); // more than 0.03 s since the second sound
        Coin();
        Assert.Equal(3, played);
    }

    [Fact]
    public void SpareSourcesAreUsedInTurnAndFlagTheirUseBriefly()
    {
        using var rig = new SoundRig();
        var subs = rig.sounds.subAudioSources;
        Assert.True(subs.Length >= 2);
        // One call more than there are sources makes the index wrap: with 4 sources the calls use
        // 0, 1, 2, 3, 0 and leave it at 1.
        for (var i = 0; i < subs.Length + 1; i++)
            rig.sounds.effectSoundWithVolume(SOUND_ID.QV_0033, 0.5f);
        Assert.Equal(1, rig.sounds.sub_src_index);
        Assert.True(rig.sounds.bSound);
        Assert.All(rig.Shots(), s => Assert.Equal(0.5f, s.volume));
        rig.game.RunSeconds(0.15f);
        Assert.False(rig.sounds.bSound);

        rig.options.effect_sound_valume = 0f;
        rig.sounds.effectSoundWithVolume(SOUND_ID.QV_0033, 1f);
        // A play muted by the option must not use up a source, so the index stays put.
        Assert.Equal(1, rig.sounds.sub_src_index);
    }

    [Fact]
    public void StopSoundCutsEveryOneShot()
    {
        using var rig = new SoundRig();
        rig.sounds.effectSound(SOUND_ID.QV_0009);
        rig.sounds.clickSound();
        Assert.Equal(2, rig.Shots().Count);
        rig.sounds.stopSound();
        Assert.Empty(rig.Shots());
    }

    [Fact]
    public void TheFirstInstanceStaysAndALaterOneRemovesItself()
    {
        using var rig = new SoundRig();
        var second = soundPlay.Create(rig.game, rig.bank);
        var secondMusic = bgmPlay.Create(rig.game, rig.bank);
        // The duplicates are checked after a step, and the first instances must also outlive a
        // scene load.
        rig.game.Step(1 / 60f);
        Assert.True(second.isDestroyed);
        Assert.True(secondMusic.isDestroyed);
        Assert.Same(rig.sounds, soundPlay.Instance);
        Assert.Same(rig.music, bgmPlay.Instance);
        rig.game.LoadScene("next", _ => { });
        Assert.Same(rig.sounds, soundPlay.Instance);
        Assert.False(rig.sounds.isDestroyed);
    }

    [Fact]
    public void VibrationHonoursTheOptionButCancelAlwaysPasses()
    {
        using var rig = new SoundRig();
        var buzz = new RecordingVibrator();
        rig.game.Provide<IVibrator>(buzz);
        Vibration.normal();
        rig.options.vibrate = 0;
        Vibration.normal();
        Vibration.Vibrate([100, 50, 100], -1);
        Vibration.Cancel();
        // normal() arrives as 100 ms; with the option at 0 both the second normal() and the
        // pattern are dropped.
        Assert.Equal(["100", "cancel"], buzz.calls);
    }

    sealed class RecordingVibrator : IVibrator
    {
        public readonly List<string> calls = new();

        public void Vibrate(long milliseconds) => calls.Add(milliseconds.ToString());

        public void Vibrate() => calls.Add("default");

        /// <summary>
        /// The repeat value is left out of the record.
        /// </summary>
        public void Vibrate(long[] pattern, int repeat) => calls.Add(string.Join(",", pattern));

        public void Cancel() => calls.Add("cancel");
    }
}
