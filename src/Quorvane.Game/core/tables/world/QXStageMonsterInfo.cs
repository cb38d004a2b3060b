namespace Quorvane.Play;

/// <summary>One monster slot of a stage step: which monsters, their HP, attack timing and attacks.</summary>
public sealed class QXStageMonsterInfo
{
    public List<string> code = new();
    public int min_hp,
        max_hp;
    public float min_attack_time,
        max_attack_time;

    /// <summary>Null when the slot's info names no "att".</summary>
    public List<QXMonsterAttackInfo>? attack_types;
    public int jewelCount;
}
