using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One thrown water mass: it arcs to its target, bursts flat on arrival and reports the splash.</summary>
public sealed class QXWaterBall : Component
{
    public const float Flight = 2f;

    /// <summary>The splash comes before the arc would end.</summary>
    public const float Splash = 1.4f;

    public required Transform shooters;

    public void shootWater(Vector3 pos, Vector3 target, Action? callback)
    {
        shooters.KillTweens();
        shooters.position = pos;
        shooters.localScale = Vector3.One;
        shooters.gameObject.SetActive(true);
        gameObject.SetActive(true);
        shooters.JumpTo(target, 1, 1, Flight);
        StartRoutine(splash(callback));
    }

    IEnumerator<Wait> splash(Action? callback)
    {
        yield return Wait.Seconds(Splash);
        var land = QXGameController.Instance?.getCurrentLand();
        land?.viewLandBody(false);
        shooters.KillTweens();
        shooters
            .ScaleTo(new Vector3(7, 1, 7), 0.2f)
            .Delay(0.01f)
            .Then(() =>
            {
                shooters.gameObject.SetActive(false);
                land?.viewLandBody(true);
            });
        callback?.Invoke();
        yield return Wait.Seconds(2f);
        gameObject.SetActive(false);
    }
}
