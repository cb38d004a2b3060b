/*
 * Ties an interior's visible body to its table rows and record, which are plain slots that other
 * code fills and reads. Start shows the body with the hit mark off; after that, viewEffect gives
 * callers a one-frame deferred callback, and disappearObject plays the vanish effect and destroys
 * the object.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>An interior (a decoration) standing on a land or in a viewer, with its table rows and the player's record.</summary>
public sealed class QXInteriorObject6 : Component
{
    public GameObject? body;
    public GameObject? hitObject;
    public GameObject? dispearEffect;
    public QXInteriorDic? mDic;
    public QXInteriorData? mData;
    public bool mGetData;
    public QXInteriorLocationDic? mLocationDic;
    Routine? co_id;

    public QXInteriorDic? Dic
    {
        get => mDic;
        set => mDic = value;
    }

    public QXInteriorData? InteriorData
    {
        get => mData;
        set => mData = value;
    }

    public bool Data
    {
        get => mGetData;
        set => mGetData = value;
    }

    public QXInteriorLocationDic? LocationDic
    {
        get => mLocationDic;
        set => mLocationDic = value;
    }

    public override void Start() => setGameReadyState();

    public void setGameReadyState()
    {
        body?.SetActive(true);
        hitObject?.SetActive(false);
    }

    /// <summary>Calls back a frame later; a hidden interior never calls back.</summary>
    public void viewEffect(DelegateVoidFunc? callback)
    {
        if (!gameObject.activeInHierarchy)
            return;
        // Only the latest request survives: a second call before the frame passes drops the first
        // one's callback.
        StopRoutine(co_id);
        co_id = StartRoutine(effect(callback));
    }

    IEnumerator<Wait> effect(DelegateVoidFunc? callback)
    {
        yield return Wait.NextFrame;
        // Cleared before the callback, which may call viewEffect again; clearing afterwards would
        // wipe the handle of that new routine.
        co_id = null;
        callback?.Invoke();
    }

    public void hit() { }

    public void viewHit(bool value) => hitObject?.SetActive(value);

    public void disappearObject() => StartRoutine(disappear());

    IEnumerator<Wait> disappear()
    {
        dispearEffect?.SetActive(true);
        yield return Wait.Seconds(0.5f);
        body?.SetActive(false);
        // The effect outlives the hidden body, so the object is destroyed 3.5 seconds after the
        // call.
        yield return Wait.Seconds(3f);
        GameObject.Destroy(gameObject);
    }
}
