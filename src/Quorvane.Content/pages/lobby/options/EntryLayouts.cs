/*
 * Builds two popups from one shared form. Coupon and Nickname each pass Entry their text keys,
 * icon, entry limit and callbacks, then attach their own component to the root it returns and hide
 * that root. Entry knows nothing of either component: it hands back the dim, card and field for
 * the caller to wire in. Pressing send or close goes straight to the popup's own methods.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The coupon and nickname popups: a card with one entry line, a send button and the close button.</summary>
public static class EntryLayouts
{
    public static InputCoupon Coupon(Transform canvas)
    {
        // Entry wants the callbacks before the component exists, so they capture this variable;
        // until it is assigned below, a press does nothing.
        InputCoupon? popup = null;
        var (root, dim, card, field) = Entry(
            canvas,
            "InputCoupon",
            OptionTexts.Coupon,
            OptionTexts.CouponHint,
            OptionIcon.Ticket,
            16,
            () => popup?.couponSend(),
            () => popup?.closePage()
        );
        popup = root.AddComponent(
            new InputCoupon
            {
                backImage = dim,
                mainView = card,
                nameField = field,
            }
        );
        root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Differs from the coupon popup in its texts, its icon, a limit of 12 instead of 16, and
    /// nameSend as the send action.
    /// </summary>
    public static InputName Nickname(Transform canvas)
    {
        InputName? popup = null;
        var (root, dim, card, field) = Entry(
            canvas,
            "InputName",
            OptionTexts.Nickname,
            OptionTexts.NicknameHint,
            OptionIcon.Letter,
            12,
            () => popup?.nameSend(),
            () => popup?.closePage()
        );
        popup = root.AddComponent(
            new InputName
            {
                backImage = dim,
                mainView = card,
                nameField = field,
            }
        );
        root.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The root comes back still active and without a popup component; both callers add theirs and
    /// then hide it.
    /// </summary>
    static (GameObject root, Image dim, RectTransform card, InputField field) Entry(
        Transform canvas,
        string name,
        string titleKey,
        string hintKey,
        OptionIcon icon,
        int limit,
        Action send,
        Action close
    )
    {
        var (root, dim) = OptionUi.Page(canvas, name);
        var ribbon = Ui.Ribbon("");
        PageText.Register(Ui.LabelOf(ribbon)!, titleKey);
        var art = OptionUi.Row(112, 0, OptionIcons.Node(icon, 112));
        var entry = Ui.Node("Entry", 480, 80);
        var field = Ui.Input(entry, 480, "", limit);
        field.gameObject.Rect().Stretch();
        // Typed markup such as <b> is shown as plain characters instead of styling the entry.
        field.textComponent.supportRichText = false;
        // The hint is the field's placeholder, and the cast requires that placeholder to be a
        // Text.
        PageText.Register((Text)field.placeholder!, hintKey);
        OptionUi.Sized(entry, 480, 80);
        var sendButton = OptionUi.Sized(
            Ui.Button(Theme.Confirm, "", send, width: 320, height: Theme.MainButtonHeight),
            320,
            Theme.MainButtonHeight
        );
        PageText.Register(Ui.LabelOf(sendButton)!, OptionTexts.Send);
        var closeButton = Ui.CloseButton(close);
        var card = Ui.Framed(
            Ui.Card(560, art, OptionUi.Row(80, 0, entry), OptionUi.Row(Theme.MainButtonHeight, 0, sendButton)),
            ribbon,
            closeButton
        );
        card.Rect().anchoredPosition = new Vector2(0, 40);
        root.With(card);
        return (root, dim, card.Rect(), field);
    }
}
