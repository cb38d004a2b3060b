/*
 * Builds the fail result page and the keep-gold question that belongs to it, as two separate roots
 * under the same canvas. Build makes the question first through Confirm, then the result, and
 * finally moves the question to the end of the canvas's children so that it draws on top.
 * GameResultStage2 holds the question as confirmPopup, which is how the result page reaches it.
 * Button clicks are not wired here; the components only receive the references.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The fail result with its three ways out, and the keep-gold question it may ask.</summary>
public static class FailResultLayout
{
    static string w(string key) => BattleText.get(key);

    /// <summary>
    /// The caller gets only the result component; the question is reached through its confirmPopup.
    /// </summary>
    public static GameResultStage2 Build(Transform canvas, QXBattleField battle)
    {
        // Built first because the result component needs it as confirmPopup. That puts it behind
        // the result in sibling order, which is why it is moved last further down.
        var confirm = Confirm(canvas);
        var root = Ui.Node("GameResultStage2");
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        var dim = Ui.Dim(PageMotion.BackAlpha);
        root.With(dim);

        var stage = Ui.Label("", 36, Theme.TextSoft);
        var found = BattlePagesLayout.Keyed(Ui.Label(w(BattleText.RunGold), 28, Theme.TextSoft), BattleText.RunGold);
        // Only the gold amount is left unkeyed in this block along with the stage line, because
        // both carry values and not fixed words.
        var gold = Ui.Counter(Icon.Gold, "0", null, 240);
        var ad = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Premium, w(BattleText.AdGold), null, Icon.Play, 300),
            BattleText.AdGold
        );
        var retry = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Confirm, w(BattleText.Retry), null, Icon.Play, 250),
            BattleText.Retry
        );
        // Shares a row with retry: 250 + 20 + 250 = 520 fits the 600-wide card, so check that sum
        // before widening either button.
        var first = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Quiet, w(BattleText.Restart), null, Icon.Back, 250),
            BattleText.Restart
        );
        var lobby = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Quiet, w(BattleText.Lobby), null, null, 300, 80),
            BattleText.Lobby
        );
        // The null in the close button's place means the frame gets none, so the card's own
        // buttons are the ways off this page. The children are listed in the order they stack.
        var card = Ui.Framed(
            Ui.Card(
                600,
                Ui.Space(4),
                stage,
                found,
                Ui.Row(0, gold),
                Ui.Row(0, ad),
                Ui.Row(20, first, retry),
                Ui.Row(0, lobby)
            ),
            BattlePagesLayout.Ribbon(BattleText.FailTitle),
            null
        );
        card.transform.SetParent(root.transform, false);
        card.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(600, 200), new Vector2(0, 20));
        // The keep-gold question sits above the result it comes from.
        confirm.mainObject.transform.SetAsLastSibling();
        // adGoldText is the one label taken without a null assertion, so its field accepts a
        // missing label. It is also the caption registered under the AdGold key, so a language
        // change rewrites whatever was put there.
        return root.AddComponent(
            new GameResultStage2
            {
                battle = battle,
                confirmPopup = confirm,
                mainObject = root,
                backImage = dim.GetComponent<Image>()!,
                mainView = card.transform,
                stageText = stage.GetComponent<Text>()!,
                goldText = Ui.LabelOf(gold)!,
                adBtn = ad.GetComponent<Button>()!,
                adGoldText = Ui.LabelOf(ad),
                retryBtn = retry.GetComponent<Button>()!,
                firstBtn = first.GetComponent<Button>()!,
                lobbyBtn = lobby.GetComponent<Button>()!,
            }
        );
    }

    /// <summary>
    /// Uses the shared modal frame, which brings its own dim, so the question darkens the result
    /// page behind it.
    /// </summary>
    static QXConfirmCloseResult Confirm(Transform canvas)
    {
        var body = BattlePagesLayout.Keyed(Ui.Body(w(BattleText.KeepGoldBody)), BattleText.KeepGoldBody);
        var gold = Ui.Counter(Icon.Gold, "0", null, 240);
        var ad = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Premium, w(BattleText.WatchKeep), null, Icon.Play, 340),
            BattleText.WatchKeep
        );
        var close = Ui.CloseButton();
        var card = Ui.Framed(
            Ui.Card(560, Ui.Space(4), body, Ui.Row(0, gold), Ui.Row(0, ad)),
            BattlePagesLayout.Ribbon(BattleText.KeepGoldTitle),
            close
        );
        var root = BattlePagesLayout.Modal(canvas, "QXConfirmCloseResult", card);
        // startGold is found by the child's name, "Icon" followed by the text of Icon.Gold. If the
        // counter names its icon differently, the field silently becomes null instead of failing
        // here.
        return root.AddComponent(
            new QXConfirmCloseResult
            {
                mainObject = root,
                mainView = card.transform,
                goldText = Ui.LabelOf(gold)!,
                adBtn = ad.GetComponent<Button>()!,
                closeBtn = close.GetComponent<Button>()!,
                startGold = gold.transform.Find("Icon" + Icon.Gold)?.gameObject,
            }
        );
    }
}
