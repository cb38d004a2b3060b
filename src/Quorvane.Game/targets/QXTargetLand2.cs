using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The rotating target of a land: holds the ring while it sits there and turns it by a random
/// cycle of speed-up, hold and slow-down; shakes when hit; hosts the effects put on the ring.
/// </summary>
public sealed partial class QXTargetLand2 : Component
{
    public Transform? mainObject;
    public Transform? mainBody;
    public required Transform targetContentBox;
    public QXTargetContent2? targetContent;
    public Transform? pointPosition;

    /// <summary>The saved progress of the land the ring stands on.</summary>
    public QXLandData? mLandData;
    public QXStageDic? mStageDic;
    public QXLevelDic? mLevelDic;
    public QXStage2Dic? mStage2Dic;
    public int goal_index;
    public bool bEndGame = true;
    public Vector3 mAngle3;
    public float rot_speed = 60;
    public float rot_speed_value;
    public int rot_step;
    public float rotTime;
    public float rotTimeEnd = 5;
    public float changeRotTime = 2;
    public int rotInType;
    public int rotOutType;
    public int level_index;
    public float mSize = 1;
    public bool bPauseRotate;
    public bool bSlowTarget;
    public float fSlowTargetTime = 5;
    public float fSlowTargetTimeValue;
    public bool bFastTarget;
    public float fFastTargetTime = 5;
    public float fFastTargetTimeValue;

    /// <summary>Bonus time of the land mode doubles the speed and halves the speed changes.</summary>
    public bool bBonusTime;

    /// <summary>Asked when an item pause ends: the monsters may attack again.</summary>
    public Action? battleItemEnded;

    /// <summary>Where bolts start: the avatar.</summary>
    public Func<Vector3>? avatarPosition;

    public bool isEndGame => bEndGame;

    public void setTargetContent(QXTargetContent2 ring)
    {
        ring.transform.SetParent(targetContentBox, false);
        ring.transform.localPosition = Vector3.Zero;
        ring.transform.localScale = Vector3.One;
        ring.transform.localEulerAngles = Vector3.Zero;
        targetContent = ring;
        mainObject = ring.content.transform;
        targetContentBox.gameObject.SetActive(true);
    }

    public void initData()
    {
        targetContent?.initEffect();
        goal_index = 0;
        if (mainBody != null)
            mainBody.localEulerAngles = Vector3.Zero;
        transform.localScale = Vector3.One;
    }

    public void initRotate()
    {
        mAngle3 = Vector3.Zero;
        if (mainObject != null)
            mainObject.localEulerAngles = mAngle3;
    }

    /// <summary>A new cycle now; play starts 1 s later (1.8 s once the first game was played).</summary>
    public void startGame(Action? callback)
    {
        startRotationTarget();
        StartRoutine(startAfter(callback));
    }

    IEnumerator<Wait> startAfter(Action? callback)
    {
        var played = (QXGameData.Instance?.playerData.isTutorialValue is { Length: > 0 } t) && t[0] != 0;
        yield return Wait.Seconds(played ? 1.8f : 1f);
        bEndGame = false;
        callback?.Invoke();
    }

    public void endGame()
    {
        bEndGame = true;
        bPauseRotate = false;
        closeEffects();
        targetContent?.endGame();
    }

    public void gameContinue() => bEndGame = bPauseRotate = false;

    public void continueGame()
    {
        bEndGame = bPauseRotate = false;
        startRotationTarget();
    }

    public void endPauseRotate()
    {
        bPauseRotate = false;
        battleItemEnded?.Invoke();
    }

    /// <summary>A hit shakes the target and rolls a new speed for the phase it is in.</summary>
    public void hitTarget(int type)
    {
        transform.KillTweens();
        var strength = type switch
        {
            (int)HIT_TYPE.POINT_10 => 0.1f,
            (int)HIT_TYPE.POINT_ITEM => 0.15f,
            _ => 0.05f,
        };
        transform.ShakePosition(0.2f, strength, 20, 90f, true);
        if (!bBonusTime)
            rot_speed = getSpeed(true);
    }

    public void viewTargetContent2(bool value, bool bAni)
    {
        if (targetContent == null)
            return;
        targetContent.transform.localScale = Vector3.One;
        targetContent.gameObject.SetActive(true);
        targetContent.viewTargetContent2(value);
        if (value)
            viewTargetContent(true, bAni);
    }

    public void viewTargetContent(bool value, bool bAni)
    {
        if (targetContent == null)
            return;
        var t = targetContent.transform;
        t.KillTweens();
        if (!bAni)
        {
            t.localScale = Vector3.One;
            targetContent.gameObject.SetActive(value);
            return;
        }
        if (!value)
        {
            t.ScaleTo(0, 0.4f).Ease(Ease.InBack);
            return;
        }
        t.localScale = Vector3.Zero;
        targetContent.gameObject.SetActive(true);
        var ring = targetContent;
        t.ScaleTo(mSize, 0.7f)
            .Delay(0.2f)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                // Grown to size, the targets flip round to show their faces.
                ring.turnTarget();
                soundPlay.Instance?.effectSound(SOUND_ID.QV_0021);
            });
        if (mainBody != null)
        {
            mainBody.KillTweens();
            mainBody.ScaleTo(0.9f, 0.3f).Then(() => mainBody.ScaleTo(1, 0.25f).Ease(Ease.OutBack));
        }
    }

    public void initTargetAlphabet(int same_count, string str, int stage_type) =>
        targetContent?.setAlphabet(mLevelDic, same_count, str, stage_type);

    public void resetAlphabet(string str, string resultStr, int stage_type) =>
        targetContent?.resetAlphabet(str, resultStr, stage_type);

    public bool runDestoryTarget4V2(bool isAll) => targetContent?.runDestoryTarget4V2(isAll) ?? false;

    public Vector3 getPointPosition() => pointPosition?.position ?? transform.position;
}
