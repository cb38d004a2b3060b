/*
 * Clicks, the property and the silent setter all go through one method, which alone writes the
 * state and decides whether listeners hear of it.
 */
namespace Quorvane.Engine;

/// <summary>An on/off switch: a click flips it; <see cref="graphic"/> (a check mark) shows when on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    bool on;
    public Graphic? graphic;
    public readonly UiEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    void Set(bool value, bool notify)
    {
        // Runs before the equality check, so assigning the current value still brings the graphic
        // into line.
        if (graphic != null)
            graphic.gameObject.SetActive(value);
        if (on == value)
            return;
        // Stored before the event, so listeners reading isOn see the new value.
        on = value;
        if (notify)
            onValueChanged.Invoke(value);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable())
            isOn = !isOn;
    }
}
