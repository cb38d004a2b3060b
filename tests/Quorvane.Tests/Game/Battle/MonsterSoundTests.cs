/*
 * Checks which clips a monster's voice component sends to the sound rig. Each test adds the
 * component to a fresh object, sets the size class before triggering sounds, steps one frame and
 * reads the clip names from the rig's shots. Names are compared in sorted order, so the order of
 * playing is not checked.
 */
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Sound;

namespace Quorvane.Tests.Play.Battle;

/// <summary>A monster's voice: its size class picks the bank's slots, a clip of its own wins, and a breath borrows the fear cry.</summary>
public sealed class MonsterSoundTests
{
    [Theory]
    [InlineData(1, "monster HIT_1", "monster FEAR_1")]
    [InlineData(2, "monster HIT_2", "monster FEAR_2")]
    [InlineData(3, "monster HIT_3", "monster FEAR_3")]
    public void ASizeClassSpeaksWithItsOwnSlots(int sizeClass, string hit, string breath)
    {
        using var rig = new SoundRig();
        var voice = new GameObject(rig.game, "monster").AddComponent<QXMonsterSound>();
        voice.setFamily(sizeClass);
        voice.hitSound();
        voice.breathAttackSound();
        rig.game.Step(1 / 60f);
        Assert.Equal(new[] { hit, breath }.Order(), rig.Shots().Select(s => s.clip).Order());
    }

    [Fact]
    public void AClipOfItsOwnTakesThePlaceOfTheSlot()
    {
        using var rig = new SoundRig();
        var voice = new GameObject(rig.game, "monster").AddComponent<QXMonsterSound>();
        voice.setFamily(3);
        voice.dieAudio = AudioClip.FromSamples("own death", 1, Enumerable.Repeat(0.1f, 4800).ToArray());
        voice.dieSound();
        // No own clip is set for entering, so this sound still comes from the size 3 slot: an own
        // clip replaces one sound, not the whole voice.
        voice.enterSound();
        rig.game.Step(1 / 60f);
        Assert.Equal(["monster ENTER_3", "own death"], rig.Shots().Select(s => s.clip).Order());
    }
}
