/*
 * Holds the cut-in's shared state and the lines spoken from the main panel. sayNote and
 * sayTutorial set callback, faces and buttons, then prince writes the text and plays the entrance
 * unless a line is already showing. exit ignores requests while bAction is true, so an entrance
 * sets it and it is cleared once the line may be closed. isPirate and isSkul tell the leaving
 * motion which panel is up, and mCallback holds what runs after it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The full-screen speech cut-in: the prince rises from the bottom, the pirate and the skull slide
/// in from the right. It shows one line at a time and runs the caller's end callback once.
/// </summary>
public sealed partial class QXCutIn : Component
{
    public const float MoveTime = 0.4f;
    public const float BackAlpha = 0.8f;
    static readonly Vector2 PrinceStart = new(0, -473),
        PirateStart = new(608, -161),
        SkulStart = new(610, -208);
    /// <summary>
    /// The pirate slides from x 608 to 188 and the skull from 610 to 208. LeftY equals
    /// PrinceStart.Y, so the main panel leaves to where it came from.
    /// </summary>
    const float PirateShownX = 188,
        SkulShownX = 208,
        LeftY = -473;
    static readonly Vector2 BubbleAt = new(65, 280),
        BubbleHighAt = new(65, 373);

    public required Text noteText;
    public required Image blackImage;
    public required RectTransform mainTrans;
    public required RectTransform sayBoxTrans;
    public required GameObject princeBox;
    public required List<GameObject> princeFace;
    public required List<GameObject> pirateFace;
    public required GameObject pirateBox;
    public required List<GameObject> pirateFace1;
    public required Text pirateNote;
    public required RectTransform pirateTrans;
    public required RectTransform sayParateBoxTrans;
    public required GameObject extra;
    public required GameObject exitBtn;
    public required GameObject skulBox;
    public required RectTransform skulSayBox;
    public required RectTransform skulTrans;
    public required Text skulText;
    public required List<GameObject> skulFace;
    public required GameObject touchObject;
    public required Text targetNote;
    public required Image targetImage;

    /// <summary>The pictures a skull line can show beside its text, by index.</summary>
    public bool bAction;
    public bool isPirate;
    public bool isSkul;
    public DelegateVoidFunc? mCallback;

    public bool isView() => gameObject.activeSelf;

    /// <summary>One of the "[/]"-separated alternatives of a note, or the note itself.</summary>
    public static string pickText(string note, Func<int, int> range)
    {
        // range gets the number of pieces and must return an index below it: "a[/]b" calls
        // range(2), and a result of 1 gives "b".
        var pieces = note.Split("[/]");
        return pieces.Length > 1 ? pieces[range(pieces.Length)] : note;
    }

    string pick(string note) => pickText(note, n => Rand.Range(0, n));

    static void showFace(List<GameObject> faces, int face)
    {
        // face counts from 1, so 4 lights faces[3]; 0 or a number past the list shows no face.
        // This only switches a face on, so callers clear the old one first.
        if (face >= 1 && face <= faces.Count)
            faces[face - 1].SetActive(true);
    }

    void hideFaces()
    {
        foreach (var f in princeFace.Concat(pirateFace).Concat(pirateFace1).Concat(skulFace))
            f.SetActive(false);
    }

    void fadeBackIn()
    {
        // Alpha goes to 0 before the image is activated, so the backdrop does not flash at its old
        // strength.
        PageMotion.SetAlpha(blackImage, 0);
        blackImage.gameObject.SetActive(true);
        PageMotion.Fade(blackImage, BackAlpha, MoveTime);
    }

    public void sayNote(string note, bool bAutoClose)
    {
        mCallback = null;
        exitBtn.SetActive(true);
        touchObject.SetActive(false);
        targetNote.gameObject.SetActive(false);
        targetImage.gameObject.SetActive(false);
        hideFaces();
        extra.SetActive(false);
        showFace(princeFace, 4);
        prince(note, bAutoClose);
    }

    public void sayTutorial(QVTutorialScript dic, DelegateVoidFunc? callback)
    {
        exitBtn.SetActive(true);
        touchObject.SetActive(false);
        mCallback = callback;
        QVUtitly.LOG($"sayTutorial() dic.sayType={dic.sayType},dic.faceType={dic.faceType}");
        hideFaces();
        sayBoxTrans.anchoredPosition = BubbleAt;
        extra.SetActive(false);
        skulBox.SetActive(false);
        // sayType 2 puts a pirate face in the main panel instead of using pirateBox, so prince
        // still opens it with isPirate false and it leaves by mainTrans.
        if (dic.sayType == 2)
        {
            showFace(pirateFace, dic.faceType);
            if (dic.faceType == 4)
            {
                sayBoxTrans.anchoredPosition = BubbleHighAt;
                extra.SetActive(true);
            }
        }
        else if (dic.sayType == 1)
            showFace(princeFace, dic.faceType);
        prince(dic.note, false);
    }

    void prince(string note, bool bAutoClose)
    {
        noteText.text = pick(note);
        // With a line already up, the new text, faces and callback take effect, but the running
        // motion carries on and bAutoClose is ignored.
        if (isView())
            return;
        isPirate = isSkul = false;
        pirateBox.SetActive(false);
        skulBox.SetActive(false);
        princeBox.SetActive(true);
        mainTrans.anchoredPosition = PrinceStart;
        sayBoxTrans.transform.localScale = Vector3.Zero;
        gameObject.SetActive(true);
        fadeBackIn();
        bAction = true;
        PageMotion.Slide(mainTrans, Vector2.Zero, MoveTime).Ease(Ease.OutBack);
        sayBoxTrans
            .transform.ScaleTo(1, MoveTime)
            .Ease(Ease.OutBack)
            .Delay(0.2f)
            .Then(() =>
            {
                bAction = false;
                // The bubble is in at 0.6 s, so the line starts to leave at 5.6 s unless exit cuts
                // the wait short.
                if (bAutoClose)
                    exitMotion(5);
            });
        StartRoutine(entranceSound());
    }

    IEnumerator<Wait> entranceSound()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0014_1);
        // The second sound falls as the bubble starts to grow, since both wait 0.2 s.
        yield return Wait.Seconds(0.2f);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0014_2);
    }
}
