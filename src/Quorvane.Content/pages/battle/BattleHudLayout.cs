/*
 * Assembles the battle HUD on its own canvas and wires it to the fight. Build makes full-screen
 * groups for the top, left and bottom edges, fills them with bars, counters and buttons, and adds
 * the titles, tip box, joystick and clear panel to the root. A QXUIPage gets the edge groups to
 * slide, and a QXGameUI gets references to the parts it updates. The fighters' bars come last
 * because they take the finished HUD.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The HUD over the fight: HP and gold on top, the pause button, the jewel gauge below, titles and hit numbers.</summary>
public static class BattleHudLayout
{
    /// <summary>
    /// Lower than AdPageLayout.Order, 35, so the rewarded page covers the HUD.
    /// </summary>
    public const int HudOrder = 10;

    static string w(string key) => BattleText.get(key);

    public static QXGameUI Build(Game game, QXBattleField battle)
    {
        var canvas = Ui.Canvas("GameUICanvas", HudOrder);
        var root = Ui.Node("GameUI");
        root.transform.SetParent(canvas.transform, false);
        root.Rect().Stretch();
        // The edge panels slide in when a stage starts: counters from the top, the pause button
        // from the left, the jewel gauge from the bottom. The HP bar's group gives way to the boss panel.
        var top = Edge(root, "Top");
        var left = Edge(root, "Left");
        var bottom = Edge(root, "Bottom");
        // Nested in the top group, so it slides along with it yet can be hidden alone. The gold
        // counter and stage label hang on the top group itself and are unaffected when this one is
        // hidden.
        var normal = Edge(top, "NormalUI");

        var (hpBar, hpFill, hpText) = Bar(
            normal,
            "HpBar",
            new Vector2(0, 1),
            new Vector2(300, 44),
            new Vector2(28, -44),
            Theme.Heart
        );
        var heart = Ui.Icon(Icon.Heart, 56);
        heart.transform.SetParent(hpBar.transform, false);
        // The negative x lets the heart overhang the bar's left end. It is added after the fill
        // and the number, so it draws over them.
        heart.Rect().Place(new Vector2(0, 0.5f), new Vector2(56, 56), new Vector2(-16, 0));

        var gold = Ui.Counter(Icon.Gold, "0");
        gold.transform.SetParent(top.transform, false);
        gold.Rect().Place(new Vector2(1, 1), new Vector2(208, 64), new Vector2(-28, -34));
        var goldText = Ui.LabelOf(gold) ?? gold.GetComponentInChildren<Text>()!;

        var (levelText, levelBoss) = BattleHudParts.StageLabel(top);

        var (jewelBoxes, jewels, arrangeJewels) = JewelGauge.Build(bottom);

        var (titleTrans, levelText1, nameText) = BattleHudParts.LandTitle(root);
        var (titleTrans1, stageText) = BattleHudParts.Banner(root);
        var (tipBox, tipText) = BattleHudParts.TipBox(root);
        BattleHudParts.Joystick(root, canvas, battle);

        var clear = LandClearPanel.Build(root);
        var (pause, pauseOn) = PauseButton();
        pause.transform.SetParent(left.transform, false);
        pause.Rect().Place(new Vector2(0, 1), new Vector2(80, 80), new Vector2(40, -130));

        // This is no component on the HUD; QXGameUI reaches it through the Show delegate passed as
        // hitNumber below.
        var numbers = new HitNumbers(game, root.transform, canvas);
        // The start offsets have to carry each group's content past its edge. The pause button
        // ends at x 40 + 80 = 120, so -200 clears it, and the HP bar and gold counter reach less
        // than 100 down, well inside 260.
        var panel = root.AddComponent(
            new QXUIPage
            {
                panel = root.Rect(),
                upTrans = top.Rect(),
                downTrans = bottom.Rect(),
                leftTrans = left.Rect(),
                upStart = 260,
                downStart = -260,
                downEnd = 0,
                leftStart = -200,
            }
        );
        // Comes after the initializer because the start offsets have to be set before the panels
        // are put away.
        panel.hide();
        var hud = root.AddComponent(
            new QXGameUI
            {
                battle = battle,
                hpFill = hpFill,
                hpText = hpText,
                goldText = goldText,
                levelText = levelText,
                levelBoss = levelBoss,
                greenJewelBox = jewelBoxes,
                greenJewel = jewels,
                arrangeJewels = arrangeJewels,
                titleTrans = titleTrans,
                levelText1 = levelText1,
                nameText = nameText,
                titleTrans1 = titleTrans1,
                stageText = stageText,
                tipBox = tipBox,
                TipText = tipText,
                hitNumber = numbers.Show,
                pauseButton = pause.GetComponent<Button>()!,
                pauseOnBtn = pauseOn,
                bGameUI = panel,
                normalUI = normal.Rect(),
                levelTrans = levelText.rectTransform,
                getLandUI = clear.panel,
                resultStageText = clear.stage,
                resultGoldText = clear.gold,
                resultExpText = clear.exp,
            }
        );
        // Needs the HUD component itself, so it can't move above the block that creates it.
        FighterBars.Build(battle, hud, canvas);
        return hud;
    }

    /// <summary>A full-screen group that slides as one.</summary>
    static GameObject Edge(GameObject parent, string name)
    {
        // Stretching over the parent makes a child's anchor such as (0, 1) mean the screen's
        // corner, while moving the group shifts its children together.
        var go = Ui.Node(name);
        go.transform.SetParent(parent.transform, false);
        go.Rect().Stretch();
        return go;
    }

    /// <summary>A round quiet button with the two bars of a pause sign, and its lit state while paused.</summary>
    static (GameObject button, GameObject on) PauseButton()
    {
        // Child order matters: the lit disc goes in before the two bars, so the bars stay visible
        // on top of it while paused.
        var go = Ui.Node("Pause", 80, 80);
        go.AddComponent<Image>().sprite = Frames.Round(Theme.Quiet);
        go.AddComponent<Button>();
        var on = Ui.Node("PauseOn", 80, 80);
        var lit = on.AddComponent<Image>();
        lit.sprite = Frames.Round(Theme.Confirm);
        // The disc covers the whole button when shown; if it took raycasts, the press that resumes
        // the game might not reach the button.
        lit.raycastTarget = false;
        on.transform.SetParent(go.transform, false);
        on.Rect().Stretch();
        on.SetActive(false);
        // Bars 14 wide centred at -11 and 11 leave a gap of 8 between them, from -4 to 4.
        foreach (var x in new[] { -11f, 11f })
        {
            var bar = Ui.Node("Bar", 14, 36);
            var img = bar.AddComponent<Image>();
            img.color = Theme.Text;
            img.raycastTarget = false;
            bar.transform.SetParent(go.transform, false);
            bar.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(14, 36), new Vector2(x, 3));
        }
        return (go, on);
    }

    internal static void Outlined(Text text)
    {
        var o = text.gameObject.AddComponent<CircleOutline>();
        o.effectColor = Theme.Outline;
        o.effectDistance = new Vector2(3, 3);
    }

    /// <summary>A pill with a fill that empties to the left and its number on top.</summary>
    internal static (GameObject bar, Image fill, Text text) Bar(
        GameObject parent,
        string name,
        Vector2 anchor,
        Vector2 size,
        Vector2 at,
        Color color
    )
    {
        // Back, fill and label are stacked in that order, so the number stays readable over the
        // fill. The caller keeps the returned fill and text and updates them itself.
        var bar = Ui.Node(name, size.X, size.Y);
        var back = bar.AddComponent<Image>();
        back.sprite = Frames.Pill();
        back.type = ImageType.Sliced;
        back.color = new Color(0.16f, 0.12f, 0.3f, 0.85f);
        back.raycastTarget = false;
        bar.transform.SetParent(parent.transform, false);
        bar.Rect().Place(anchor, size, at);
        var fillGo = Ui.Node("Fill");
        var fill = fillGo.AddComponent<Image>();
        fill.color = color;
        // A filled image is cut off by its fill amount instead of being resized, so the bar
        // changes length without touching the layout.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        fillGo.transform.SetParent(bar.transform, false);
        // The inset of 6 leaves a rim of the dark pill showing: a 300 by 44 bar has a fill area of
        // 288 by 32.
        fillGo.Rect().Stretch(6, 6, 6, 6);
        // The text scales with the bar; a height of 44 gives a size of about 27.
        var label = Ui.Label("", size.Y * 0.62f, Theme.TextOnDark);
        label.transform.SetParent(bar.transform, false);
        label.Rect().Stretch();
        var text = label.GetComponent<Text>()!;
        Outlined(text);
        return (bar, fill, text);
    }
}
