/*
 * Builds two pools of hidden UI images on one canvas, one for gold and one for green jewels, and
 * hands both to the battle along with a function that turns world points into screen points. Build
 * sets where each pool's images fly to, while field makes the pool itself, so both kinds share the
 * same structure. The HUD must already be built, since its gold text and jewel boxes supply the
 * targets.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The bursts over the HUD: coins from a picked-up pile to the gold counter (or the lobby's), and
/// green jewels from a picked-up jewel to its socket in the gauge.
/// </summary>
public static class CoinFlightLayout
{
    /// <summary>Over the stage's pages, so a page's reward is seen leaving it; under the goods icons.</summary>
    public const int Order = BattlePagesLayout.PageOrder + 5;
    /// <summary>
    /// Each field holds 8 bursts of 5 images, so 40 are made up front and 80 for the two fields
    /// together.
    /// </summary>
    const int Bursts = 8;
    const int CoinsPerBurst = 5;
    const float CoinSize = 44;
    static readonly Color JewelGreen = new(0.6f, 1f, 0.55f, 1f);

    /// <summary>
    /// Only the gold field is returned; the jewel field is reached through the battle. Without a
    /// lobby counter, target stays null and targetInGame is the only gold target set here.
    /// </summary>
    public static QXGoldCoinsField Build(Game game, QXBattleField battle, QXGameUI hud, RectTransform? lobbyGold = null)
    {
        var canvas = Ui.Canvas("CoinFlights", Order);
        var gold = field(canvas.transform, "giftGoldField", Icon.Gold, Color.white);
        gold.targetInGame = hud.goldText.rectTransform;
        gold.target = lobbyGold;
        var jewels = field(canvas.transform, "greenJewelField", Icon.Diamond, JewelGreen);
        // Needs at least one jewel box. The target is the parent of the first box, not a box of
        // its own.
        jewels.targetJewel = hud.greenJewelBox[0].transform.parent!.gameObject.Rect();
        battle.giftGoldField = gold;
        battle.greenJewelField = jewels;
        battle.toScreen = world =>
        {
            if (Camera.Main(game) is not { } cam)
                return null;
            var p = cam.WorldToScreenPoint(world);
            // A negative Z means the point lies behind the camera, where its projected x and y
            // would be misleading, so callers get null, as they do when there is no main camera.
            return p.Z < 0 ? null : new Vector2(p.X, p.Y);
        };
        return gold;
    }

    static QXGoldCoinsField field(Transform canvas, string name, Icon icon, Color tint)
    {
        var root = Ui.Node(name);
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        var bursts = new QXGoldCoins[Bursts];
        for (var b = 0; b < Bursts; b++)
        {
            var burst = Ui.Node("Burst" + b);
            burst.transform.SetParent(root.transform, false);
            burst.Rect().Stretch();
            var list = new QXGoldCoin[CoinsPerBurst];
            for (var i = 0; i < CoinsPerBurst; i++)
            {
                var coin = Ui.Icon(icon, CoinSize);
                coin.name = "Coin";
                coin.transform.SetParent(burst.transform, false);
                var rt = coin.Rect();
                // Both anchors sit at the parent's lower left corner, so a coin's anchored
                // position is measured from there.
                rt.anchorMin = rt.anchorMax = Vector2.Zero;
                var img = coin.GetComponent<Image>()!;
                // Keeps flying coins from catching clicks meant for the pages and buttons under
                // this canvas.
                img.raycastTarget = false;
                img.color = tint;
                list[i] = coin.AddComponent(new QXGoldCoin { mainTrans = rt, mainImage = img });
                // Only the coins start switched off; their burst and field objects stay active.
                coin.SetActive(false);
            }
            bursts[b] = burst.AddComponent(new QXGoldCoins { coins = list });
        }
        return root.AddComponent(new QXGoldCoinsField { coins = bursts });
    }
}
