namespace Quorvane.Play;

// The developer popup, reached from the option page only in a development build.
public sealed partial class QXGameController
{
    public GameDebugPopup? debugPopup;

    public void openDebugPopup()
    {
        if (QVUtitly.bDebugBtn)
            debugPopup?.openPage();
    }
}
