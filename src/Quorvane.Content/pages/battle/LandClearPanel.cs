using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The HUD's land-clear summary: a ribbon over the stage, the run's gold and its experience, below the cleared land.</summary>
static class LandClearPanel
{
    public static (RectTransform panel, Text stage, Text gold, Text exp) Build(GameObject root)
    {
        var stage = Ui.Label("", 40, Theme.Text);
        var gold = Ui.Counter(Icon.Gold, "0", null, 230);
        var exp = Ui.Counter(Icon.Star, "0", null, 230);
        var card = Ui.Framed(
            Ui.Card(560, Ui.Space(4), stage, Ui.Row(24, gold, exp)),
            BattlePagesLayout.Ribbon(BattleText.Cleared),
            null
        );
        card.name = "GetLandUI";
        card.transform.SetParent(root.transform, false);
        // Low on the screen, over the avatar's island: the cleared land above stays in view.
        card.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(560, 200), new Vector2(0, -360));
        foreach (var g in card.GetComponentsInChildren<Graphic>())
            g.raycastTarget = false;
        return (card.Rect(), stage.GetComponent<Text>()!, Ui.LabelOf(gold)!, Ui.LabelOf(exp)!);
    }
}
