using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// Builds the lobby's own pages into the main scene and hands them to the lobby: the side
/// buttons that open them, the pages on the lobby's canvas, their popups on the popup canvas,
/// and the goods the pages fly to the counters.
/// </summary>
public sealed class LobbyPagesLayout
{
    public required DayEventPopup dayEvent { get; init; }
    public required QVMailPage mail { get; init; }
    public required GameObject dayEventButton { get; init; }
    public required GameObject mailButton { get; init; }

    /// <summary>The canvas the pages sit on, above the lobby and below the message popup.</summary>
    public const int PagesOrder = 20;
    public const int PagePopupOrder = 30;

    public static LobbyPagesLayout Build(Game game, QXGameContoller2 flow, Transform lobbyPanel)
    {
        game.Provide<ILobbyGoods>(new LobbyGoods(flow));
        var pages = Ui.Canvas("LobbyPagesCanvas", PagesOrder).transform;
        var popups = Ui.Canvas("LobbyPopupCanvas", PagePopupOrder).transform;
        var dayEvent = DayEventLayout.Build(pages, QXDataManager.Instance?.getDayEventList() ?? []);
        var mail = MailLayout.Build(pages, popups);
        mail.onEmptied = flow.closeMailPage;
        dayEvent.onCloseButton = flow.closeDayEventPage;
        mail.onCloseButton = flow.closeMailPage;
        flow.dayEventPage = dayEvent;
        flow.mailPage = mail;

        var dayButton = SideButton(Icon.Star, PageKeys.DailyTitle, flow.openDayEventPage);
        var mailButton = SideButton(Icon.Mail, PageKeys.MailTitle, flow.openMailPage);
        LobbySideColumn.Place(dayButton, lobbyPanel, right: true, row: 0);
        LobbySideColumn.Place(mailButton, lobbyPanel, right: true, row: 1);
        return new LobbyPagesLayout
        {
            dayEvent = dayEvent,
            mail = mail,
            dayEventButton = dayButton,
            mailButton = mailButton,
        };
    }

    static GameObject SideButton(Icon icon, string key, Action onClick) =>
        LobbySideColumn.Button(
            "Side" + icon,
            Ui.IconButton(icon, Theme.Premium, onClick, LobbySideColumn.ButtonSize),
            key
        );
}
