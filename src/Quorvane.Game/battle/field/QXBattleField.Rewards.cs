using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// Pickups seen on the HUD: a coin bursts from a picked-up pile to the gold counter, and a jewel
// flies as a burst of green jewels to the gauge, which counts it on arrival.
public sealed partial class QXBattleField
{
    /// <summary>Coin bursts over the HUD, and where the screen is.</summary>
    public QXGoldCoinsField? giftGoldField;

    /// <summary>Green-jewel bursts to the gauge; without them jewels count at once.</summary>
    public QXGoldCoinsField? greenJewelField;
    public Func<Vector3, Vector2?>? toScreen;

    /// <summary>The HUD's gauge, which gives each flying jewel a slot of its own.</summary>
    public QXGameUI? jewelGauge;

    void jewelFlight(int value, Vector3 from)
    {
        if (greenJewelField == null || toScreen?.Invoke(from) is not { } start)
        {
            addBattleItem(value);
            return;
        }
        var slot =
            jewelGauge is not { } g ? null
            : g.isFullJewel() ? g.getLastJewelPosition()
            : g.getEmptyPosition(true);
        greenJewelField.viewJewel(start, 3, () => addBattleItem(value), slot);
    }
}
