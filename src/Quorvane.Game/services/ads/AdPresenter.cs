namespace Quorvane.Play;

/// <summary>
/// Shows the ad manager's waits and messages in the scene: the controller's loading popup and the
/// message box. Without a controller (before the lobby exists) the overlay is used directly.
/// </summary>
public sealed class AdPresenter : IAdPresenter
{
    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    static QXGameContoller2? flow => QXGameController.Instance?.gameV2Controller;

    public void openLoadingPage(string noteKey)
    {
        if (flow is { } f)
            f.openLoadingPage(true, text(noteKey));
        else
            QXLoadingPage.Instance?.openPage(text(noteKey));
    }

    public void closeLoadingPage()
    {
        if (flow is { } f)
            f.openLoadingPage(false, "");
        else
            QXLoadingPage.Instance?.closePage();
    }

    public void showMessage(string messageKey, string? titleKey) =>
        MsgPopup.Instance?.openPage(text(messageKey), titleKey == null ? null : text(titleKey), null);
}
