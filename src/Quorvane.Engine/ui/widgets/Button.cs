namespace Quorvane.Engine;

/// <summary>
/// Clicks when a press is released over it. Sliding off and letting go does nothing; a drag
/// that a scrolling list takes over is not a click.
/// </summary>
public sealed class Button : Selectable, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public readonly UiEvent onClick = new();

    // The button takes the press itself, so that nothing behind it that handles presses does.
    public void OnPointerDown(PointerEvent e) { }

    public void OnPointerUp(PointerEvent e) { }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
            onClick.Invoke();
    }
}
