using Quorvane.Engine;

namespace Quorvane.Play;

// What a used target item shows on this target; the sky turns to night while it plays.
public sealed partial class QXTarget2
{
    public const float ItemEffectHold = 2f;

    public TargetItemNormal? skulItemEffect;
    public TargetItemNormal? blankItemEffect;
    public TargetItemBomb? bombItemEffect;

    static DayAndNight? sky => QXGameController.Instance?.dayNight;

    /// <summary>
    /// The target-item effect of a kind: 0 the skull guard, 1 the bomb (the callback runs at the
    /// blast), 3 the blank. The bomb and blank freeze the target's timers while they play.
    /// </summary>
    public void viewItemEffect(int type, Action? callback)
    {
        switch (type)
        {
            case 0 when skulItemEffect != null:
                sky?.setNightForTargetItem();
                skulItemEffect.viewEffect(ItemEffectHold, () => sky?.backWatherForTargetItem());
                break;
            case 1 when bombItemEffect != null:
                sky?.setNightForTargetItem();
                bActive = false;
                bombItemEffect.viewEffect(() =>
                {
                    bActive = true;
                    sky?.backWatherForTargetItem();
                    callback?.Invoke();
                });
                break;
            case 3 when blankItemEffect != null:
                sky?.setNightForTargetItem();
                bActive = false;
                blankItemEffect.viewEffect(
                    ItemEffectHold,
                    () =>
                    {
                        bActive = true;
                        sky?.backWatherForTargetItem();
                    }
                );
                break;
        }
    }

    void hideItemEffects()
    {
        foreach (var e in new Component?[] { skulItemEffect, blankItemEffect, bombItemEffect })
            if (e != null)
            {
                e.transform.KillTweens();
                e.gameObject.SetActive(false);
            }
    }
}
