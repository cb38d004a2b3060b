using System.Numerics;

namespace Quorvane.Engine;

public enum ScrollMovement : byte
{
    /// <summary>Can be pulled past the ends and springs back.</summary>
    Elastic,

    /// <summary>Stops hard at the ends.</summary>
    Clamped,
    Unrestricted,
}

/// <summary>
/// Scrolls <see cref="content"/> (a direct child of the viewport) by drag, with inertia, and by
/// the wheel. The viewport is this object unless set; give it a <see cref="RectMask"/> to clip.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public required RectTransform content;
    public RectTransform? viewport;
    public bool horizontal;
    public bool vertical = true;
    public ScrollMovement movementType = ScrollMovement.Elastic;

    /// <summary>Seconds, roughly, to spring back from past an end.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;

    /// <summary>Fraction of the speed kept after one second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Canvas units moved per wheel notch.</summary>
    public float wheelStep = 72f;

    const float WheelNotch = 0.02f;
    const float RubberBand = 0.45f;

    public Vector2 velocity;
    public bool isDragging { get; private set; }
    public readonly UiEvent<Vector2> onValueChanged = new();

    Vector2 lastPointerLocal;

    RectTransform view => viewport ?? GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Content bounds in the viewport's local units, from the anchors (no layout pass needed).</summary>
    Rect ContentInView()
    {
        var vr = view.rect;
        var size = vr.size * (content.anchorMax - content.anchorMin) + content.sizeDelta;
        var pivotAt =
            vr.min
            + vr.size * Vector2.Lerp(content.anchorMin, content.anchorMax, content.pivot)
            + content.anchoredPosition;
        return new Rect(pivotAt.X - content.pivot.X * size.X, pivotAt.Y - content.pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>How far the content must move to sit inside its allowed range (zero when it does).</summary>
    public Vector2 Overshoot()
    {
        var vr = view.rect;
        var c = ContentInView();
        return new Vector2(
            horizontal ? Axis(c.xMin, c.xMax, vr.xMin, vr.xMax, fromEnd: false) : 0,
            vertical ? Axis(c.yMin, c.yMax, vr.yMin, vr.yMax, fromEnd: true) : 0
        );
    }

    /// <summary>A content smaller than the view rests at its start (left, or top).</summary>
    static float Axis(float cMin, float cMax, float vMin, float vMax, bool fromEnd)
    {
        if (cMax - cMin <= vMax - vMin)
            return fromEnd ? vMax - cMax : vMin - cMin;
        if (cMin > vMin)
            return vMin - cMin;
        if (cMax < vMax)
            return vMax - cMax;
        return 0;
    }

    /// <summary>0 at the left or bottom end, 1 at the right or top end.</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            var vr = view.rect;
            var c = ContentInView();
            float N(float cMin, float cLen, float vMin, float vLen) => cLen <= vLen ? 0 : (vMin - cMin) / (cLen - vLen);
            var y = c.height <= vr.height ? 1 : N(c.yMin, c.height, vr.yMin, vr.height);
            return new Vector2(N(c.xMin, c.width, vr.xMin, vr.width), y);
        }
        set
        {
            var vr = view.rect;
            var c = ContentInView();
            var p = content.anchoredPosition;
            if (horizontal && c.width > vr.width)
                p.X += vr.xMin - value.X * (c.width - vr.width) - c.xMin;
            if (vertical && c.height > vr.height)
                p.Y += vr.yMin - value.Y * (c.height - vr.height) - c.yMin;
            SetPosition(p);
            velocity = Vector2.Zero;
        }
    }

    public void OnBeginDrag(PointerEvent e)
    {
        isDragging = true;
        velocity = Vector2.Zero;
        view.ScreenToLocal(e.position, out lastPointerLocal);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!view.ScreenToLocal(e.position, out var now))
            return;
        var delta = Mask(now - lastPointerLocal);
        lastPointerLocal = now;
        var before = content.anchoredPosition;
        var target = before + delta;
        if (movementType == ScrollMovement.Elastic)
        {
            // Past an end the content follows the finger at a fraction of the pull.
            var over = Overshoot();
            if (over.X != 0 && MathF.Sign(delta.X) != MathF.Sign(over.X))
                target.X = before.X + delta.X * RubberBand;
            if (over.Y != 0 && MathF.Sign(delta.Y) != MathF.Sign(over.Y))
                target.Y = before.Y + delta.Y * RubberBand;
        }
        SetPosition(target);
        var dt = Math.Max(game.time.unscaledDeltaTime, 1e-4f);
        velocity = Vector2.Lerp(velocity, (content.anchoredPosition - before) / dt, 0.6f);
    }

    public void OnEndDrag(PointerEvent e) => isDragging = false;

    public void OnScroll(PointerEvent e)
    {
        var step = e.scrollDelta / WheelNotch * wheelStep;
        // Away from the user shows what is above (or to the left).
        var delta = vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        velocity = Vector2.Zero;
        SetPosition(content.anchoredPosition + Mask(delta));
        if (movementType != ScrollMovement.Unrestricted)
            SetPosition(content.anchoredPosition + Overshoot());
    }

    public override void LateUpdate()
    {
        if (isDragging)
            return;
        var dt = game.time.unscaledDeltaTime;
        if (dt <= 0)
            return;
        var over = Overshoot();
        var p = content.anchoredPosition;
        if (movementType == ScrollMovement.Elastic && over != Vector2.Zero)
        {
            // Critically damped return towards the end, so it settles without bouncing.
            var k = 1 - MathF.Exp(-dt / Math.Max(elasticity, 0.01f) * 2.5f);
            var step = over * k;
            if (over.LengthSquared() < 0.25f)
                step = over;
            velocity = Vector2.Zero;
            SetPosition(p + step);
            return;
        }
        if (inertia && velocity != Vector2.Zero)
        {
            velocity *= MathF.Pow(decelerationRate, dt);
            if (velocity.Length() < 1f)
                velocity = Vector2.Zero;
            SetPosition(p + velocity * dt);
        }
        if (movementType == ScrollMovement.Clamped)
        {
            var o = Overshoot();
            if (o != Vector2.Zero)
            {
                velocity = Vector2.Zero;
                SetPosition(content.anchoredPosition + o);
            }
        }
    }

    Vector2 Mask(Vector2 d) => new(horizontal ? d.X : 0, vertical ? d.Y : 0);

    void SetPosition(Vector2 p)
    {
        var old = content.anchoredPosition;
        content.anchoredPosition = p;
        if (movementType == ScrollMovement.Clamped)
            content.anchoredPosition = p + Overshoot();
        if (content.anchoredPosition != old)
            onValueChanged.Invoke(normalizedPosition);
    }
}
