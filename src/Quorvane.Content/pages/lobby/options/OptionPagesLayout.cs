using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Builds the options page with its language list and coupon popup, the nickname popup, the
/// notices and the two collection books into the main scene, hands them to the lobby, and adds
/// the lobby buttons: options at the top right, notices under the mail, and the animal book under
/// them, on the monster book's row. The interior book has no button in this lobby.
/// </summary>
public sealed class OptionPagesLayout
{
    public required OptionPage options { get; init; }
    public required InputName nickname { get; init; }
    public required QVNoticePage notices { get; init; }
    public required QVNoticeViewPage notice { get; init; }
    public required QVAnimalBook animalBook { get; init; }
    public required GameObject optionsButton { get; init; }
    public required GameObject noticeButton { get; init; }
    public required GameObject animalBookButton { get; init; }
    public required QVInteriorBook interiorBook { get; init; }

    /// <summary>Over the lobby's own pages; popups over them; the language overlay over every popup but the message.</summary>
    public const int PagesOrder = 21;
    public const int PopupOrder = 31;
    public const int OverlayOrder = 45;

    public static OptionPagesLayout Build(Game game, QXGameController host, Transform lobbyPanel)
    {
        if (game.TryGet<IImageDecoder>() == null)
            game.Provide<IImageDecoder>(new PictureDecoder());
        var flow = host.gameV2Controller;
        var pages = Ui.Canvas("OptionPagesCanvas", PagesOrder).transform;
        var popups = Ui.Canvas("OptionPopupCanvas", PopupOrder).transform;
        var overlay = Ui.Canvas("LanguageOverlayCanvas", OverlayOrder).transform;
        var viewer = Ui.Canvas("ViewerCanvas", ViewerLayout.CanvasOrder).transform;

        // The popups are not children of the page that opens them: hiding it would end their routines.
        var coupon = EntryLayouts.Coupon(popups);
        var language = LanguageLayout.Build(popups, overlay);
        var options = OptionLayout.Build(pages, coupon, language);
        var nickname = EntryLayouts.Nickname(popups);
        var notices = NoticeLayout.List(pages, item => item.viewNotice());
        var notice = NoticeLayout.View(popups);
        var book = AnimalBookLayout.Build(game, pages, viewer);
        var interiors = InteriorBookLayout.Build(game, pages, book.viewAnimalBack, book.viewAnimalContent);

        options.onCloseButton = flow.closeOptionPage;
        notices.onCloseButton = flow.closeNoticePage;
        notice.onCloseButton = flow.closeNoticeViewPage;
        book.onCloseButton = flow.closeAnimalBook;
        interiors.onCloseButton = flow.closeInteriorBook;
        flow.optionPage = options;
        flow.noticeListPage = notices;
        flow.noticeViewPage = notice;
        host.animalBook = book;
        host.interiorListPage = interiors;
        host.nickNameINputPage = nickname;
        if (FAFirebase.Instance is { } firebase)
            firebase.loginChanged += flow.checkLogin;

        var settings = Ui.IconButton(Icon.Settings, Theme.Quiet, flow.openOptionPage, 80);
        settings.name = "OptionsButton";
        settings.transform.SetParent(lobbyPanel, false);
        // Centred on row -1 of the right-hand column, above the column's buttons.
        settings
            .Rect()
            .Place(
                new Vector2(1, 1),
                new Vector2(80, 80),
                new Vector2(-(LobbySideColumn.CentreInset - 40), LobbySideColumn.ButtonCentreY(-1) + 40)
            );

        var noticeButton = SideButton(OptionIcon.Notice, OptionTexts.Notices, flow.openNoticePage);
        LobbySideColumn.Place(noticeButton, lobbyPanel, right: true, row: 2);
        var bookButton = SideButton(OptionIcon.Book, OptionTexts.AnimalBook, flow.openAnimalBook);
        // On the monster book's row, at the end of the right-hand column.
        LobbySideColumn.Place(bookButton, lobbyPanel, right: true, row: 3);

        return new OptionPagesLayout
        {
            options = options,
            nickname = nickname,
            notices = notices,
            notice = notice,
            animalBook = book,
            optionsButton = settings,
            noticeButton = noticeButton,
            animalBookButton = bookButton,
            interiorBook = interiors,
        };
    }

    static GameObject SideButton(OptionIcon icon, string key, Action onClick) =>
        LobbySideColumn.Button(
            "Side" + icon,
            OptionUi.IconButton(icon, Theme.Premium, onClick, LobbySideColumn.ButtonSize),
            key
        );
}
