using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The jewel gauge over the bottom edge: a round socket for each jewel the pick needs, in centred
/// rows, each socket holding its green jewel once one has landed there.
/// </summary>
static class JewelGauge
{
    public const int Slots = 30;
    public const int PerRow = 15;
    const float Socket = 36;
    const float Gap = 3;

    public static (GameObject[] boxes, RectTransform[] jewels, Action<int> arrange) Build(GameObject root)
    {
        var gauge = Ui.Node("JewelGauge");
        gauge.transform.SetParent(root.transform, false);
        gauge
            .Rect()
            .Place(new Vector2(0.5f, 0), new Vector2(PerRow * (Socket + Gap), 2 * (Socket + Gap)), new Vector2(0, 70));
        var boxes = new GameObject[Slots];
        var jewels = new RectTransform[Slots];
        for (var i = 0; i < Slots; i++)
        {
            var box = Ui.Node("Slot" + i, Socket, Socket);
            var back = box.AddComponent<Image>();
            back.sprite = Frames.Pill();
            back.type = ImageType.Sliced;
            back.color = new Color(0.16f, 0.12f, 0.3f, 0.85f);
            back.raycastTarget = false;
            box.transform.SetParent(gauge.transform, false);
            var jewel = Ui.Icon(Icon.Diamond, Socket - 4);
            jewel.name = "Jewel";
            jewel.GetComponent<Image>()!.color = new Color(0.6f, 1f, 0.55f, 1f);
            jewel.transform.SetParent(box.transform, false);
            jewel.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Socket - 4, Socket - 4), Vector2.Zero);
            jewel.SetActive(false);
            boxes[i] = box;
            jewels[i] = jewel.Rect();
        }
        void arrange(int count)
        {
            var rows = Math.Max(1, (count + PerRow - 1) / PerRow);
            for (var i = 0; i < Slots; i++)
            {
                var row = i / PerRow;
                var inRow = row < rows - 1 ? PerRow : count - row * PerRow;
                var x = (i % PerRow - (inRow - 1) / 2f) * (Socket + Gap);
                // The first row sits on top, so a gauge fills the way text is read.
                var y = ((rows - 1) / 2f - row) * (Socket + Gap);
                boxes[i].Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(Socket, Socket), new Vector2(x, y));
            }
        }
        arrange(0);
        return (boxes, jewels, arrange);
    }
}
