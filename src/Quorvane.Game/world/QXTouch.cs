using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// World gestures while no page is in the way: drag pans the land map or turns the lobby land,
/// pinch and wheel zoom the map, and a press that never became a drag picks a land on the map.
/// </summary>
public sealed class QXTouch : Component
{
    public static QXTouch? Instance => Game.CurrentOrNull?.Single<QXTouch>();

    const float DragThreshold = 20f;
    const float PanDepth = -9.97f;
    public const float WheelSpeed = 10f;

    public bool bRun;
    public float zoomSpeed = 0.04f;

    /// <summary>How far a drag's sideways and upward world change moves the map or turns the land.</summary>
    public float move_speed_x = 5f;
    public float move_speed_y = 15f;
    public bool bTouched;
    public bool bMove;
    public bool bZoomFlag;
    public Vector3 old_mousePos;
    public Vector3 start_mousePos;

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            GameObject.Destroy(gameObject);
    }

    /// <summary>World gestures are handled.</summary>
    public bool isTouch
    {
        get => bRun;
        set => bRun = value;
    }

    public void touchBegin(Vector3 pos) => old_mousePos = start_mousePos = pos;

    public void endTouch()
    {
        bMove = false;
        bZoomFlag = false;
    }

    static QXGameContoller2? flow => QXGameController.Instance?.gameV2Controller;

    // Refilled each frame rather than made anew.
    readonly List<Touch> fingers = new();

    public override void Update()
    {
        if (!bRun)
            return;
        var input = game.input;
        var fingers = this.fingers;
        fingers.Clear();
        var touches = input.activeTouches;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].fingerId != 0)
                fingers.Add(touches[i]);
        if (fingers.Count == 2)
        {
            var (a, b) = (fingers[0], fingers[1]);
            var before = Vector2.Distance(a.position - a.deltaPosition, b.position - b.deltaPosition);
            var change = before - Vector2.Distance(a.position, b.position);
            if (change != 0)
            {
                bZoomFlag = true;
                flow?.zoomIn(change, zoomSpeed);
            }
        }
        if (bZoomFlag)
        {
            if (input.GetMouseButtonUp() || fingers.Count > 0 && fingers[0].phase == PointerPhase.Ended)
                bZoomFlag = false;
            return;
        }
        flow?.zoomIn(input.wheelDelta, WheelSpeed);
        if (fingers.Count == 0)
            followMouse(input);
        else
            followFingers(fingers);
    }

    void followMouse(InputState input)
    {
        var pos = new Vector3(input.mousePosition, 0);
        if (input.GetMouseButtonDown() && !checkUI(0))
        {
            bTouched = true;
            touchBegin(pos);
        }
        if (input.GetMouseButton() && bTouched)
            touchMove(pos, 1);
        if (input.GetMouseButtonUp() && bTouched)
        {
            touchEnd(pos);
            bTouched = false;
        }
    }

    void followFingers(List<Touch> fingers)
    {
        foreach (var t in fingers)
        {
            var pos = new Vector3(t.position, 0);
            switch (t.phase)
            {
                case PointerPhase.Began:
                    bTouched = !checkUI(t.fingerId);
                    if (bTouched)
                        touchBegin(pos);
                    break;
                case PointerPhase.Moved when bTouched:
                    touchMove(pos, fingers.Count);
                    break;
                case PointerPhase.Ended when bTouched:
                    touchEnd(pos);
                    bTouched = false;
                    break;
            }
        }
    }

    public void touchMove(Vector3 pos, int touchCount)
    {
        if (touchCount == 1 && !bMove && Vector3.Distance(start_mousePos, pos) > DragThreshold)
            bMove = true;
        if (!bMove)
        {
            old_mousePos = pos;
            return;
        }
        var cam = Camera.Main(game);
        var f = flow;
        if (cam != null && f != null && (f.isCollectPage() || f.isMainPage()))
        {
            var from = cam.ScreenToWorldPoint(old_mousePos with { Z = PanDepth });
            var to = cam.ScreenToWorldPoint(pos with { Z = PanDepth });
            if (f.isCollectPage())
                QXGameController.Instance?.moveCamera(move_speed_x * (to.X - from.X), (to.Y - from.Y) * move_speed_y);
            else
                QXGameController.Instance?.getCurrentLand()?.touchRotateX(move_speed_x * (to.X - from.X));
            pos.Z = PanDepth;
        }
        old_mousePos = pos;
    }

    public void touchEnd(Vector3 pos)
    {
        if (!bMove && flow is { } f && f.isCollectPage())
        {
            // A tap on a land's animal or prop picks the land it stands on.
            var hit = getObject(new Vector2(pos.X, pos.Y))?.transform;
            while (hit != null && hit.gameObject.tag != "MainLand")
                hit = hit.parent;
            if (hit?.gameObject.GetComponent<QXLandObject2>() is { mDic: { } dic })
                f.selectLand(dic.idLandDic);
        }
        endTouch();
    }

    public GameObject? getObject(Vector2 screen)
    {
        var cam = Camera.Main(game);
        if (cam == null)
            return null;
        return Physics.Raycast(cam.ScreenPointToRay(screen), out var hit) ? hit.gameObject : null;
    }

    /// <summary>
    /// A press that lands on a page takes no world gesture. Only the pointer that pressed counts:
    /// a mouse resting over a button must not block a finger on the map, nor a finger the mouse.
    /// </summary>
    public bool checkUI(int pointerId) => UiSystem.For(game).IsPointerOverUI(pointerId);
}
