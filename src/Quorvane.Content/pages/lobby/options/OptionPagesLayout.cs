using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Builds the options page with its language list and coupon popup, the nickname popup, the
/// notices and the animal book into the main scene, hands them to the lobby, and adds their
/// lobby buttons: options at the top right, notices under the mail, and the animal book under them,
/// on the monster book's row.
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

    /// <summary>Over the lobby's own pages; popups over them; the language overlay over every popup but the message.</summary>
    public const int PagesOrder = 21;
    public const int PopupOrder = 31;
    public const int OverlayOrder = 45;
    const float SideWidth = 216;
    const float SideStep = 152;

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
        var interiors = InteriorBookLayout.Build(pages, book.viewAnimalBack, book.viewAnimalContent);

        options.onCloseButton = flow.closeOptionPage;
        notices.onCloseButton = flow.closeNoticePage;
        notice.onCloseButton = flow.closeNoticeViewPage;
        book.onCloseButton = flow.closeAnimalBook;
        flow.optionPage = options;
        flow.noticeListPage = notices;
        flow.noticeViewPage = notice;
        host.animalBook = book;
        host.interiorListPage = interiors;
        host.inputName = nickname;
        if (FAFirebase.Instance is { } firebase)
            firebase.loginChanged += flow.checkLogin;

        var settings = Ui.IconButton(Icon.Settings, Theme.Quiet, flow.openOptionPage, 80);
        settings.name = "OptionsButton";
        settings.transform.SetParent(lobbyPanel, false);
        settings.Rect().Place(new Vector2(1, 1), new Vector2(80, 80), new Vector2(-56, -184));

        var noticeButton = SideButton(OptionIcon.Notice, OptionTexts.Notices, flow.openNoticePage);
        noticeButton.transform.SetParent(lobbyPanel, false);
        noticeButton
            .Rect()
            .Place(new Vector2(1, 0.5f), noticeButton.Rect().sizeDelta, new Vector2(-SideWidth / 2 - 8, -64));
        var bookButton = SideButton(OptionIcon.Book, OptionTexts.AnimalBook, flow.openAnimalBook);
        bookButton.transform.SetParent(lobbyPanel, false);
        // On the monster book's row, at the end of the right-hand column.
        bookButton
            .Rect()
            .Place(new Vector2(1, 0.5f), bookButton.Rect().sizeDelta, new Vector2(-SideWidth / 2 - 8, -64 - SideStep));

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
        };
    }

    /// <summary>A round icon button with its name beneath, like the lobby's other side buttons.</summary>
    static GameObject SideButton(OptionIcon icon, string key, Action onClick)
    {
        var go = Ui.Node("Side" + icon, SideWidth, 136);
        var button = OptionUi.IconButton(icon, Theme.Premium, onClick, 88);
        button.transform.SetParent(go.transform, false);
        button.Rect().Place(new Vector2(0.5f, 1), new Vector2(88, 88));
        var label = Ui.FittedLabel(go, "", 24, Theme.TextOnDark, Theme.Outline);
        label.rectTransform.anchorMin = Vector2.Zero;
        label.rectTransform.anchorMax = new Vector2(1, 0);
        label.rectTransform.pivot = new Vector2(0.5f, 0);
        label.rectTransform.sizeDelta = new Vector2(0, 40);
        label.rectTransform.anchoredPosition = Vector2.Zero;
        PageText.Register(label, key);
        return go;
    }
}
