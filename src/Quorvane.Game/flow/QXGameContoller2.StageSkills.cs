namespace Quorvane.Play;

// The stage's answers to the sea's effects (the whale's strike and fall, the big waves, the boss
// gauge) and to the player's area, and the calls that do nothing in the monster mode.
public sealed partial class QXGameContoller2
{
    /// <summary>The whale strikes from the top of its leap (only while a stage is played).</summary>
    public void waleAttack() => battleField?.waleAttack();

    public void demegeBoss(int _demege) => battleField?.demegeBoss(_demege);

    public void startBattleItem() => battleField?.startBattleItem();

    /// <summary>A sea effect ended: the monsters may attack again.</summary>
    public void endBattleItem() => battleField?.endBattleItem();

    /// <summary>Big waves: the stage's own while a stage is played, the lobby sea's otherwise.</summary>
    public void runBigWave(float run_time, bool changeWather)
    {
        if (isInGame() && battleField?.ringSkills is { } skills)
            skills.runBigWave(run_time);
        else
            host?.runBigWave(run_time, changeWather);
    }

    /// <summary>The avatar is struck: the blow's sound, and the boss panel's player HP lowered (0 only refreshes it).</summary>
    public void demegeUser(int demege) => battleField?.demegeUser(demege);

    /// <summary>An arrow touched a monster; the hit itself is judged where the arrow lands.</summary>
    public void monsterAttack() { }

    /// <summary>Does nothing: a skill reaches the stage through the field's item hit.</summary>
    public void setBattleItem() { }

    // The video-capture switches of the main UI belong to the land mode; here they do nothing.
    public void toggleMainUIForVedio() { }

    public void _viewMainUIForVedio() { }

    public void viewMainUIForVedio() { }
}
