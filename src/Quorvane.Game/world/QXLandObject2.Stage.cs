using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The stage pose in front of the camera, the boss dip, and the land change: the old land sinks
// and the next one rises from under the water.
public sealed partial class QXLandObject2
{
    public Vector3 gamePosition = new(0, 0.08f, 1.21f);
    public Vector3 gameNextPosition = new(0, -3.08f, 1.21f);
    public Vector3 gamePrevPosition = new(0, -3.08f, 1.21f);
    public Vector3 resultPosition = new(0, 0.8f, -1);

    /// <summary>Size of a land in the stage pose.</summary>
    public const float StageScale = 1.5f;

    public bool bGamming;

    public List<GameObject> waterObjects = new();

    /// <summary>Where the caged animals wait during a stage, out of the squad's way.</summary>
    public Transform? cagePosition;

    /// <summary>Bubble effect 0 plays while the land sinks, 1 while it rises.</summary>
    public List<GameObject?> submaineEffects = new();

    /// <summary>Shown when a land is taken: its glow.</summary>
    public GameObject? getEffect;

    Routine? co_move_id;
    Routine? co_bubble_id;

    /// <summary>The stage pose: raised out of the map, enlarged, animals caged, water round it.</summary>
    public void gameReady2(bool bBoss, bool bNext)
    {
        setWaveEffect(false, false, null);
        getEffect?.SetActive(false);
        mainBody.KillTweens();
        mainBody.localPosition = Vector3.Zero;
        mainTrans.KillTweens();
        mainTrans.localScale = Vector3.One;
        mainTrans.localPosition = Vector3.Zero;
        mainTrans.localRotation = Quaternion.Identity;
        body.KillTweens();
        body.localPosition = Vector3.Zero;
        landBody.SetActive(true);
        if (collider != null)
            collider.enabled = false;
        result_interior_id = "";
        cageAnimals();
        if (cagePosition != null)
            foreach (var a in animals.Where(a => a.transform.parent == cagePosition.parent))
                a.transform.localPosition = cagePosition.localPosition;
        bGamming = false;
        transform.KillTweens();
        transform.localPosition = bNext ? gameNextPosition : gamePosition;
        transform.localScale = new Vector3(StageScale);
        setWater(true);
        bubble(0, false);
        bubble(1, false);
        resetParts();
        gameObject.SetActive(true);
    }

    /// <summary>Play begins on the land once the squad is ready; the callback follows a moment later.</summary>
    public void startGame2(bool viewTarget, DelegateVoidFunc? callback)
    {
        StopRoutine(co_move_id);
        co_move_id = StartRoutine(startGame2Co(callback));
    }

    IEnumerator<Wait> startGame2Co(DelegateVoidFunc? callback)
    {
        var p = QXGameData.Instance?.playerData;
        var first = p?.isTutorialValue is { Length: > 0 } v && v[0] > 0;
        yield return Wait.Seconds(first ? 1.8f : 1f);
        bGamming = true;
        co_move_id = null;
        callback?.Invoke();
    }

    /// <summary>The land dips under a boss with an overshoot.</summary>
    public void goingDownForBoss(float time)
    {
        body.KillTweens();
        body.LocalMoveY(-0.6f, time).Ease(Ease.OutBack);
    }

    public void goingUpForBoss(float time, DelegateVoidFunc? callback)
    {
        body.KillTweens();
        body.LocalMoveY(0, time).Then(() => callback?.Invoke());
    }

    /// <summary>A won step: the turning part springs back to full size.</summary>
    public void endGame()
    {
        mainTrans.KillTweens();
        mainTrans.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
    }

    /// <summary>The old land sinks to <see cref="gamePrevPosition"/> in <paramref name="time"/> and is hidden there.</summary>
    public void movePrev(bool bShake, float time)
    {
        bGamming = false;
        if (bShake)
            mainBody.ShakePosition(time, 0.1f, 10, 90, true);
        transform.KillTweens();
        transform
            .LocalMoveTo(gamePrevPosition, time)
            .Then(() =>
            {
                if (bShake)
                    mainBody.KillTweens();
                gameObject.SetActive(false);
            });
        StopRoutine(co_bubble_id);
        co_bubble_id = StartRoutine(movePrevCo());
    }

    IEnumerator<Wait> movePrevCo()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0051);
        yield return Wait.Seconds(0.1f);
        bubble(0, true);
        yield return Wait.Seconds(2f);
        bubble(0, false);
        co_bubble_id = null;
    }

    /// <summary>The next land rises to the stage pose after <paramref name="delay"/>, with bubbles.</summary>
    public void moveNext(DelegateVoidFunc? callback, float delay)
    {
        StopRoutine(co_move_id);
        co_move_id = StartRoutine(moveNextCo(callback, delay));
    }

    IEnumerator<Wait> moveNextCo(DelegateVoidFunc? callback, float delay)
    {
        yield return Wait.Seconds(delay);
        var done = false;
        transform.KillTweens();
        transform.LocalMoveTo(gamePosition, 1.4f).Ease(Ease.OutBack).Then(() => done = true);
        StopRoutine(co_bubble_id);
        co_bubble_id = StartRoutine(risingBubbles());
        yield return Wait.Until(() => done);
        co_move_id = null;
        callback?.Invoke();
    }

    IEnumerator<Wait> risingBubbles()
    {
        yield return Wait.Seconds(0.3f);
        bubble(1, true);
        yield return Wait.Seconds(2f);
        bubble(1, false);
        co_bubble_id = null;
    }

    public void setMovePrev()
    {
        bGamming = false;
        transform.KillTweens();
        transform.localPosition = gamePrevPosition;
        gameObject.SetActive(false);
    }

    public void setMoveNext()
    {
        transform.KillTweens();
        transform.localPosition = gamePosition;
    }

    /// <summary>The land waiting under the water to be handed out as a reward.</summary>
    public void readyReward()
    {
        setWaveEffect(false, false, null);
        mainBody.KillTweens();
        mainBody.localPosition = Vector3.Zero;
        if (collider != null)
            collider.enabled = false;
        bGamming = false;
        transform.KillTweens();
        transform.localPosition = gameNextPosition;
        transform.localScale = new Vector3(StageScale);
        mainTrans.localScale = Vector3.One;
        setWater(true);
        gameObject.SetActive(true);
    }

    void setWater(bool value)
    {
        foreach (var w in waterObjects)
            w.SetActive(value);
    }

    void bubble(int i, bool value)
    {
        if (i < submaineEffects.Count)
            submaineEffects[i]?.SetActive(value);
    }
}
