/*
 * Builds the lobby panel and returns a LobbyLayout that exposes the parts other code needs to
 * reach. Build makes the top row of counters, then the stage pill and buttons at the bottom, then
 * the tutorial fingers, all under one root. It finally attaches two components to that root:
 * QXUIPage, which gets the sliding settings, and QXLobbyUI, which gets the labels and gauges to
 * update. The small helpers each make one widget and pass back its changeable parts as return or
 * out values.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The lobby panel: level, hearts, gold and diamonds along the top; the stage, the map button
/// and the dominant play button along the bottom. It slides down out of sight when a page opens.
/// </summary>
public sealed class LobbyLayout
{
    public required QXUIPage page { get; init; }
    public required QXLobbyUI counters { get; init; }
    public required Button playButton { get; init; }
    public required Button mapButton { get; init; }
    /// <summary>
    /// This target and the two after it are the rectangles of whole counters, icon included, not of
    /// their number labels.
    /// </summary>
    public required RectTransform goldTarget { get; init; }
    public required RectTransform diaTarget { get; init; }
    public required RectTransform heartTarget { get; init; }
    /// <summary>
    /// Both fingers carry the same object name, so this property and the next are the way to tell
    /// them apart; a search by name cannot.
    /// </summary>
    public required GameObject weaponFinger { get; init; }
    public required GameObject skillFinger { get; init; }

    /// <summary>
    /// The two actions are given straight to the buttons as their click handlers. The caller also
    /// gets the Button components back, through playButton and mapButton.
    /// </summary>
    public static LobbyLayout Build(Transform canvas, Action play, Action map)
    {
        var root = Ui.Node("LobbyUI");
        root.AddComponent<QVLobbyPage>();
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();

        var level = LevelBadge(out var levelText, out var expBar);
        var hearts = Ui.Counter(Icon.Heart, "5/5", width: 176);
        var gold = Ui.Counter(Icon.Gold, "0", width: 184);
        var dia = Ui.Counter(Icon.Diamond, "0", width: 168);
        // The four widgets are 88, 176, 184 and 168 wide. With three gaps of 16 that makes 664,
        // which fits the 700 wide row; widening a counter by more than 36 would overrun it.
        var top = Ui.Row(16, level, hearts, gold, dia);
        top.transform.SetParent(root.transform, false);
        top.Rect().Place(new Vector2(0.5f, 1), new Vector2(700, 96), new Vector2(0, -40));

        var heartBar = Bar(hearts, Theme.Heart, 120);
        var timerBox = Ui.Node("chageTimeBox", 132, 40);
        timerBox.AddComponent<Image>().sprite = Frames.Pill();
        timerBox.GetComponent<Image>()!.type = ImageType.Sliced;
        var timer = Ui.FittedLabel(timerBox, "", 24, Theme.TextOnDark, Theme.Outline);
        timer.rectTransform.Stretch(8, 2, 8, 2);
        // Attached to the heart counter so it hangs beneath it and moves with it. It also puts a
        // second Text under that counter, which matters to textOf.
        timerBox.transform.SetParent(hearts.transform, false);
        timerBox.Rect().Place(new Vector2(0.5f, 0), new Vector2(132, 40), new Vector2(8, -36));
        timerBox.SetActive(false);

        var stagePill = Ui.Node("StagePill", 280, 64);
        var stageImg = stagePill.AddComponent<Image>();
        stageImg.sprite = Frames.Ribbon();
        stageImg.type = ImageType.Sliced;
        // A purely decorative image, so it is kept from catching taps.
        stageImg.raycastTarget = false;
        var stageText = Ui.FittedLabel(stagePill, "Stage 1", 34, Theme.TextOnDark, Theme.Outline);
        stageText.rectTransform.Stretch(24, 8, 24, 4);

        var mapBtn = Ui.Button(Theme.Quiet, "Map", map, Icon.Star, width: 216, height: Theme.MainButtonHeight);
        var playBtn = Ui.Button(Theme.Confirm, "Set sail!", play, Icon.Play, width: 392, height: 112);
        var cost = HeartCost(out var costText);
        // Parented to the play button, so the cost badge stays on its top right corner wherever
        // the layout places the button.
        cost.transform.SetParent(playBtn.transform, false);
        cost.Rect().Place(new Vector2(1, 1), new Vector2(96, 48), new Vector2(-20, 30));
        var bottom = Ui.Column(24, stagePill, Ui.Row(24, mapBtn, playBtn));
        bottom.transform.SetParent(root.transform, false);
        bottom.Rect().Place(new Vector2(0.5f, 0), new Vector2(660, 220), new Vector2(0, 56));
        // Keeps the pill and buttons at their own sizes instead of stretching them to fill. The
        // buttons need 216 + 24 + 392 = 632 of the 660 available. It has to run after the column
        // and row exist.
        foreach (var c in bottom.GetComponentsInChildren<LinearLayout>())
            c.expandChildren = false;
        // Ties both captions to word keys; the literals given to Ui.Button are only their first
        // text.
        PageText.Register(mapBtn, PageWords.Map);
        PageText.Register(playBtn, PageWords.Play);

        var weaponFinger = Finger(root);
        var skillFinger = Finger(root);

        // panel and downTrans are both the root, so the top counters and the bottom buttons slide
        // as one piece.
        var page = root.AddComponent(
            new QXUIPage
            {
                panel = root.Rect(),
                // The whole lobby rises from below the screen as one bottom panel.
                downTrans = root.Rect(),
                downStart = -1400,
                downEnd = 0,
                moveSpeed = 0.35f,
            }
        );
        // The texts and gauges shown so far are only starting values; these references are what
        // lets the component change them.
        var counters = root.AddComponent(
            new QXLobbyUI
            {
                goldText = textOf(gold),
                diaText = textOf(dia),
                bestStageText = stageText,
                levelText = levelText,
                expBar = expBar,
                enegyText = textOf(hearts),
                enegyBar = heartBar,
                useEnetyText = costText,
                chageTimeBox = timerBox,
                chageTimeText = timer,
            }
        );
        return new LobbyLayout
        {
            page = page,
            counters = counters,
            playButton = playBtn.GetComponent<Button>()!,
            mapButton = mapBtn.GetComponent<Button>()!,
            goldTarget = gold.Rect(),
            diaTarget = dia.Rect(),
            heartTarget = hearts.Rect(),
            weaponFinger = weaponFinger,
            skillFinger = skillFinger,
        };
    }

    /// <summary>
    /// Takes the first Text found under the counter, inactive ones included, and throws if there is
    /// none. The order matters for hearts: its timer label is also a Text below it, so the
    /// counter's own number must come earlier, which holds because the timer box is attached
    /// afterwards.
    /// </summary>
    static Text textOf(GameObject counter) => counter.GetComponentsInChildren<Text>(includeInactive: true)[0];

    /// <summary>
    /// Returns the badge and hands out its two changeable parts, the level number and the
    /// experience fill.
    /// </summary>
    static GameObject LevelBadge(out Text level, out Image exp)
    {
        var badge = Ui.Node("LevelBadge", 88, 88);
        var round = badge.AddComponent<Image>();
        round.sprite = Frames.Round(Theme.Premium);
        round.raycastTarget = false;
        level = Ui.FittedLabel(badge, "1", 38, Theme.TextOnDark, Theme.Outline);
        level.rectTransform.Stretch(8, 16, 8, 8);
        var barBack = Ui.Node("ExpBack", 84, 18);
        barBack.AddComponent<Image>().color = Theme.Outline;
        barBack.transform.SetParent(badge.transform, false);
        barBack.Rect().Place(new Vector2(0.5f, 0), new Vector2(84, 18), new Vector2(0, -6));
        var bar = Ui.Node("expBar", 78, 12);
        exp = bar.AddComponent<Image>();
        exp.color = Theme.Diamond;
        // A filled image shows a share of its width through its fill amount, so progress changes
        // without resizing the bar.
        exp.type = ImageType.Filled;
        exp.fillMethod = FillMethod.Horizontal;
        bar.transform.SetParent(barBack.transform, false);
        // Insets of 3 inside the 84 by 18 backing leave 78 by 12, the size the node was created
        // with, and show the backing as a thin frame.
        bar.Rect().Stretch(3, 3, 3, 3);
        return badge;
    }

    /// <summary>A thin gauge along the bottom edge of a counter.</summary>
    static Image Bar(GameObject counter, Color color, float width)
    {
        var back = Ui.Node("GaugeBack", width, 10);
        back.AddComponent<Image>().color = Theme.Outline;
        back.transform.SetParent(counter.transform, false);
        back.Rect().Place(new Vector2(0.5f, 0), new Vector2(width, 10), new Vector2(12, 2));
        var bar = Ui.Node("Gauge", width, 10);
        var img = bar.AddComponent<Image>();
        img.color = color;
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Horizontal;
        bar.transform.SetParent(back.transform, false);
        // The inset of 2 leaves a frame of the backing colour; for the heart gauge, 120 by 10
        // becomes a fill of 116 by 6.
        bar.Rect().Stretch(2, 2, 2, 2);
        return img;
    }

    static GameObject HeartCost(out Text cost)
    {
        var pill = Ui.Node("HeartCost", 96, 48);
        var img = pill.AddComponent<Image>();
        img.sprite = Frames.Pill();
        img.type = ImageType.Sliced;
        // Stops the badge from catching taps meant for the play button beneath it.
        img.raycastTarget = false;
        var icon = Ui.Icon(Icon.Heart, 40);
        icon.transform.SetParent(pill.transform, false);
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(40, 40), new Vector2(4, 0));
        cost = Ui.FittedLabel(pill, "-1", 28, Theme.TextOnDark, Theme.Outline);
        // The left inset of 44 clears the heart icon, which starts at 4 and is 40 wide.
        cost.rectTransform.Stretch(44, 2, 8, 2);
        return pill;
    }

    /// <summary>
    /// The tutorial's pointer over the button it shows: bright, not dimmed, since a dimmed tint
    /// would make the hint read as something that cannot be pressed.
    /// </summary>
    /// <summary>The tutorial's hand, pointing left at a side button; the shop layout puts it in its place.</summary>
    static GameObject Finger(GameObject root)
    {
        // Position zero is only a starting point, so a finger must be placed before it is switched
        // on.
        var f = ShopUi.Finger(root, 90, new Vector2(0, 1), Vector2.Zero);
        f.name = "TutorialFinger";
        f.SetActive(false);
        return f;
    }
}
