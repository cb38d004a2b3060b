/*
 * Runs a timed pop-up: viewBoard fills in the texts, puts the board at StartX and slides it to
 * ShownX, and waitCo then holds it until closePage sends it on to GoneX. finish hides the object
 * and calls the callback. bAction is true during both slides, which makes closePage return early,
 * so a close request counts only while the board rests.
 */
using System.Globalization;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The board of a land's three star goals and its time limit; it slides in and closes by itself.</summary>
public sealed class QVStarScoreBoard : Component
{
    public const float ShownX = -66,
        StartX = 688,
        GoneX = -874,
        Y = 134;

    public required Image backImage;
    public required RectTransform mainTrans;
    public float waitTime = 5;
    public float btnTime = 0.5f;
    public required Text[] scoreText;
    public required Text limitTimeText;
    public required GameObject closeBtn;
    public required GameObject touchImage;
    public DelegateVoidFunc? mCallback;
    public Routine? co_id;
    public bool bAction;

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    public void viewBoard(DelegateVoidFunc? callback)
    {
        mCallback = callback;
        touchImage.SetActive(false);
        closeBtn.SetActive(false);
        var host = QXGameController.Instance;
        var stars = host?.getCurrentTarget()?.mStageDic?.star_point ?? [];
        // Rows past the end of the goals are blanked. With no controller or stage the list is
        // empty, so every row is cleared and no text of an earlier land stays.
        for (var i = 0; i < scoreText.Length; i++)
            scoreText[i].text = i < stars.Length ? text("STRWR0061").Replace("[n]", stars[i].ToString()) : "";
        var time = host?.getCurrentLand()?.mDic?.play_time ?? 0;
        limitTimeText.text = text("STRWR0062").Replace("[n]", time.ToString(CultureInfo.InvariantCulture));
        mainTrans.anchoredPosition = new Vector2(StartX, Y);
        PageMotion.SetAlpha(backImage, 0);
        gameObject.SetActive(true);
        bAction = true;
        PageMotion.Fade(backImage, PageMotion.BackAlpha, 0.3f);
        PageMotion
            .Slide(mainTrans, new Vector2(ShownX, Y), 0.4f)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                // The board can be closed only from here on, and the waiting time is counted from
                // the landing, not from the call to viewBoard.
                bAction = false;
                co_id = StartRoutine(waitCo());
            });
    }

    IEnumerator<Wait> waitCo()
    {
        yield return Wait.Seconds(btnTime);
        closeBtn.SetActive(true);
        touchImage.SetActive(true);
        // waitTime includes btnTime: with 5 and 0.5 the button appears after 0.5 seconds and the
        // board closes after 4.5 more. A waitTime no longer than btnTime closes it as soon as the
        // button is shown.
        if (waitTime > btnTime)
            yield return Wait.Seconds(waitTime - btnTime);
        // Cleared first, because closePage stops the routine held in co_id and this is that very
        // routine.
        co_id = null;
        closePage();
    }

    /// <summary>Slides out and runs the callback once; taps while the board moves are ignored.</summary>
    public void closePage()
    {
        if (bAction || !gameObject.activeSelf)
            return;
        bAction = true;
        StopRoutine(co_id);
        co_id = null;
        touchImage.SetActive(false);
        PageMotion.Fade(backImage, 0, 0.4f);
        PageMotion.Slide(mainTrans, new Vector2(GoneX, Y), 0.4f).Ease(Ease.InBack).Then(finish);
    }

    void finish()
    {
        bAction = false;
        var callback = mCallback;
        // The field is emptied and the object hidden before the call, so a callback that opens the
        // board again keeps its new callback and its visible board.
        mCallback = null;
        gameObject.SetActive(false);
        callback?.Invoke();
    }
}
