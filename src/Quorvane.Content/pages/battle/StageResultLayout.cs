/*
 * Builds the result screen for a cleared land: a dimmed full-size root holding three framed cards,
 * for the animal, the weapon and the summary. Build makes the cards from Picture and Stat pieces,
 * and Page parents each one to the root and places it. None of the cards is switched off here, so
 * paging between them rests with the returned QXStageResult, which receives the cards, their texts
 * and buttons, and the battle.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The land-clear result: the freed animal, the weapon won, and the summary, one card at a time.</summary>
public static class StageResultLayout
{
    static string w(string key) => BattleText.get(key);

    /// <summary>A framed picture well: the night stage behind a portrait.</summary>
    static (GameObject well, Image picture) Picture(float size)
    {
        // The portrait sits 12 units inside the well on each side, so a size of 300 leaves 276 for
        // the picture. Only the portrait's Image is returned for later filling; the backdrop keeps
        // its sprite.
        var well = Ui.Node("Well", size, size);
        var back = well.AddComponent<Image>();
        back.sprite = Frames.Stage();
        back.type = ImageType.Sliced;
        back.raycastTarget = false;
        // The card lays out its children, so the well states its height here to keep its square
        // shape.
        well.AddComponent<LayoutElement>().preferredHeight = size;
        var pic = Ui.Node("Picture", size - 24, size - 24);
        var img = pic.AddComponent<Image>();
        img.preserveAspect = true;
        img.raycastTarget = false;
        pic.transform.SetParent(well.transform, false);
        pic.Rect().Stretch(12, 12, 12, 12);
        return (well, img);
    }

    /// <summary>
    /// Places a card relative to the middle of the root. The default y of 30 puts it slightly above
    /// centre, and a negative y lowers it.
    /// </summary>
    static GameObject Page(Transform root, GameObject card, float y = 30)
    {
        card.transform.SetParent(root, false);
        card.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(600, 200), new Vector2(0, y));
        return card;
    }

    /// <summary>An icon, a word and a number on one line.</summary>
    static (GameObject row, Text value) Stat(Icon icon, string key, float width = 460)
    {
        var name = BattlePagesLayout.Keyed(Ui.Label(w(key), 30, Theme.TextSoft, TextAnchor.MiddleLeft), key);
        // The name takes what is left of the width after 240 units kept for the icon, the gaps and
        // the 170-wide number: 460 leaves 220, and 400 leaves 160.
        name.Rect().sizeDelta = new Vector2(width - 240, 52);
        var value = Ui.Label("0", 36, Theme.Text, TextAnchor.MiddleRight);
        value.Rect().sizeDelta = new Vector2(170, 52);
        return (Ui.Row(14, Ui.Icon(icon, 44), name, value), value.GetComponent<Text>()!);
    }

    const float SummaryY = -375;

    public static QXStageResult Build(Transform canvas, QXBattleField battle)
    {
        var root = Ui.Node("StageResult");
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        // The dim goes in before the cards, so that it is drawn behind them.
        root.With(Ui.Dim(PageMotion.BackAlpha));

        // The sprite and the name start empty; the component gets both references to fill them.
        var (animalWell, animalImage) = Picture(300);
        var animalName = Ui.Label("", 40, Theme.Text);
        var next = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Confirm, w(BattleText.Next), null, Icon.Play, 300),
            BattleText.Next
        );
        var animalCard = Ui.Framed(
            Ui.Card(600, Ui.Space(4), animalWell, animalName, Ui.Row(0, next)),
            BattlePagesLayout.Ribbon(BattleText.Freed),
            null
        );
        Page(root.transform, animalCard);

        var (weaponWell, weaponImage) = Picture(240);
        var weaponName = Ui.Label("", 38, Theme.Text);
        var (attackRow, attackValue) = Stat(Icon.Star, BattleText.Attack);
        var (hpRow, hpValue) = Stat(Icon.Heart, BattleText.Hp);
        // Equip and no-equip share one row of the card and are both built active; they are passed
        // on separately so that one can be shown without the other.
        var equip = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Confirm, w(BattleText.Equip), null, Icon.Check, 300),
            BattleText.Equip
        );
        var noEquip = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Quiet, w(BattleText.LevelTooLow), null, Icon.Lock, 360),
            BattleText.LevelTooLow
        );
        var needLevel = Ui.Label("Lv.1", 30, Theme.HeartDark);
        var weaponClose = Ui.CloseButton();
        // The level label is first given to the card like any other child and then moved under the
        // no-equip button below, so it must not be counted as a row of the card's layout.
        var weaponCard = Ui.Framed(
            Ui.Card(600, Ui.Space(4), weaponWell, weaponName, attackRow, hpRow, Ui.Row(16, equip, noEquip), needLevel),
            BattlePagesLayout.Ribbon(BattleText.NewWeapon),
            weaponClose
        );
        Page(root.transform, weaponCard);
        // The level needed shows only with the no-equip button.
        needLevel.transform.SetParent(noEquip.transform, false);
        // The button lays out its own icon and text; ignoring layout keeps the label out of that
        // line and lets the placement below hold.
        needLevel.AddComponent<LayoutElement>().ignoreLayout = true;
        // Anchored to the button's bottom edge and 30 units under it, so the label hangs below the
        // button instead of covering its words.
        needLevel.Rect().Place(new Vector2(0.5f, 0), new Vector2(300, 40), new Vector2(0, -30));

        var stage = Ui.Label("", 36, Theme.TextSoft);
        var gold = Ui.Counter(Icon.Gold, "0", null, 260);
        var (expRow, expValue) = Stat(Icon.Star, BattleText.Exp, 400);
        var ok = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Confirm, w(BattleText.Ok), null, Icon.Check, 320),
            BattleText.Ok
        );
        var lastCard = Ui.Framed(
            Ui.Card(600, Ui.Space(4), stage, Ui.Row(0, gold), expRow, Ui.Row(0, ok)),
            BattlePagesLayout.Ribbon(BattleText.Cleared),
            null
        );
        // The summary stands low: the cleared land shows its result pose above it.
        Page(root.transform, lastCard, SummaryY);

        // The noEquipBtn field takes the whole object rather than its Button, unlike equipBtn, so
        // switching it off also hides the level label parented to it. The weapon card is passed
        // twice, as the page and as the transform of its main view.
        return root.AddComponent(
            new QXStageResult
            {
                battle = battle,
                mainObject = root,
                animalPage = animalCard,
                animalImage = animalImage,
                animalNameText = animalName.GetComponent<Text>()!,
                animalNextBtn = next.GetComponent<Button>()!,
                weaponPage = weaponCard,
                weaponMainView = weaponCard.transform,
                weaponImage = weaponImage,
                nameText = weaponName.GetComponent<Text>()!,
                weaponAttackText = attackValue,
                weaponHpText = hpValue,
                equipBtn = equip.GetComponent<Button>()!,
                noEquipBtn = noEquip,
                equipLevelText = needLevel.GetComponent<Text>()!,
                weaponCloseBtn = weaponClose.GetComponent<Button>()!,
                lastPage = lastCard,
                stageText = stage.GetComponent<Text>()!,
                goldText = Ui.LabelOf(gold)!,
                expText = expValue,
                closeBtn = ok.GetComponent<Button>()!,
            }
        );
    }
}
