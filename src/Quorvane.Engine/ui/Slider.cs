/*
 * Keeps a number between two ends and maps it to and from a 0 to 1 position along the bar. Presses
 * and drags set that position, which comes back through the value setter, so pointer and code
 * changes share one path that limits, stores, places the rectangles and then notifies.
 */
using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A value between two ends, set by pressing or dragging along the bar. The fill rectangle
/// stretches from the left to the value; the handle sits at the value.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IDragHandler, IPointerClickHandler
{
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public RectTransform? fillRect;
    public RectTransform? handleRect;
    public readonly UiEvent<float> onValueChanged = new();
    float current;

    public Slider() => pressVisual = PressVisual.None;

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    public float normalizedValue
    {
        // Equal ends would divide zero by zero, so the position is then 0.
        get => maxValue == minValue ? 0 : (current - minValue) / (maxValue - minValue);
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0, 1);
    }

    public override void Start() => Place();

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the ends are ordered first;
        // a bar running from 10 down to 0 works.
        v = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        if (wholeNumbers)
            v = MathF.Round(v);
        var changed = v != current;
        current = v;
        // Stored and placed before listeners run, so a listener reads the new value, and setting
        // that same value again does not notify.
        Place();
        if (changed && notify)
            onValueChanged.Invoke(v);
    }

    void Place()
    {
        var t = normalizedValue;
        if (fillRect != null)
        {
            fillRect.anchorMin = Vector2.Zero;
            fillRect.anchorMax = new Vector2(t, 1);
            fillRect.sizeDelta = Vector2.Zero;
            fillRect.anchoredPosition = Vector2.Zero;
        }
        if (handleRect != null)
        {
            handleRect.anchorMin = new Vector2(t, 0);
            handleRect.anchorMax = new Vector2(t, 1);
            handleRect.anchoredPosition = Vector2.Zero;
        }
    }

    void SetFromPointer(Vector2 screen)
    {
        if (!IsInteractable() || !rectTransform.ScreenToLocal(screen, out var local))
            return;
        var r = rectTransform.rect;
        // With xMin -100 and width 200, a local x of 50 gives 0.75, or 7.5 between 0 and 10.
        // Beyond the bar the setter clamps.
        if (r.width > 0)
            normalizedValue = (local.X - r.xMin) / r.width;
    }

    public void OnPointerDown(PointerEvent e) => SetFromPointer(e.position);

    public void OnDrag(PointerEvent e) => SetFromPointer(e.position);

    /// <summary>
    /// Empty, but implementing the interface makes the slider the click target, so a clickable
    /// parent does not take the click.
    /// </summary>
    public void OnPointerClick(PointerEvent e) { }
}
