using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Every clip the game plays, by id. A clip may still be in the making; it then plays nothing.</summary>
public interface ISoundBank
{
    AudioClip Effect(SOUND_ID id);

    AudioClip Monster(MONSTER_SOUND_ID id);

    AudioClip Battle(BATTLE_SOUND_ID id);

    AudioClip Music(BGM_TYPE type);
}
