using Quorvane.Engine;

namespace Quorvane.Play;

// A battle skill's effect on the ring; the stage-wide part is played by the skill runner.
public sealed partial class QXTargetContent2
{
    /// <summary>Runs the stage-wide part of a skill (submarine, storm, lightning, whale) for the monster mode.</summary>
    public IRingSkillHost? skillHost;

    /// <summary>Applies a battle skill to the ring; true when the skill counts as used up by the ring.</summary>
    public bool damegeItemTarger(QXTargetLand2 parent, SKILL_ITEM item, int count, bool bBombItem)
    {
        var sound = soundPlay.Instance;
        QVUtitly.LOG($"resetTarget() distroyItemTarger() item={item}");
        switch (item)
        {
            case SKILL_ITEM.BOMB:
                parent.stopRotateBomb(count, bBombItem);
                return false;
            case SKILL_ITEM.ICE:
                parent.pauseRotate(true, true);
                sound?.effectSound(SOUND_ID.QV_0039);
                return false;
            case SKILL_ITEM.WALE:
                skillHost?.fishJumpStart();
                return false;
            case SKILL_ITEM.POISION:
                sound?.effectSound(SOUND_ID.QV_0035);
                return false;
            case SKILL_ITEM.SUBMARINE:
                skillHost?.submaineEffect();
                sound?.effectSound(SOUND_ID.QV_0046);
                return true;
            case SKILL_ITEM.STORM:
                sound?.effectSound(SOUND_ID.QV_0042);
                skillHost?.runTornado();
                return true;
            case SKILL_ITEM.LIGHTNING:
                skillHost?.startLightning();
                return false;
            case SKILL_ITEM.SHEILD:
                parent.startShield();
                sound?.effectSound(SOUND_ID.QV_0041);
                return true;
            default:
                return false;
        }
    }
}
