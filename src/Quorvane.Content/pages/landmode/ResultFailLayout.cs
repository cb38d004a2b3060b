/*
 * Builds the window for a lost game and returns its page component, hidden. Three pictures for the
 * three ways to lose lie in one place and start hidden, so the page has to show the one that fits.
 * Below them stand the advert continue with its counter, the exit and the retry. The handlers go
 * through a captured variable that is set once the component is added, so they must not run before
 * Build returns.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The fail window: what ended the game, the advert continue with its count-down, retry and exit.</summary>
public static class ResultFailLayout
{
    public static GameResultFail Build(Transform parent)
    {
        GameResultFail? page = null;
        var (root, dim) = ResultKit.Modal(parent, "GameResultFail");
        var card = ResultKit.Card(root.transform, "mainView", new(600, 760), new(0, 20), LandWords.SoClose);
        var c = card.transform;
        // The three holders share one position, so showing two at a time would draw them over each
        // other.
        var skull = Picture(c, "skulImage", HudArt.Skull(), LandWords.SkullHit);
        var normal = Picture(c, "normalImage", HudArt.Stamp("MISS", Theme.Heart, -8), LandWords.SoClose);
        var timeout = Picture(c, "timeoutImage", HudArt.Clock(), LandWords.TimeUp);

        // Has the same size and place as the exit button below. The page gets both objects and has
        // to show one at a time.
        var ad = ResultKit.Button(
            c,
            Theme.Premium,
            LandWords.AdContinue,
            () => page!.viewAd(),
            new(520, 96),
            new(0, -110),
            Icon.Play
        );
        // A child of the advert button, so the counter vanishes with it. It is anchored to the
        // button's right edge and raised by 48 to sit on the corner.
        var count = Hud.Picture(
            ad.transform,
            "count",
            Frames.Round(Theme.Danger),
            new(64, 64),
            new(-20, 48),
            new(1, 0.5f)
        );
        var adTime = Hud.Label(count.transform, "adTimeText", "5", 34, new(56, 56), new(0, 3));
        var exit = ResultKit.Button(
            c,
            Theme.Quiet,
            LandWords.Leave,
            () => page!.closePage(false),
            new(520, 96),
            new(0, -110),
            Icon.Back
        );
        ResultKit.Button(
            c,
            Theme.Confirm,
            LandWords.TryAgain,
            () => page!.retartGame(),
            new(520, 96),
            new(0, -240),
            Icon.Heart
        );
        // Does the same as the exit button, and stays within reach while the advert button takes
        // that one's place.
        var close = Ui.CloseButton(() => page!.closePage(false));
        close.transform.SetParent(c, false);
        close.Rect().Place(Vector2.One, new(72, 72), new(-16, -16));

        root.SetActive(false);
        // The retry button is not handed over, so the page cannot hide it through these fields.
        page = root.AddComponent(
            new GameResultFail
            {
                backImage = dim,
                mainView = card,
                skulImage = skull,
                normalImage = normal,
                timeoutImage = timeout,
                closeBtn = close,
                exitBtn = exit,
                adBtn = ad,
                adTimeText = adTime,
            }
        );
        return page;
    }

    /// <summary>One of the three pictures with its line under it.</summary>
    static GameObject Picture(Transform card, string name, Sprite sprite, string key)
    {
        // Glow, picture and line hang on one holder, so a single switch shows or hides them
        // together. The glow is added first and so lies behind the picture.
        var holder = Hud.Node(card, name, new(520, 400), new(0, 150));
        Hud.Picture(holder.transform, "glow", ResultKit.Glow(Color.Hex("#B9A8FF")), new(340, 340), new(0, 40));
        Hud.Picture(holder.transform, "picture", sprite, new(220, 220), new(0, 40));
        ResultKit.Keyed(holder.transform, key, 44, new(500, 64), new(0, -140), Theme.Text);
        holder.SetActive(false);
        return holder;
    }
}
