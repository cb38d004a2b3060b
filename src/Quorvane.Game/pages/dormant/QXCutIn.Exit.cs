/*
 * Closes a cut-in line, either with motion or at once. exit goes through exitMotion, which shrinks
 * the bubble, fades the dark backdrop and slides the speaker off, then hides the object and runs
 * the stored callback; closeNow cuts straight to the hidden state and drops that callback. isSkul
 * and isPirate, set when a line opens, choose which speaker leaves.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXCutIn
{
    public void exitTouch() => exit(true);

    /// <summary>Closes the current line; ignored while a line is still coming in or going out.</summary>
    public void exit(bool bSound)
    {
        if (bAction)
            return;
        bAction = true;
        if (bSound)
            soundPlay.Instance?.effectSound(SOUND_ID.QV_0010);
        // A self-closing line may already have its delayed leave motion queued; it is killed here
        // so that the leave below is the one that ends the line.
        foreach (var r in new[] { pirateTrans, mainTrans })
            TweenRunner.Of(game).Kill(r);
        sayParateBoxTrans.transform.KillTweens();
        sayBoxTrans.transform.KillTweens();
        exitMotion(0);
    }

    void exitMotion(float delay)
    {
        PageMotion.Fade(blackImage, 0, MoveTime).Delay(delay).Then(() => blackImage.gameObject.SetActive(false));
        RectTransform box;
        Tween leave;
        if (isSkul)
        {
            touchObject.SetActive(false);
            TweenRunner.Of(game).Kill(skulTrans);
            skulSayBox.transform.KillTweens();
            skulSayBox.transform.ScaleTo(0, MoveTime).Ease(Ease.InBack).Delay(delay);
            box = skulTrans;
            leave = PageMotion.Slide(skulTrans, new Vector2(SkulStart.X, skulTrans.anchoredPosition.Y), MoveTime);
        }
        else
        {
            var bubble = isPirate ? sayParateBoxTrans : sayBoxTrans;
            box = isPirate ? pirateTrans : mainTrans;
            bubble.transform.ScaleTo(0, MoveTime).Ease(Ease.InBack).Delay(delay);
            // The pirate drops straight down like the prince, keeping its x: from (188, -161) to
            // (188, -473).
            leave = PageMotion.Slide(box, new Vector2(box.anchoredPosition.X, LeftY), MoveTime);
        }
        leave
            .Ease(Ease.InBack)
            .Delay(delay)
            .Then(() =>
            {
                gameObject.SetActive(false);
                runEndCallback();
            });
    }

    /// <summary>Gone at once, as the end of a game wants it: no motion finishes later and no line's callback runs.</summary>
    public void closeNow()
    {
        var runner = TweenRunner.Of(game);
        foreach (var r in new[] { pirateTrans, mainTrans, skulTrans })
            runner.Kill(r);
        foreach (var t in new[] { sayParateBoxTrans, sayBoxTrans, skulSayBox })
            t.transform.KillTweens();
        runner.Kill(blackImage);
        StopAllRoutines();
        mCallback = null;
        bAction = false;
        blackImage.gameObject.SetActive(false);
        gameObject.SetActive(false);
    }

    void runEndCallback()
    {
        // Cleared before the call, so a callback that opens the next line can store its own
        // without it being wiped here.
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke();
    }
}
