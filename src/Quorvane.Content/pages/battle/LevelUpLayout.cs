/*
 * Builds the level-up popup inside the shared modal frame: two level badges with an arrow between
 * them, a row of gifts and the next button. The pieces are made first, then stacked in a card,
 * framed, and put under a modal root. The QXLevelUP added to that root receives the texts, icons
 * and button, and it is what fills in the levels and amounts.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The level-up popup: the old level, an arrow, the new one, the rewards, and next.</summary>
public static class LevelUpLayout
{
    static string w(string key) => BattleText.get(key);

    /// <summary>
    /// Both badges use the same round sprite and differ only by tint. White leaves the sprite as
    /// drawn, while the soft text colour mutes the old level.
    /// </summary>
    static GameObject Badge(string name, Color colour)
    {
        var go = Ui.Node(name, 150, 150);
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Round(Theme.Confirm);
        img.color = colour;
        img.raycastTarget = false;
        var t = Ui.FittedLabel(go, "1", 72, Theme.TextOnDark, Theme.Outline);
        // The uneven vertical insets, 18 and 8, set the digits off the exact middle of the disc.
        t.rectTransform.Stretch(12, 18, 12, 8);
        return go;
    }

    public static QXLevelUP Build(Transform canvas)
    {
        var from = Badge("CurLevel", Theme.TextSoft);
        var to = Badge("NextLevel", Color.white);
        var arrow = Ui.Icon(Icon.Play, 64);
        var levels = Ui.Row(28, from, arrow, to);
        var gold = Ui.Counter(Icon.Gold, "x0", null, 220);
        var dia = Ui.Counter(Icon.Diamond, "x0", null, 220);
        var gifts = Ui.Row(24, gold, dia);
        var next = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Confirm, w(BattleText.Next), null, Icon.Play, 300),
            BattleText.Next
        );
        var nextRow = Ui.Row(0, next);
        // Gives the row a preferred height for the card's layout to use, so the main button's
        // space does not depend on what the row reports for itself.
        nextRow.AddComponent<LayoutElement>().preferredHeight = Theme.MainButtonHeight;
        var card = Ui.Framed(
            Ui.Card(600, Ui.Space(8), levels, gifts, nextRow),
            BattlePagesLayout.Ribbon(BattleText.LevelUp),
            null
        );
        var root = BattlePagesLayout.Modal(canvas, "QXLevelUP", card);
        // The two icons are looked up by child name and may be null, whereas the labels and the
        // button are asserted to exist.
        return root.AddComponent(
            new QXLevelUP
            {
                mainObject = root,
                mainView = card.transform,
                curLevelText = Ui.LabelOf(from)!,
                nextLevelText = Ui.LabelOf(to)!,
                goldGiftText = Ui.LabelOf(gold)!,
                diaGiftText = Ui.LabelOf(dia)!,
                nextBtn = next.GetComponent<Button>()!,
                goldImage = gold.transform.Find("Icon" + Icon.Gold)?.gameObject,
                diaImage = dia.transform.Find("Icon" + Icon.Diamond)?.gameObject,
            }
        );
    }
}
