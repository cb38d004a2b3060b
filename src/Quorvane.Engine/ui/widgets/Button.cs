namespace Quorvane.Engine;

/// <summary>
/// Clicks when a press is released over it. Sliding off and letting go does nothing; a drag
/// that a scrolling list takes over is not a click.
/// </summary>
public sealed class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public readonly UiEvent onClick = new();

    /// <summary>Runs in the frame of the press (for a sound, or a press-and-hold).</summary>
    public readonly UiEvent onPress = new();

    public void OnPointerDown(PointerEvent e)
    {
        if (IsInteractable())
            onPress.Invoke();
    }

    public void OnPointerUp(PointerEvent e) { }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
            onClick.Invoke();
    }
}
