using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The interior book: a card over a tinted back (night blue, or pumpkin for the halloween
/// version), with the player's gold on a pill above it. It has no rows, so it says it is empty.
/// </summary>
public static class InteriorBookLayout
{
    public static QVInteriorBook Build(Transform canvas, QVViewInterior viewer, GameObject stage)
    {
        var (root, _) = OptionUi.Page(canvas, "QVInteriorBook");
        GameObject back(string name, Color tint)
        {
            var go = Ui.Node(name);
            go.transform.SetParent(root.transform, false);
            go.Rect().Stretch();
            go.AddComponent<Image>().color = tint;
            go.SetActive(false);
            return go;
        }
        var normal = back("normalBack", Color.Hex("#1E2A6B").WithAlpha(0.5f));
        var halloween = back("halloweenBack", Color.Hex("#6B2A10").WithAlpha(0.5f));

        var (list, _) = Ui.List(560, 720, gap: 16);
        var empty = Ui.EmptyNote("");
        PageText.Register(empty, OptionTexts.NoInteriors);
        empty.transform.SetParent(list.transform, false);
        empty.AddComponent<LayoutElement>().ignoreLayout = true;
        empty.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(480, 80));
        var ribbon = Ui.Ribbon("");
        var title = Ui.LabelOf(ribbon)!;
        QVInteriorBook? book = null;
        var close = Ui.CloseButton(() => book?.pressClose());
        var card = Ui.Framed(Ui.Card(640, list), ribbon, close);
        card.Rect().anchoredPosition = new Vector2(0, -40);
        root.With(card);

        var gold = Ui.Counter(Icon.Gold, "0", width: 240);
        gold.transform.SetParent(root.transform, false);
        gold.Rect().Place(new Vector2(0.5f, 1), new Vector2(240, 64), new Vector2(0, 130));
        book = root.AddComponent(
            new QVInteriorBook
            {
                mainView = card.Rect(),
                titleText = title,
                titleLine = title.gameObject.GetComponent<Outline>(),
                normalBack = normal,
                halloweenBack = halloween,
                normelTitleColor = Theme.Outline,
                halloweenTitleColor = Color.Hex("#5C2A08"),
                viewInteiorBack = viewer,
                viewInteriorContent = stage,
                goldBox = gold.Rect(),
                goldText = Ui.LabelOf(gold)!,
                emptyNote = empty,
            }
        );
        root.SetActive(false);
        return book;
    }
}
