/*
 * Builds the land mode's overlay pieces, with one independent method per piece that takes a parent
 * and returns the component it attached. The methods share only the colours and the top anchor.
 * The timer and the miss mark keep their roots active; the other roots are switched off, so those
 * pieces stay unseen until activated. Where a piece has two looks, both are built on the same spot
 * and handed over as separate fields.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The land mode's timer, bonus-time, stage, challenge and land banners, miss mark and land label.</summary>
public static class BannersLayout
{
    /// <summary>
    /// Anchor at the middle of the parent's top edge, so the timer's offset of -214 counts
    /// downwards from there.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1);
    static readonly Color Night = Color.Hex("#241A52"),
        Violet = Color.Hex("#6C5BD8"),
        Pumpkin = Color.Hex("#FF8A2A"),
        Plum = Color.Hex("#3A0E4A");

    /// <summary>
    /// Makes two complete faces, normal and warning, each with its own band, clock and time text.
    /// The component gets both texts, because the warning face does not share the normal one.
    /// </summary>
    public static QXGameTimer Timer(Transform parent)
    {
        var root = Hud.Picture(
            parent,
            "QXGameTimer",
            HudArt.Band("timer", Night, Violet),
            new(200, 72),
            new(250, -214),
            Top
        );
        var r = root.transform;
        Hud.Picture(r, "clock", HudArt.Clock(), new(48, 48), new(-66, 0));
        var time = Hud.Label(r, "timeValue", "00:00", 40, new(130, 60), new(24, 0));
        // Same size as the root and centred on it, so once active it covers the normal clock and
        // time completely. It is made after them to be drawn on top.
        var warning = Hud.Picture(
            r,
            "warningImage",
            HudArt.Band("timer-warn", Color.Hex("#7A1030"), Theme.Heart),
            new(200, 72),
            Vector2.Zero
        );
        var warnTime = Hud.Label(
            warning.transform,
            "warningTimeValue",
            "00:00",
            40,
            new(130, 60),
            new(24, 0),
            Color.Hex("#FFE0E6")
        );
        Hud.Picture(warning.transform, "clock", HudArt.Clock(), new(48, 48), new(-66, 0));
        // The timer starts on its normal face; only the warning is hidden, not the root.
        warning.gameObject.SetActive(false);
        return root.gameObject.AddComponent(
            new QXGameTimer
            {
                timeValue = time,
                warningTimeValue = warnTime,
                warningImage = warning.gameObject,
            }
        );
    }

    public static QVBonusTime BonusTime(Transform parent)
    {
        var root = Hud.Picture(
            parent,
            "QVBonusTime",
            HudArt.Band("bonus", Color.Hex("#4D2BB0"), Theme.Gold),
            new(520, 120),
            new(0, 260)
        );
        // The note starts empty and is handed over as noteText, so the words must be set before
        // the banner is worth showing.
        var note = Hud.Label(root.transform, "noteText", "", 56, new(480, 100), Vector2.Zero, Theme.Gold);
        root.gameObject.SetActive(false);
        return root.gameObject.AddComponent(new QVBonusTime { noteText = note });
    }

    /// <summary>
    /// The root holds two siblings, the normal banner and the challenge banner, so either can be
    /// switched without touching the other.
    /// </summary>
    public static QXStageUI Stage(Transform parent)
    {
        var root = Hud.Node(parent, "QXStageUI", new(640, 160), new(0, 160));
        var normal = Hud.Node(root.transform, "normalObject", new(640, 160), Vector2.Zero);
        var box = Hud.Picture(
            normal.transform,
            "boxImage",
            HudArt.Band("stage", Night, Violet),
            new(600, 120),
            Vector2.Zero
        );
        // Lies exactly over boxImage, and both are left active here. The component receives the
        // two boxes with halloweenColor, so that one look can be chosen before the banner is
        // shown.
        var hbox = Hud.Picture(
            normal.transform,
            "halloweenBoxImage",
            HudArt.Band("stage-h", Plum, Pumpkin),
            new(600, 120),
            Vector2.Zero
        );
        // The one name label serves both boxes; it is made after them so that neither covers it.
        var name = Hud.Label(normal.transform, "nameText", "", 52, new(560, 100), Vector2.Zero);
        var ch = Hud.Picture(
            root.transform,
            "chellange",
            HudArt.Band("challenge", Theme.HeartDark, Theme.Gold),
            new(560, 130),
            Vector2.Zero
        );
        // Registered with its word key rather than given text here, unlike the name, which depends
        // on the stage. The key also serves as the object's name.
        var chText = PageText.Register(
            Hud.Label(ch.transform, LandWords.Challenge, "", 64, new(520, 110), Vector2.Zero, Theme.Gold),
            LandWords.Challenge
        );
        // Hides the root only. Its children keep their own active state, so activating the root
        // shows both banners unless one has been switched off first.
        root.SetActive(false);
        return root.AddComponent(
            new QXStageUI
            {
                nameText = name,
                boxImage = box,
                halloweenBoxImage = hbox,
                normalObject = normal,
                chellange = ch,
                chellangeText = chText,
                halloweenColor = Pumpkin,
            }
        );
    }

    public static challengeUI LandBanner(Transform parent)
    {
        // The card itself is the root, and its Image is also the one entry in fadeImages below.
        var root = Hud.Picture(parent, "challengeUI", Frames.Card(), new(560, 260), new(0, 300));
        var r = root.transform;
        var name = Hud.Label(r, "nameText", "", 48, new(500, 70), new(0, 76));
        var best = PageText.Register(
            Hud.Label(r, LandWords.Best, "", 32, new(160, 50), new(-150, 4), Theme.Gold),
            LandWords.Best
        );
        var score = Hud.Label(
            r,
            "scoreText",
            "0",
            44,
            new(240, 60),
            new(60, 4),
            Theme.Text,
            TextAnchor.MiddleLeft,
            outline: false
        );
        // The rank word and number have a row object of their own, passed as rankingObject, so
        // that they can be hidden together while the name and best score stay.
        var rankRow = Hud.Node(r, "rankingObject", new(500, 60), new(0, -70));
        var rankWord = PageText.Register(
            Hud.Label(
                rankRow.transform,
                LandWords.Rank,
                "",
                32,
                new(160, 50),
                new(-150, 0),
                Theme.TextSoft,
                outline: false
            ),
            LandWords.Rank
        );
        // Left-aligned at the same x and width as the score above, so the two numbers start on one
        // vertical line.
        var rank = Hud.Label(
            rankRow.transform,
            "rankText",
            "0",
            40,
            new(240, 56),
            new(60, 0),
            Theme.Text,
            TextAnchor.MiddleLeft,
            outline: false
        );
        root.gameObject.SetActive(false);
        // The fade lists hold the card and the two fixed words. The name, score and rank are not
        // in them; they reach the component through their own fields.
        return root.gameObject.AddComponent(
            new challengeUI
            {
                nameText = name,
                scoreText = score,
                rankText = rank,
                bestText = best,
                rankingObject = rankRow,
                fadeImages = [root],
                fadeTexts = [best, rankWord],
                halloweenColor = Pumpkin,
                halloweenScoreLineColor = Plum,
            }
        );
    }

    /// <summary>
    /// Makes three stamps and a skull on one point and hides each of them, while the root stays
    /// active. Showing a miss therefore means activating a child, not the root.
    /// </summary>
    public static QXMiss Miss(Transform parent)
    {
        var root = Hud.Node(parent, "QXMiss", new(200, 100), Vector2.Zero);
        var marks = new RectTransform[3];
        // Words and tilts are matched by index and need an entry for each of the three marks:
        // index 1 gives OOPS tilted by 6. A shorter array would throw in the loop.
        string[] words = ["MISS", "OOPS", "MISS"];
        float[] tilts = [-10, 6, 12];
        for (var i = 0; i < marks.Length; i++)
        {
            marks[i] = Hud.Picture(
                root.transform,
                "missAni" + i,
                HudArt.Stamp(words[i], Color.Hex("#C9C3E6"), tilts[i]),
                new(200, 90),
                Vector2.Zero
            ).rectTransform;
            marks[i].gameObject.SetActive(false);
        }
        var skull = Hud.Picture(root.transform, "skul", HudArt.Skull(), new(96, 96), Vector2.Zero);
        skull.gameObject.SetActive(false);
        return root.AddComponent(new QXMiss { missAni = marks, skul = skull.gameObject });
    }

    /// <summary>
    /// Makes two panels of equal size on the same spot: a normal one with score and rank, and a
    /// score one with current score and best rank. Only the root is hidden here, so the panel not
    /// wanted must be switched off separately.
    /// </summary>
    public static QXLandUI LandLabel(Transform parent)
    {
        var root = Hud.Node(parent, "QXLandUI", new(360, 150), new(0, -300));
        var r = root.transform;
        var normal = Hud.Picture(r, "nomalPanel", HudArt.Band("label", Night, Violet), new(340, 130), Vector2.Zero);
        var n0 = Hud.Label(normal.transform, "numberText0", "", 28, new(80, 44), new(-120, 30), Theme.Gold);
        var name0 = Hud.Label(normal.transform, "nameText0", "", 32, new(230, 44), new(40, 30));
        var normalScore = Hud.Label(
            normal.transform,
            "normalScoreText",
            "0",
            36,
            new(200, 44),
            new(-40, -22),
            Theme.Gold
        );
        // Belongs to the normal panel and so disappears with it; it is also passed as an object of
        // its own, so the rank can be hidden while the score stays.
        var rankPanel = Hud.Picture(
            normal.transform,
            "rankPanel",
            HudArt.Band("rank", Theme.HeartDark, Theme.Heart),
            new(90, 50),
            new(110, -22)
        );
        var curRank = Hud.Label(rankPanel.transform, "curRankText", "", 28, new(80, 44), Vector2.Zero);
        var score = Hud.Picture(
            r,
            "scorePanel",
            HudArt.Band("label-s", Color.Hex("#143A5E"), Theme.Diamond),
            new(340, 130),
            Vector2.Zero
        );
        // Number and name sit where they do on the normal panel, so the heading does not shift
        // when the panels change places.
        var n1 = Hud.Label(score.transform, "numberText1", "", 28, new(80, 44), new(-120, 30), Theme.Diamond);
        var name1 = Hud.Label(score.transform, "nameText1", "", 32, new(230, 44), new(40, 30));
        var curScore = Hud.Label(score.transform, "curScoreText", "0", 36, new(160, 44), new(-70, -22), Theme.Gold);
        var bestRank = Hud.Label(score.transform, "bestScoreText", "-", 32, new(110, 44), new(100, -22));
        root.SetActive(false);
        // In both arrays index 0 belongs to the normal panel and index 1 to the score panel. A
        // change of land has to be written to both entries to keep the panels in step.
        return root.AddComponent(
            new QXLandUI
            {
                normalScoreText = normalScore,
                curRankText = curRank,
                curScoreText = curScore,
                bestScoreText = bestRank,
                rankPanel = rankPanel.gameObject,
                nomalPanel = normal.gameObject,
                scorePanel = score.gameObject,
                nameText = [name0, name1],
                numberText = [n0, n1],
            }
        );
    }
}
