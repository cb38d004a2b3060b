namespace Quorvane.Play;

/// <summary>
/// One rewarded-ad source of an ads network. Events may come on any thread; the ad manager hands
/// them to the game thread.
/// </summary>
public interface IRewardedAdSource
{
    bool isLoaded { get; }

    /// <summary>Starts a load; exactly one of the two events follows.</summary>
    void Load(Action loaded, Action<string> failed);

    /// <summary>Shows the loaded ad. <paramref name="rewarded"/> may come before <paramref name="closed"/>; a failed show reports through <paramref name="failedToShow"/> only.</summary>
    void Show(Action rewarded, Action closed, Action<string> failedToShow);
}
