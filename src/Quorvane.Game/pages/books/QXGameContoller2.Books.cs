namespace Quorvane.Play;

/// <summary>The lobby buttons of the animal book, beside the monster book's, and of the interior book.</summary>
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
        book.closePage(backToLobbyFromBook);
    }

    public void openInteriorBook()
    {
        var book = host?.interiorListPage;
        if (!lobbyGateOpen || book == null || book.isView())
            return;
        PageKit.click();
        Network.Instance?.fiewbaseLog("InteriorBook");
        if (isMainPage())
            leaveLobbyForPage();
        book.openPage();
    }

    public void closeInteriorBook()
    {
        var book = host?.interiorListPage;
        if (book is not { bLoaded: true } || book.viewInteiorBack?.gameObject.activeSelf == true)
            return;
        PageKit.click();
        book.closePage(backToLobbyFromBook);
    }

    /// <summary>
    /// The back key's turn for the three books, after every other lobby page: a book's 3D viewer
    /// closes before its book. True when one of them took it, so that an open book never lets the
    /// key through to the quit question behind it.
    /// </summary>
    public bool backBookPage()
    {
        if (monsterBook?.isView() == true)
        {
            closeMonsterBook();
            return true;
        }
        if (host?.animalBook is { } animals && animals.isView())
        {
            if (animals.viewAnimalBack.gameObject.activeSelf)
                animals.closeViewAnimal();
            else
                closeAnimalBook();
            return true;
        }
        if (host?.interiorListPage is { } interiors && interiors.isView())
        {
            if (interiors.viewInteiorBack?.gameObject.activeSelf == true)
                interiors.closeViewInterior();
            else
                closeInteriorBook();
            return true;
        }
        return false;
    }
}
