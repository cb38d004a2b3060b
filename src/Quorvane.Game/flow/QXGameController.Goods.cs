using System.Numerics;

namespace Quorvane.Play;

// The goods flights every part of the game may ask the host for; the icon rings and their
// counters belong to the monster mode, so the host hands each flight on unchanged.
public sealed partial class QXGameController
{
    /// <summary>Gold from a point of the UI, to the main counter (<paramref name="bUI"/>) or the game's.</summary>
    public void getCoinUI(Vector2 pos, int count, bool bUI) => gameV2Controller.getCoinUI(pos, count, bUI);

    public void getDiaUI(Vector2 pos, int count) => gameV2Controller.getDiaUI(pos, count);

    /// <summary>Gold from a point of the world, seen from the main camera.</summary>
    public void getCoin(Vector3 pos, int count, bool bMainUI) => gameV2Controller.getCoin(pos, count, bMainUI);

    public void getHeart(Vector3 pos, int count, bool bMainUI) => gameV2Controller.getHeart(pos, count, bMainUI);

    public void getDia(Vector3 pos, int count, bool bMainUI) => gameV2Controller.getDia(pos, count, bMainUI);
}
