using System.Collections.Concurrent;
using System.Numerics;

namespace Quorvane.Engine;

public enum PointerPhase : byte
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger or the mouse, in the game's pixel coordinates (y up).</summary>
public struct Touch
{
    public int fingerId;
    public Vector2 position;
    public Vector2 deltaPosition;
    public PointerPhase phase;

    /// <summary>
    /// Pressed and released inside one frame: the touch reads Began with this set in that frame,
    /// and Ended with it set on the next, so a reader that acts on Began can finish the tap at once.
    /// </summary>
    public bool tap;
}

/// <summary>
/// Input of one game. The host feeds events from any thread; they are applied at the start of a
/// frame, so a press and a release inside one frame still read as a tap.
/// </summary>
public sealed class InputState
{
    enum EvKind : byte
    {
        Down,
        Move,
        Up,
        Wheel,
        Back,
        Text,
        Compose,
        Key,
    }

    readonly record struct Ev(EvKind kind, int id, Vector2 pos, float value, string? text);

    readonly ConcurrentQueue<Ev> queue = new();
    readonly List<Touch> touches = new();
    readonly List<int> endedIds = new();

    // Touches pressed and released inside one frame: they read Began, then Ended on the next frame.
    readonly HashSet<int> endNextFrame = new();

    public Vector2 mousePosition { get; private set; }
    public float wheelDelta { get; private set; }
    public bool backPressed { get; private set; }
    public string typedText { get; private set; } = "";

    /// <summary>The input method's unfinished text, shown in the focused field until it is typed.</summary>
    public string composition { get; private set; } = "";
    public readonly List<string> keysDown = new();

    bool down,
        held,
        up;

    public bool GetMouseButtonDown(int button = 0) => button == 0 && down;

    public bool GetMouseButton(int button = 0) => button == 0 && held;

    public bool GetMouseButtonUp(int button = 0) => button == 0 && up;

    public int touchCount => touches.Count;

    public Touch GetTouch(int index) => touches[index];

    public IReadOnlyList<Touch> activeTouches => touches;

    /// <summary>True when any pointer is pressed now.</summary>
    public bool anyHeld => held || touches.Count > 0;

    // Feeding, from the host.

    public void PointerDown(Vector2 pos, int id = 0) => queue.Enqueue(new(EvKind.Down, id, pos, 0, null));

    public void PointerMove(Vector2 pos, int id = 0) => queue.Enqueue(new(EvKind.Move, id, pos, 0, null));

    public void PointerUp(Vector2 pos, int id = 0) => queue.Enqueue(new(EvKind.Up, id, pos, 0, null));

    /// <summary>Positive away from the user; about 0.02 a notch after the host's scaling.</summary>
    public void Wheel(float delta) => queue.Enqueue(new(EvKind.Wheel, 0, default, delta, null));

    public void Back() => queue.Enqueue(new(EvKind.Back, 0, default, 0, null));

    public void TextInput(string text) => queue.Enqueue(new(EvKind.Text, 0, default, 0, text));

    /// <summary>The text an input method is composing, not yet typed; empty when it commits or gives up.</summary>
    public void Compose(string text) => queue.Enqueue(new(EvKind.Compose, 0, default, 0, text));

    /// <summary>
    /// Named editing keys: "Backspace", "Delete", "Left", "Right", "Home", "End", "Enter", "Paste"
    /// (the focused field reads the clipboard itself).
    /// </summary>
    public void Key(string name) => queue.Enqueue(new(EvKind.Key, 0, default, 0, name));

    /// <summary>Focus was lost: every pointer is released.</summary>
    public void ReleaseAll()
    {
        if (held)
            PointerUp(mousePosition);
        foreach (var t in touches)
            if (t.fingerId != 0)
                PointerUp(t.position, t.fingerId);
    }

    readonly List<Ev> deferred = new();

    // Reused each frame, so reading input allocates nothing.
    readonly List<Ev> pendingScratch = new();

    internal void BeginFrame()
    {
        // Drop touches that ended last frame, age the rest.
        touches.RemoveAll(t => t.phase is PointerPhase.Ended or PointerPhase.Canceled);
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            t.phase = endNextFrame.Contains(t.fingerId) ? PointerPhase.Ended : PointerPhase.Stationary;
            t.tap = t.phase == PointerPhase.Ended;
            t.deltaPosition = Vector2.Zero;
            touches[i] = t;
        }
        down = up = false;
        wheelDelta = 0;
        backPressed = false;
        typedText = "";
        keysDown.Clear();
        endedIds.Clear();
        endNextFrame.Clear();
        // Events after an Up of the same frame wait a frame, so down-up-down reads as two taps.
        foreach (var e in deferred)
            queue.Enqueue(e);
        deferred.Clear();
        var pending = pendingScratch;
        pending.Clear();
        while (queue.TryDequeue(out var e))
            pending.Add(e);
        var endedThisFrame = false;
        foreach (var e in pending)
        {
            if (endedThisFrame && e.kind == EvKind.Down)
            {
                deferred.Add(e);
                continue;
            }
            if (deferred.Count > 0)
            {
                deferred.Add(e);
                continue;
            }
            Apply(e, ref endedThisFrame);
        }
    }

    void Apply(Ev e, ref bool endedThisFrame)
    {
        switch (e.kind)
        {
            case EvKind.Down:
                if (e.id == 0)
                {
                    down = true;
                    held = true;
                    mousePosition = e.pos;
                }
                SetTouch(e.id, e.pos, PointerPhase.Began);
                break;
            case EvKind.Move:
                if (e.id == 0)
                    mousePosition = e.pos;
                SetTouch(e.id, e.pos, PointerPhase.Moved);
                break;
            case EvKind.Up:
                if (e.id == 0)
                {
                    if (held)
                        up = true;
                    held = false;
                    mousePosition = e.pos;
                }
                SetTouch(e.id, e.pos, PointerPhase.Ended);
                endedThisFrame = true;
                break;
            case EvKind.Wheel:
                wheelDelta += e.value;
                break;
            case EvKind.Back:
                backPressed = true;
                break;
            case EvKind.Compose:
                composition = e.text ?? "";
                break;
            case EvKind.Text:
                typedText += e.text;
                break;
            case EvKind.Key:
                keysDown.Add(e.text!);
                break;
        }
    }

    void SetTouch(int id, Vector2 pos, PointerPhase phase)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].fingerId != id)
                continue;
            var t = touches[i];
            if (t.phase is PointerPhase.Ended or PointerPhase.Canceled)
                continue;
            t.deltaPosition += pos - t.position;
            t.position = pos;
            // A touch pressed this frame reads Began all frame; its release shows on the next.
            if (t.phase == PointerPhase.Began && phase == PointerPhase.Ended)
            {
                endNextFrame.Add(id);
                t.tap = true;
            }
            else if (!(t.phase == PointerPhase.Began && phase == PointerPhase.Moved))
                t.phase = phase;
            touches[i] = t;
            return;
        }
        if (phase == PointerPhase.Began)
            touches.Add(
                new Touch
                {
                    fingerId = id,
                    position = pos,
                    phase = phase,
                }
            );
    }

    internal void EndFrame() { }
}
