/*
 * Draws one calendar cell and carries its claim through. The popup fills it with setData; a press
 * on complateDay asks the server, and complateDayEnd records the claim and starts the stamp. When
 * the stamp has landed, complateDayCo sends the reward flying. bAction guards this cell, while the
 * popup's bClaiming keeps all its cells to one request at a time.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One day of the calendar: 0 not yet, 1 claimable today, 2 claimed.</summary>
public sealed class DayEventItem : Component
{
    public required Text dayText;
    public required Text countText;
    public required Image iconImage;
    public required GameObject state0Image;
    public required GameObject state1Image;
    public required Image state2Image;
    public required Image state2MarkImage;
    public required RectTransform complateMark;
    public required GameObject effect;

    public DayEventPopup? mParent;
    public CDayEventDic? m_data;
    public int iState;
    public bool bAction;
    /// <summary>
    /// The running wait that hides the effect, null once it has ended.
    /// </summary>
    public Routine? effect_co;

    const float StampTime = 0.2f;
    const float EffectSeconds = 3f;

    public void setData(DayEventPopup parent, CDayEventDic row, int state)
    {
        effect.SetActive(false);
        bAction = false;
        mParent = parent;
        m_data = row;
        iState = state;
        dayText.text = row.day.ToString();
        countText.text = "<size=25>x</size>" + row.reward_value;
        QVUtitly.LOG($"DayEventItem::setData() m_data.reward_type={row.reward_type}");
        var claimed = state == 2;
        // A stamp starts from alpha 0 and a mark of 1.5 size, so a cell drawn as claimed is put
        // straight into the finished look.
        if (claimed)
        {
            PageMotion.SetAlpha(state2Image, 1);
            PageMotion.SetAlpha(state2MarkImage, 1);
            complateMark.transform.localScale = Vector3.One;
        }
        state2Image.gameObject.SetActive(claimed);
        state2MarkImage.gameObject.SetActive(claimed);
        complateMark.gameObject.SetActive(claimed);
        // The base picture serves both unclaimed states; the claimable one adds state1Image on
        // top.
        state0Image.SetActive(!claimed);
        state1Image.SetActive(state == 1);
    }

    /// <summary>The cell's button.</summary>
    public void complateDay()
    {
        QVUtitly.LOG($"DayEventItem::setData() iState={iState},bAction={bAction}");
        if (iState != 1 || bAction || mParent == null || mParent.bClaiming)
            return;
        // Both flags go up before the request, because without a Network the end runs at once and
        // lowers them; set afterwards, they would stay up.
        bAction = true;
        mParent.bClaiming = true;
        if (Network.Instance is { } net)
            net.DayEventComplete(complateDayEnd);
        else
            complateDayEnd(null);
    }

    /// <summary>No reply counts as accepted; an error leaves the cell busy until it is filled again.</summary>
    public void complateDayEnd(string? reply)
    {
        // Released before the reply is judged, so a refused claim does not block the other cells.
        if (mParent != null)
            mParent.bClaiming = false;
        // A reply that reads as null fails this test just as one with an error code does.
        if (reply != null && Wire.TryRead<resultNormal>(reply) is not { error: 0 })
            return;
        var data = QXGameData.Instance;
        if (data != null)
        {
            // Closes today's claim and moves the count on. If it was 3, cell 3 was the open one;
            // at 4 the popup draws cells 0 to 3 as claimed. Saving comes before the animation, so
            // the claim does not depend on it finishing.
            data.playerData.day_event = 0;
            data.playerData.day_event_count++;
            data.savePlayerData();
        }
        bAction = false;
        iState = 2;
        stamp();
    }

    void stamp()
    {
        // Made transparent before being switched on, so the pictures do not flash at full
        // strength.
        PageMotion.SetAlpha(state2Image, 0);
        PageMotion.SetAlpha(state2MarkImage, 0);
        state2Image.gameObject.SetActive(true);
        state2MarkImage.gameObject.SetActive(true);
        PageMotion.Fade(state2Image, 1, StampTime);
        PageMotion.Fade(state2MarkImage, 1, StampTime);
        complateMark.transform.localScale = Vector3.One * 1.5f;
        complateMark.gameObject.SetActive(true);
        PageKit.sound(SOUND_ID.QV_0006);
        effect.SetActive(true);
        // On a hidden cell no timer starts, and the effect stays on until setData switches it off.
        if (gameObject.activeInHierarchy)
            effect_co = StartRoutine(hideEffect());
        // Kept aside because setData may put another row into m_data before the stamp lands.
        var reward = m_data;
        complateMark.transform.ScaleTo(1, StampTime).Ease(Ease.OutBack).Then(() => complateDayCo(reward));
    }

    IEnumerator<Wait> hideEffect()
    {
        yield return Wait.Seconds(EffectSeconds);
        effect.SetActive(false);
        effect_co = null;
    }

    /// <summary>End of the stamp: the goods fly from the touch point and are credited on landing.</summary>
    public void complateDayCo(CDayEventDic? reward)
    {
        state0Image.SetActive(false);
        state1Image.SetActive(false);
        if (reward == null)
            return;
        // Read when the stamp ends, so it is the pointer's position at that moment and not at the
        // press.
        var from = PageKit.touchPoint(game);
        var goods = PageKit.goods(game);
        // The day table's type 2 is diamonds; the goods sink counts diamonds as 3.
        switch (reward.reward_type)
        {
            case 2:
                goods?.fly(3, reward.reward_value, from, false);
                break;
            case 1:
                goods?.fly(1, reward.reward_value, from, true);
                break;
        }
    }
}
