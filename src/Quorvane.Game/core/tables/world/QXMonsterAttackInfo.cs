namespace Quorvane.Play;

/// <summary>One attack of a stage monster: 1 near, 2 far, 3 multi, 4 breath, 5 counter.</summary>
public sealed class QXMonsterAttackInfo
{
    public int attack_type;
    public int min_attack,
        max_attack;

    /// <summary>Missiles of a volley.</summary>
    public int min_count,
        max_count;
}
