using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// The UI of one game. In the input phase it lays the canvases out and sends presses, drags,
/// releases and the wheel to the widgets under the pointer, so a button answers in the frame of
/// the press; after late updates it lays every visible canvas out again and fills its quads.
/// </summary>
public sealed partial class UiSystem
{
    /// <summary>How far, in game pixels, a press moves before it becomes a drag.</summary>
    public const float DragThreshold = 12f;

    readonly Game game;
    readonly List<Canvas> canvases = new();
    readonly List<(Graphic graphic, RectTransform rect)> targets = new();
    readonly Dictionary<int, PointerState> pointers = new();
    bool drawing;

    UiSystem(Game game) => this.game = game;

    /// <summary>The UI system of a game, installed on first use.</summary>
    public static UiSystem For(Game game)
    {
        var s = game.TryGet<UiSystem>();
        if (s != null)
            return s;
        s = new UiSystem(game);
        game.Provide(s);
        game.inputPhase += s.OnInput;
        game.afterFrame += s.Compose;
        return s;
    }

    /// <summary>The selected object (the last pressed selectable), e.g. a focused input field.</summary>
    public GameObject? selected { get; private set; }

    public void SetSelected(GameObject? go)
    {
        if (selected == go)
            return;
        var old = selected;
        selected = go;
        if (old != null && !old.isDestroyed)
            foreach (var h in old.GetComponentsInChildren<IDeselectHandler>(includeInactive: true))
                if (h is Component c && c.gameObject == old)
                    game.Guard(h.OnDeselect);
    }

    /// <summary>The focused input field, if any: the host turns on text and input-method entry while it is set.</summary>
    public InputField? focusedInput =>
        selected != null && !selected.isDestroyed && selected.activeInHierarchy
            ? selected.GetComponent<InputField>()
            : null;

    /// <summary>Where the focused field is, in game pixels, so the host can put the input-method window beside it.</summary>
    public Rect? textInputArea => focusedInput?.rectTransform.screenBounds;

    /// <summary>True when the mouse or any pressed pointer is over something that takes the pointer.</summary>
    public bool IsPointerOverUI()
    {
        if (Raycast(game.input.mousePosition) != null)
            return true;
        foreach (var t in game.input.activeTouches)
            if (Raycast(t.position) != null)
                return true;
        return false;
    }

    /// <summary>True when the given pointer (0 is the mouse) is over something that takes the pointer.</summary>
    public bool IsPointerOverUI(int pointerId)
    {
        foreach (var t in game.input.activeTouches)
            if (t.fingerId == pointerId)
                return Raycast(t.position) != null;
        return pointerId == 0 && Raycast(game.input.mousePosition) != null;
    }

    /// <summary>The object of the top-most graphic that takes the pointer at a game-pixel point.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var (g, _) = targets[i];
            if (!g.isDestroyed && g.gameObject.activeInHierarchy && g.Hit(screen))
                return g.gameObject;
        }
        return null;
    }

    /// <summary>True while a pointer pressed on this object is still over it.</summary>
    public bool IsHeldDown(GameObject go)
    {
        foreach (var p in pointers.Values)
            if (p.pressTarget == go && p.overPress)
                return true;
        return false;
    }

    /// <summary>The canvases drawn last frame, back to front.</summary>
    public IReadOnlyList<Canvas> drawnCanvases => canvases;

    /// <summary>Lays out and draws every visible canvas now (the frame end does this itself).</summary>
    public void Compose()
    {
        game.Enter();
        drawing = true;
        try
        {
            LayoutAll();
        }
        finally
        {
            drawing = false;
        }
    }

    /// <summary>Lays every visible canvas out without drawing, so hit tests see the latest rectangles.</summary>
    public void Layout() => LayoutAll();
}
