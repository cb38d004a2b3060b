using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// What the developer overlay reads, the developer's test item, the tutorial's helpers, and the
// quick turns that bring an item or a skull to the front.
public sealed partial class QXTargetLand2
{
    public QXLandData? LandData
    {
        get => mLandData;
        set => mLandData = value;
    }

    public QXStageDic? StageDic
    {
        get => mStageDic;
        set => mStageDic = value;
    }

    public QXStage2Dic? Stage2Dic
    {
        get => mStage2Dic;
        set => mStage2Dic = value;
    }

    public QXLevelDic? LevelDic
    {
        get => mLevelDic;
        set => mLevelDic = value;
    }

    public int getRotateStep() => rot_step;

    public float getRotateTime() => rotTime;

    public float getRotateEndTime() => rotTimeEnd;

    public float getRotateTime2() => changeRotTime;

    public float getRotateSpeed() => rot_speed_value;

    public QXTargetContent2? getTargetContent() => targetContent;

    public QXStageDic? getCurrentStateDic() => mStageDic;

    public int getGoalIndex() => goal_index;

    /// <summary>The ring's middle, a little below its centre.</summary>
    public Vector3 getTargetCenter() =>
        (targetContent?.transform.position ?? transform.position) - new Vector3(0, 0.14f, 0);

    /// <summary>The developer's test item on every standing item target.</summary>
    public void changeByTest() => targetContent?.changeByTest();

    public void createItemForTuto() => targetContent?.createItemForTuto();

    public void createSkulForTuto() => targetContent?.createSkulForTuto();

    public void skulCount(float time) => targetContent?.skulCount(time);

    /// <summary>Turns the ring in 0.3 s so that its first item target stands just beside the front.</summary>
    public void rotateItem() => rotateFront(targetContent?.getItemRotateValue());

    /// <summary>Turns the ring in 0.3 s so that its first skull stands just beside the front.</summary>
    public void rotateSkul() => rotateFront(targetContent?.getSkulRotateValue());

    void rotateFront(float? boxAngle)
    {
        if (boxAngle is not { } angle || mainObject == null)
            return;
        mAngle3.Y = 30 - angle;
        mainObject.KillTweens();
        mainObject.LocalRotateTo(mAngle3, 0.3f);
    }

    /// <summary>The re-roll: turning and shooting pause while every face changes under the swirl.</summary>
    public void resetTarget()
    {
        QVUtitly.LOG($"resetTarget() start");
        bPauseRotate = true;
        var host = QXGameController.Instance;
        host?.hideArrow();
        targetContent?.resetEffect?.startEffect(1.5f, null, false);
        targetContent?.changeTarget();
        StartRoutine(resetDone(host));
    }

    IEnumerator<Wait> resetDone(QXGameController? host)
    {
        yield return Wait.Seconds(2f);
        bPauseRotate = false;
        host?.readyArrow();
    }
}
