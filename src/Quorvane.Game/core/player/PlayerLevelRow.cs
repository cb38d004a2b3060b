namespace Quorvane.Play;

/// <summary>What a player level gives: health, attack and the experience to the next level.</summary>
public sealed record PlayerLevelRow(int health, int attack, int exp);
