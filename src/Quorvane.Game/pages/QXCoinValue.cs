using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A gold counter text that follows its amount every frame once started: the land-mode game's
/// gold with <see cref="bGame"/>, else the player's.
/// </summary>
public sealed class QXCoinValue : Component
{
    public required Text coinText;
    public bool bGame;
    public int mValue;
    public bool bRun;

    public void initData()
    {
        show();
        bRun = true;
    }

    public override void Update()
    {
        if (bRun)
            show();
    }

    void show()
    {
        var value = bGame ? QXGameController.Instance?.mGameGold ?? 0 : QXGameData.Instance?.playerData.gold ?? 0;
        if (value == mValue && coinText.text.Length > 0)
            return;
        mValue = value;
        coinText.text = value.ToString();
    }
}
