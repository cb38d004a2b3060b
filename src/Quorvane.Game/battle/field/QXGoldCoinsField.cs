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

    // Where the lobby's counter last stood still on screen: in a stage it has slid away and is
    // hidden, and the coins go where the player last saw it.
    Vector2? lobbyPoint,
        lastSeen;

    public override void Awake() => initData();

    public override void LateUpdate()
    {
        if (target is not { } t || !t.gameObject.activeInHierarchy)
        {
            lastSeen = null;
            return;
        }
        var p = centre(t);
        if (lastSeen == p)
            lobbyPoint = p;
        lastSeen = p;
    }

    Vector2 lobbyCounter() =>
        target is { } t && t.gameObject.activeInHierarchy ? centre(t) : lobbyPoint ?? centre(targetInGame);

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
        viewCoin(coin, startPos, inGame ? centre(targetInGame) : lobbyCounter(), count, callback);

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
        next().moveGetCoinUp(startPos, inGame ? centre(targetInGame) : lobbyCounter(), callback, count, Flight);
    }

    /// <summary>A picked-up jewel's burst to the gauge; the gauge counts it when the burst ends.</summary>
    public void viewJewel(Vector2 startPos, int count, Action callback, Vector2? slot = null) =>
        viewCoin(0, startPos, slot ?? centre(targetJewel), count, callback);
}
