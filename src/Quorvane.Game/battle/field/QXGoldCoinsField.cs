using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The ring of coin bursts over the HUD: to the gold counter in a stage, to the lobby counter outside, or to the jewel gauge.</summary>
public sealed class QXGoldCoinsField : Component
{
    public const float Flight = 1f;

    public QXGoldCoins[] coins = [];
    public RectTransform? target;
    public RectTransform? targetInGame;
    public RectTransform? targetJewel;
    public int mIndex;

    public override void Awake() => initData();

    public void initData()
    {
        foreach (var b in coins)
            b.cancel();
    }

    QXGoldCoins next()
    {
        var b = coins[mIndex];
        mIndex = (mIndex + 1) % coins.Length;
        return b;
    }

    /// <summary>The middle of a counter in screen points.</summary>
    static Vector2 centre(RectTransform? t) =>
        t == null ? Vector2.Zero : Vector2.Transform(t.rect.center, t.localToScreen);

    public void viewCoin(int coin, Vector2 startPos, bool inGame, int count, Action? callback) =>
        viewCoin(coin, startPos, centre(inGame ? targetInGame : target), count, callback);

    public void viewCoin(int coin, Vector2 startPos, Vector2 endPos, int count, Action? callback)
    {
        if (coins.Length == 0)
        {
            callback?.Invoke();
            return;
        }
        next().moveGetCoin(startPos, endPos, callback, count, Flight);
    }

    /// <summary>The next burst rises and fades at <paramref name="startPos"/> instead of flying to a counter.</summary>
    public void viewCoinUp(int coin, Vector2 startPos, bool inGame, int count, Action? callback)
    {
        if (coins.Length == 0)
        {
            callback?.Invoke();
            return;
        }
        next().moveGetCoinUp(startPos, centre(inGame ? targetInGame : target), callback, count, Flight);
    }

    /// <summary>A picked-up jewel's burst to the gauge; the gauge counts it when the burst ends.</summary>
    public void viewJewel(Vector2 startPos, int count, Action callback, Vector2? slot = null) =>
        viewCoin(0, startPos, slot ?? centre(targetJewel), count, callback);
}
