namespace Quorvane.Play;

/// <summary>Two developer buttons: start the mediation ads service, then show its rewarded advert.</summary>
public sealed class AdTest : Quorvane.Engine.Component
{
    public void readyAd() => Admob.Instance?.mediationAdsInit();

    public void viewAd() => Admob.Instance?.viewMediationAds();
}
