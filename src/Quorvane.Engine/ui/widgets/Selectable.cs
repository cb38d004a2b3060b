namespace Quorvane.Engine;

public enum PressVisual : byte
{
    None,
    Scale,
    Tint,
    ScaleAndTint,
}

/// <summary>
/// Something the pointer can press: it looks pressed while a pointer that went down on it is still
/// over it, from the very frame of the press, and dims when it cannot be used.
/// </summary>
public abstract class Selectable : Component
{
    public bool interactable = true;
    public PressVisual pressVisual = PressVisual.Scale;
    public float pressedScale = 0.93f;
    public Color pressedTint = new(0.85f, 0.85f, 0.85f);
    public Color disabledTint = new(0.62f, 0.62f, 0.66f, 0.85f);

    internal bool groupInteractable = true;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    public override void Awake()
    {
        if (GetComponent<RectTransform>() == null)
            gameObject.AddComponent<RectTransform>();
    }

    /// <summary>Interactable, and not inside a group that was made non-interactable.</summary>
    public bool IsInteractable() => interactable && groupInteractable;

    /// <summary>True while held down by a pointer that is still over it.</summary>
    public bool isPressed => IsInteractable() && UiSystem.For(game).IsHeldDown(gameObject);

    internal (float scale, Color tint) Visual()
    {
        if (!IsInteractable())
            return (1f, disabledTint);
        if (!isPressed)
            return (1f, Color.white);
        return pressVisual switch
        {
            PressVisual.Scale => (pressedScale, Color.white),
            PressVisual.Tint => (1f, pressedTint),
            PressVisual.ScaleAndTint => (pressedScale, pressedTint),
            _ => (1f, Color.white),
        };
    }
}
