using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The modal message box, built with the kit: a dimmed back that takes every press, a card with a
/// ribbon title and the close button, the message, and either one button or a yes/no pair with
/// yes as the dominant one.
/// </summary>
public sealed class MessageBoxView
{
    public required GameObject root { get; init; }
    public required Image backImage { get; init; }
    public required RectTransform mainView { get; init; }
    public required Text titleText { get; init; }
    public required Text noteText { get; init; }
    public required GameObject yesNoButtons { get; init; }
    public required Button yesButton { get; init; }
    public required Button noButton { get; init; }
    public required Text yesText { get; init; }
    public required Text noText { get; init; }
    public required GameObject okRow { get; init; }
    public required Button okButton { get; init; }
    public required Text okText { get; init; }
    public required Button closeButton { get; init; }

    public static MessageBoxView Build(Transform parent)
    {
        var no = Ui.Button(Theme.Quiet, "No", width: 248);
        var yes = Ui.Button(Theme.Confirm, "Yes", width: 248);
        var ok = Ui.Button(Theme.Confirm, "OK", width: 320);
        var yesNo = Ui.Row(32, no, yes);
        var okRow = Ui.Row(0, ok);
        var note = Ui.Body("");
        var close = Ui.CloseButton();
        var card = Ui.Framed(Ui.Card(Ui.Space(8), note, Ui.Space(8), yesNo, okRow), Ui.Ribbon(""), close);
        var root = Ui.Modal("MessageBox", card);
        root.transform.SetParent(parent, false);
        var dim = root.transform.Find("Dim")!.gameObject;
        return new MessageBoxView
        {
            root = root,
            backImage = dim.GetComponent<Image>()!,
            mainView = card.Rect(),
            titleText = Ui.LabelOf(card.transform.Find("Ribbon")!.gameObject)!,
            noteText = note.GetComponent<Text>()!,
            yesNoButtons = yesNo,
            yesButton = yes.GetComponent<Button>()!,
            noButton = no.GetComponent<Button>()!,
            yesText = Ui.LabelOf(yes)!,
            noText = Ui.LabelOf(no)!,
            okRow = okRow,
            okButton = ok.GetComponent<Button>()!,
            okText = Ui.LabelOf(ok)!,
            closeButton = close.GetComponent<Button>()!,
        };
    }

    /// <summary>Shows a question (yes/no) or a message (one button), with the given texts.</summary>
    public void Show(string title, string message, string? yes, string? no, string ok = "OK")
    {
        var question = yes != null && no != null;
        titleText.text = title;
        noteText.text = message;
        titleText.transform.parent!.gameObject.SetActive(title.Length > 0);
        yesNoButtons.SetActive(question);
        okRow.SetActive(!question);
        if (question)
        {
            yesText.text = yes!;
            noText.text = no!;
        }
        okText.text = ok;
        root.SetActive(true);
    }
}
