namespace Quorvane.Play;

/// <summary>What the player brings into a stage: HP, the weapon's attack range and its row.</summary>
public sealed record BattleLoadout(int hp, int minAttack, int maxAttack, QVArrowDic? weapon);
