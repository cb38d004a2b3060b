/*
 * Turns the frame's touches and wheel into calls on the widgets under them. OnInput lays out
 * first, because Raycast searches the targets that pass collects, then takes a pointer through
 * Press, MoveTo and Release, with its state held in the pointers dictionary by finger id in
 * between. Hover and the wheel follow once the touches are done. Find picks the receiving object
 * by climbing from the hit, and Send runs its handlers guarded.
 */
using System.Numerics;

namespace Quorvane.Engine;

public sealed partial class UiSystem
{
    /// <summary>
    /// Lives from press to release. Its one event object is updated in place, so a handler that
    /// keeps it will see later values.
    /// </summary>
    sealed class PointerState
    {
        public readonly PointerEvent e = new();
        public GameObject? pressTarget;
        public GameObject? clickTarget;
        public GameObject? dragTarget;
        public bool overPress;
    }

    readonly HashSet<int> seenPointers = new();
    readonly List<Touch> touchesNow = new();
    readonly List<int> lostPointers = new();

    void OnInput()
    {
        LayoutAll();
        if (selected != null && (selected.isDestroyed || !selected.activeInHierarchy))
            SetSelected(null);
        var seen = seenPointers;
        seen.Clear();
        // A copy: a handler may change the touches while they are sent.
        touchesNow.Clear();
        touchesNow.AddRange(game.input.activeTouches);
        foreach (var t in touchesNow)
        {
            seen.Add(t.fingerId);
            var known = pointers.TryGetValue(t.fingerId, out var p);
            // The Ended that follows an in-frame tap was already handled with its Began.
            if (!known && t.tap && t.phase == PointerPhase.Ended)
                continue;
            // An unknown pointer that arrives already ended is pressed here and released below,
            // giving a whole click in one frame. Other phases without a known press are skipped.
            if (!known && t.phase is PointerPhase.Began or PointerPhase.Ended)
            {
                p = new PointerState();
                pointers[t.fingerId] = p;
                Press(p, t);
            }
            if (p == null)
                continue;
            // An end at a new position moves first, so drag handlers and the click test see where
            // the pointer finished.
            if (t.phase == PointerPhase.Moved || (t.phase == PointerPhase.Ended && t.position != p.e.position))
                MoveTo(p, t.position);
            if (t.phase is PointerPhase.Ended or PointerPhase.Canceled || (t.phase == PointerPhase.Began && t.tap))
            {
                Release(p, t.phase == PointerPhase.Canceled);
                pointers.Remove(t.fingerId);
            }
        }
        // Pointers that vanished without an end (focus lost) are let go without a click.
        lostPointers.Clear();
        // Ids are collected first so the dictionary is not changed while it is being walked.
        foreach (var id in pointers.Keys)
            if (!seen.Contains(id))
                lostPointers.Add(id);
        foreach (var id in lostPointers)
        {
            Release(pointers[id], cancel: true);
            pointers.Remove(id);
        }
        UpdateHover();
        var wheel = game.input.wheelDelta;
        if (wheel != 0)
        {
            var hit = Raycast(game.input.mousePosition);
            var e = new PointerEvent
            {
                position = game.input.mousePosition,
                scrollDelta = wheel,
                hovered = hit,
            };
            Send<IScrollHandler>(hit, h => h.OnScroll(e));
        }
    }

    GameObject? hoverTarget;

    /// <summary>Enter and exit follow the mouse (or the finger that is down) over handlers.</summary>
    void UpdateHover()
    {
        var input = game.input;
        var at = input.activeTouches.Count > 0 ? input.activeTouches[0].position : input.mousePosition;
        // An object that only handles exit can still be the hover target; entering it then calls
        // nothing.
        var now = Find<IPointerEnterHandler>(Raycast(at)) ?? Find<IPointerExitHandler>(Raycast(at));
        if (now != hoverTarget)
            MoveHover(now, at);
    }

    // Apart from the test above, whose every call would otherwise make this closure.
    void MoveHover(GameObject? now, Vector2 at)
    {
        var e = new PointerEvent { position = at, hovered = now };
        if (hoverTarget != null && !hoverTarget.isDestroyed)
            Send<IPointerExitHandler>(hoverTarget, h => h.OnPointerExit(e), climb: false);
        hoverTarget = now;
        if (now != null)
            Send<IPointerEnterHandler>(now, h => h.OnPointerEnter(e), climb: false);
    }

