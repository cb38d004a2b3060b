/*
 * Plays the bomb's timeline in one coroutine: the ready look, the blast at 0.5 s, the callback at
 * 1 s and the hiding at 2.5 s. The constants are times counted from the start, so each later wait
 * is the difference of two of them.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The bomb item on a target: a fizzing ready look, then the blast, reported 1 s after the start.</summary>
public sealed class TargetItemBomb : Component
{
    public const float Fuse = 0.5f;
    public const float Blast = 1f;
    public const float Gone = 2.5f;

    public GameObject? readyObj;
    public GameObject? expObject;
    Action? mCallback;

    public void viewEffect(Action? callback)
    {
        mCallback = callback;
        readyObj?.SetActive(true);
        expObject?.SetActive(false);
        gameObject.SetActive(true);
        StopAllRoutines();
        StartRoutine(run());
    }

    IEnumerator<Wait> run()
    {
        yield return Wait.Seconds(Fuse);
        expObject?.SetActive(true);
        readyObj?.SetActive(false);
        yield return Wait.Seconds(Blast - Fuse);
        var callback = mCallback;
        // Cleared before the call, so a callback that starts the effect again does not lose the
        // new one it stores.
        mCallback = null;
        callback?.Invoke();
        yield return Wait.Seconds(Gone - Blast);
        expObject?.SetActive(false);
        gameObject.SetActive(false);
    }
}
