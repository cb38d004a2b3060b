using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXGameContoller2
{
    public void getCoinUI(Vector2 _pos, int count, bool bUI) => goldCoinField.viewCoinUI(count, _pos, bUI);

    public void getDiaUI(Vector2 _pos, int count) => DiaCoinField.viewCoinUI(count, _pos, false);

    /// <summary>Gold and diamonds paid before they fly: the icon only shows them reaching their counter.</summary>
    public void showCoinUI(Vector2 _pos, int count, bool bUI) => goldCoinField.viewPaidUI(count, _pos, bUI);

    public void showDiaUI(Vector2 _pos, int count) => DiaCoinField.viewPaidUI(count, _pos, false);

    /// <summary>
    /// A burst of <paramref name="count"/> coins (-1 all of a burst) from a screen point to the
    /// stage's gold counter or the lobby's, which is refreshed when they land; it credits nothing.
    /// </summary>
    public void viewGiftGold(bool inGame, int coin, int count, Vector2 startPos)
    {
        if (battleField?.giftGoldField is not { } coins)
        {
            giftLanded(inGame);
            return;
        }
        coins.viewCoin(coin, startPos, inGame, count, () => giftLanded(inGame));
    }

    void giftLanded(bool inGame)
    {
        if (inGame)
            battleField?.showGold();
        else
            lobbyUI.refreshData();
    }

    internal Vector2 toScreen(Vector3 world)
    {
        var cam = mainCamera.mainCamera;
        if (cam == null)
            return Vector2.Zero;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void getCoin(Vector3 _pos, int count, bool bMainUI) =>
        goldCoinField.viewCoin(count, toScreen(_pos), bMainUI);

    public void getHeart(Vector3 _pos, int count, bool bMainUI) =>
        heartCoinField.viewCoin(count, toScreen(_pos), bMainUI);

    public void getDia(Vector3 _pos, int count, bool bMainUI) => DiaCoinField.viewCoin(count, toScreen(_pos), bMainUI);
}
