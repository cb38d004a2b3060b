/*
 * Runs the coupon popup from opening, through one server request, to the closing motion. Three
 * flags guard it: bView stays true from opening until the closing motion ends and blocks a second
 * opening, bAction marks a running motion, and bClicked marks a pending request or a close under
 * way. closePage does nothing while bAction or bClicked is set.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The coupon popup: sends one code to the server; an accepted coupon's goods come as mail, so
/// the mail count follows the reply. One request at a time.
/// </summary>
public sealed class InputCoupon : Component
{
    public const int MinLength = 3;

    public required Image backImage;
    public required RectTransform mainView;
    public required InputField nameField;
    public bool bClicked;
    public bool bView;
    public bool bAction;

    public bool isView() => gameObject.activeSelf;

    public void openPage()
    {
        if (bView)
            return;
        bClicked = false;
        nameField.text = "";
        EntryPopup.open(this, backImage, mainView);
        bAction = true;
        bView = true;
        StartRoutine(EntryPopup.ready(() => bAction = false));
    }

    public void couponSend()
    {
        if (bClicked)
            return;
        PageKit.click();
        var code = nameField.text.Trim();
        // Counted after trimming, so " ab " has length 2 and is refused, while "abc" is sent.
        if (code.Length < MinLength)
        {
            MsgPopup.Instance?.openPage(PageKit.text("STRMS0058"), null, null);
            return;
        }
        bClicked = true;
        if (Network.Instance is { } net)
            net.inputCoupon(code, couponSendResult);
        else
            couponSendResult(null);
    }

    public void couponSendResult(string? reply)
    {
        // Cleared before the message opens, because closePage is that message's callback on
        // success and would return early while this is set.
        bClicked = false;
        var popup = MsgPopup.Instance;
        var result = Wire.TryRead<resultCoupon>(reply);
        if (result is { error: 0 })
        {
            if (QXGameData.Instance is { } data)
                data.playerData.mail_count = result.mail_count;
            QXGameController.Instance?.refreshDayEventMark();
            popup?.openPage(PageKit.text("STRMS0057"), null, closePage);
            return;
        }
        // Error 2 has its own text; other errors and a missing or unreadable reply share the
        // general one.
        popup?.openPage(PageKit.text(result is { error: 2 } ? "STRMS0059" : "STRMS0058"), null, null);
    }

    public void closePage()
    {
        if (bAction || bClicked)
            return;
        bAction = true;
        // Stays set after closing, so no code can be sent during the motion; openPage clears it.
        bClicked = true;
        PageKit.click();
        EntryPopup.close(
            backImage,
            mainView,
            () =>
            {
                bView = false;
                bAction = false;
                gameObject.SetActive(false);
            }
        );
    }
}
