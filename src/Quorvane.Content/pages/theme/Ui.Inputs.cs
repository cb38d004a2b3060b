/*
 * Builds the kit's value controls out of nodes, images and engine components. Each method attaches
 * its object to the given parent or target, adds the parts, and returns the component a page goes
 * on to use. Where an engine component drives a part, as with a fill, handle or check mark, the
 * part is assigned before the starting value is set. Purely decorative images turn `raycastTarget`
 * off, so presses go to the control or to whatever lies behind.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

public static partial class Ui
{
    /// <summary>
    /// Sets both the handle's width and the bar's inset, which must agree for the knob to stay
    /// within the box at either end.
    /// </summary>
    const float KnobWidth = 52;

    /// <summary>A slider: an inset bar, a filled part in the given colour and a round handle.</summary>
    public static Slider Slider(GameObject parent, float width, Color fill, float value = 0.5f)
    {
        var go = Node("Slider", width, 56);
        go.transform.SetParent(parent.transform, false);
        // Invisible, but it makes the full 56 high box the press area, since the bar, fill and
        // handle images all refuse presses.
        go.AddComponent<Image>().color = Color.clear;
        var bar = Node("Bar");
        bar.transform.SetParent(go.transform, false);
        // With the anchors at the left and right middle, the size's x is relative to the parent
        // and its y absolute: a 536 wide slider gets a bar of 536 - 52 = 484 by 28.
        bar.Rect().anchorMin = new Vector2(0, 0.5f);
        bar.Rect().anchorMax = new Vector2(1, 0.5f);
        // The bar ends half a knob in from each side, so the knob at either end stays in the box.
        bar.Rect().sizeDelta = new Vector2(-KnobWidth, 28);
        var barImg = bar.AddComponent<Image>();
        barImg.sprite = Frames.Track();
        barImg.type = ImageType.Sliced;
        barImg.raycastTarget = false;
        var area = Node("Fill Area");
        area.transform.SetParent(bar.transform, false);
        area.Rect().Stretch(0, 0, 0, 0);
        var fillGo = Node("Fill");
        fillGo.transform.SetParent(area.transform, false);
        var fillImg = fillGo.AddComponent<Image>();
        fillImg.sprite = Frames.Bar();
        fillImg.type = ImageType.Sliced;
        fillImg.color = fill;
        fillImg.raycastTarget = false;
        var handle = Node("Handle", 48, 0);
        handle.transform.SetParent(bar.transform, false);
        handle.AddComponent<Image>().sprite = Frames.Round(Theme.Quiet);
        handle.GetComponent<Image>()!.raycastTarget = false;
        // Replaces the size given at creation. The 24 is meant on top of the bar's height:
        // stretched over the bar, the knob is 28 + 24 = 52 tall, as high as it is wide.
        handle.Rect().sizeDelta = new Vector2(KnobWidth, 24);
        var s = go.AddComponent<Engine.Slider>();
        s.fillRect = fillGo.Rect();
        s.handleRect = handle.Rect();
        // Comes after both rects are assigned, so the value has parts to position, and raises no
        // change event.
        s.SetValueWithoutNotify(value);
        return s;
    }

    /// <summary>A one-line input on an inset panel, with a placeholder shown while it is empty.</summary>
    public static InputField Input(GameObject parent, float width, string placeholder, int limit = 0)
    {
        var go = Node("Input", width, 80);
        go.transform.SetParent(parent.transform, false);
        var back = go.AddComponent<Image>();
        back.sprite = Frames.Inset();
        back.type = ImageType.Sliced;
        var textGo = Node("Text");
        textGo.transform.SetParent(go.transform, false);
        textGo.Rect().Stretch(24, 8, 24, 8);
        var text = textGo.AddComponent<Text>();
        text.fontSize = Theme.BodySize;
        text.color = Theme.Text;
        text.alignment = TextAnchor.MiddleLeft;
        text.font = Fonts.title;
        var hintGo = Node("Placeholder");
        hintGo.transform.SetParent(go.transform, false);
        // The same insets, size and alignment as the typed text, so the first letter appears where
        // the hint stood.
        hintGo.Rect().Stretch(24, 8, 24, 8);
        var hint = hintGo.AddComponent<Text>();
        hint.text = placeholder;
        hint.fontSize = Theme.BodySize;
        hint.color = Theme.TextSoft;
        hint.alignment = TextAnchor.MiddleLeft;
        hint.font = Fonts.title;
        // The initializer fills in the text, hint and limit before `AddComponent` receives the
        // field, so it is never attached half wired.
        var field = go.AddComponent(
            new InputField
            {
                textComponent = text,
                placeholder = hint,
                characterLimit = limit,
            }
        );
        return field;
    }

    /// <summary>A check box with a label to its right.</summary>
    public static Toggle Toggle(GameObject parent, string label, bool on, float width = 400)
    {
        var go = Node("Toggle", width, 64);
        go.transform.SetParent(parent.transform, false);
        // A clear image over the whole row, so a press beside the box reaches the toggle too.
        go.AddComponent<Image>().color = Color.clear;
        var box = Node("Box", 56, 56);
        box.transform.SetParent(go.transform, false);
        box.Rect().Place(new Vector2(0, 0.5f), new Vector2(56, 56));
        var boxImg = box.AddComponent<Image>();
        boxImg.sprite = Frames.Inset();
        boxImg.type = ImageType.Sliced;
        boxImg.raycastTarget = false;
        var check = Icon(Content.Icon.Check, 52);
        check.transform.SetParent(box.transform, false);
        var text = Label(label, Theme.BodySize, Theme.Text, TextAnchor.MiddleLeft);
        text.transform.SetParent(go.transform, false);
        // Leaves 72 on the left: 56 for the box and a gap of 16.
        text.Rect().Stretch(72, 0, 0, 0);
        var t = go.AddComponent<Engine.Toggle>();
        t.graphic = check.GetComponent<Image>();
        t.SetIsOnWithoutNotify(on);
        // Sets the mark's starting state directly, from the same `on` as the toggle, so the two
        // agree from the start.
        check.SetActive(on);
        return t;
    }

    /// <summary>A gauge (experience, progress): a track filled from the left; set its value from 0 to 1.</summary>
    public static Engine.Slider Gauge(GameObject parent, float width, Color fill, float value = 0, float height = 28)
    {
        var go = Node("Gauge", width, height);
        go.transform.SetParent(parent.transform, false);
        var track = go.AddComponent<Image>();
        track.sprite = Frames.Track();
        track.type = ImageType.Sliced;
        track.raycastTarget = false;
        var fillGo = Node("Fill");
        fillGo.transform.SetParent(go.transform, false);
        var fillImg = fillGo.AddComponent<Image>();
        fillImg.sprite = Frames.Bar();
        fillImg.type = ImageType.Sliced;
        fillImg.color = fill;
        fillImg.raycastTarget = false;
        // A slider without a handle: the component is used only to size the fill from the value.
        var gauge = go.AddComponent<Engine.Slider>();
        // Keeps the player from dragging it; code can still set the value.
        gauge.interactable = false;
        // Not dimmed: a gauge shows a value, it is not a control that is switched off.
        gauge.disabledTint = Color.white;
        gauge.fillRect = fillGo.Rect();
        gauge.SetValueWithoutNotify(value);
        return gauge;
    }

    /// <summary>A red count badge for a button's top-right corner (new mail, rewards to take); hidden at 0.</summary>
    public static Text Badge(GameObject target, int count)
    {
        var go = Node("Badge", 40, 40);
        go.transform.SetParent(target.transform, false);
        // The offset points up and to the right, so the badge pokes out past the target's corner.
        go.Rect().Place(new Vector2(1, 1), new Vector2(40, 40), new Vector2(6, 6));
        var img = go.AddComponent<Image>();
        img.sprite = Frames.Round(Theme.Danger);
        img.raycastTarget = false;
        var t = FittedLabel(
            go,
            count.ToString(System.Globalization.CultureInfo.InvariantCulture),
            26,
            Color.white,
            Theme.Danger.outline
        );
        // Two units of inset at the top against six at the bottom lift the number by 2, as
        // `Button` lifts its label above the lip.
        t.rectTransform.Stretch(4, 6, 4, 2);
        // Decided once, from the count passed in; zero and negative counts hide it. Changing the
        // returned text later does not show or hide the badge, so the caller must switch its
        // object as well.
        go.SetActive(count > 0);
        return t;
    }
}
