namespace Quorvane.Play;

/// <summary>The animal book's lobby button, beside the monster book's.</summary>
public sealed partial class QXGameContoller2
{
    public void openAnimalBook()
    {
        var book = host?.animalBook;
        if (!lobbyGateOpen || book == null || book.isView())
            return;
        PageKit.click();
        Network.Instance?.fiewbaseLog("AnimalBook");
        if (isMainPage())
            leaveLobbyForPage();
        book.openPage();
    }

    public void closeAnimalBook()
    {
        var book = host?.animalBook;
        if (book is not { bLoaded: true } || book.viewAnimalBack.gameObject.activeSelf)
            return;
        PageKit.click();
        book.closePage(() =>
        {
            if (!isMainPage())
                return;
            mainCamera.backForUI();
            host?.onDepthOfField(true);
            bLobbyUI.enterUI(false, false);
        });
    }
}
