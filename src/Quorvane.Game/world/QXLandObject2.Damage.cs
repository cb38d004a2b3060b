using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// A land's own hit points: as they fall its part groups break off; the final blow breaks the last.
public sealed partial class QXLandObject2
{
    public List<QVPirateParts> destoryPart = new();
    public int hp;
    public int hpMax;

    public void setHP(int value)
    {
        hpMax = hp = value;
        foreach (var g in destoryPart)
            g.initData();
    }

    /// <summary>
    /// Takes hit points and breaks the groups by the share lost, never the last two: the final blow
    /// breaks the last. Before <see cref="setHP"/>, or with fewer than two groups, nothing breaks.
    /// </summary>
    public void demege(int dd)
    {
        hp = Math.Max(hp - dd, 0);
        if (hpMax <= 0)
            return;
        var x = 1 - hp / (float)hpMax;
        var n = destoryPart.Count;
        var k = Math.Max(0, Math.Min((int)(x * n), n - 2));
        for (var i = 0; i < k; i++)
            destoryPart[i].destoryPart();
    }

    public void finalDestory(DelegateVoidFunc? callback) => StartRoutine(finalDestoryCo(callback));

    IEnumerator<Wait> finalDestoryCo(DelegateVoidFunc? callback)
    {
        yield return Wait.Seconds(1f);
        mainTrans.KillTweens();
        mainTrans.ShakePosition(0.6f, 0.2f, 10, 90, true).Then(() => mainTrans.localPosition = Vector3.Zero);
        if (destoryPart.Count > 0)
            destoryPart[^1].destoryPart();
        yield return Wait.Seconds(1.5f);
        callback?.Invoke();
    }

    /// <summary>Every group whole again (a new build or a stage about to begin).</summary>
    public void resetParts()
    {
        foreach (var g in destoryPart)
            g.initData();
    }
}
