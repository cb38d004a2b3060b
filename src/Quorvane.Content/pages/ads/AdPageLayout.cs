using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The game's own rewarded page: a pirate beside one of the ring's items and its note, a
/// countdown in place of the button, and then the button that collects the reward.
/// </summary>
public static class AdPageLayout
{
    /// <summary>Over every page and page popup, under the flying goods and the message box.</summary>
    public const int Order = 35;

    const float Picture = 208;
    const float Face = 176;

    /// <summary>Builds the page on its own canvas and makes it the ads' fallback.</summary>
    public static QXAdPage Install()
    {
        var page = Build(Ui.Canvas("AdCanvas", Order).transform);
        if (Admob.Instance is { } ads)
            ads.customAdPage = page;
        return page;
    }

    public static QXAdPage Build(Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "AdPage", 0.8f);
        PoolTemplates.Install(root.game);

        // The item plaques stand upright; keep their shape inside the square slot.
        var picture = Ui.Node("targetImage", Picture * TargetArt.Width / TargetArt.Height, Picture);
        var raw = picture.AddComponent<RawImage>();
        raw.raycastTarget = false;
        var slot = Ui.Slot(null, Picture + 32);
        picture.transform.SetParent(slot.transform, false);

        // Every pirate figure stands in one place; the page shows one at a time.
        var faces = Ui.Node("pirate", Face, Face);
        GameObject Figure(string name, int expression)
        {
            var go = Ui.Node(name, Face, Face);
            go.AddComponent<Image>().sprite = FaceArt.Face(FaceArt.Speaker.Pirate, expression);
            go.transform.SetParent(faces.transform, false);
            go.SetActive(false);
            return go;
        }
        var good = Figure("good_pirate", 1);
        var bad = Figure("bad_pirate", 3);
        var whale = Figure("whale_pirate", 2);
        var dance = Figure("danc_pirate", 1);
        // By a target's face type: calm, cheering, amazed, cross, and cheering again.
        int[] byFace = [0, 1, 2, 3, 1];
        var figures = byFace.Select((e, i) => Figure("pirate" + i, e)).ToList();

        var note = Ui.Body("");
        var noteText = note.GetComponent<Text>() ?? note.GetComponentInChildren<Text>()!;
        var wait = Ui.Body("", size: Theme.LabelSize);
        var ready = Ui.Body("", size: Theme.LabelSize);
        var timeBtn = Ui.Button(Theme.Quiet, "30s", null, width: 360, height: 112);
        // The countdown stands in the button's place but is no button: it keeps full colour, so its
        // figures read, rather than the dimmed look of a button that cannot be used.
        var countdown = timeBtn.GetComponent<Button>()!;
        countdown.interactable = false;
        countdown.disabledTint = Color.white;
        var timeText = Ui.LabelOf(timeBtn)!;
        var closeBtn = Ui.Button(Theme.Confirm, "", null, Icon.Check, width: 360, height: 112);

        var card = Ui.Framed(
            Ui.Card(Ui.Space(16), Ui.Row(24, faces, slot), note, wait, ready, Ui.Row(0, timeBtn, closeBtn)),
            Ui.Ribbon("Pirate's tip"),
            null
        );
        foreach (var r in card.GetComponentsInChildren<LinearLayout>())
            if (r.gameObject.name == "Row")
                r.expandChildren = false;
        root.With(card);
        PageText.Register(card.transform.Find("Ribbon")!.gameObject, PageWords.AdTitle);
        PageText.Register(wait, PageWords.AdWait);
        PageText.Register(ready, PageWords.AdReady);
        PageText.Register(closeBtn, PageWords.AdCollect);
        // The page shows one button at a time; the line above it says whether the reward is due.
        card.AddComponent(new ShownWith { caption = wait, leader = timeBtn });
        card.AddComponent(new ShownWith { caption = ready, leader = closeBtn });
        ready.SetActive(false);

        var page = root.AddComponent(
            new QXAdPage
            {
                mainView = card.Rect(),
                targetImage = raw,
                targetNoteText = noteText,
                timeText = timeText,
                good_pirateImages = good,
                bad_pirateImages = bad,
                whale_pirateImages = whale,
                danc_pirateImages = dance,
                pirateImages = figures,
                timeBtn = timeBtn,
                closeBtn = closeBtn,
            }
        );
        closeBtn.GetComponent<Button>()!.onClick.AddListener(page.closePage);
        root.SetActive(false);
        return page;
    }
}
