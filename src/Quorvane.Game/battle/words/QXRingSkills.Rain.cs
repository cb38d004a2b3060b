using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The water item's rain, the gold of gold items and the last item the ring took.
public sealed partial class QXRingSkills
{
    public QXWaterShooter? waterShooter;

    /// <summary>The rain over the screen; the scene host's overlay when not set.</summary>
    public QVRainDrop? rainDrop;

    public TARGET_ITEM last_target = TARGET_ITEM.ITEM_NONE;

    QVRainDrop? rain => rainDrop ?? QXGameController.Instance?.rainDrop;

    public void setLastTargetItem(TARGET_ITEM item) => last_target = item;

    public TARGET_ITEM getLastTarget => last_target;

    /// <summary>A water ball from <paramref name="pos"/>; the rain starts when it splashes.</summary>
    public void startRainDrop(Vector3 pos)
    {
        if (waterShooter == null)
        {
            _startRainDrop();
            return;
        }
        waterShooter.shootWater(pos, _startRainDrop);
    }

    // Only rain of our own is stopped: the sky may be raining by itself.
    bool bRainDrop;

    public void _startRainDrop()
    {
        bRainDrop = rain != null;
        rain?.startRainDrop();
    }

    public void stopRainDrop()
    {
        if (bRainDrop)
            rain?.stopRainDrop(true);
        bRainDrop = false;
    }

    /// <summary>Gold from a ring item: it counts for the run at once and bursts where it was hit.</summary>
    public void getCoin(Vector3 from, int gold)
    {
        if (gold <= 0)
            return;
        field.addStageGold(gold);
        QVEffectBox.Instance?.viewEffect(from);
    }
}
