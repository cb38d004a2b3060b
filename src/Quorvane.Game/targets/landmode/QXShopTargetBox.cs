using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The holder of one lucky-land target on its ring, with the flash of a hit.</summary>
public sealed class QXShopTargetBox : Component
{
    public const float FlashTime = 3f;

    public required Transform body;
    public required QXShopTarget tagerObject;
    public GameObject? fireExplosion;
    public QXShopTargetContent? mParent;
    Routine? flash;

    public void setDistance(float dis) => body.localPosition = new Vector3(0, 0, dis);

    public void initData(SHOP_TARGET_TYPE type)
    {
        StopRoutine(flash);
        fireExplosion?.SetActive(false);
        tagerObject.mParent = this;
        tagerObject.initTarget(type, false);
        tagerObject.gameObject.SetActive(true);
        gameObject.SetActive(true);
    }

    public void viewHitEffect()
    {
        if (fireExplosion == null)
            return;
        StopRoutine(flash);
        flash = StartRoutine(flashCo());
    }

    IEnumerator<Wait> flashCo()
    {
        fireExplosion!.SetActive(true);
        yield return Wait.Seconds(FlashTime);
        fireExplosion.SetActive(false);
    }
}
