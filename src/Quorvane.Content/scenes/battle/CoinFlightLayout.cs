using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The coin bursts over the HUD: from a picked-up pile to the gold counter, from a jewel to the gauge.</summary>
public static class CoinFlightLayout
{
    public const int Order = 12;
    const int Bursts = 8;
    const int CoinsPerBurst = 5;

    public static QXGoldCoinsField Build(Game game, QXBattleField battle, QXGameUI hud)
    {
        var canvas = Ui.Canvas("CoinFlights", Order);
        var root = Ui.Node("CoinFlights");
        root.transform.SetParent(canvas.transform, false);
        root.Rect().Stretch();
        var pop = new GameObject[Bursts];
        var bursts = new QXGoldCoins[Bursts];
        for (var b = 0; b < Bursts; b++)
        {
            var burst = Ui.Node("Burst" + b);
            burst.transform.SetParent(root.transform, false);
            burst.Rect().Stretch();
            var list = new QXGoldCoin[CoinsPerBurst];
            for (var i = 0; i < CoinsPerBurst; i++)
            {
                var coin = Ui.Icon(Icon.Gold, 44);
                coin.name = "Coin";
                coin.transform.SetParent(burst.transform, false);
                var rt = coin.Rect();
                rt.anchorMin = rt.anchorMax = Vector2.Zero;
                var img = coin.GetComponent<Image>()!;
                img.raycastTarget = false;
                list[i] = coin.AddComponent(new QXGoldCoin { mainTrans = rt, mainImage = img });
                coin.SetActive(false);
            }
            bursts[b] = burst.AddComponent(new QXGoldCoins { coins = list });
        }
        var field = root.AddComponent(
            new QXGoldCoinsField
            {
                coins = bursts,
                targetInGame = hud.goldText.rectTransform,
                targetJewel = hud.greenJewelBox[0].transform.parent!.gameObject.Rect(),
            }
        );
        battle.giftGoldField = field;
        battle.toScreen = world =>
        {
            if (Camera.Main(game) is not { } cam)
                return null;
            var p = cam.WorldToScreenPoint(world);
            return p.Z < 0 ? null : new Vector2(p.X, p.Y);
        };
        return field;
    }
}
