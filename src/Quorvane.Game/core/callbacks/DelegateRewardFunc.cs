namespace Quorvane.Play;

/// <summary>An amount and the world position its flight starts from.</summary>
public delegate void DelegateRewardFunc(int value, System.Numerics.Vector3 startPos);
