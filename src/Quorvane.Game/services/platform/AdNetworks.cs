namespace Quorvane.Play;

/// <summary>The three ad sources the ad manager tries: rewarded, rewarded interstitial and mediation.</summary>
public sealed class AdNetworks(IRewardedAdSource rewarded, IRewardedAdSource interstitial, IRewardedAdSource mediation)
{
    public readonly IRewardedAdSource rewarded = rewarded;
    public readonly IRewardedAdSource interstitial = interstitial;
    public readonly IRewardedAdSource mediation = mediation;
}
