using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lobby's options page and notices: opening behind the lobby gate, closing, and their place in the back key.</summary>
public sealed partial class QXGameContoller2
{
    public OptionPage? optionPage;
    public QVNoticePage? noticeListPage;
    public QVNoticeViewPage? noticeViewPage;

    public void openOptionPage()
    {
        if (!lobbyGateOpen || optionPage == null || optionPage.isView())
            return;
        PageKit.click();
        if (isMainPage())
            leaveLobbyForPage();
        optionPage.openPage();
    }

    public void closeOptionPage()
    {
        if (optionPage == null)
            return;
        PageKit.click();
        optionPage.closePage(backToLobbyFromBook);
    }

    /// <summary>The sign-in service finished a login: the options page shows the new state.</summary>
    public void checkLogin()
    {
        if (optionPage?.isView() == true)
            optionPage.checkLogin();
    }

    public void openNoticePage()
    {
        if (!lobbyGateOpen || noticeListPage == null || noticeListPage.isView())
            return;
        PageKit.click();
        leaveLobbyForPage();
        noticeListPage.openPage();
    }

    public void closeNoticePage() => _closeNoticePage(null);

    public void _closeNoticePage(DelegateVoidFunc? callback)
    {
        if (noticeListPage is not { bLoaded: true })
            return;
        PageKit.click();
        mainCamera.backForUI();
        noticeListPage.closePage(() =>
        {
            host?.enableVolume(true);
            host?.onDepthOfField(true);
            bLobbyUI.enterUI(false, false);
            callback?.Invoke();
        });
    }

    public void openNoticeViewPage(resultNoticeItem data)
    {
        if (noticeViewPage == null || noticeViewPage.isView())
            return;
        var fromList = noticeListPage?.isView() == true;
        if (!fromList)
            leaveLobbyForPage();
        PageKit.click();
        noticeViewPage.openPage(data, fromList);
    }

    public void closeNoticeViewPage()
    {
        if (noticeViewPage is not { bLoaded: true })
            return;
        PageKit.click();
        var fromList = noticeListPage?.isView() == true;
        if (!fromList)
            mainCamera.backForUI();
        noticeViewPage.closePage(() =>
        {
            if (fromList)
                return;
            host?.enableVolume(true);
            host?.onDepthOfField(true);
            bLobbyUI.enterUI(false, false);
        });
    }

    /// <summary>The back key's turn for the notices, which come before every other lobby page.</summary>
    public bool backNoticePages()
    {
        if (noticeViewPage?.isView() == true)
        {
            closeNoticeViewPage();
            return true;
        }
        if (noticeListPage?.isView() == true)
        {
            closeNoticePage();
            return true;
        }
        return false;
    }

    /// <summary>
    /// The back key's turn for the options page: its popups close first (the coupon, then the
    /// language list), then the page itself.
    /// </summary>
    public bool backOptionPage()
    {
        if (optionPage?.isView() != true)
            return false;
        if (optionPage.couponInput.isView())
            optionPage.couponInput.closePage();
        else if (optionPage.lang_page?.isView() == true)
        {
            if (!optionPage.lang_page.changePage.gameObject.activeSelf)
                optionPage.closeLanguagePage();
        }
        else
            closeOptionPage();
        return true;
    }
}
