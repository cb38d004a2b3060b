using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The one pointer a battle gesture follows from its press to its release: the mouse, or on a
/// touch screen the first finger that comes down while none is followed. A press that lands on a
/// page is the page's; a second finger while the first is down is ignored.
/// </summary>
public sealed class BattlePointer
{
    /// <summary>
    /// What the followed pointer did this frame; a press and release in one frame reads both.
    /// <c>lost</c> marks an end whose release went unseen (the reader was off meanwhile): it ends
    /// the gesture but is no tap.
    /// </summary>
    public readonly record struct Steps(bool began, bool held, bool ended, Vector2 position, bool lost = false);

    /// <summary>The pointer followed (0 the mouse, any other a finger), or none.</summary>
    public int? id { get; private set; }

    Vector2 last;

    /// <summary>Lets the pointer go without a release: its later moves and its release are ignored.</summary>
    public void Release() => id = null;

    public Steps Read(Game game)
    {
        var input = game.input;
        var touches = input.activeTouches;
        var ui = UiSystem.For(game);
        var began = false;
        var mouseDown = input.GetMouseButtonDown();
        if (mouseDown && id is null or 0)
        {
            // A new press of the mouse starts afresh, also after a release that went unseen.
            id = ui.IsPointerOverUI(0) ? null : 0;
            began = id == 0;
        }
        else if (id is > 0 && find(touches, id.Value) is var k && k >= 0 && touches[k].phase == PointerPhase.Began)
            // The finger's id came back on a new press: the old one was lifted unseen.
            id = null;
        if (id == null && !mouseDown)
            for (var i = 0; i < touches.Count && id == null; i++)
            {
                var t = touches[i];
                if (t.fingerId != 0 && t.phase == PointerPhase.Began && !ui.IsPointerOverUI(t.fingerId))
                    (id, began) = (t.fingerId, true);
            }
        if (id == null)
            return default;
        if (id == 0)
        {
            var ended = input.GetMouseButtonUp();
            if (ended)
                id = null;
            return new Steps(began, input.GetMouseButton(), ended, input.mousePosition);
        }
        var at = find(touches, id.Value);
        if (at < 0)
        {
            // Gone without a release this reader saw: the gesture ends where it was last seen.
            id = null;
            return new Steps(false, false, true, last, lost: true);
        }
        var finger = touches[at];
        last = finger.position;
        // A cancelled finger ends the gesture like a lifted one, so nothing stays held; a tap
        // inside one frame ends at once, as the mouse's does.
        var lifted = finger.phase is PointerPhase.Ended or PointerPhase.Canceled || finger.tap;
        if (lifted)
            id = null;
        return new Steps(began, !lifted, lifted, last);
    }

    static int find(IReadOnlyList<Touch> touches, int fingerId)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].fingerId == fingerId)
                return i;
        return -1;
    }
}
