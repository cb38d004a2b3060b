/*
 * Builds the star-goal board and the flying star, each returned as a component wired to its nodes.
 * Board creates its tap handlers before the component they call exists, so they capture a local
 * variable that is filled in at the end. Star links two components to each other's objects, one on
 * the holder and one on the star inside it.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The star-goal board that slides in from the right, and the star that flies to its slot.</summary>
public static class StarBoardLayout
{
    public static QVStarScoreBoard Board(Transform parent)
    {
        // Captured by the click handlers below and assigned only once the component is added. The
        // handlers read it when clicked, not when created, so the null-forgiving calls hold as
        // long as no click arrives before Board has finished.
        QVStarScoreBoard? board = null;
        var (root, dim) = ResultKit.Modal(parent, "QVStarScoreBoard");
        var touch = Hud.Node(root.transform, "touchImage", new(720, 1280), Vector2.Zero);
        touch.Rect().Stretch();
        // A fully transparent image gives the full-screen button something to be hit on, so a tap
        // outside the card closes the board. It is created before the card, so the card comes
        // after it among the root's children.
        touch.AddComponent<Image>().color = Color.clear;
        touch.AddComponent<Button>().onClick.AddListener(() => board!.closePage());
        var card = ResultKit.Card(
            root.transform,
            "mainTrans",
            new(560, 520),
            new(QVStarScoreBoard.StartX, QVStarScoreBoard.Y),
            LandWords.StarGoals
        );
        var c = card.transform;
        var lines = new Text[3];
        for (var i = 0; i < 3; i++)
        {
            // Rows step down by 96, giving y values of 120, 24 and -72. Row i gets i + 1 stars at
            // x -200, -156 and -112; the step of 44 is less than the 52 width, so neighbours
            // overlap by 8. Each row's label goes to the same index in scoreText.
            var y = 120 - i * 96;
            for (var s = 0; s <= i; s++)
                Hud.Picture(c, $"star{i}-{s}", Icons.Get(Icon.Star), new(52, 52), new(-200 + s * 44, y));
            lines[i] = Hud.Label(
                c,
                "scoreText" + i,
                "",
                36,
                new(300, 60),
                new(110, y),
                Theme.Text,
                TextAnchor.MiddleLeft,
                outline: false
            );
        }
        Hud.Picture(c, "clock", HudArt.Clock(), new(52, 52), new(-200, -170));
        var limit = Hud.Label(
            c,
            "limitTimeText",
            "",
            34,
            new(360, 56),
            new(80, -170),
            Theme.TextSoft,
            TextAnchor.MiddleLeft,
            outline: false
        );
        var close = Ui.CloseButton(() => board!.closePage());
        close.transform.SetParent(c, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));
        root.SetActive(false);
        board = root.AddComponent(
            new QVStarScoreBoard
            {
                backImage = dim,
                mainTrans = card,
                scoreText = lines,
                limitTimeText = limit,
                closeBtn = close,
                touchImage = touch,
            }
        );
        return board;
    }

    public static QVGetStar Star(Transform parent)
    {
        var holder = Hud.Node(parent, "QVGetStar", new(160, 160), new(0, 200));
        var star = Hud.Picture(holder.transform, "starImage", Icons.Get(Icon.Star), new(140, 140), Vector2.Zero);
        // The glow is a child of the star, so it follows when the star moves or scales.
        Hud.Picture(star.transform, "glow", ResultKit.Glow(Theme.Gold), new(220, 220), Vector2.Zero)
            .transform.SetAsFirstSibling();
        var get = holder.AddComponent(new QVGetStar { starImage = star.rectTransform });
        // Sits on the star rather than the holder and points back to the component there, which is
        // why that one has to be created first.
        star.gameObject.AddComponent(new QVGetStarAni { mParent = get });
        return get;
    }
}
