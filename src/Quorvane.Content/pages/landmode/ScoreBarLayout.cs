/*
 * Builds the land mode's top bar as a tree of nodes under the given parent and gathers the pieces
 * into one QVUIScoreBar component, which it returns. Build lays out the bars, labels, gauges and
 * target box, then calls PointImage once for each entry of a fixed pool of flying numbers. Parts
 * that are not shown at first are still created here and switched off, so the component receives
 * references to finished objects and nothing has to be built during play to show them.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The land mode's top bar: score and goal, the HP gauge, gold keys, the target box and the flying numbers.</summary>
public static class ScoreBarLayout
{
    /// <summary>
    /// Sets the length of pointAniText. The whole pool is built up front, so at most eight flying
    /// numbers can be on screen at once without reusing one.
    /// </summary>
    public const int PoolSize = 8;
    /// <summary>
    /// Sets the number of digit images in each flying number and also the width of its node and
    /// body, so the three change together.
    /// </summary>
    public const int DigitSlots = 6;
    /// <summary>
    /// Anchors to the top middle of the parent, so a negative y offset moves down from the top
    /// edge: -16 for the bar, -116 for secondUI, -130 for the gauges.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1);

    public static QVUIScoreBar Build(Transform parent)
    {
        var root = Hud.Node(parent, "QVUIScoreBar", new Vector2(720, 1280), Vector2.Zero);
        root.Rect().Stretch();
        var r = root.transform;
        var back = Hud.Picture(
            r,
            "backImage",
            HudArt.Band("bar", Color.Hex("#241A52"), Color.Hex("#6C5BD8")),
            new(680, 96),
            new(0, -16),
            Top
        );
        // Has the same size, offset and anchor as backImage, so one can replace the other by
        // switching active states, with no repositioning.
        var back1 = Hud.Picture(
            r,
            "backImage1",
            HudArt.Band("bar2", Color.Hex("#2E2266"), Color.Hex("#FFC93C")),
            new(680, 96),
            new(0, -16),
            Top
        );
        back1.gameObject.SetActive(false);
        var second = Hud.Picture(
            r,
            "secondUI",
            HudArt.Band("second", Color.Hex("#1A1440"), Color.Hex("#6C5BD8")),
            new(420, 56),
            new(0, -116),
            Top
        );
        second.gameObject.SetActive(false);

        // Groups score, goal and target marker so they move as one. The score is right-aligned to
        // the left of the goal, which is left-aligned, so a longer number in either grows away
        // from the other.
        var scoreBox = Hud.Node(r, "scoreTrans", new(340, 80), new(60, -24), Top).transform;
        var score = Hud.Label(
            scoreBox,
            "scoreText",
            "0",
            52,
            new(200, 72),
            new(-100, -4),
            HudArt.Yellow,
            TextAnchor.MiddleRight
        );
        var goal = Hud.Label(
            scoreBox,
            "goalScoreText",
            "",
            36,
            new(150, 60),
            new(76, -8),
            Color.white,
            TextAnchor.MiddleLeft
        );
        var target = Hud.Node(scoreBox, "targetObject", new(40, 40), new(-150, -4));

        var keyBox = Hud.Node(r, "keyBox", new(140, 64), new(-250, -32), Top).transform;
        Hud.Picture(keyBox, "keyIcon", Icons.Get(Icon.Key), new(56, 56), new(-38, 0));
        // Shows the gold key count beside the key icon, although both the node and the component
        // field that receives it are called heartText.
        var keys = Hud.Label(keyBox, "heartText", "0", 36, new(72, 56), new(30, 0), Theme.Gold, TextAnchor.MiddleLeft);

        // All six gauges share one place and start hidden. The array index is one less than the
        // number given to HudArt.Gauge, so hpGages[0] holds Gauge(1) and hpGages[5] holds
        // Gauge(6).
        var gauges = new Image[6];
        for (var i = 0; i < gauges.Length; i++)
        {
            gauges[i] = Hud.Picture(r, "hpGage" + i, HudArt.Gauge(i + 1), new(228, 40), new(0, -130), Top);
            gauges[i].gameObject.SetActive(false);
        }

        var box = Hud.Picture(r, "targetPointBox", Frames.Card(), new(440, 240), new(0, 200));
        // The label starts empty; its wording comes from the registered key rather than from a
        // literal here.
        var title = PageText.Register(
            Hud.Label(box.transform, "targetTitleText", "", 36, new(380, 60), new(0, 60), Theme.Text, outline: false),
            LandWords.TargetScore
        );
        var targetPoint = Hud.Label(
            box.transform,
            "targetPointText",
            "0",
            80,
            new(380, 100),
            new(0, -30),
            HudArt.Yellow
        );
        box.gameObject.SetActive(false);

        // Created after the bar, gauges and target box, so the flying numbers come last among the
        // root's children.
        var layer = Hud.Node(r, "pointLayer", new(720, 1280), Vector2.Zero);
        layer.Rect().Stretch();
        var pool = new QVPointImage[PoolSize];
        for (var i = 0; i < pool.Length; i++)
            pool[i] = PointImage(layer.transform, i);

        return root.AddComponent(
            new QVUIScoreBar
            {
                heartText = keys,
                scoreText = score,
                goalScoreText = goal,
                backImage = back.gameObject,
                backImage1 = back1.gameObject,
                secondUI = second.gameObject,
                pointAniText = pool,
                targetObject = target.Rect(),
                targetPointBox = box,
                targetPointText = targetPoint,
                targetTitleText = title,
                hpGages = gauges,
            }
        );
    }

    /// <summary>
    /// Builds one hidden pool entry with two layers: a body whose row arranges the digit images,
    /// and beside it the miss stamp and the two hearts.
    /// </summary>
    static QVPointImage PointImage(Transform layer, int index)
    {
        var go = Hud.Node(
            layer,
            "QVPointImage" + index,
            new(HudArt.DigitWidth * DigitSlots, HudArt.DigitHeight),
            Vector2.Zero
        );
        var body = Hud.Node(
            go.transform,
            "body",
            new(HudArt.DigitWidth * DigitSlots, HudArt.DigitHeight),
            Vector2.Zero
        );
        var row = body.AddComponent<LinearLayout>();
        row.vertical = false;
        row.childAlignment = TextAnchor.MiddleCenter;
        // Negative spacing overlaps neighbouring digits by 6. Six slots have five gaps, so a full
        // row is 30 narrower than the body, and the centre alignment splits that difference
        // evenly.
        row.spacing = -6;
        var slots = new Image[DigitSlots];
        // Slots start without a sprite; the digit sets passed to the component below supply the
        // pictures.
        for (var i = 0; i < slots.Length; i++)
            slots[i] = Hud.Picture(
                body.transform,
                "slot" + i,
                null,
                new(HudArt.DigitWidth, HudArt.DigitHeight),
                Vector2.Zero
            );
        // Parented to the entry itself and not to the body, so the row layout does not push the
        // stamp or the hearts aside and they stay centred.
        var miss = Hud.Picture(
            go.transform,
            "missObject",
            HudArt.Stamp("MISS", Color.Hex("#C9C3E6"), -8),
            new(200, 90),
            Vector2.Zero
        );
        var half = Hud.Picture(go.transform, "half_hp", HudArt.Heart(false), new(64, 60), Vector2.Zero);
        var full = Hud.Picture(go.transform, "full_hp", HudArt.Heart(true), new(64, 60), Vector2.Zero);
        miss.gameObject.SetActive(false);
        half.gameObject.SetActive(false);
        full.gameObject.SetActive(false);
        // Hides the whole entry as well as its stamp and hearts, so switching the entry on later
        // shows only the body until one of those is switched on too.
        go.SetActive(false);
        return go.AddComponent(
            new QVPointImage
            {
                rect = go.Rect(),
                body = body,
                missObject = miss.gameObject,
                objects = slots,
                yellow_numbers = HudArt.Digits("yellow", HudArt.Yellow),
                green_numbers = HudArt.Digits("green", HudArt.Green),
                blue_numbers = HudArt.Digits("blue", HudArt.Blue),
                minus_numbers = HudArt.Digits("minus", HudArt.Minus),
                half_hp = half.gameObject,
                full_hp = full.gameObject,
            }
        );
    }
}
