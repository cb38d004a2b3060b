/*
 * Shows the entry page in a free or a paid form and hides its speech bubble after a few seconds.
 * openPage reads isFree once, so text, skull and button agree, and starts hideSay; closePage stops
 * that wait through co_id and then hides the page with or without motion.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lucky land's entry page: free when the timer has run out, else for diamonds.</summary>
public sealed class QXShopLandReady : Component
{
    public const float SayTime = 5f;

    public required RectTransform mainView;
    public required Text noteText;
    public required GameObject happySkul;
    public required GameObject noTimeSkul;
    public required GameObject sayBox;
    public required GameObject enterBtn;
    public required GameObject DiaEnterBtn;
    public required Text priceText;
    public Routine? co_id;

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    /// <summary>
    /// Strictly below zero: with nextSkulTime 100 the round still costs diamonds at 100 and is free
    /// from 101. Without game data the time counts as 0.
    /// </summary>
    public static bool isFree => (QXGameData.Instance?.playerData.nextSkulTime ?? 0) - QVUtitly.getTimeStamp() < 0;

    public void openPage()
    {
        mainView.transform.localScale = System.Numerics.Vector3.Zero;
        var free = isFree;
        noteText.text = text(free ? "STRMS0019" : "STRMS0020");
        happySkul.SetActive(free);
        enterBtn.SetActive(free);
        noTimeSkul.SetActive(!free);
        DiaEnterBtn.SetActive(!free);
        if (!free)
            priceText.text = (QXDataManager.Instance?.HappySkulPrice ?? 0).ToString();
        sayBox.SetActive(true);
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform);
        // Reopening restarts the wait, so the bubble gets its full 5 s again.
        StopRoutine(co_id);
        co_id = StartRoutine(hideSay());
    }

    IEnumerator<Wait> hideSay()
    {
        yield return Wait.Seconds(SayTime);
        sayBox.SetActive(false);
        co_id = null;
    }

    public void closePage(bool bAni)
    {
        StopRoutine(co_id);
        co_id = null;
        if (!bAni)
        {
            gameObject.SetActive(false);
            return;
        }
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform);
    }
}
