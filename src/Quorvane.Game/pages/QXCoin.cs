using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One flying goods icon. A crediting flight adds its amount to the record when it lands; a
/// pending credit is settled once, also when the icon is reused or the game ends mid-flight.
/// </summary>
public sealed class QXCoin : Component
{
    /// <summary>1 gold, 2 hearts, 3 diamonds, 4 gold keys.</summary>
    public int coinType = 1;
    public int mCoinValue;
    public bool bMainUI;
    public DelegateVoidFunc? mCallback;
    public Action? refreshCounters;

    /// <summary>A credit owed by a flight that hasn't landed yet.</summary>
    public bool bPending;

    public required RectTransform rect;

    public void initData()
    {
        settle();
        rect.transform.KillTweens();
        gameObject.SetActive(false);
    }

    public void moveGetCoin(
        int amount,
        Vector2 start,
        Vector2 end,
        DelegateVoidFunc? callback,
        float duration,
        bool flag
    )
    {
        settle();
        bMainUI = flag;
        mCoinValue = amount;
        mCallback = callback;
        bPending = true;
        launch(start, end, duration, resetScale: true, credit: true);
    }

    public void moveGetCoinShop(int amount, Vector2 start, Vector2 end, DelegateVoidFunc? callback, float duration)
    {
        settle();
        mCoinValue = amount;
        mCallback = callback;
        launch(start, end, duration, resetScale: false, credit: false);
    }

    void launch(Vector2 start, Vector2 end, float duration, bool resetScale, bool credit)
    {
        var t = rect.transform;
        rect.anchoredPosition = start;
        gameObject.SetActive(true);
        t.KillTweens();
        TweenRunner.Of(game).Kill(rect);
        if (resetScale)
            t.localScale = Vector3.One;
        PageMotion
            .Slide(rect, end, duration)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                mCallback?.Invoke();
                mCallback = null;
                soundPlay.Instance?.effectSound(SOUND_ID.QV_0006);
                t.ScaleTo(1.3f, 0.1f)
                    .Then(() =>
                    {
                        if (credit)
                            settle();
                        t.ScaleTo(0.5f, 0.2f)
                            .Ease(Ease.InBack)
                            .Then(() =>
                            {
                                gameObject.SetActive(false);
                                refreshCounters?.Invoke();
                            });
                    });
            });
    }

    /// <summary>Credits a pending flight now; a second call does nothing.</summary>
    public void settle()
    {
        if (!bPending)
            return;
        bPending = false;
        QVUtitly.LOG($"moveEnd() coinType={coinType}");
        QXGoldField.credit(coinType, mCoinValue, bMainUI);
    }

    public override void OnApplicationQuit() => settle();

    public override void OnDestroy() => settle();
}
