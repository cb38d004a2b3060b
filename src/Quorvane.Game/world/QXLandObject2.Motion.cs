using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// Floating on the waves, sinking and rising for the submarine, and the lobby turn of a focused land.
public sealed partial class QXLandObject2
{
    public bool bForcus;
    public Quaternion toRotation = Quaternion.Identity;
    public float rotateSpeed = 10f;
    public float rotateScale = 10f;
    public float tmp_angle;

    /// <summary>Riding the waves (the high and normal waves of the ocean).</summary>
    public bool bWave;

    Routine? co_down_id;
    Routine? co_up_id;

    int quality => QXGameData.Instance?.GameOption.quality_level ?? 2;

    /// <summary>
    /// Starts the land riding the waves (the buoyancy, or at the lowest quality a random bob), or
    /// settles it on the sea: back at its place and upright, the callback once it is there. Floating
    /// never calls the callback.
    /// </summary>
    public void setWaveEffect(bool value, bool bAni, DelegateVoidFunc? callback)
    {
        transform.CompleteTweens();
        bWave = value;
        var low = quality <= 0;
        if (low)
            mainBody.KillTweens();
        if (value)
        {
            if (low)
                setLowWave();
            else if (buoyant != null)
                buoyant.enabled = true;
            return;
        }
        if (buoyant != null)
            buoyant.enabled = false;
        // The bob and the buoyancy both move the floating part only: it comes to rest at height 0.
        mainBody.localPosition = mainBody.localPosition with
        {
            Y = 0,
        };
        mainBody.localRotation = Quaternion.Identity;
        if (bAni)
        {
            if (!bGamming && mDic != null)
                transform.LocalMoveTo(mapPosition, 0.4f);
            transform.LocalRotateTo(Vector3.Zero, 0.4f).Then(() => callback?.Invoke());
            return;
        }
        transform.localPosition =
            bGamming ? gamePosition
            : mDic != null ? mapPosition
            : Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
        callback?.Invoke();
    }

    /// <summary>The lowest quality's bob: up or down a little and back, again and again, until its tweens are killed.</summary>
    public void setLowWave()
    {
        var y = Rand.Range(-0.25f, 0.3f);
        var t = Rand.Range(0.5f, 0.7f) * 0.5f;
        mainBody.LocalMoveY(y, t).Then(() => mainBody.LocalMoveY(0, t).Then(setLowWave));
    }

    /// <summary>Sinks the floating part under the surface, with a trail of bubbles.</summary>
    public void goingDown(float time)
    {
        mainBody.KillTweens();
        mainBody.LocalMoveY(-0.6f, time).Ease(Ease.OutBack);
        StopRoutine(co_down_id);
        co_down_id = StartRoutine(goingDownCo());
    }

    IEnumerator<Wait> goingDownCo()
    {
        yield return Wait.Seconds(0.3f);
        bubble(0, true);
        yield return Wait.Seconds(2f);
        bubble(0, false);
        co_down_id = null;
    }

    public void goingUp(float time)
    {
        mainBody.KillTweens();
        mainBody.LocalMoveY(0, time).Ease(Ease.InOutBack);
        StopRoutine(co_up_id);
        co_up_id = StartRoutine(goingUpCo());
    }

    IEnumerator<Wait> goingUpCo()
    {
        yield return Wait.Seconds(0.6f);
        bubble(1, true);
        yield return Wait.Seconds(2f);
        bubble(1, false);
        co_up_id = null;
    }

    /// <summary>The floating part at rest with no bubbles showing; a dive under way ends here.</summary>
    public void checkSubmaineEnd()
    {
        if (co_down_id != null || co_up_id != null)
            mainBody.KillTweens();
        StopRoutine(co_down_id);
        StopRoutine(co_up_id);
        co_down_id = co_up_id = null;
        mainBody.localPosition = Vector3.Zero;
        bubble(0, false);
        bubble(1, false);
    }

    /// <summary>Settled, surfaced and without bonus lights.</summary>
    public void readyLand()
    {
        setWaveEffect(false, false, null);
        checkSubmaineEnd();
        stopBonudShow();
        mainBody.localPosition = Vector3.Zero;
    }

    /// <summary>
    /// A focused land turns towards <see cref="toRotation"/> and its animals wander; losing focus
    /// turns it back to the front.
    /// </summary>
    public void setFocus(bool value, bool bAni)
    {
        bForcus = value;
        if (!value)
        {
            tmp_angle = 0;
            toRotation = Quaternion.Identity;
            mainTrans.KillTweens();
            if (bAni)
                mainTrans.LocalRotateTo(Vector3.Zero, 0.4f);
            else
                mainTrans.localRotation = Quaternion.Identity;
        }
        setAnimalRun(value);
    }

    public void setAnimalRun(bool value)
    {
        foreach (var a in animals)
            a.bRun = value;
    }

    /// <summary>The lobby drag: the angle gathers whether or not the land is focused; only a focused land shows it.</summary>
    public void touchRotateX(float dif)
    {
        tmp_angle += rotateScale * dif;
        toRotation = MathX.Euler(0, tmp_angle, 0);
    }

    /// <summary>Turns the land so that its first animal faces the camera.</summary>
    public void toViewAnimal()
    {
        if (getAnimal() is not { } a)
            return;
        var p = a.transform.localPosition;
        tmp_angle = 180 - MathF.Atan2(p.X, p.Z) * 57.29578f;
        toRotation = MathX.Euler(0, tmp_angle, 0);
        turnStep();
    }

    void turnStep() =>
        mainTrans.rotation = Quaternion.Slerp(
            mainTrans.rotation,
            toRotation,
            Math.Clamp(game.time.deltaTime * rotateSpeed, 0, 1)
        );

    public override void Update()
    {
        if (bForcus)
            turnStep();
        if (bLightConteroll)
            setLightIntensity(false);
    }
}