    void Press(PointerState p, Touch t)
    {
        var hit = Raycast(t.position);
        var e = p.e;
        e.pointerId = t.fingerId;
        e.position = e.pressPosition = t.position;
        e.delta = Vector2.Zero;
        e.hovered = hit;
        e.dragging = false;
        e.used = false;
        // Without a down handler, the nearest click handler becomes the press target, so
        // IsHeldDown still works for it. The lookups that follow run after the down handlers, and
        // so see what those enabled or disabled.
        p.pressTarget = Send<IPointerDownHandler>(hit, h => h.OnPointerDown(e)) ?? Find<IPointerClickHandler>(hit);
        p.clickTarget = Find<IPointerClickHandler>(hit);
        p.dragTarget = Find<IDragHandler>(hit) ?? Find<IBeginDragHandler>(hit);
        p.overPress = true;
        e.pressTarget = p.pressTarget;
        var selectable = Find<Selectable>(hit);
        // A press that finds no selectable clears the selection.
        SetSelected(selectable ?? null);
    }

    void MoveTo(PointerState p, Vector2 position)
    {
        var e = p.e;
        e.delta = position - e.position;
        e.position = position;
        e.hovered = Raycast(position);
        // Worked out again on every move, so sliding off the pressed object and back makes it held
        // again. Its children count as part of it.
        p.overPress = p.pressTarget != null && IsUnder(e.hovered, p.pressTarget);
        // Measured straight from the press point: from (100, 100), a move to (108, 108) is about
        // 11.3 pixels and no drag, while (109, 109) is about 12.7 and starts one. Once started,
        // the drag lasts until release even if the pointer returns.
        if (!e.dragging && p.dragTarget != null && Vector2.Distance(position, e.pressPosition) >= DragThreshold)
        {
            e.dragging = true;
            Send<IBeginDragHandler>(p.dragTarget, h => h.OnBeginDrag(e), climb: false);
            // A drag taken by something else (a scrolling list) is not a click on the button under it.
            if (p.clickTarget != p.dragTarget)
                p.clickTarget = null;
        }
        // The move that begins a drag also sends its first OnDrag, with a delta covering that last
        // step only.
        if (e.dragging && p.dragTarget != null)
            Send<IDragHandler>(p.dragTarget, h => h.OnDrag(e), climb: false);
    }

    void Release(PointerState p, bool cancel)
    {
        var e = p.e;
        e.hovered = cancel ? null : Raycast(e.position);
        // Order is up, click, end of drag. A cancelled pointer still gets up and end of drag, so
        // widgets can finish, but no click.
        if (p.pressTarget != null)
            Send<IPointerUpHandler>(p.pressTarget, h => h.OnPointerUp(e), climb: false);
        if (!cancel && p.clickTarget != null && IsUnder(e.hovered, p.clickTarget))
            Send<IPointerClickHandler>(p.clickTarget, h => h.OnPointerClick(e), climb: false);
        if (e.dragging && p.dragTarget != null)
            Send<IEndDragHandler>(p.dragTarget, h => h.OnEndDrag(e), climb: false);
        p.overPress = false;
        p.pressTarget = null;
    }

    static bool IsUnder(GameObject? go, GameObject ancestor)
    {
        for (var t = go?.transform; t != null; t = t.parent)
            if (t.gameObject == ancestor)
                return true;
        return false;
    }

    /// <summary>The nearest object, from <paramref name="go"/> up, with a visible component of type T.</summary>
    static GameObject? Find<T>(GameObject? go)
        where T : class
    {
        for (var t = go?.transform; t != null; t = t.parent)
            foreach (var c in t.gameObject.components)
                if (c is T && c.isActiveAndEnabled)
                    return t.gameObject;
        return null;
    }

    /// <summary>Sends to the nearest handler from <paramref name="go"/> up; returns the object that took it.</summary>
    GameObject? Send<T>(GameObject? go, Action<T> call, bool climb = true)
        where T : class
    {
        // Without climbing, the given object is the target and is returned even when it has no
        // such handler.
        var target = climb ? Find<T>(go) : go;
        if (target == null || target.isDestroyed)
            return null;
        // Walks a copy because a handler may add or remove components; the enabled test comes just
        // before the call, so one handler can switch off the next.
        foreach (var c in target.components.ToArray())
            if (c is T h && c.isActiveAndEnabled)
                game.Guard(() => call(h));
        return target;
    }
}
