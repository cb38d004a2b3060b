/*
 * Plays a picture story and hands control back through a callback. openPage parks the panels off
 * screen, queues one slide per second and starts finish, which swaps the skip button for the close
 * button once the story is over. skip brings the panels in together and restarts finish with a
 * short wait; closePage sends them back out, and finishClose runs the callback. bAction blocks
 * skip and closePage during a skip or a close, and co_id holds the waiting finish so that skip can
 * stop it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The intro story: nine panels slide in one after another over a dark screen; skip and close.</summary>
public sealed class QXIntroPage : Component
{
    public const float BackAlpha = 0.95f,
        PanelTime = 0.3f,
        StoryTime = 9f,
        ShortScreen = 1478;

    /// <summary>
    /// Paired by index with end_pos; y is the same in both, so a panel moves only sideways. The
    /// panel index wraps, so a tenth panel would reuse the first pair.
    /// </summary>
    public static readonly Vector2[] start_pos =
    [
        new(-1126, 374),
        new(1144, 495),
        new(1134, 254),
        new(-1170, 25),
        new(1139, 25),
        new(-1149, -224),
        new(1131, -226),
        new(-1124, -495),
        new(1193, -496),
    ];

    public static readonly Vector2[] end_pos =
    [
        new(-174, 374),
        new(149, 495),
        new(139, 254),
        new(-197, 25),
        new(127, 25),
        new(-176, -224),
        new(119, -226),
        new(-151, -495),
        new(181, -496),
    ];

    public required Image backImage;
    public required GameObject closeBtn;
    public required GameObject skipBtn;
    public required RectTransform scrollTrans;
    public required List<RectTransform> images;
    public DelegateVoidFunc? mCallback;
    public Routine? co_id;
    public bool bAction;

    public void openPage(DelegateVoidFunc? callback)
    {
        mCallback = callback;
        PageMotion.SetAlpha(backImage, 0);
        for (var i = 0; i < images.Count; i++)
            images[i].anchoredPosition = start_pos[i % start_pos.Length];
        closeBtn.SetActive(false);
        skipBtn.SetActive(true);
        // finish may have scrolled the column to -500 on an earlier showing.
        scrollTrans.anchoredPosition = Vector2.Zero;
        bAction = false;
        gameObject.SetActive(true);
        PageMotion.Fade(backImage, BackAlpha, 0.3f);
        // Panel i starts at 0.1 + i s: the ninth at 8.1 s, landed by 8.4 s, before StoryTime runs
        // out at 9 s.
        for (var i = 0; i < images.Count; i++)
            PageMotion
                .Slide(images[i], end_pos[i % end_pos.Length], PanelTime)
                .Ease(Ease.OutBack)
                .Delay(0.1f + i)
                .Then(() => soundPlay.Instance?.effectSound(SOUND_ID.QV_0033));
        co_id = StartRoutine(finish(StoryTime));
    }

    IEnumerator<Wait> finish(float wait)
    {
        yield return Wait.Seconds(wait);
        bAction = false;
        co_id = null;
        closeBtn.SetActive(true);
        skipBtn.SetActive(false);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0033);
        // A short screen scrolls to the last panels, when the column does not fit as it stands.
        if (game.screen.height <= ShortScreen && !columnFits())
            PageMotion.Slide(scrollTrans, new Vector2(scrollTrans.anchoredPosition.X, -500), 0.4f);
    }

    bool columnFits()
    {
        var room = scrollTrans.parentRect?.rect.height ?? 1280;
        // Distances are taken from the middle, so the farthest edge is doubled: a panel at y -496
        // and 240 high reaches 616, and 1232 fits in 1280.
        var top = images.Count == 0 ? 0 : images.Max(i => MathF.Abs(i.anchoredPosition.Y) + i.rect.height / 2);
        return top * 2 <= room;
    }

    public void skip()
    {
        if (bAction)
            return;
        skipBtn.SetActive(false);
        if (closeBtn.activeSelf)
        {
            closePage();
            return;
        }
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0033);
        bAction = true;
        for (var i = 0; i < images.Count; i++)
        {
            // Drops the queued slide, which may still be seconds away, before a new one is set.
            TweenRunner.Of(game).Kill(images[i]);
            PageMotion.Slide(images[i], end_pos[i % end_pos.Length], PanelTime).Ease(Ease.OutBack);
        }
        StopRoutine(co_id);
        // 0.3 s matches PanelTime, so the close button comes as the panels land.
        co_id = StartRoutine(finish(0.3f));
    }

    public void closePage()
    {
        if (bAction)
            return;
        bAction = true;
        closeBtn.SetActive(false);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        for (var i = 0; i < images.Count; i++)
        {
            TweenRunner.Of(game).Kill(images[i]);
            PageMotion.Slide(images[i], start_pos[i % start_pos.Length], 0.4f).Ease(Ease.InBack);
        }
        PageMotion.Fade(backImage, 0, 0.4f).Then(finishClose);
    }

    void finishClose()
    {
        bAction = false;
        // The field is emptied and the page hidden before the call, so the callback can open the
        // page again with a new one.
        var callback = mCallback;
        mCallback = null;
        gameObject.SetActive(false);
        callback?.Invoke();
    }
}
