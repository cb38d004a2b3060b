/*
 * Turns pointer input into a rotation of one object and reports a tap to the owner. Update does
 * nothing until bAction is true; then it reads mouse or touches, which pass through touchBegin,
 * touchMove and touchEnd, and eases the object towards toRotation. The object comes either from
 * the interior field, which openPage and closePage scale, or through RotateObject, whose owner
 * does the scaling. An owner sets itself and calls initRotate before the view starts, then calls
 * runAction(true) when its object is ready.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The full-screen 3D viewer: one object before its own camera, turned about the vertical axis by
/// a sideways drag; a tap asks its owner to close the view. It has one owner at a time.
/// </summary>
public sealed class QVViewInterior : Component
{
    /// <summary>
    /// In screen units: a press that moves further than this becomes a drag, and one released
    /// nearer than this is a tap. At exactly 20 it is neither, so nothing happens.
    /// </summary>
    const float TapRadius = 20f;
    const float DragDepth = -9.97f;

    public GameObject? content;
    public required Camera mainCamera;

    /// <summary>The object shown by <see cref="openPage"/>, turned each frame.</summary>
    public Transform? interior;
    public float interiorSize = 1f;
    public Transform? mRotateObject;
    public bool bAction;
    public bool bMove;
    public bool bTouched;
    public Vector3 old_mousePos;
    public Vector3 start_mousePos;
    public float move_speed_x = 1f;
    public float rotateScale = 40f;
    public float rotateSpeed = 30f;
    public float tmp_angle;
    public Quaternion toRotation = Quaternion.Identity;

    public QVAnimalBook? mAnimalParent;
    public QVInteriorBook? mInteriorParent;

    /// <summary>Any other owner: the view closes through it when neither book owns it.</summary>
    public DelegateVoidFunc? mOtherParent;

    public QVAnimalBook? AnimalParent
    {
        // Each owner setter clears the other two, so a tap cannot reach the owner of an earlier
        // view.
        set => (mAnimalParent, mInteriorParent, mOtherParent) = (value, null, null);
    }

    public QVInteriorBook? InteriorParent
    {
        set => (mAnimalParent, mInteriorParent, mOtherParent) = (null, value, null);
    }

    public DelegateVoidFunc? OtherParent
    {
        set => (mAnimalParent, mInteriorParent, mOtherParent) = (null, null, value);
    }

    public Transform? RotateObject
    {
        set
        {
            mRotateObject = value;
            // Even a null value clears interior, so Update does not turn a second object and
            // closePage has nothing to shrink.
            interior = null;
        }
    }

    public void initRotate()
    {
        // Angle and target go back together; an old angle would make the next drag jump to where
        // the last view ended.
        tmp_angle = 0;
        toRotation = Quaternion.Identity;
    }

    public void runAction(bool value) => bAction = value;

    public void openPage()
    {
        initRotate();
        gameObject.SetActive(true);
        bAction = false;
        if (interior == null)
        {
            bAction = true;
            return;
        }
        interior.ScaleTo(interiorSize, PageMotion.Time).Ease(Ease.OutBack).Then(() => bAction = true);
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        bAction = false;
        void done()
        {
            gameObject.SetActive(false);
            callback?.Invoke();
        }
        if (interior == null)
            done();
        else
            interior.ScaleTo(0, PageMotion.Time).Ease(Ease.InBack).Then(done);
    }

    public override void Update()
    {
        if (!bAction)
            return;
        readInput();
        // The share of the remaining turn made this frame: at 1/60 s it is 0.5, and at 0.05 s the
        // product 1.5 is cut to 1, so a slow frame lands on the target and does not pass it.
        var k = Math.Clamp(game.time.deltaTime * rotateSpeed, 0, 1);
        if (interior != null)
            interior.localRotation = Quaternion.Slerp(interior.localRotation, toRotation, k);
        // Checked after readInput, because a tap read there can make the owner clear the object.
        if (mRotateObject != null)
            mRotateObject.localRotation = Quaternion.Slerp(mRotateObject.localRotation, toRotation, k);
    }

    void readInput()
    {
        var input = game.input;
        // The mouse is read only while there are no touches, so one press is not handled twice.
        if (input.touchCount == 0)
        {
            var mouse = new Vector3(input.mousePosition, 0);
            if (input.GetMouseButtonDown(0))
            {
                bTouched = true;
                touchBegin(mouse);
            }
            // bTouched demands a press that began here, so releasing the press that opened the
            // viewer does not count as a tap.
            if (input.GetMouseButton(0) && bTouched)
                touchMove(mouse, 1);
            if (input.GetMouseButtonUp(0) && bTouched)
            {
                bTouched = false;
                touchEnd(mouse);
            }
            return;
        }
        // A tap clears bAction, which ends the loop and leaves the frame's other touches unread.
        for (var i = 0; i < input.touchCount && bAction; i++)
        {
            var t = input.GetTouch(i);
            var at = new Vector3(t.position, 0);
            switch (t.phase)
            {
                case PointerPhase.Began:
                    bTouched = true;
                    touchBegin(at);
                    break;
                case PointerPhase.Moved when bTouched:
                    touchMove(at, input.touchCount);
                    break;
                case PointerPhase.Ended or PointerPhase.Canceled when bTouched:
                    bTouched = false;
                    touchEnd(at);
                    break;
            }
        }
    }

    public void touchBegin(Vector3 point)
    {
        old_mousePos = point;
        start_mousePos = point;
    }

    public void touchMove(Vector3 point, int touchCount)
    {
        // Only a single finger can start a drag, but one already started goes on when a second
        // finger comes down.
        if (touchCount == 1 && !bMove && Vector3.Distance(point, start_mousePos) > TapRadius)
            bMove = true;
        if (!bMove)
        {
            // The old point follows the pointer before the drag starts, so the object does not
            // jump by the tap radius. Pressed at x 100, moved to 115 and then 125, it turns only
            // for the step from 115 to 125.
            old_mousePos = point;
            return;
        }
        // Both points are projected at the same depth, so the difference in X comes from the
        // pointer's movement.
        var from = mainCamera.ScreenToWorldPoint(old_mousePos with { Z = DragDepth });
        var to = mainCamera.ScreenToWorldPoint(point with { Z = DragDepth });
        touchRotateX(move_speed_x * (to.X - from.X));
        old_mousePos = point with { Z = DragDepth };
    }

    /// <summary>A press that never became a drag and ends near where it began closes the view, once.</summary>
    public void touchEnd(Vector3 point)
    {
        // Z is flattened because touchMove stores points with the drag depth, and only the
        // distance on the screen counts.
        var tap = !bMove && Vector3.Distance(point with { Z = 0 }, start_mousePos with { Z = 0 }) < TapRadius;
        bMove = false;
        if (!tap)
            return;
        // Input stops at once, so a second tap during the closing motion is not a second close.
        bAction = false;
        bTouched = false;
        if (mAnimalParent != null)
            mAnimalParent.closeViewAnimal();
        else if (mInteriorParent != null)
            mInteriorParent.closeViewInterior();
        else
            mOtherParent?.Invoke();
    }

    /// <summary>
    /// Ends a drag without the tap test, so the view stays open.
    /// </summary>
    public void endTouch() => bMove = false;

    public void touchRotateX(float dif)
    {
        // The angle adds up in degrees over all drags of a view: with a scale of 40, a dif of 0.5
        // adds 20 degrees, and the same again makes 40. It is turned into radians for the
        // quaternion.
        tmp_angle += rotateScale * dif;
        toRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, tmp_angle * MathF.PI / 180f);
        QVUtitly.LOG($"touchRotateX() in main screen dif={dif},tmp_angle={tmp_angle}");
    }
}
