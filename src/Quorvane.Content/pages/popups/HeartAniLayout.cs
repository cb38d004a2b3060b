/*
 * Builds a stretched layer under the HUD with hidden rows of heart icons, each row driven by its
 * own QVHeartAni. The QXHeartManager on the layer holds the rows in build order.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The heart-gain ring: four rows of three hearts, each row fanned in a small arc.</summary>
public static class HeartAniLayout
{
    const int Rows = 4;
    const int HeartsPerRow = 3;
    const float Size = 60;
    const float Gap = 68;

    public static QXHeartManager Build(Transform hud)
    {
        var layer = Ui.Node("heartAni");
        layer.transform.SetParent(hud, false);
        layer.Rect().Stretch();
        var rows = new QVHeartAni[Rows];
        for (var r = 0; r < Rows; r++)
        {
            var row = Ui.Node("QVHeartAni" + r, Gap * HeartsPerRow, Size + 24);
            row.transform.SetParent(layer.transform, false);
            row.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Gap * HeartsPerRow, Size + 24));
            var hearts = new GameObject[HeartsPerRow];
            for (var i = 0; i < HeartsPerRow; i++)
            {
                var heart = Ui.Icon(Icon.Heart, Size);
                heart.transform.SetParent(row.transform, false);
                // Centres the row on x = 0: with three hearts and a gap of 68, x runs -68, 0, 68.
                // The 2f keeps the halving fractional, so an even count would centre too.
                var x = (i - (HeartsPerRow - 1) / 2f) * Gap;
                // The middle heart rides highest, so the row reads as rising.
                var y = i == (HeartsPerRow - 1) / 2 ? 16 : 0;
                heart.Rect().anchoredPosition = new Vector2(x, y);
                // An icon may hold several images, so each one is told to ignore presses.
                foreach (var img in heart.GetComponentsInChildren<Image>())
                    img.raycastTarget = false;
                hearts[i] = heart;
            }
            rows[r] = row.AddComponent(new QVHeartAni { hearts = hearts, mainTrans = row.Rect() });
            // Rows start inactive while the layer stays active.
            row.SetActive(false);
        }
        return layer.AddComponent(new QXHeartManager { hearts = rows });
    }
}
