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
    const float SideWidth = 216;
    const float SideTop = 240;
    const float SideStep = 152;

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
        var y = SideTop;
        foreach (var b in new[] { dayButton, mailButton })
        {
            b.transform.SetParent(lobbyPanel, false);
            b.Rect().Place(new Vector2(1, 0.5f), b.Rect().sizeDelta, new Vector2(-SideWidth / 2 - 8, y));
            y -= SideStep;
        }
        return new LobbyPagesLayout
        {
            dayEvent = dayEvent,
            mail = mail,
            dayEventButton = dayButton,
            mailButton = mailButton,
        };
    }

    /// <summary>A round icon button with its name beneath.</summary>
    static GameObject SideButton(Icon icon, string key, Action onClick)
    {
        var go = Ui.Node("Side" + icon, SideWidth, 136);
        var button = Ui.IconButton(icon, Theme.Premium, onClick, 88);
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
