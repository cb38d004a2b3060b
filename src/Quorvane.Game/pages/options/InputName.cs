/*
 * Takes a nickname from the entry to the server and, once accepted, into the saved player data.
 * nameSend remembers the trimmed name and sends it, nameSendResult stores it or shows an error,
 * and closeCo plays the closing motion. bView blocks a second opening, while bAction and bClicked
 * keep closePage out during a motion or a request.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The nickname popup: sends a name to the score server; an accepted name is stored as it was
/// sent, and the caller's callback runs once the popup has closed.
/// </summary>
public sealed class InputName : Component
{
    public const int MinLength = 3;

    public required Image backImage;
    public required RectTransform mainView;
    public required InputField nameField;
    public bool bClicked;
    public bool bView;
    public bool bAction;
    public DelegateVoidFunc? yes_func;

    /// <summary>The name of the request under way: the one stored if it is accepted, whatever the entry shows by then.</summary>
    string sentName = "";

    public bool isView() => gameObject.activeSelf;

    public void openPage(string name, DelegateVoidFunc? callback)
    {
        if (bView)
            return;
        bClicked = false;
        yes_func = callback;
        // With rich text off, tags in a name show as plain characters and do not style the entry.
        nameField.textComponent.supportRichText = false;
        nameField.text = name;
        EntryPopup.open(this, backImage, mainView);
        bAction = true;
        bView = true;
        StartRoutine(EntryPopup.ready(() => bAction = false));
    }

    public void nameSend()
    {
        if (bClicked)
            return;
        PageKit.click();
        var name = nameField.text.Trim();
        if (name.Length < MinLength)
        {
            MsgPopup.Instance?.openPage(PageKit.text("STRMS0011"), null, null);
            return;
        }
        bClicked = true;
        sentName = name;
        // Without a network the null reply takes the same failure path as a lost one, which also
        // releases bClicked.
        if (Network.Instance is { } net)
            net.InputName(name, nameSendResult);
        else
            nameSendResult(null);
    }

    public void nameSendResult(string? reply)
    {
        var result = Wire.TryRead<resultNormal>(reply);
        if (result is { error: 0 })
        {
            if (QXGameData.Instance is { } data)
            {
                data.playerData.nickName = sentName;
                data.savePlayerData();
            }
            // bClicked is left set on success, so neither another send nor closePage can cut in
            // while the popup closes.
            StartRoutine(closeCo(accepted: true));
            return;
        }
        bClicked = false;
        // No readable reply and a reply carrying an error get different messages.
        MsgPopup.Instance?.openPage(PageKit.text(result == null ? "STRMS0031" : "STRMS0012"), null, null);
    }

    public void closePage()
    {
        if (bAction || bClicked)
            return;
        bAction = true;
        bClicked = true;
        PageKit.click();
        StartRoutine(closeCo(accepted: false));
    }

    /// <summary>
    /// The panel starts shrinking 0.1 seconds before the back fades, and the popup is hidden once
    /// the fade time has passed.
    /// </summary>
    IEnumerator<Wait> closeCo(bool accepted)
    {
        bAction = true;
        PageMotion.ScaleOut(mainView.transform);
        yield return Wait.Seconds(0.1f);
        PageMotion.Fade(backImage, 0, PageMotion.Time);
        yield return Wait.Seconds(PageMotion.Time);
        bView = false;
        bAction = false;
        gameObject.SetActive(false);
        // Runs last, with bView already false, so the callback may open this popup again.
        if (accepted)
            yes_func?.Invoke();
    }
}
