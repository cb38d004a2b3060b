/*
 * Builds the continue offer: a dim backdrop, a framed card with the run's gold and three ways to
 * go on, and a speech bubble below it. The GameContunie added to the root at the end receives the
 * buttons, price texts and tip, and nothing here wires a click or picks which way is offered.
 * Sibling order is drawing order, so the dim goes in first, then the card, then the tip.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The continue offer: the run's gold, one way back in (ad, gold or diamonds) and the close button.</summary>
public static class ContinueLayout
{
    static string w(string key) => BattleText.get(key);

    /// <summary>
    /// The canvas becomes the parent and the battle is only passed on to the component. The page is
    /// left active on return.
    /// </summary>
    public static GameContunie Build(Transform canvas, QXBattleField battle)
    {
        var root = Ui.Node("GameContunie");
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        var dim = Ui.Dim(PageMotion.BackAlpha);
        root.With(dim);

        // The label is created with the current language's words and then registered under the
        // same key, so a language change can rewrite it. Both uses of the key must match, or the
        // text would change its meaning on the first switch.
        var heading = BattlePagesLayout.Keyed(
            Ui.Label(w(BattleText.ContinueTitle), 44, Theme.Text),
            BattleText.ContinueTitle
        );
        var found = BattlePagesLayout.Keyed(Ui.Label(w(BattleText.RunGold), 28, Theme.TextSoft), BattleText.RunGold);
        var gold = Ui.Counter(Icon.Gold, "0", null, 240);
        var ad = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Confirm, w(BattleText.WatchAd), null, Icon.Play, 420, 104),
            BattleText.WatchAd
        );
        // The two price buttons are not keyed, since their captions are amounts and not words.
        // They are reached through priceGoldText and priceDiaText.
        var goldBtn = Ui.Button(Theme.Confirm, "300", null, Icon.Gold, 420, 104);
        var diaBtn = Ui.Button(Theme.Premium, "10", null, Icon.Diamond, 420, 104);
        var ways = Ui.Column(0, ad, goldBtn, diaBtn);
        var card = Ui.Card(560, heading, found, gold, ways);
        var close = Ui.CloseButton();
        // Framed's result is not used, so this relies on it changing the card in place. It is also
        // the only step that takes the close button; without it the button would have no parent on
        // this page.
        Ui.Framed(card, null, close);
        card.transform.SetParent(root.transform, false);
        card.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(560, 200), new Vector2(0, 40));

        // A speech bubble under the box that points at the ad the first few times.
        var tip = Ui.Node("Tip", 520, 96);
        var tipBack = tip.AddComponent<Image>();
        tipBack.sprite = Frames.Pill();
        tipBack.type = ImageType.Sliced;
        tipBack.color = Theme.Ribbon;
        tipBack.raycastTarget = false;
        var tipText = Ui.FittedLabel(tip, w(BattleText.AdTip), 28, Theme.TextOnDark, Theme.Outline);
        tipText.rectTransform.Stretch(28, 10, 28, 10);
        // Registered directly because Keyed takes a GameObject, and this label is held as a Text.
        PageText.Register(tipText, BattleText.AdTip);
        tip.transform.SetParent(root.transform, false);
        tip.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(520, 96), new Vector2(0, -300));

        // mainObject is the very object the component sits on, so switching it off stops the
        // component's own updates too.
        return root.AddComponent(
            new GameContunie
            {
                battle = battle,
                mainObject = root,
                backImage = dim.GetComponent<Image>()!,
                mainView = card.transform,
                adBtn = ad.GetComponent<Button>()!,
                goldBtn = goldBtn.GetComponent<Button>()!,
                diaBtn = diaBtn.GetComponent<Button>()!,
                closeBtn = close.GetComponent<Button>()!,
                priceGoldText = Ui.LabelOf(goldBtn)!,
                priceDiaText = Ui.LabelOf(diaBtn)!,
                goldText = Ui.LabelOf(gold)!,
                tipObject = tip,
            }
        );
    }
}
