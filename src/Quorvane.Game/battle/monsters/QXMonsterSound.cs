using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A monster's voice: an id of the sound bank's monster slots for each moment, which a clip of
/// its own overrides. A breath has no slot of its own and borrows the fear cry.
/// </summary>
public sealed class QXMonsterSound : Component
{
    public MONSTER_SOUND_ID enter = MONSTER_SOUND_ID.ENTER_1;
    public MONSTER_SOUND_ID die = MONSTER_SOUND_ID.DIE_1;
    public MONSTER_SOUND_ID fear = MONSTER_SOUND_ID.FEAR_1;
    public MONSTER_SOUND_ID hit = MONSTER_SOUND_ID.HIT_1;
    public MONSTER_SOUND_ID nearAttack = MONSTER_SOUND_ID.NEAR_ATTACK_1;
    public MONSTER_SOUND_ID farAttack = MONSTER_SOUND_ID.FAR_ATTACK_1;

    public AudioClip? enterAudio;
    public AudioClip? dieAudio;
    public AudioClip? hitAudio;
    public AudioClip? nearAttackAudio;
    public AudioClip? farAttackAudio;
    public AudioClip? breathAttackAudio;

    /// <summary>The slots of a size class: 1 small, 2 medium, 3 boss.</summary>
    public void setFamily(int sizeClass)
    {
        var k = Math.Clamp(sizeClass, 1, 3) - 1;
        enter = MONSTER_SOUND_ID.ENTER_1 + k;
        die = MONSTER_SOUND_ID.DIE_1 + k;
        fear = MONSTER_SOUND_ID.FEAR_1 + k;
        hit = MONSTER_SOUND_ID.HIT_1 + k;
        nearAttack = MONSTER_SOUND_ID.NEAR_ATTACK_1 + k;
        farAttack = MONSTER_SOUND_ID.FAR_ATTACK_1 + k;
    }

    public void playSound(MONSTER_SOUND_ID id) => soundPlay.Instance?.monsterSound(id);

    public void enterSound() => play(enterAudio, enter);

    public void dieSound() => play(dieAudio, die);

    public void hitSound() => play(hitAudio, hit);

    public void nearAttackSound() => play(nearAttackAudio, nearAttack);

    public void farAttackSound() => play(farAttackAudio, farAttack);

    public void breathAttackSound() => play(breathAttackAudio, fear);

    public void fearSound() => playSound(fear);

    void play(AudioClip? clip, MONSTER_SOUND_ID id)
    {
        if (clip != null)
            soundPlay.Instance?.effectSound(clip);
        else
            playSound(id);
    }
}
