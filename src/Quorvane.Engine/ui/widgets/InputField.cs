/*
 * Edits a single line held as a plain string with a caret index, and mirrors both into a text
 * component and a thin image created as its child. While the field is selected, each Update
 * applies the pressed keys, then the typed text, then the input method's unfinished text. Key and
 * typed edits go through Edit, while outside code assigns the text property; both store the
 * string, refresh the display and raise onValueChanged. LateUpdate then measures the text before
 * the caret, positions the caret and scrolls the text to keep it visible.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// One line of editable text. A press focuses it; typed and input-method text goes in at the
/// caret, up to <see cref="characterLimit"/> characters (0: no limit); "Paste" inserts the
/// clipboard's first line. Enter, or a press elsewhere, ends the edit and fires onEndEdit.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IDeselectHandler
{
    const float CaretBlink = 0.53f;
    const float CaretWidth = 3f;

    public required Text textComponent;
    public Graphic? placeholder;
    public int characterLimit;
    public Color caretColor = new(0.12f, 0.1f, 0.2f);
    public readonly UiEvent<string> onValueChanged = new();
    public readonly UiEvent<string> onEndEdit = new();

    string value = "";
    Image? caret;
    float focusTime;
    /// <summary>
    /// Unfinished input-method text. It is only displayed, never part of value, so it neither
    /// raises onValueChanged nor counts towards the limit.
    /// </summary>
    string composing = "";

    public InputField() => pressVisual = PressVisual.None;

    /// <summary>Caret index in UTF-16 units, never inside a surrogate pair.</summary>
    public int caretPosition { get; private set; }

    /// <summary>
    /// Focus is not stored here: it is read from the UI system's selection, so changing the
    /// selection is what starts or ends editing.
    /// </summary>
    public bool isFocused => UiSystem.For(game).selected == gameObject;

    public string text
    {
        get => value;
        set
        {
            var v = Clean(value ?? "");
            if (characterLimit > 0)
                v = Limit(v, characterLimit);
            // An unchanged result raises no event, so a handler that assigns the same text back
            // does not recurse.
            if (v == this.value)
                return;
            this.value = v;
            caretPosition = Math.Min(caretPosition, v.Length);
            Refresh();
            onValueChanged.Invoke(v);
        }
    }

    public override void Start()
    {
        // Caret positions come from measuring one unwrapped line with markup off, so the displayed
        // text must be laid out the same way.
        textComponent.wrap = false;
        textComponent.supportRichText = false;
        var go = new GameObject(game, "Caret", textComponent.transform);
        caret = go.AddComponent<Image>();
        // The caret must not catch presses meant for the field.
        caret.raycastTarget = false;
        caret.rectTransform.anchorMin = caret.rectTransform.anchorMax = new Vector2(0, 0.5f);
        // A text longer than the field scrolls inside it, clipped to the field.
        if (GetComponent<RectMask>() == null)
            gameObject.AddComponent<RectMask>();
        textHome = textComponent.rectTransform.anchoredPosition;
        Refresh();
    }

    /// <summary>
    /// The text's position before scrolling. Each frame subtracts scrollX from this fixed point, so
    /// offsets don't accumulate.
    /// </summary>
    Vector2 textHome;
    float scrollX;

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsInteractable())
            return;
        focusTime = game.time.unscaledTime;
        caretPosition = CaretAt(e.position);
    }

    /// <summary>The caret index nearest to a screen point: between the two characters it falls between.</summary>
    int CaretAt(Vector2 screen)
    {
        var rt = textComponent.rectTransform;
        if (value.Length == 0 || !rt.ScreenToLocal(screen, out var local))
            return value.Length;
        // Distance from the left edge of the drawn text, which makes it comparable with prefix
        // widths under any alignment.
        var x = local.X - rt.rect.xMin - textComponent.layout.bounds.x;
        int best = 0;
        float bestDistance = MathF.Abs(x);
        // StepForward stops at the string's end, so the extra i + 1 is what ends the loop once the
        // last index has been tried. On a tie the earlier index wins.
        for (var i = StepForward(value, 0); i <= value.Length; i = i == value.Length ? i + 1 : StepForward(value, i))
        {
            var d = MathF.Abs(PrefixWidth(value[..i]) - x);
            if (d < bestDistance)
            {
                best = i;
                bestDistance = d;
            }
        }
        return best;
    }

    /// <summary>
    /// Fires even when nothing was changed during the edit.
    /// </summary>
    public void OnDeselect() => onEndEdit.Invoke(value);

    public override void Update()
    {
        if (!isFocused || !IsInteractable())
        {
            // Drops unfinished text from the display when focus or interactability is lost.
            ShowComposition("");
            return;
        }
        var input = game.input;
        foreach (var key in input.keysDown)
            Key(key);
        if (input.typedText.Length > 0)
            Insert(input.typedText);
        ShowComposition(input.composition);
    }

    /// <summary>An input method's unfinished text stands at the caret until it is typed or dropped.</summary>
    void ShowComposition(string text)
    {
        if (text == composing)
            return;
        composing = text;
        Refresh();
    }

    public override void LateUpdate() => PlaceCaret();

    void Key(string key)
    {
        switch (key)
        {
            case "Backspace" when caretPosition > 0:
                var from = StepBack(value, caretPosition);
                Edit(value.Remove(from, caretPosition - from), from);
                break;
            case "Delete" when caretPosition < value.Length:
                var to = StepForward(value, caretPosition);
                Edit(value.Remove(caretPosition, to - caretPosition), caretPosition);
                break;
            case "Left":
                caretPosition = StepBack(value, caretPosition);
                break;
            case "Right":
                caretPosition = StepForward(value, caretPosition);
                break;
            case "Home":
                caretPosition = 0;
                break;
            case "End":
                caretPosition = value.Length;
                break;
            case "Paste":
                var clip = game.TryGet<IClipboard>()?.GetText();
                // With a "\r\n" break the leftover "\r" is a control character, which Insert
                // strips.
                if (!string.IsNullOrEmpty(clip))
                    Insert(clip.Split('\n')[0]);
                break;
            case "Enter":
                UiSystem.For(game).SetSelected(null);
                break;
        }
        // Restarts the blink for any key, even one without a case, so the caret stays visible
        // while it moves.
        focusTime = game.time.unscaledTime;
    }

    void Insert(string typed)
    {
        var add = Clean(typed);
        // Only the remaining room is filled: with a limit of 10 and 8 characters present, a paste
        // of 5 keeps the first 2. The floor of zero covers a limit set below the current length.
        if (characterLimit > 0)
            add = Limit(add, Math.Max(0, characterLimit - Length(value)));
        if (add.Length == 0)
            return;
        Edit(value.Insert(caretPosition, add), caretPosition + add.Length);
    }

    void Edit(string next, int caretAt)
    {
        value = next;
        caretPosition = Math.Clamp(caretAt, 0, next.Length);
        focusTime = game.time.unscaledTime;
        Refresh();
        onValueChanged.Invoke(value);
    }

    void Refresh()
    {
        textComponent.text = composing.Length == 0 ? value : value.Insert(caretPosition, composing);
        placeholder?.gameObject.SetActive(value.Length == 0 && composing.Length == 0);
    }

    void PlaceCaret()
    {
        if (caret == null)
            return;
        // Shown for 0.53 s, hidden for 0.53 s, counted from focusTime: hidden at 0.6 s, visible
        // again at 1.2 s.
        var blinkOn = (game.time.unscaledTime - focusTime) % (CaretBlink * 2) < CaretBlink;
        caret.gameObject.SetActive(isFocused && IsInteractable() && blinkOn);
        var full = textComponent.layout;
        var box = textComponent.rectTransform.rect;
        var shown = value.Length + composing.Length;
        // Empty text has no usable bounds, so the start comes from the alignment instead.
        var startX = full.lines.Count > 0 && shown > 0 ? full.bounds.x : AlignedStart(box.width);
        // The caret stands after the unfinished text, not before it.
        var before = value[..caretPosition] + composing;
        var prefix = before.Length == 0 ? 0 : PrefixWidth(before);
        caret.color = caretColor;
        caret.rectTransform.sizeDelta = new Vector2(CaretWidth, textComponent.fontSize * 1.15f);
        var caretX = startX + prefix;
        caret.rectTransform.anchoredPosition = new Vector2(caretX, 0);
        // Keep the caret in view: scroll the text by as little as needed.
        if (caretX - scrollX > box.width)
            scrollX = caretX - box.width;
        else if (caretX - scrollX < 0)
            scrollX = caretX;
        // Text that fits is never left scrolled, for instance after deleting from a long line.
        if (shown == 0 || textComponent.layout.bounds.width <= box.width)
            scrollX = 0;
        textComponent.rectTransform.anchoredPosition = textHome - new Vector2(scrollX, 0);
    }

    /// <summary>
    /// The remainder picks the column: 0 the left edge, 1 the middle, 2 the right edge.
    /// </summary>
    float AlignedStart(float width) =>
        ((int)textComponent.alignment % 3) switch
        {
            0 => 0,
            1 => width / 2,
            _ => width,
        };

    /// <summary>
    /// The box is huge so that it cannot constrain the measured width.
    /// </summary>
    float PrefixWidth(string prefix)
    {
        var style = new TextStyle(
            textComponent.font,
            textComponent.fontSize,
            Color.white,
            TextAnchor.UpperLeft,
            1,
            false,
            false
        );
        return TextLayout.Build(prefix, style, new Vector2(1e6f, 1e6f)).bounds.width;
    }

    static string Clean(string s)
    {
        var sb = new StringBuilder(s.Length);
        foreach (var ch in s)
            if (!char.IsControl(ch))
                sb.Append(ch);
        return sb.ToString();
    }

    /// <summary>Length in characters as a reader counts them (a surrogate pair is one).</summary>
    static int Length(string s) => s.Length - s.Count(char.IsLowSurrogate);

    /// <summary>
    /// Cuts only between text elements, so a base letter and its combining marks stay or go
    /// together. A surrogate pair counts as one, a combining mark as one more: with max 2, "a"
    /// followed by an accented letter made of two code points gives just "a".
    /// </summary>
    static string Limit(string s, int max)
    {
        var e = StringInfo.GetTextElementEnumerator(s);
        var count = 0;
        var end = 0;
        while (e.MoveNext())
        {
            var el = (string)e.Current;
            var chars = el.Length - el.Count(char.IsLowSurrogate);
            if (count + chars > max)
                break;
            count += chars;
            end = e.ElementIndex + el.Length;
        }
        return s[..end];
    }

    /// <summary>
    /// Moves over a whole surrogate pair: in "a" plus one pair (length 3), stepping back from 3
    /// gives 1, and StepForward from 1 gives 3. Both stay within the string at its ends.
    /// </summary>
    static int StepBack(string s, int at) =>
        at >= 2 && char.IsSurrogatePair(s[at - 2], s[at - 1]) ? at - 2 : Math.Max(0, at - 1);

    static int StepForward(string s, int at) =>
        at + 1 < s.Length && char.IsSurrogatePair(s[at], s[at + 1]) ? at + 2 : Math.Min(s.Length, at + 1);
}
