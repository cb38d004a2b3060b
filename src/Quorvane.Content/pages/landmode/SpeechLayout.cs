/*
 * Builds two speech elements of a land game: a side pirate with its bubble, and a separate bubble
 * with a note. MiniPirate and SayBox each create their nodes, hide them, and return the component
 * that holds the references. Both draw their bubbles from the one sprite that Bubble paints, which
 * is sliced so that it can fit several sizes.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The small side pirate of a land game and the speech bubble over an animal.</summary>
public static class SpeechLayout
{
    public static QXPirateCutIn MiniPirate(Transform parent)
    {
        var root = Hud.Node(parent, "QXPirateCutIn", new(300, 300), new(-150, 0), new Vector2(1, 0.32f));
        // The offsets 470 here and 488 for the pirate outweigh the root's -150 from the right
        // edge, so both begin outside the parent and have to be moved left to be seen.
        var bubble = Hud.Picture(root.transform, "sayParateMiniBoxTrans", Bubble(), new(300, 130), new(470, -40));
        var note = Hud.Label(
            bubble.transform,
            "pirateMiniNote",
            "",
            28,
            new(260, 96),
            new(0, 6),
            Theme.Text,
            outline: false
        );
        note.wrap = true;
        var pirate = Hud.Node(root.transform, "pirateMiniTrans", new(200, 200), new(488, 0));
        // Creates one hidden picture per expression number and returns them in argument order. A
        // list index is therefore not the expression: faces("anger", 3, 5) yields "anger3" at
        // index 0 and "anger5" at index 1. ToList matters because Select is lazy, and without it
        // the pictures would be created anew on each enumeration.
        List<GameObject> faces(string name, params int[] expressions) =>
            expressions
                .Select(i =>
                {
                    var f = Hud.Picture(
                        pirate.transform,
                        $"{name}{i}",
                        FaceArt.Face(FaceArt.Speaker.Pirate, i),
                        new(190, 190),
                        Vector2.Zero
                    );
                    f.gameObject.SetActive(false);
                    return f.gameObject;
                })
                .ToList();
        var dance = Hud.Picture(
            pirate.transform,
            "pirateDanceAni",
            FaceArt.Face(FaceArt.Speaker.Pirate, 4),
            new(190, 190),
            Vector2.Zero
        );
        // Moves the pivot to the bottom middle, so any scaling or turning hinges on the lower edge
        // instead of the centre.
        dance.rectTransform.pivot = new Vector2(0.5f, 0);
        dance.gameObject.SetActive(false);
        var danceBox = Hud.Picture(root.transform, "danceSayBox", Bubble(), new(180, 90), new(-120, 120));
        Hud.Label(danceBox.transform, "note", "♪ ♫", 36, new(150, 70), Vector2.Zero, Theme.Ribbon, outline: false);
        danceBox.gameObject.SetActive(false);
        root.SetActive(false);
        // The face lists are built inside this initializer, after the dance picture. Expressions 0
        // and 1 appear in both the good and face lists, as separate objects, so hiding one does
        // not hide the other.
        return root.AddComponent(
            new QXPirateCutIn
            {
                pirateMiniNote = note,
                pirateMiniTrans = pirate.Rect(),
                sayParateMiniBoxTrans = bubble.rectTransform,
                pirateGoodFace = faces("good", 0, 1),
                pirateAngerFace = faces("anger", 3, 5),
                pirateWhaleFace = faces("whale", 8, 9),
                faceType = faces("face", 0, 1, 2, 3),
                pirateDanceAni = dance.gameObject,
                danceSayBox = danceBox.gameObject,
            }
        );
    }

    public static QXSayBox SayBox(Transform parent)
    {
        var box = Hud.Picture(parent, "QXSayBox", Bubble(), new(300, 120), Vector2.Zero);
        var note = Hud.Label(box.transform, "noteText", "", 28, new(260, 84), new(0, 8), Theme.Text, outline: false);
        // Wraps long lines within the 260 wide label, which leaves 20 on each side of the 300 wide
        // bubble.
        note.wrap = true;
        box.gameObject.SetActive(false);
        return box.gameObject.AddComponent(new QXSayBox { noteText = note, mainTrans = box.rectTransform });
    }

    /// <summary>A small round bubble with its tail at the bottom middle.</summary>
    static Sprite Bubble() =>
        Art.Cached(
            "small-bubble",
            120,
            96,
            new Vector4(40, 40, 40, 48),
            c =>
            {
                using var ink = Art.Fill(Theme.Outline);
                using var paper = Art.Fill(Color.white);
                using var t = new SKPathBuilder();
                t.MoveTo(48, 76);
                t.LineTo(60, 94);
                t.LineTo(72, 76);
                t.Close();
                using var tp = t.Detach();
                // Paint order forms the outline: ink tail, ink body, then paper inset by 4 on
                // every side. The paper ends at y 78 and covers the tail's top edge at 76, while
                // the tip reaches 94, 12 below the ink body.
                c.DrawPath(tp, ink);
                c.DrawRoundRect(new SKRect(0, 0, 120, 82), 36, 36, ink);
                c.DrawRoundRect(new SKRect(4, 4, 116, 78), 32, 32, paper);
            }
        );
}
