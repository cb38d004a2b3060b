/*
 * Tests text entry from focus to the end of an edit: typing, caret movement, the character limit,
 * pasting, input-method composition and scrolling. Field builds an InputField over an Image and a
 * Text label and returns it with its stage, which the caller disposes. Tests tap the field to
 * focus it, then use Type to send text and keys and run a frame. They compare field.text, the
 * committed value, with textComponent.text, which is what the label shows.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class InputFieldTests
{
    /// <summary>
    /// Returns a fixed text and drops whatever is written, which is enough for tests that only
    /// paste.
    /// </summary>
    sealed class FakeClipboard(string text) : IClipboard
    {
        public string? GetText() => text;

        public void SetText(string t) { }
    }

    static readonly Vector2 At = new(360, 640);

    /// <summary>
    /// The default limit of 0 does not cut what is typed.
    /// </summary>
    static (UiStage stage, InputField field, List<string> ended) Field(int limit = 0)
    {
        var s = new UiStage();
        var box = s.Box("input", At, new(400, 80));
        box.gameObject.AddComponent<Image>();
        var label = s.Box("text", Vector2.Zero, new(380, 60), box.transform).gameObject.AddComponent<Text>();
        var field = box.gameObject.AddComponent(new InputField { textComponent = label, characterLimit = limit });
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);
        s.Frame();
        return (s, field, ended);
    }

    /// <summary>
    /// Text goes in before the keys and one frame follows both. Pass null to send keys alone; a
    /// test that needs keys first has to make two calls.
    /// </summary>
    void Type(UiStage s, string? text = null, params string[] keys)
    {
        if (text != null)
            s.game.input.TextInput(text);
        foreach (var k in keys)
            s.game.input.Key(k);
        s.Frame();
    }

    [Fact]
    public void TypingGoesInAtTheCaretOnlyWhileFocused()
    {
        var (s, field, _) = Field();
        using var _s = s;
        Type(s, "ignored");
        Assert.Equal("", field.text);
        s.Tap(At);
        Assert.True(field.isFocused);
        Assert.Equal(s.ui.selected, field.gameObject);
        Type(s, "moon");
        // Two steps left from the end of "moon" put the caret at 2, so the dash lands in the
        // middle and leaves the caret at 3.
        Type(s, null, "Left", "Left");
        Type(s, "-");
        Assert.Equal("mo-on", field.text);
        Assert.Equal(3, field.caretPosition);
        // Backspace removes the dash and the "o" before it, then Delete removes the "o" after the
        // caret, leaving "mn".
        Type(s, null, "Backspace", "Backspace", "Delete");
        Assert.Equal("mn", field.text);
        Type(s, null, "End");
        Type(s, "한글入力");
        Assert.Equal("mn한글入力", field.text);
        Assert.Equal("mn한글入力", field.textComponent.text);
    }

    [Fact]
    public void TheLimitCountsCharactersAndNeverSplitsAPair()
    {
        var (s, field, _) = Field(limit: 5);
        using var _s = s;
        s.Tap(At);
        Type(s, "ab\U0001F319\U0001F319cdef");
        // Each moon is one character but two UTF-16 units, so the five characters kept here have a
        // string length of 7.
        Assert.Equal("ab\U0001F319\U0001F319c", field.text);
        // The second Backspace must take both halves of the moon; removing one unit would leave a
        // broken pair.
        Type(s, null, "Backspace", "Backspace");
        Assert.Equal("ab\U0001F319", field.text);
        // The line break is dropped and does not count, so "x" and "y" bring the text from three
        // characters to the limit of five.
        Type(s, "x\ny");
        Assert.Equal("ab\U0001F319xy", field.text);
    }

    [Fact]
    public void PasteTakesTheFirstLineUpToTheLimit()
    {
        var (s, field, _) = Field(limit: 8);
        using var _s = s;
        s.game.Provide<IClipboard>(new FakeClipboard("island-42\nsecond line"));
        s.Tap(At);
        Type(s, null, "Paste");
        // The first line has nine characters, so the limit of 8 also cuts its last digit.
        Assert.Equal("island-4", field.text);
    }

    [Fact]
    public void EnterOrAPressElsewhereEndsTheEditOnce()
    {
        var (s, field, ended) = Field();
        using var _s = s;
        s.Tap(At);
        Type(s, "Luna");
        Type(s, null, "Enter");
        Assert.False(field.isFocused);
        Assert.Equal(["Luna"], ended);
        // The edit is over, so this text must not reach the field.
        Type(s, "more");
        Assert.Equal("Luna", field.text);
        s.Tap(At);
        s.Tap(new Vector2(20, 20));
        // The second edit changed nothing, yet ending it still raises the event once with the
        // current text.
        Assert.Equal(["Luna", "Luna"], ended);
    }

    [Fact]
    public void AnInputMethodsUnfinishedTextStandsAtTheCaretUntilItIsTyped()
    {
        var (s, field, _) = Field();
        using var _s = s;
        field.textComponent.alignment = TextAnchor.MiddleLeft;
        s.Tap(At);
        Type(s, "ab");
        Type(s, null, "Left");
        s.game.input.Compose("한");
        s.Frame();
        // The label shows the composition at the caret, between "a" and "b", while the field's own
        // text stays without it.
        Assert.Equal("a한b", field.textComponent.text);
        Assert.Equal("ab", field.text);
        var caret = field.textComponent.transform.Find("Caret")!.gameObject.GetComponent<RectTransform>()!;
        Assert.True(caret.anchoredPosition.X > 0);
        // Committing types the text and ends the composition, in one frame.
        s.game.input.TextInput("한");
        s.game.input.Compose("");
        s.Frame();
        Assert.Equal("a한b", field.text);
        // If the composition outlived the commit, the label would show the syllable twice.
        Assert.Equal("a한b", field.textComponent.text);
        // A composition left when the field loses focus is dropped, not typed.
        s.game.input.Compose("글");
        s.Frame();
        s.Tap(new Vector2(10, 10));
        Assert.Equal("a한b", field.textComponent.text);
    }

    [Fact]
    public void TheCaretSitsAfterTheTypedText()
    {
        var (s, field, _) = Field();
        using var _s = s;
        // Left alignment makes caret x 0 the start of the text, so its position can be compared
        // directly with the text's width.
        field.textComponent.alignment = TextAnchor.MiddleLeft;
        s.Tap(At);
        Type(s, "Hi");
        var caret = field.textComponent.transform.Find("Caret")!.gameObject.GetComponent<RectTransform>()!;
        var width = field.textComponent.preferredWidth;
        Assert.Equal(width, caret.anchoredPosition.X, 0.5);
        Type(s, null, "Home");
        Assert.Equal(0, caret.anchoredPosition.X, 0.5);
        // A press inside the text puts the caret between the characters it falls between.
        var left = field.textComponent.rectTransform.screenBounds.xMin;
        // In "Hi" the first letter is much the wider, so 45% of the width falls in the right part
        // of the "H" and the nearest gap is the one after it.
        s.Tap(new Vector2(left + width * 0.45f, At.Y));
        Assert.Equal(1, field.caretPosition);
        // A press beyond the last character puts the caret at the end.
        s.Tap(new Vector2(left + width + 40, At.Y));
        Assert.Equal(2, field.caretPosition);
    }

    [Fact]
    public void ALongTextScrollsToKeepTheCaretInsideTheField()
    {
        var (s, field, _) = Field();
        using var _s = s;
        field.textComponent.alignment = TextAnchor.MiddleLeft;
        s.Tap(At);
        Type(s, "The lanterns of the northern bay are lit tonight");
        s.Frame();
        var box = field.rectTransform.screenBounds;
        var caret = field.textComponent.transform.Find("Caret")!.gameObject.GetComponent<RectTransform>()!;
        Assert.InRange(caret.screenBounds.center.X, box.xMin, box.xMax + 0.5f);
        // What sticks out of the field is clipped away.
        Assert.All(s.canvas.quads.Skip(1), q => Assert.True(q.clip.Z <= box.xMax + 0.01f));
        Type(s, null, "Home");
        s.Frame();
        // Going back to the start must scroll the text back too. The label begins 10 units inside
        // the field, so the caret is near the left edge but not on it.
        Assert.InRange(caret.screenBounds.center.X, box.xMin, box.xMin + 30);
    }

    [Fact]
    public void TheCaretBlinksWhileFocusedAndHidesWhenNot()
    {
        var (s, field, _) = Field();
        using var _s = s;
        // Looks the caret up anew at each call, so the checks read its current state.
        var caret = () => field.textComponent.transform.Find("Caret")!.gameObject;
        s.Tap(At);
        Assert.True(caret().activeSelf);
        s.game.RunSeconds(0.6f);
        // Checks at 0.6 and then 1.1 seconds fall in a hidden and the next shown phase of the
        // blink.
        Assert.False(caret().activeSelf);
        s.game.RunSeconds(0.5f);
        Assert.True(caret().activeSelf);
        // The caret was showing just before this press, so its hiding comes from the lost focus.
        s.Tap(new Vector2(10, 10));
        Assert.False(caret().activeSelf);
    }
}
