using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lobby's daily reward and mail pages: opening behind the lobby gate, closing, and their place in the back key.</summary>
public sealed partial class QXGameContoller2
{
    public DayEventPopup? dayEventPage;
    public QVMailPage? mailPage;

    /// <summary>0 until the daily reward has shown in this run, 1 while it is open, 2 after it closed.</summary>
    public int bDayEventView;

    void leaveLobbyForPage()
    {
        bLobbyUI.exitUI();
        mainCamera.moveForUI();
        host?.enableVolume(false);
    }

    /// <summary>A book or the options closed: on the lobby the camera comes back, the post effects with it, and the lobby slides in.</summary>
    void backToLobbyFromBook()
    {
        if (!isMainPage())
            return;
        mainCamera.backForUI();
        host?.enableVolume(true);
        host?.onDepthOfField(true);
        bLobbyUI.enterUI(false, false);
    }

    void backToLobbyFromPage()
    {
        checkTutorialSkill();
        host?.enableVolume(true);
        bLobbyUI.enterUI(false, false);
    }

    public void openDayEventPage()
    {
        if (!lobbyGateOpen || dayEventPage == null || dayEventPage.isView())
            return;
        PageKit.click();
        leaveLobbyForPage();
        dayEventPage.openPage();
    }

    public void closeDayEventPage()
    {
        if (dayEventPage == null)
            return;
        mainCamera.backForUI();
        dayEventPage.closePage(() =>
        {
            backToLobbyFromPage();
            if (bDayEventView == 1)
                bDayEventView = 2;
        });
    }

    public void openMailPage()
    {
        if (!lobbyGateOpen || mailPage == null || mailPage.isView())
            return;
        PageKit.click();
        leaveLobbyForPage();
        mailPage.openPage();
    }

    public void closeMailPage()
    {
        if (mailPage == null || !mailPage.bLoaded)
            return;
        PageKit.click();
        mainCamera.backForUI();
        mailPage.closePage(backToLobbyFromPage);
    }

    /// <summary>On entering the lobby: the daily reward opens by itself once a run while the server offers a day.</summary>
    public void checkDayEvent()
    {
        if (player?.day_event != 1 || bDayEventView != 0)
            return;
        bDayEventView = 1;
        openDayEventPage();
    }

    /// <summary>The back key's turn for these pages; true when one of them took it.</summary>
    public bool backLobbyPage()
    {
        if (dayEventPage?.isView() == true)
        {
            closeDayEventPage();
            return true;
        }
        if (mailPage?.isView() == true)
        {
            if (mailPage.rewardPage.gameObject.activeSelf)
                mailPage.rewardPage.closePage();
            else
                closeMailPage();
            return true;
        }
        return false;
    }
}
