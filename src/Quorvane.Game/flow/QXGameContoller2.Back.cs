using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXGameContoller2
{
    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    /// <summary>The back key: the topmost thing open closes; on the bare lobby it asks to quit.</summary>
    public void backPage()
    {
        // Nothing answers the back key while the curtain is up.
        if (screenBlind.isRunning)
            return;
        var popup = MsgPopup.Instance;
        if (popup != null && popup.isView())
        {
            popup.closePage();
            return;
        }
        if (host?.rulePage.gameObject.activeSelf == true || host?.titleUI.isView() == true)
            return;
        if (backNoticePages() || backLobbyPage() || backShopPage() || backOptionPage())
            return;
        switch (pageIndex)
        {
            case GamePage:
                return;
            case MapPage:
                closeCollectPage();
                return;
        }
        if (mapMoving || !bLobbyUI.bIn)
            return;
        popup?.openYesNoPage(text("STRMS0033").Replace("[s]", text("STRWR0001")), AppQuit, closeMsgPopup);
    }

    public void AppQuit()
    {
        bgmPlay.Instance?.pauseBGM();
        game.Quit();
    }

    public void closeMsgPopup() => game.log("closeMsgPopup()");
}
