namespace Quorvane.Play;

/// <summary>The loading popup the controller shows while the player waits.</summary>
public sealed partial class QXGameContoller2
{
    /// <summary>The scene's loading overlay; found on first use when the scene did not set it.</summary>
    public QXLoadingPage? loadingPopup;

    /// <summary>True shows the loading popup with the note, false hides it.</summary>
    public void openLoadingPage(bool value, string note)
    {
        loadingPopup ??= QXLoadingPage.Instance;
        if (loadingPopup == null)
            return;
        if (value)
            loadingPopup.openPage(note);
        else
            loadingPopup.closePage();
    }
}
