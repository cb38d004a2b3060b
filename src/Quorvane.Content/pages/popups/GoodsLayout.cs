/*
 * Builds a stretched layer under the canvas with a fixed ring of hidden icons, each its own
 * QXCoin, and hands the whole ring to one QXGoldField on the layer.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The rings of flying goods icons, over every page, each aimed at its lobby counter.</summary>
public static class GoodsLayout
{
    const int RingSize = 8;

    public static QXGoldField Field(
        Transform canvas,
        string name,
        Icon icon,
        int coinType,
        RectTransform target,
        Action refresh
    )
    {
        var layer = Ui.Node(name);
        layer.transform.SetParent(canvas, false);
        layer.Rect().Stretch();
        var coins = new QXCoin[RingSize];
        for (var i = 0; i < RingSize; i++)
        {
            var go = Ui.Icon(icon, 64);
            go.name = "coin" + i;
            go.transform.SetParent(layer.transform, false);
            // Every coin in the ring shares one coinType and one refresh callback, so a second
            // kind of goods needs its own Field call.
            coins[i] = go.AddComponent(
                new QXCoin
                {
                    rect = go.Rect(),
                    coinType = coinType,
                    refreshCounters = refresh,
                }
            );
            // Only the coins start hidden; the layer holding the field stays active.
            go.SetActive(false);
        }
        return layer.AddComponent(
            new QXGoldField
            {
                coins = coins,
                target = target,
                targetUI = target,
            }
        );
    }
}
