using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The cloud curtain: four clouds close over the screen, the change happens behind them, and they
/// part again. While it is up it takes every press and the back key.
/// </summary>
public sealed class ScreenBlack : Component
{
    public const float StepTime = 0.5f;

    public required RectTransform[] cloudObjects;
    public Vector2[] readyCloudePoints = [new(-971, 1524), new(971, 1524), new(-971, -1524), new(971, -1524)];
    public DelegateVoidFunc? mReadyCallback;
    public DelegateVoidFunc? mRunCallback;

    public bool isRunning => gameObject.activeSelf;

    /// <summary>Ready runs 0.5 s after the call with the screen covered, run at 1.25 s; gone at 1.35 s.</summary>
    public void openPage(DelegateVoidFunc? readyCallback, DelegateVoidFunc? runCallback)
    {
        mReadyCallback = readyCallback;
        mRunCallback = runCallback;
        for (var i = 0; i < cloudObjects.Length; i++)
        {
            TweenRunner.Of(game).Kill(cloudObjects[i]);
            cloudObjects[i].anchoredPosition = readyCloudePoints[i];
            cloudObjects[i].gameObject.SetActive(true);
        }
        gameObject.SetActive(true);
        StopAllRoutines();
        foreach (var c in cloudObjects)
            PageMotion.Slide(c, Vector2.Zero, StepTime);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0019);
        StartRoutine(runCo());
    }

    IEnumerator<Wait> runCo()
    {
        yield return Wait.Seconds(StepTime);
        mReadyCallback?.Invoke();
        yield return Wait.Seconds(0.25f);
        for (var i = 0; i < cloudObjects.Length; i++)
            PageMotion.Slide(cloudObjects[i], readyCloudePoints[i], StepTime);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0019);
        yield return Wait.Seconds(StepTime);
        mRunCallback?.Invoke();
        yield return Wait.Seconds(0.1f);
        mReadyCallback = mRunCallback = null;
        gameObject.SetActive(false);
    }
}
