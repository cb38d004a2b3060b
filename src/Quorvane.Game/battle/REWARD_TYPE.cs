namespace Quorvane.Play;

/// <summary>What lies on the field for the avatar to pick up.</summary>
public enum REWARD_TYPE
{
    GOLD = 0,
    GREEN_JEWEL = 1,
}
