/*
 * Builds the consent page under a canvas and returns its RulePage with the page hidden. The
 * controls are made first without actions, then framed in a card and registered for their wording.
 * The RulePage is added last, because the buttons' listeners are its own methods.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The consent page: a welcome, links to the terms and the privacy policy, the agree box and the start button.</summary>
public static class RuleLayout
{
    public static RulePage Build(Transform canvas)
    {
        var (root, _) = Ui.Page(canvas, "RulePage", 0.6f);
        var note = Ui.Body("");
        var terms = Ui.Button(Theme.Quiet, "Terms", null, width: 252, height: Theme.ButtonHeight);
        var privacy = Ui.Button(Theme.Quiet, "Privacy", null, width: 252, height: Theme.ButtonHeight);
        var box = Ui.Node("checkBox", 64, 64);
        var boxImg = box.AddComponent<Image>();
        boxImg.sprite = Frames.Button(Theme.Quiet);
        boxImg.type = ImageType.Sliced;
        var tick = Ui.Icon(Icon.Check, 56);
        tick.name = "checkObj";
        tick.transform.SetParent(box.transform, false);
        var agreeLabel = Ui.Label("I agree to both", Theme.LabelSize, Theme.Text, TextAnchor.MiddleLeft);
        agreeLabel.Rect().sizeDelta = new Vector2(400, 56);
        var agreeRow = Ui.Row(20, box, agreeLabel);
        // The clear image gives the whole row a surface to press, so the label and the gap toggle
        // the box as well as the box itself.
        agreeRow.AddComponent<Image>().color = Color.clear;
        var agree = agreeRow.AddComponent<Button>();
        var start = Ui.Button(Theme.Confirm, "Start", null, Icon.Play, width: 360, height: 112);
        var card = Ui.Framed(
            Ui.Card(Ui.Space(16), note, Ui.Row(24, terms, privacy), agreeRow, Ui.Row(0, start)),
            Ui.Ribbon("Welcome aboard!"),
            null
        );
        // Rows are picked out by the object name "Row", so a row renamed before this loop would
        // keep its expandChildren setting.
        foreach (var r in card.GetComponentsInChildren<LinearLayout>())
            if (r.gameObject.name == "Row")
                r.expandChildren = false;
        root.With(card);
        PageText.Register(note, PageWords.RuleNote);
        PageText.Register(terms, PageWords.Terms);
        PageText.Register(privacy, PageWords.Privacy);
        PageText.Register(agreeLabel, PageWords.AgreeBoth);
        PageText.Register(start, PageWords.Start);
        // The ribbon is looked up by name as a direct child of the framed card; if that name or
        // nesting changes, this line throws.
        PageText.Register(card.transform.Find("Ribbon")!.gameObject, PageWords.Welcome);
        var page = root.AddComponent(
            new RulePage
            {
                mainView = card.Rect(),
                checkObj = tick,
                checkBox = box.Rect(),
            }
        );
        // Both link buttons and the start button carry their Button component on the object
        // Ui.Button returned, while agree is the one added to the row above.
        terms.GetComponent<Button>()!.onClick.AddListener(page.viewRule);
        privacy.GetComponent<Button>()!.onClick.AddListener(page.viewPRule);
        agree.onClick.AddListener(page.changeCheckBox);
        start.GetComponent<Button>()!.onClick.AddListener(page.closePage);
        root.SetActive(false);
        return page;
    }
}
