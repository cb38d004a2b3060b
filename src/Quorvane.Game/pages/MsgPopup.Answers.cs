using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class MsgPopup
{
    /// <summary>
    /// The pause question: the caller's yes runs from the button labelled "Yes" and from the back
    /// key; time stops once the box is open, unless it has been answered by then.
    /// </summary>
    public void GamePause(string message, DelegateVoidFunc? yes, DelegateVoidFunc? no, string? title)
    {
        if (holdWhileFrozen(() => GamePause(message, yes, no, title)))
            return;
        StopAllRoutines();
        yesText.text = "No";
        noText.text = "Yes";
        no_func = yes;
        yes_func = no;
        bClicked = false;
        yes_no_btns.SetActive(true);
        ok_btn.SetActive(false);
        backBtn.interactable = false;
        show(message, title);
        bOpenGamePause = true;
        pauseShown = true;
        mainView
            .transform.ScaleTo(1, PageMotion.Time)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                bAction = false;
                // An answer given while the box was still opening has already let time run on.
                if (bClicked)
                    return;
                game.time.timeScale = 0;
            });
    }

    public void yesFunc()
    {
        QVUtitly.LOG(
            $"yesFunc() bClicked={(bClicked ? "True" : "False")},bOpenGamePause={(bOpenGamePause ? "True" : "False")}"
        );
        if (bClicked)
            return;
        if (bOpenGamePause)
            game.time.timeScale = 1;
        bClicked = true;
        StopAllRoutines();
        StartRoutine(yesCo());
    }

    // An answer closes the box on real time: the stage may stop time again before the box is
    // gone (an ability pick opening under it), and the answer must still be carried out.
    IEnumerator<Wait> yesCo()
    {
        soundPlay.Instance?.clickSound();
        mainView.transform.KillTweens();
        PageMotion.ScaleOut(mainView.transform).SetUnscaled();
        PageMotion.Fade(backImage, 0, PageMotion.Time).SetUnscaled();
        yield return Wait.RealSeconds(PageMotion.Time);
        mainObject.SetActive(false);
        bView = false;
        bAction = false;
        yes_func?.Invoke();
    }

    public void closePage()
    {
        QVUtitly.LOG($"closePage() bClicked={bAction},bClicked={bClicked},bOpenGamePause={bOpenGamePause}");
        // The pause question takes its answer while it opens; other boxes wait until they are open.
        if (bClicked || bAction && !pauseShown)
            return;
        game.time.timeScale = 1;
        bAction = true;
        bClicked = true;
        StopAllRoutines();
        StartRoutine(closeCo());
    }

    IEnumerator<Wait> closeCo()
    {
        soundPlay.Instance?.clickSound();
        mainView.transform.KillTweens();
        PageMotion.ScaleOut(mainView.transform).SetUnscaled();
        yield return Wait.RealSeconds(0.1f);
        PageMotion.Fade(backImage, 0, PageMotion.Time).SetUnscaled();
        yield return Wait.RealSeconds(PageMotion.Time);
        bView = false;
        bAction = false;
        mainObject.SetActive(false);
        no_func?.Invoke();
    }

    public void closePageBack()
    {
        if (!yes_no_btns.activeSelf)
            closePage();
    }
}
