using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One burst: coins launched one after another towards a counter, then the callback. A burst
/// reused before it ended runs its earlier callback first, so each callback runs exactly once.
/// </summary>
public sealed class QXGoldCoins : Component
{
    public QXGoldCoin[] coins = [];
    Routine? flight;
    Action? pending;

    public void initData()
    {
        foreach (var c in coins)
            c.initData();
    }

    public void moveGetCoin(Vector2 startPos, Vector2 endPos, Action? callback, int count, float speed) =>
        start(startPos, endPos, callback, count, speed, false);

    /// <summary>A burst whose coins rise and fade where they appear.</summary>
    public void moveGetCoinUp(Vector2 startPos, Vector2 endPos, Action? callback, int count, float speed) =>
        start(startPos, endPos, callback, count, speed, true);

    void start(Vector2 startPos, Vector2 endPos, Action? callback, int count, float speed, bool rising)
    {
        if (flight != null)
        {
            StopRoutine(flight);
            flight = null;
            var earlier = pending;
            pending = null;
            earlier?.Invoke();
        }
        gameObject.SetActive(true);
        QVEffectBox.Instance?.viewUIEffect(new Vector3(startPos, 0));
        pending = callback;
        flight = StartRoutine(
            launch(startPos, endPos, count < 0 ? coins.Length : Math.Min(count, coins.Length), speed, rising)
        );
    }

    IEnumerator<Wait> launch(Vector2 startPos, Vector2 endPos, int count, float speed, bool rising)
    {
        for (var i = 0; i < count; i++)
        {
            if (rising)
                coins[i].moveGetCoinUp(startPos, endPos, i == 0, speed);
            else
                coins[i].moveGetCoin(startPos, endPos, i == 0, speed);
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.Seconds(speed + 0.1f);
        flight = null;
        initData();
        var done = pending;
        pending = null;
        done?.Invoke();
    }

    /// <summary>The stage was left mid-flight: the callback is dropped with the stage.</summary>
    public void cancel()
    {
        StopRoutine(flight);
        flight = null;
        pending = null;
        initData();
    }

    public bool isFlying => flight != null;
}
