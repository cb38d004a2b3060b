using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A skill item on the battle field: it drops in, lies 6 s, blinks 5 s and shrinks away unless
/// the avatar comes near; then it flies to the avatar and its skill acts.
/// </summary>
public sealed class QXFieldItem : Component
{
    public const float LieTime = 6f;
    public const int BlinkRounds = 5;

    public SKILL_ITEM item;
    public required Transform body;
    public GameObject? effect;
    public QXFieldItemManager? mParent;

    /// <summary>0 idle (pooled, entering, fading or picked), 1 lying and takeable, 2 flying to the avatar.</summary>
    public int iState;
    Routine? co_id;

    public void initData()
    {
        StopRoutine(co_id);
        co_id = null;
        transform.KillTweens();
        body.KillTweens();
        body.localScale = new Vector3(0.5f);
        body.localPosition = Vector3.Zero;
        body.gameObject.SetActive(true);
        effect?.SetActive(false);
        iState = 0;
        gameObject.SetActive(false);
    }

    /// <summary>Drops from <paramref name="start"/> to <paramref name="end"/>; takeable once it lands.</summary>
    public void enter(Vector3 start, Vector3 end)
    {
        initData();
        gameObject.SetActive(true);
        transform.position = start;
        transform
            .JumpTo(end, 0.5f, 1, 0.5f)
            .Then(() =>
            {
                if (!gameObject.activeInHierarchy)
                    return;
                iState = 1;
                co_id = StartRoutine(life());
                // It bobs while it waits, so that it reads as something to take.
                body.LocalMoveY(0.08f, 0.6f).Ease(Ease.InOutQuad).Loops(-1, LoopType.Yoyo);
            });
    }

    IEnumerator<Wait> life()
    {
        yield return Wait.Seconds(LieTime);
        for (var i = 0; i < BlinkRounds * 2; i++)
        {
            body.gameObject.SetActive(false);
            yield return Wait.Seconds(0.25f);
            body.gameObject.SetActive(true);
            yield return Wait.Seconds(0.25f);
        }
        if (iState == 1)
            iState = 0;
        co_id = null;
        hideItem();
    }

    public void moveToAvatar(Vector3 to, Action arrived)
    {
        iState = 2;
        transform.KillTweens();
        body.KillTweens();
        transform.MoveTo(to, 0.4f).Then(arrived);
    }

    /// <summary>Taken: the body goes, the pick-up burst shows a second, then the item returns to the pool.</summary>
    public void getEffect()
    {
        iState = 0;
        StopRoutine(co_id);
        co_id = null;
        body.gameObject.SetActive(false);
        if (effect != null)
        {
            effect.SetActive(false);
            effect.SetActive(true);
        }
        co_id = StartRoutine(restoreAfter(1f));
    }

    IEnumerator<Wait> restoreAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        co_id = null;
        effect?.SetActive(false);
        gameObject.SetActive(false);
        mParent?.restoreItem(this);
    }

    /// <summary>Shrinks away and returns to the pool; it can no longer be taken.</summary>
    public void hideItem()
    {
        if (iState == 1)
            iState = 0;
        body.KillTweens();
        body.ScaleTo(0, 0.4f)
            .Then(() =>
            {
                gameObject.SetActive(false);
                mParent?.restoreItem(this);
            });
    }
}
