/*
 * Opens and closes the two books from the lobby. Opening needs an open lobby gate and a book not
 * already showing, and leaves the lobby first if it is the current page; closing passes
 * backToLobbyFromBook to the book as its callback.
 */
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
        // Also covers a missing book. While the viewer is up, the view has to be closed before the
        // book.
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
        // A book without a viewer passes this test, since null does not equal true.
        if (book is not { bLoaded: true } || book.viewInteiorBack?.gameObject.activeSelf == true)
            return;
        PageKit.click();
        book.closePage(backToLobbyFromBook);
    }
}
