namespace Quorvane.Play;

/// <summary>An ads network with no ads: every load fails at once, so the game's own ad page serves.</summary>
public sealed class NoAds : IRewardedAdSource
{
    public bool isLoaded => false;

    public void Load(Action loaded, Action<string> failed) => failed("no ads on this platform");

    public void Show(Action rewarded, Action closed, Action<string> failedToShow) => failedToShow("no ad is loaded");
}
