namespace Quorvane.Play;

/// <summary>One level of a weapon: its attack range (maximum excluded) and health bonus.</summary>
public sealed record WeaponLevelRow(int min_attack, int max_attack, int hp);
