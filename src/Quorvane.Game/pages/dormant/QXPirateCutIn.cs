/*
 * Shows a short pirate comment that comes in from the side and leaves by itself. sayPirateMini
 * sends type 3 to PirateDance and the rest to comment; both start with prepare, which clears the
 * previous showing, then use slideIn and finally exitMiniPirate, which hides the object. co_id
 * holds the one timed step that may be waiting, whaleCo or danceCo, and dance holds the rocking
 * motion, so that a new comment or exit can stop them.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A small pirate at the side of a land game who comments on a hit without stopping play.</summary>
public sealed class QXPirateCutIn : Component
{
    const float PirateOutX = 488,
        BubbleOutX = 470,
        BubbleInX = -233,
        BubbleY = -40;

    public required Text pirateMiniNote;
    public required RectTransform pirateMiniTrans;
    public required RectTransform sayParateMiniBoxTrans;
    public required List<GameObject> pirateGoodFace;
    public required List<GameObject> pirateAngerFace;
    public required List<GameObject> pirateWhaleFace;
    public required List<GameObject> faceType;

    /// <summary>The dancing pirate; shown in place of the faces while it dances.</summary>
    public required GameObject pirateDanceAni;
    public required GameObject danceSayBox;
    public Routine? co_id;
    Tween? dance;

    bool shown => gameObject.activeSelf;

    public void sayPirateMini(string note, int type, int face_type)
    {
        if (string.IsNullOrEmpty(note) || QXGameController.Instance?.isCutinSay() == true)
            return;
        if (type == 3)
            PirateDance(note);
        else
            comment(note, type, face_type);
    }

    void prepare(string note)
    {
        // Ends what the last comment left pending: its leave motion could otherwise hide the
        // object in the middle of this one, and whaleCo could overwrite the new text.
        stopStep();
        TweenRunner.Of(game).Kill(pirateMiniTrans);
        TweenRunner.Of(game).Kill(sayParateMiniBoxTrans);
        sayParateMiniBoxTrans.gameObject.SetActive(true);
        stopDance();
        pirateMiniTrans.anchoredPosition = new Vector2(PirateOutX, 0);
        sayParateMiniBoxTrans.anchoredPosition = new Vector2(BubbleOutX, BubbleY);
        foreach (var f in pirateGoodFace.Concat(pirateAngerFace).Concat(pirateWhaleFace).Concat(faceType))
            f.SetActive(false);
        pirateMiniNote.text = note;
    }

    void comment(string note, int type, int face_type)
    {
        prepare(note);
        // Type 2 wins over face_type. Otherwise an index inside faceType picks that face, a
        // negative one draws a random angry or good face, so those lists must not be empty, and an
        // index past the end shows no face.
        if (type == 2)
            pirateWhaleFace[0].SetActive(true);
        else if (face_type >= 0 && face_type < faceType.Count)
            faceType[face_type].SetActive(true);
        else if (face_type < 0)
        {
            var faces = type == 1 ? pirateAngerFace : pirateGoodFace;
            faces[Rand.Cosmetic.Range(0, faces.Count)].SetActive(true);
        }
        gameObject.SetActive(true);
        slideIn(0.4f, 0.2f)
            .Then(() =>
            {
                // Counted from the bubble's landing at 0.6 s: the leave starts at 3.6 s, and a
                // whale line changes face and text at 1.8 s, halfway there.
                exitMiniPirate(3);
                if (type == 2)
                    co_id = StartRoutine(whaleCo());
            });
    }

    IEnumerator<Wait> whaleCo()
    {
        yield return Wait.Seconds(1.2f);
        // pirateWhaleFace must hold at least two faces: the pirate arrives with the first, and the
        // second comes with a line drawn from the "[/]" pieces.
        pirateWhaleFace[0].SetActive(false);
        pirateWhaleFace[1].SetActive(true);
        var lines = (StringManager.Instance?.getCurrentString("STRMS0005") ?? "").Split("[/]");
        pirateMiniNote.text = lines[Rand.Cosmetic.Range(0, lines.Length)];
        co_id = null;
    }

    public void PirateDance(string note)
    {
        prepare(note);
        danceSayBox.SetActive(false);
        pirateDanceAni.SetActive(true);
        gameObject.SetActive(true);
        slideIn(0.2f, 0).Then(() => co_id = StartRoutine(danceCo()));
    }

    IEnumerator<Wait> danceCo()
    {
        yield return Wait.Seconds(0.5f);
        sayParateMiniBoxTrans.gameObject.SetActive(false);
        var body = pirateDanceAni.transform;
        // Rocks between 0 and 12 degrees without end, so the tween is kept for stopDance to kill.
        // The leave starts 2 s later, about 2.7 s after the dance was asked for.
        dance = body.LocalRotateTo(new Vector3(0, 0, 12), 0.25f).Loops(-1, LoopType.Yoyo);
        exitMiniPirate(2);
        co_id = null;
    }

    void stopDance()
    {
        dance?.Kill();
        dance = null;
        // The rocking can be cut off at any angle, so the rotation is put back for the next dance.
        pirateDanceAni.transform.localEulerAngles = Vector3.Zero;
        pirateDanceAni.SetActive(false);
    }

    Tween slideIn(float time, float bubbleDelay)
    {
        PageMotion.Slide(pirateMiniTrans, Vector2.Zero, time).Ease(Ease.OutBack);
        return PageMotion
            .Slide(sayParateMiniBoxTrans, new Vector2(BubbleInX, BubbleY), time)
            .Ease(Ease.OutBack)
            .Delay(bubbleDelay);
    }

    public void exit()
    {
        if (!shown)
            return;
        stopStep();
        // The delayed leave may already be queued; it is dropped in favour of one that starts now.
        TweenRunner.Of(game).Kill(pirateMiniTrans);
        TweenRunner.Of(game).Kill(sayParateMiniBoxTrans);
        exitMiniPirate(0);
    }

    public void exitMiniPirate(float delay)
    {
        // Bubble and pirate keep their y and move only in x. The pirate's slide does the final
        // hiding, so killing the motions on pirateMiniTrans also cancels that.
        PageMotion
            .Slide(sayParateMiniBoxTrans, new Vector2(BubbleOutX, sayParateMiniBoxTrans.anchoredPosition.Y), 0.4f)
            .Ease(Ease.InBack)
            .Delay(delay);
        PageMotion
            .Slide(pirateMiniTrans, new Vector2(PirateOutX, pirateMiniTrans.anchoredPosition.Y), 0.4f)
            .Ease(Ease.InBack)
            .Delay(delay)
            .Then(() =>
            {
                stopStep();
                stopDance();
                gameObject.SetActive(false);
            });
    }

    void stopStep()
    {
        if (co_id != null)
            StopRoutine(co_id);
        co_id = null;
    }
}
