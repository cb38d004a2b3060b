using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXGameContoller2
{
    public void getCoinUI(Vector2 _pos, int count, bool bUI) => goldCoinField.viewCoinUI(count, _pos, bUI);

    public void getDiaUI(Vector2 _pos, int count) => DiaCoinField.viewCoinUI(count, _pos, false);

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
