/*
 * Builds the speech cut-in: a dark full-screen backdrop, a touch layer, and boxes for the prince,
 * the pirate and the skull. Build fills each box with the hidden portraits from Faces and a text
 * bubble from Bubble, whose sprite BubbleArt draws. QXCutIn receives the references and the root
 * is then left switched off. Sibling order decides what is drawn on top, so the backdrop comes
 * first and the touch mark last.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The speech cut-in: a darkened screen, the prince's box at the bottom, the pirate's and the skull's at the right.</summary>
public static class CutInLayout
{
    static readonly Vector2 Bottom = new(0.5f, 0);

    public static QXCutIn Build(Transform parent)
    {
        var root = Hud.Node(parent, "QXCutIn", new(720, 1280), Vector2.Zero);
        root.Rect().Stretch();
        var r = root.transform;
        // Stretched over the parent and set to take raycasts, so that touches do not reach the
        // game behind while the cut-in is up.
        var black = Hud.Picture(r, "blackImage", null, new(720, 1280), Vector2.Zero, tint: Color.Hex("#07051A"));
        black.rectTransform.Stretch();
        black.raycastTarget = true;
        // The touch layer is made after the backdrop and so lies above it; behind the backdrop it
        // would get no touches.
        var exit = Hud.Node(r, "exitBtn", new(720, 1280), Vector2.Zero);
        exit.Rect().Stretch();
        // A fully clear Image gives the button a surface to be touched without showing anything.
        exit.AddComponent<Image>().color = Color.clear;
        var exitButton = exit.AddComponent<Button>();

        // Anchored to the bottom edge with its centre 473 below it: given a centred pivot, the
        // 470-high box reaches up to -238 and lies off the screen. It has to be moved up through
        // mainTrans to be seen.
        var prince = Hud.Node(r, "princeBox", new(720, 470), new(0, -473), Bottom);
        var princeFaces = Faces(prince.transform, FaceArt.Speaker.Prince, new(-230, -70), 230);
        // The pirate can speak from the prince's box as well, in the same spot and at the same
        // size. This list goes to pirateFace, while the faces of the pirate's own box go to
        // pirateFace1.
        var pirateTutorFaces = Faces(prince.transform, FaceArt.Speaker.Pirate, new(-230, -70), 230);
        var extra = Hud.Picture(prince.transform, "extra", Icons.Get(Icon.Star), new(80, 80), new(-140, 250), Bottom);
        var (bubble, note) = Bubble(prince.transform, "sayBoxTrans", new(540, 210), new(65, 280), Bottom, tail: -1);

        // This box and the skull's are placed from the parent's centre, unlike the prince's, so
        // their x of about 610 puts them at the right side.
        var pirate = Hud.Node(r, "pirateBox", new(420, 520), new(608, -161));
        var pirateFaces = Faces(pirate.transform, FaceArt.Speaker.Pirate, new(10, -110), 220);
        var (pirateBubble, pirateNote) = Bubble(
            pirate.transform,
            "sayParateBoxTrans",
            new(440, 190),
            new(-110, 150),
            null,
            tail: 1
        );

        var skull = Hud.Node(r, "skulBox", new(420, 520), new(610, -208));
        var skullFaces = Faces(skull.transform, FaceArt.Speaker.Skull, new(10, -110), 220);
        var (skullBubble, skullText) = Bubble(
            skull.transform,
            "skulSayBox",
            new(460, 220),
            new(-120, 160),
            null,
            tail: 1
        );
        // The skull's bubble can also hold a picture with a note beside it. The picture spans -210
        // to -90 and the note -75 to 195, so they stay clear of each other within the bubble's
        // half width of 230. Both overlap the bubble's ordinary text, so the two contents are not
        // meant to be filled together.
        var targetImage = Hud.Picture(skullBubble.transform, "targetImage", null, new(120, 120), new(-150, 0));
        var targetNote = Hud.Label(
            skullBubble.transform,
            "targetNote",
            "",
            30,
            new(270, 180),
            new(60, 0),
            Theme.Text,
            outline: false
        );
        targetNote.wrap = true;

        var touch = Hud.Label(r, "touchObject", "▼", 44, new(80, 60), new(300, 60), Theme.Gold, anchor: Bottom);
        // Swells to 1.2 times its size and back, half a second each way, and the -1 sets no end to
        // the loop.
        touch.transform.ScaleTo(1.2f, 0.5f).Loops(-1, LoopType.Yoyo);
        root.SetActive(false);

        var cutIn = root.AddComponent(
            new QXCutIn
            {
                noteText = note,
                blackImage = black,
                mainTrans = prince.Rect(),
                sayBoxTrans = bubble,
                princeBox = prince,
                princeFace = princeFaces,
                pirateFace = pirateTutorFaces,
                pirateBox = pirate,
                pirateFace1 = pirateFaces,
                pirateNote = pirateNote,
                pirateTrans = pirate.Rect(),
                sayParateBoxTrans = pirateBubble,
                extra = extra.gameObject,
                exitBtn = exit,
                skulBox = skull,
                skulSayBox = skullBubble,
                skulTrans = skull.Rect(),
                skulText = skullText,
                skulFace = skullFaces,
                touchObject = touch.gameObject,
                targetNote = targetNote,
                targetImage = targetImage,
            }
        );
        // Wired last because the handler is a method of the component, which exists only after
        // AddComponent has returned.
        exitButton.onClick.AddListener(cutIn.exitTouch);
        return cutIn;
    }

    /// <summary>
    /// Makes one hidden picture per face on a single point, in the order of the face index, so list
    /// index 0 is the object named with 1. A speaker with no faces gives an empty list. To show an
    /// expression, one entry is activated and the previous one switched off.
    /// </summary>
    static List<GameObject> Faces(Transform parent, FaceArt.Speaker who, Vector2 at, float size)
    {
        var faces = new List<GameObject>();
        for (var i = 0; i < FaceArt.Count(who); i++)
        {
            var f = Hud.Picture(parent, $"{who}Face{i + 1}", FaceArt.Face(who, i), new(size, size), at);
            f.gameObject.SetActive(false);
            faces.Add(f.gameObject);
        }
        return faces;
    }

    /// <summary>A speech bubble with its text; the tail points down-left (-1) or down-right (1) at the speaker.</summary>
    static (RectTransform bubble, Text text) Bubble(
        Transform parent,
        string name,
        Vector2 size,
        Vector2 at,
        Vector2? anchor,
        int tail
    )
    {
        // The text box is 60 smaller than the bubble both ways, so 540 by 210 leaves 480 by 150.
        // It is raised by 8 because the tail takes up the bottom of the sprite.
        var img = Hud.Picture(parent, name, BubbleArt(tail), size, at, anchor);
        var text = Hud.Label(
            img.transform,
            "noteText",
            "",
            32,
            size - new Vector2(60, 60),
            new(0, 8),
            Theme.Text,
            outline: false
        );
        text.wrap = true;
        text.resizeTextMinSize = 20;
        return (img.rectTransform, text);
    }

    /// <summary>
    /// The tail direction is part of the cache name, so the left and right bubbles are kept as two
    /// sprites.
    /// </summary>
    static Sprite BubbleArt(int tail) =>
        Art.Cached(
            "speech-bubble-" + tail,
            160,
            120,
            new Vector4(48, 48, 48, 56),
            c =>
            {
                using var ink = Art.Fill(Theme.Outline);
                using var paper = Art.Fill(Theme.Card);
                using var shade = Art.Fill(Theme.CardEdge);
                // With tail -1 the base runs from 26 to 54 and the tip is at 58; with 1 the base
                // runs from 106 to 134 and the tip is at 102. The tail sits on the speaker's side
                // and its tip leans towards the middle.
                var tx = tail < 0 ? 40f : 120f;
                using var t = new SKPathBuilder();
                t.MoveTo(tx - 14, 96);
                t.LineTo(tx + tail * -18, 118);
                t.LineTo(tx + 14, 96);
                t.Close();
                using var tp = t.Detach();
                // Painted from back to front. The body hides the tail's base at 96, so only the
                // part from 104 to 118 shows. The paper ends 6 above the shade, which leaves a
                // darker strip along the bottom edge.
                c.DrawPath(tp, ink);
                c.DrawRoundRect(new SKRect(0, 0, 160, 104), 40, 40, ink);
                c.DrawRoundRect(new SKRect(4, 4, 156, 100), 36, 36, shade);
                c.DrawRoundRect(new SKRect(4, 4, 156, 94), 36, 36, paper);
            }
        );
}
