/*
 * Builds the popup in which one of three skill cards is picked. Build makes the cards, stacks them
 * in a framed column under a ribbon, places the frame in a modal root and attaches the
 * QXAbilityPop that runs it. Card only lays out the pieces with placeholder texts and gives their
 * references to a QXAbilityItem.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The ability pick: three skill cards, each with its icon, grade badge, name, level and the value it gives.</summary>
public static class AbilityLayout
{
    const float CardWidth = 540;
    const float CardHeight = 124;

    static QXAbilityItem Card()
    {
        var go = Ui.Node("QXAbilityItem", CardWidth, CardHeight);
        var back = go.AddComponent<Image>();
        back.sprite = Frames.Button(Theme.Quiet);
        back.type = ImageType.Sliced;
        var button = go.AddComponent<Button>();
        // A layout group goes by preferred sizes, so the height is stated here as well as on the
        // node.
        go.AddComponent<LayoutElement>().preferredHeight = CardHeight;

        var icon = Ui.Node("Icon", 88, 88);
        var iconImage = icon.AddComponent<Image>();
        // The picture lies over the card's button; with raycasts off, a press on it reaches the
        // button.
        iconImage.raycastTarget = false;
        icon.transform.SetParent(go.transform, false);
        // Offsets count from the card's left edge: the icon ends at 22 + 88 = 110, and the texts
        // start at 126.
        icon.Rect().Place(new Vector2(0, 0.5f), new Vector2(88, 88), new Vector2(22, 10));
        var grade = Ui.Node("Grade", 72, 24);
        var gradeImage = grade.AddComponent<Image>();
        gradeImage.raycastTarget = false;
        grade.transform.SetParent(go.transform, false);
        grade.Rect().Place(new Vector2(0, 0), new Vector2(72, 24), new Vector2(30, 12));

        var name = Ui.FittedLabel(go, "", 34, Theme.TextOnDark, Theme.Outline);
        name.alignment = TextAnchor.MiddleLeft;
        name.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(280, 52), new Vector2(126, 22));
        var level = Ui.FittedLabel(go, "Lv.1", 26, Theme.Gold, Theme.Outline);
        level.alignment = TextAnchor.MiddleLeft;
        level.rectTransform.Place(new Vector2(0, 0.5f), new Vector2(200, 36), new Vector2(126, -24));
        var value = Ui.FittedLabel(go, "+0", 44, Theme.Gold, Theme.Outline);
        value.alignment = TextAnchor.MiddleRight;
        value.rectTransform.Place(new Vector2(1, 0.5f), new Vector2(120, 60), new Vector2(-26, 6));

        // The item receives the art lookups as functions, so it can change icon and grade without
        // knowing SkillIcons.
        return go.AddComponent(
            new QXAbilityItem
            {
                button = button,
                itemImage = iconImage,
                gradeImage = gradeImage,
                nameText = name,
                levelText = level,
                valueText = value,
                icons = (number, lit) => SkillIcons.Get((SKILL_ITEM)number, lit),
                grades = SkillIcons.Grade,
            }
        );
    }

    public static QXAbilityPop Build(Transform canvas, QXBattleField battle)
    {
        // The same array fills the column and the popup's items, so an item's index matches its
        // card's place in the column.
        var cards = new[] { Card(), Card(), Card() };
        var close = Ui.CloseButton();
        var card = Ui.Framed(
            Ui.Card(600, Ui.Space(4), Ui.Column(14, [.. cards.Select(c => c.gameObject)])),
            BattlePagesLayout.Ribbon(BattleText.PickTitle),
            close
        );
        var root = BattlePagesLayout.Modal(canvas, "QXAbilityPop", card);
        return root.AddComponent(
            new QXAbilityPop
            {
                battle = battle,
                mainObject = root,
                mainView = card.transform,
                items = cards,
                closeButton = close.GetComponent<Button>()!,
            }
        );
    }
}
