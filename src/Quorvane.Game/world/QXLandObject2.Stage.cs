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

    /// <summary>Held still at a pose: the idle sway leaves the floating part alone.</summary>
    public bool bHold;

    public List<GameObject> waterObjects = new();

    /// <summary>Where the caged animals wait during a stage, out of the squad's way.</summary>
    public Transform? cagePosition;

    /// <summary>Bubble effect 0 plays while the land sinks, 1 while it rises.</summary>
    public List<GameObject?> submaineEffects = new();

    /// <summary>Shown when a land is taken: its glow.</summary>
    public GameObject? getEffect;

    Routine? co_move_id;
    Routine? co_bubble_id;

    Transform body => landBody.transform;

    /// <summary>The stage pose: raised out of the map, enlarged, animals caged, water round it.</summary>
    public void gameReady2(bool bBoss, bool bNext)
    {
        setWaveEffect(false, false, null);
        bHold = true;
        getEffect?.SetActive(false);
        body.KillTweens();
        body.localPosition = Vector3.Zero;
        body.localScale = Vector3.One;
        body.localEulerAngles = Vector3.Zero;
        landBody.SetActive(true);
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

    /// <summary>The land dives like a submarine, its bubbles rising as it goes under.</summary>
    public void goingDown(float time)
    {
        body.KillTweens();
        body.LocalMoveY(-0.6f, time).Ease(Ease.OutBack);
        StartRoutine(bubbleCo(0, 0.3f));
    }

    /// <summary>The land surfaces again, with the second bubble burst.</summary>
    public void goingUp(float time)
    {
        body.KillTweens();
        body.LocalMoveY(0, time).Ease(Ease.InOutBack);
        StartRoutine(bubbleCo(1, 0.6f));
    }

    IEnumerator<Wait> bubbleCo(int i, float after)
    {
        yield return Wait.Seconds(after);
        bubble(i, true);
        yield return Wait.Seconds(2f);
        bubble(i, false);
    }

    /// <summary>The land dips under a boss with an overshoot.</summary>
    public void goingDownForBoss(float time)
    {
        bHold = true;
        body.KillTweens();
        body.LocalMoveY(-0.6f, time).Ease(Ease.OutBack);
    }

    public void goingUpForBoss(float time, DelegateVoidFunc? callback)
    {
        body.KillTweens();
        body.LocalMoveY(0, time).Then(() => callback?.Invoke());
    }

    /// <summary>A won step: the floating part springs back to full size.</summary>
    public void endGame()
    {
        body.KillTweens();
        body.ScaleTo(1, 0.4f).Ease(Ease.OutBack);
    }

    /// <summary>The old land sinks to <see cref="gamePrevPosition"/> in <paramref name="time"/> and is hidden there.</summary>
    public void movePrev(bool bShake, float time)
    {
        bGamming = false;
        if (bShake)
            body.ShakePosition(time, 0.1f, 10, 90, true);
        transform.KillTweens();
        transform
            .LocalMoveTo(gamePrevPosition, time)
            .Then(() =>
            {
                if (bShake)
                    body.KillTweens();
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
        bHold = true;
        body.KillTweens();
        body.localPosition = Vector3.Zero;
        bGamming = false;
        transform.KillTweens();
        transform.localPosition = gameNextPosition;
        transform.localScale = new Vector3(StageScale);
        body.localScale = Vector3.One;
        setWater(true);
        gameObject.SetActive(true);
    }

    /// <summary>The floating part at rest with no bubbles showing.</summary>
    public void checkSubmaineEnd()
    {
        body.localPosition = Vector3.Zero;
        bubble(0, false);
        bubble(1, false);
    }

    /// <summary>The land-clear view: the land shrinks into the result page's frame, glowing.</summary>
    public void viewResultLand()
    {
        getEffect?.SetActive(true);
        transform.ScaleTo(0.4f, 0.4f);
        transform.LocalMoveTo(resultPosition, 0.4f);
    }

    public void viewLandBodyForResult(bool value) => landBody.SetActive(value);

    public QVAnimalObject5? getAnimal() => animals.Count > 0 ? animals[0] : null;

    public GameObject? getAnimalObject() => getAnimal()?.gameObject;

    public GameObject? getAnimalCameraPosition() => getAnimal()?.getCameraPosition();

    public GameObject? getResultAnimalCamera() => getAnimal()?.getResultAnimalCamera();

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
