/*
 * Builds the land lobby's tree of objects in code and hands its parts to the fields of the
 * QXGameController, which also supplies most of the button actions. Build is the way in: it makes
 * the root, the counters, the play row and the side arrows, then passes the root's transform to
 * SideButtons and Hidden for the rest. The root, top bar, bottom row and arrows all end inactive,
 * so nothing of them shows until other code turns it on. Actions on the flow controller are bound
 * while building, so host.gameV2Controller must be set before Build runs.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The land-mode lobby: goods across the top, the play row at the bottom, arrows at the sides.</summary>
public static class LandLobbyLayout
{
    public static void Build(QXGameController host, Transform parent)
    {
        var main = Hud.Node(parent, "landMainUI", new(720, 1280), Vector2.Zero);
        main.Rect().Stretch();
        var m = main.transform;

        // The bar begins at the controller's UpHidden offset as well as inactive, and the bottom
        // row likewise at LobbyHidden, so activating them alone leaves them at those offsets.
        var up = Hud.Node(m, "mainUPUI", new(720, 120), new(0, QXGameController.UpHidden), new(0.5f, 1));
        // The order matters: the labels are read back below by index, with 3 being the key.
        // ToArray runs the Select at once, so each counter is created a single time.
        var counters = new[] { (Icon.Heart, "heart"), (Icon.Gold, "gold"), (Icon.Diamond, "dia"), (Icon.Key, "key") }
            .Select(
                (c, i) =>
                {
                    var counter = Ui.Counter(c.Item1, "0", width: 164);
                    counter.transform.SetParent(up.transform, false);
                    // Four centres 174 apart around the middle: -261, -87, 87 and 261. A width of
                    // 164 leaves 10 pixels between neighbours.
                    counter.Rect().Place(new(0.5f, 1), counter.Rect().sizeDelta, new(-261 + i * 174, -70));
                    return Ui.LabelOf(counter)!;
                }
            )
            .ToArray();
        up.AddComponent(
            new QXLandLobbyUI
            {
                heartText = counters[0],
                goldText = counters[1],
                diaText = counters[2],
                keyText = counters[3],
            }
        );

        // Made after the counters because it takes the key counter's rectangle. It is given the
        // outer parent and not the lobby root, unlike the other elements built here.
        host.goldKeyField = GoodsLayout.Field(
            parent,
            "goldKeyField",
            Icon.Key,
            4,
            counters[3].rectTransform,
            () => { }
        );
        // The lambda looks up shopLandReady at the click, so that page may be built after the
        // lobby; while it is null a click does nothing.
        host.happySkulTime = LuckyEntryLayout.Button(up.transform, () => host.shopLandReady?.openPage());

        var bottom = Hud.Node(m, "lobbyUI", new(720, 240), new(0, QXGameController.LobbyHidden), new(0.5f, 0));
        var play = Ui.Button(Theme.Confirm, "", host.startGamePage, Icon.Play, 392, 112);
        play.transform.SetParent(bottom.transform, false);
        play.Rect().Place(new(0.5f, 0.5f), new(392, 112), new(0, -50));
        PageText.Register(play, PageWords.Play);
        var flow = host.gameV2Controller;
        // Makes one of the four equal buttons above the play button and centres it by its index: i
        // = 0 to 3 gives x = -255, -85, 85 and 255. A fifth button would need a new start and step
        // to stay centred.
        GameObject lobbyButton(string name, OptionIcon icon, string key, Action onClick, int i)
        {
            var b = LobbySideColumn.Button(
                name,
                OptionUi.IconButton(icon, Theme.Premium, onClick, LobbySideColumn.ButtonSize),
                key
            );
            b.transform.SetParent(bottom.transform, false);
            b.Rect()
                .Place(new(0.5f, 0.5f), new(LobbySideColumn.Width, LobbySideColumn.Height), new(-255 + i * 170, 80));
            return b;
        }
        host.toBigLandBtn = lobbyButton("toBigLandBtn", OptionIcon.Globe, LandWords.Map, host.toLandCollectPage, 0);
        host.toLandListBtn = lobbyButton("toLandListBtn", OptionIcon.Lamp, LandWords.Decor, flow.openInteriorBook, 1);
        host.toRankingBtn = lobbyButton("toRankingBtn", OptionIcon.Shield, LandWords.Ranking, host.openRankingLand, 2);
        host.toShopBtn = lobbyButton(
            "toShopBtn",
            OptionIcon.Ticket,
            LandWords.Lucky,
            () => host.shopLandReady?.openPage(),
            3
        );

        // The arrows hang on the root and not on the bottom row, so showing or hiding that row
        // leaves them as they are.
        var left = Ui.IconButton(Icon.Back, Theme.Quiet, host.prevLand, 96);
        left.transform.SetParent(m, false);
        left.Rect().Place(new(0, 0.5f), new(96, 96), new(72, 60));
        var right = Ui.IconButton(Icon.Play, Theme.Quiet, host.nextLand, 96);
        right.transform.SetParent(m, false);
        right.Rect().Place(new(1, 0.5f), new(96, 96), new(-72, 60));
        left.SetActive(false);
        right.SetActive(false);
        SideButtons(host, m);
        // Comes after the arrows exist, since their names are used to name the small twins.
        Hidden(host, m, left, right);
        bottom.SetActive(false);
        up.SetActive(false);
        main.SetActive(false);
        host.landMainUI = main;
        host.mainUPUI = up.Rect();
        host.landLobbyUI = bottom.Rect();
        // Index 0 is the step back and index 1 the step forward, the same order as
        // left_right_hidden_btn, so one index can serve both arrays.
        host.left_right_btn = [left, right];
    }

    /// <summary>A round button with its name beneath, centred at <paramref name="x"/> and <paramref name="down"/> pixels from the top.</summary>
    static GameObject Small(
        Transform m,
        string name,
        OptionIcon icon,
        string key,
        Action onClick,
        float x,
        float down,
        ButtonStyle? style = null
    )
    {
        // Turns a centre into the top left placement the node uses. For x = 64 and down = 200 the
        // corner lies at (0, -142); half the width and half the height of 116 further on is the
        // centre, 64 from the left and 200 below the top.
        var go = Hud.Node(m, name, new(SmallWidth, 116), new(x - SmallWidth / 2, 58 - down), new(0, 1));
        var round = OptionUi.IconButton(icon, style ?? Theme.Premium, onClick, 80);
        round.transform.SetParent(go.transform, false);
        round.Rect().Place(new(0.5f, 1), new(80, 80), Vector2.Zero);
        // Created empty, because registering it with its key below is what gives it its words. The
        // 80 pixel button and the 34 pixel label fit in the 116 pixel node with 2 pixels between
        // them.
        var label = Ui.FittedLabel(go, "", 24, Theme.TextOnDark, Theme.Outline);
        label.wrap = false;
        label.rectTransform.Place(new(0.5f, 0), new(SmallWidth, 34), Vector2.Zero);
        PageText.Register(label, key);
        return go;
    }

    /// <summary>
    /// Also the limit for the label's single line, so a change moves both the node's left edge and
    /// the room for translated words.
    /// </summary>
    const float SmallWidth = 128;

    /// <summary>A red dot on the round button's upper right; it starts hidden.</summary>
    static GameObject Mark(GameObject button, string name)
    {
        // Placed from the button's top centre: at 28 to the right and 30 wide it spans 13 to 43,
        // slightly past the round button's edge at 40.
        var dot = Hud.Picture(
            button.transform,
            name,
            Frames.Round(Theme.Danger),
            new(30, 30),
            new(28, -6),
            new(0.5f, 1)
        );
        dot.gameObject.SetActive(false);
        return dot.gameObject;
    }

    /// <summary>The top bar's buttons under the counters, the event row beneath them, clear of the land's banner.</summary>
    static void SideButtons(QXGameController host, Transform m)
    {
        var flow = host.gameV2Controller;
        // Centres at 64 and 180 mirror those at 656 and 540 on the 720 wide page. The nodes are
        // 128 wide and overlap by 12, but the round buttons in them stay 36 apart.
        host.dayEventBtn = Small(m, "dayEventBtn", OptionIcon.Ticket, LandWords.Gifts, flow.openDayEventPage, 64, 200);
        host.noticeBtn = Small(m, "noticeBtn", OptionIcon.Notice, LandWords.News, flow.openNoticePage, 180, 200);
        host.mailBtn = Small(m, "mailBtn", OptionIcon.Letter, LandWords.Mail, flow.openMailPage, 540, 200);
        // The marks are children of their buttons, so they have to be made after them and move
        // along with them.
        host.dayEventMark = Mark(host.dayEventBtn, "dayEventMark");
        host.noteMark = Mark(host.noticeBtn, "noteMark");
        host.mailMark = Mark(host.mailBtn, "mailMark");
        host.settingBtn = Small(
            m,
            "settingBtn",
            OptionIcon.Touch,
            LandWords.Settings,
            flow.openOptionPage,
            656,
            200,
            Theme.Quiet
        );

        // A holder of its own lets the event row be shown or hidden as a whole through
        // host.eventBtns, without touching the row above.
        var events = Hud.Node(m, "eventBtns", new(720, 1280), Vector2.Zero);
        events.Rect().Stretch();
        var e = events.transform;
        // Shares its spot at (656, 330) with the back button made below. Both start hidden, and
        // showing them together would stack one on the other.
        var halloween = Small(
            e,
            "halloweenBtn",
            OptionIcon.Lamp,
            LandWords.Halloween,
            host.viewHallowEvent,
            656,
            330,
            Theme.Danger
        );
        var hint = Hud.Picture(
            halloween.transform,
            "halloweenBtnTutoBox",
            HudArt.Stamp("NEW", Theme.Heart, -10),
            new(84, 40),
            new(40, 50)
        );
        hint.gameObject.SetActive(false);
        var back = Small(
            e,
            "eventBackBtn",
            OptionIcon.Globe,
            LandWords.Lobby,
            host.hideHallowEvent,
            656,
            330,
            Theme.Quiet
        );
        back.SetActive(false);
        var ranking = Small(e, "mainRankingBtn", OptionIcon.Shield, LandWords.Ranking, host.openRankingPage, 512, 330);
        halloween.SetActive(false);
        ranking.SetActive(false);
        // Kept in no field and left active, so it shows whenever its holder does. It calls the
        // same switchMainScreenUI as the button that brings the panels back.
        Small(e, "lookBtn", OptionIcon.Paw, LandWords.Look, host.switchMainScreenUI, 64, 330, Theme.Quiet);
        host.eventBtns = events;
        host.halloweenBtn = halloween;
        host.halloweenBtnTutoBox = hint.gameObject;
        host.eventBackBtn = back;
        host.mainRankingBtn = ranking;
    }

    /// <summary>While the panels are away: one button brings them back, and small arrows still step between lands.</summary>
    static void Hidden(QXGameController host, Transform parent, GameObject left, GameObject right)
    {
        var holder = Hud.Node(parent, "hiddenPlayBtn", new(720, 200), new(0, 40), new(0.5f, 0));
        var back = Ui.Button(Theme.Confirm, "", host.switchMainScreenUI, Icon.Back, 280, 96);
        back.transform.SetParent(holder.transform, false);
        back.Rect().Place(new(0.5f, 0.5f), new(280, 96), Vector2.Zero);
        PageText.Register(back, LandWords.Lobby);
        // Takes just the name from the arrow it stands for; the active state is not linked, so
        // code that shows an arrow has to set its twin separately.
        GameObject twin(GameObject of, Icon icon, Action onClick, float x)
        {
            var b = Ui.IconButton(icon, Theme.Quiet, onClick, 80);
            b.name = of.name + "Hidden";
            b.transform.SetParent(holder.transform, false);
            b.Rect().Place(new(0.5f, 0.5f), new(80, 80), new(x, 0));
            b.SetActive(false);
            return b;
        }
        host.left_right_hidden_btn =
        [
            twin(left, Icon.Back, host.prevLand, -260),
            twin(right, Icon.Play, host.nextLand, 260),
        ];
        holder.SetActive(false);
        host.hiddenPlayBtn = holder;
    }
}
