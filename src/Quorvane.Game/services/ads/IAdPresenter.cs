namespace Quorvane.Play;

/// <summary>What the ad manager shows around an ad: the loading popup and one-button messages.</summary>
public interface IAdPresenter
{
    void openLoadingPage(string noteKey);

    void closeLoadingPage();

    /// <summary>A message by string key, with an optional title key.</summary>
    void showMessage(string messageKey, string? titleKey);
}
