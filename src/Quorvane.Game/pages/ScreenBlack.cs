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

    /// <summary>The clouds of a landscape screen; cloud i stands for cloud i of the portrait set.</summary>
    public RectTransform[] cloudObjectsLand = [];
    public Vector2[] readyCloudePoints = [new(-971, 1524), new(971, 1524), new(-971, -1524), new(971, -1524)];
    public Vector2[] readyLandCloudePoints = [new(-1716, 1094), new(1716, 1094), new(-1716, -1094), new(1716, -1094)];
    public DelegateVoidFunc? mReadyCallback;
    public DelegateVoidFunc? mRunCallback;

    public bool isRunning => gameObject.activeSelf;

    /// <summary>Ready runs 0.5 s after the call with the screen covered, run at 1.25 s; gone at 1.35 s.</summary>
    public void openPage(DelegateVoidFunc? readyCallback, DelegateVoidFunc? runCallback)
    {
        mReadyCallback = readyCallback;
        mRunCallback = runCallback;
        var (clouds, points) = chosenSet();
        var other = clouds == cloudObjects ? cloudObjectsLand : cloudObjects;
        for (var i = 0; i < clouds.Length; i++)
        {
            TweenRunner.Of(game).Kill(clouds[i]);
            clouds[i].anchoredPosition = points[i];
            clouds[i].gameObject.SetActive(true);
            if (i < other.Length)
                other[i].gameObject.SetActive(false);
        }
        gameObject.SetActive(true);
        StopAllRoutines();
        foreach (var c in clouds)
            PageMotion.Slide(c, Vector2.Zero, StepTime);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0019);
        StartRoutine(runCo());
    }

    /// <summary>The landscape clouds on a screen wider than tall, when the scene has them.</summary>
    (RectTransform[] clouds, Vector2[] points) chosenSet() =>
        game.screen.width > game.screen.height && cloudObjectsLand.Length == cloudObjects.Length
            ? (cloudObjectsLand, readyLandCloudePoints)
            : (cloudObjects, readyCloudePoints);

    IEnumerator<Wait> runCo()
    {
        yield return Wait.Seconds(StepTime);
        mReadyCallback?.Invoke();
        yield return Wait.Seconds(0.25f);
        // The window may have turned while the screen was covered.
        var (clouds, points) = chosenSet();
        for (var i = 0; i < clouds.Length; i++)
            PageMotion.Slide(clouds[i], points[i], StepTime);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0019);
        yield return Wait.Seconds(StepTime);
        mRunCallback?.Invoke();
        yield return Wait.Seconds(0.1f);
        mReadyCallback = mRunCallback = null;
        gameObject.SetActive(false);
    }
}
