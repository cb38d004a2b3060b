/*
 * Builds the review prompt under a given canvas and returns the QXReviewPopup attached to its
 * modal root. Build works from the inside out: stars and keyed texts go into a card, and the card
 * goes into the modal last.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The review prompt: a few stars, a friendly line, rate or later.</summary>
public static class ReviewLayout
{
    static string w(string key) => BattleText.get(key);

    public static QXReviewPopup Build(Transform canvas)
    {
        var stars = Ui.Row(8, Ui.Icon(Icon.Star, 72), Ui.Icon(Icon.Star, 88), Ui.Icon(Icon.Star, 72));
        var body = BattlePagesLayout.Keyed(Ui.Body(w(BattleText.ReviewBody)), BattleText.ReviewBody);
        var later = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Quiet, w(BattleText.Later), null, null, 220),
            BattleText.Later
        );
        var rate = BattlePagesLayout.Keyed(
            Ui.Button(Theme.Confirm, w(BattleText.Rate), null, Icon.Star, 260),
            BattleText.Rate
        );
        var card = Ui.Card(560, stars, body, Ui.Row(20, later, rate));
        // The null leaves the frame without a corner close button; closing goes through the later
        // button, handed over as closeBtn.
        Ui.Framed(card, BattlePagesLayout.Ribbon(BattleText.ReviewTitle), null);
        var root = BattlePagesLayout.Modal(canvas, "QXReviewPopup", card);
        // Both buttons were made with a null action, so the popup gets their Button components
        // without a click handler.
        return root.AddComponent(
            new QXReviewPopup
            {
                mainObject = root,
                mainView = card.transform,
                reviewBtn = rate.GetComponent<Button>()!,
                closeBtn = later.GetComponent<Button>()!,
            }
        );
    }
}
