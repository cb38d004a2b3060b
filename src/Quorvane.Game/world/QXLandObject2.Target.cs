using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The land's own rotating target, which keeps the land's record and target-game stage, and the
// ring effects that act on the land itself: the skull guard's night and the lightning's shake.
public sealed partial class QXLandObject2
{
    public required QXTargetLand2 targetObject;

    public QXTargetLand2 getTargetObject() => targetObject;

    /// <summary>The target takes the land's record and its target-game stage, and waits hidden.</summary>
    void initTarget()
    {
        targetObject.mLandData = mData;
        targetObject.mStageDic = mDic == null ? null : QXDataManager.Instance?.getStageDic(mDic.idLandDic);
        targetObject.initData();
        targetObject.gameObject.SetActive(false);
    }

    /// <summary>A target that holds no record yet takes the land's.</summary>
    public void refreshData() => targetObject.mLandData ??= mData;

    /// <summary>
    /// The skull guard saved a shot: night for as long as the guard shows over the ring on the
    /// land's target, then the sky from before. Without a ring there is no guard to show, and no night.
    /// </summary>
    public void viewSkulItemEffect() => targetObject.targetContent?.viewSkulItemEffect();

    /// <summary>A lightning flash: the turning part shakes for 0.4 s and comes to rest where it was.</summary>
    public void shakeLand()
    {
        mainTrans.KillTweens();
        mainTrans.ShakePosition(0.4f, 0.1f, 10, 90).Then(() => mainTrans.localPosition = Vector3.Zero);
    }
}
