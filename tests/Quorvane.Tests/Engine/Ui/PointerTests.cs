/*
 * Checks how pointer input turns into UI events: clicks, the pressed look, which object takes a
 * hit, drag events and hover. A test builds a UiStage, puts boxes or buttons on its canvas, feeds
 * gestures through the stage and reads the result from a click log, the drawn quads,
 * IsPointerOverUI or a probe's call list. Input takes effect when a frame is stepped, so the
 * checks come after the frame that handled the gesture.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class PointerTests
{
    static readonly Vector2 Centre = new(360, 640);

    [Fact]
    public void ATapInsideOneFrameClicksOnceInThatFrame()
    {
        using var s = new UiStage();
        var (_, log) = s.Button("ok", Centre, new(200, 96));
        // Down and up are queued before a single step, so the click has to come out of that first
        // frame, with no frame between the two halves.
        s.Tap(Centre);
        Assert.Equal(["click ok @1"], log);
        // An idle frame and a tap at (10, 10), outside the button's 260–460 by 592–688, must add
        // nothing to the log.
        s.Frame();
        s.Tap(new Vector2(10, 10));
        Assert.Single(log);
    }

    [Fact]
    public void ThePressShowsInTheFrameOfThePress()
    {
        using var s = new UiStage();
        var (button, _) = s.Button("ok", Centre, new(200, 100));
        s.Frame();
        var before = s.canvas.quads.Single();
        s.Down(Centre);
        Assert.True(button.isPressed);
        var pressed = s.canvas.quads.Single();
        // This is still the frame of the press, so the 200-unit width must already be 200 ×
        // pressedScale, to two decimals.
        Assert.Equal((before.p1.X - before.p0.X) * button.pressedScale, pressed.p1.X - pressed.p0.X, 2);
        s.Up(Centre);
        Assert.False(button.isPressed);
    }

    /// <summary>
    /// The button covers x 260–460 and y 592–688, so (362, 641) and (370, 650) lie on it while
    /// (360, 900) and (100, 100) miss.
    /// </summary>
    public static TheoryData<string, float[], bool> Gestures =>
        new()
        {
            // path of pointer positions (x, y pairs): down at the first, up at the last
            { "press and release in place", [360, 640, 362, 641], true },
            { "slide off and let go", [360, 640, 360, 900], false },
            { "slide off and come back", [360, 640, 360, 900, 370, 650], true },
            { "press outside, release inside", [100, 100, 360, 640], false },
        };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void ClicksNeedPressAndReleaseOverTheButton(string _, float[] path, bool clicks)
    {
        using var s = new UiStage();
        var (button, log) = s.Button("ok", Centre, new(200, 96));
        var points = Enumerable
            .Range(0, path.Length / 2)
            .Select(i => new Vector2(path[2 * i], path[2 * i + 1]))
            .ToList();
        s.Down(points[0]);
        // Remembered because sliding onto the button with a press begun elsewhere must not make it
        // look pressed.
        var startedOn = button.isPressed;
        foreach (var p in points.Skip(1))
        {
            s.Move(p);
            // Pressed looks follow the pointer: on while over the button it was pressed on.
            Assert.Equal(startedOn && button.rectTransform.ContainsScreenPoint(p), button.isPressed);
        }
        s.Up(points[^1]);
        Assert.Equal(clicks ? 1 : 0, log.Count);
    }

    [Fact]
    public void HitsGoToTheTopMostVisibleTargetThatTakesThePointer()
    {
        using var s = new UiStage();
        var (_, under) = s.Button("under", Centre, new(300, 300));
        // Created second under the same parent, so it lies over the first and takes the tap.
        var (over, top) = s.Button("over", Centre, new(100, 100));
        s.Tap(Centre);
        Assert.Single(top);
        Assert.Empty(under);

        // Hidden objects take nothing; the one beneath answers.
        over.gameObject.SetActive(false);
        s.Tap(Centre);
        Assert.Single(under);

        // A fully transparent image is a blocking back.
        var back = s.Box("back", Centre, new(720, 1280));
        back.gameObject.AddComponent<Image>().color = Color.clear;
        s.Tap(Centre);
        Assert.Single(under);
        Assert.True(s.ui.IsPointerOverUI());

        // Without raycasts, or in a group that lets the pointer through, it blocks nothing.
        back.gameObject.GetComponent<Image>()!.raycastTarget = false;
        s.Tap(Centre);
        Assert.Equal(2, under.Count);
        // Raycasts go back on so that the group alone accounts for the tap getting through.
        back.gameObject.GetComponent<Image>()!.raycastTarget = true;
        back.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        s.Tap(Centre);
        Assert.Equal(3, under.Count);
    }

    [Fact]
    public void EachFingerIsOverUiWhereItIsNowNotWhereItPressed()
    {
        using var s = new UiStage();
        s.Button("ok", Centre, new(100, 100));
        s.game.input.PointerDown(Centre, id: 3);
        s.Frame();
        Assert.True(s.ui.IsPointerOverUI(3));
        // Finger 3 leaves the button (310–410 by 590–690) while still held, and finger 4 lands on
        // it; id 5 was not pressed at all.
        s.game.input.PointerMove(new Vector2(20, 20), id: 3);
        s.game.input.PointerDown(Centre, id: 4);
        s.Frame();
        Assert.False(s.ui.IsPointerOverUI(3));
        Assert.True(s.ui.IsPointerOverUI(4));
        Assert.False(s.ui.IsPointerOverUI(5));
    }

    [Fact]
    public void PointerOverUiIsFalseOverEmptyScreen()
    {
        using var s = new UiStage();
        s.Button("ok", Centre, new(100, 100));
        s.game.input.PointerMove(new Vector2(20, 20));
        s.Frame();
        Assert.False(s.ui.IsPointerOverUI());
        s.game.input.PointerMove(Centre);
        s.Frame();
        Assert.True(s.ui.IsPointerOverUI());
    }

    [Fact]
    public void DisabledButtonsAndGroupsDoNotClickButStillBlock()
    {
        using var s = new UiStage();
        var (_, under) = s.Button("under", Centre, new(300, 300));
        var (button, log) = s.Button("ok", Centre, new(100, 100));
        button.interactable = false;
        s.Tap(Centre);
        Assert.Empty(log);
        // The tap must not fall through to the larger button beneath, though the disabled one
        // ignores it.
        Assert.Empty(under);
        button.interactable = true;
        button.gameObject.AddComponent<CanvasGroup>().interactable = false;
        s.Tap(Centre);
        Assert.Empty(log);
    }

    [Fact]
    public void ARowOutsideTheListViewportTakesNoPress()
    {
        using var s = new UiStage();
        var view = s.Box("view", Centre, new(400, 200));
        view.gameObject.AddComponent<RectMask>();
        view.gameObject.AddComponent<Image>();
        // Row centred 200 units above the viewport's centre: outside it, and clipped.
        var (_, log) = s.Button("row", new(0, 200), new(400, 100), view.transform);
        // The view covers y 540–740 and the row y 790–890, so this tap at y 840 hits the row's
        // middle but lies outside the mask.
        s.Tap(Centre + new Vector2(0, 200));
        Assert.Empty(log);
        s.Frame();
        // The first quad is the view's own image. The row's quad may be missing, since Assert.All
        // passes on an empty list, but if drawn its clip must end at the view's top edge, 640 +
        // 100 = 740.
        Assert.All(s.canvas.quads.Skip(1), q => Assert.True(q.clip.W <= 740 + 0.01f));
    }

    [Fact]
    public void DragAndReleaseEventsReachAnyComponent()
    {
        using var s = new UiStage();
        var box = s.Box("pad", Centre, new(300, 300));
        box.gameObject.AddComponent<Image>();
        var probe = box.gameObject.AddComponent<DragProbe>();
        // Four moves of 25 units: the first both begins the drag and counts as a drag, which gives
        // four drags, and the release reports up before end.
        s.Drag(Centre, Centre + new Vector2(100, 0), steps: 4);
        Assert.Equal(["down", "begin", "drag", "drag", "drag", "drag", "up", "end"], probe.calls);
    }

    [Fact]
    public void EnterAndExitFollowTheMouse()
    {
        using var s = new UiStage();
        var box = s.Box("pad", Centre, new(200, 200));
        box.gameObject.AddComponent<Image>();
        var probe = box.gameObject.AddComponent<HoverProbe>();
        // Outside, in, a step within, outside: the step within the box must not raise a second
        // enter.
        foreach (var p in new Vector2[] { new(10, 10), Centre, Centre + new Vector2(20, 0), new(10, 10) })
            s.Move(p);
        Assert.Equal(["enter", "exit"], probe.calls);
    }

    sealed class HoverProbe : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> calls = new();

        public void OnPointerEnter(PointerEvent e) => calls.Add("enter");

        public void OnPointerExit(PointerEvent e) => calls.Add("exit");
    }

    /// <summary>
    /// A plain component with no Button beside it; implementing the handler interfaces is what
    /// brings it the events.
    /// </summary>
    sealed class DragProbe
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IBeginDragHandler,
            IDragHandler,
            IEndDragHandler
    {
        public readonly List<string> calls = new();

        public void OnPointerDown(PointerEvent e) => calls.Add("down");

        public void OnPointerUp(PointerEvent e) => calls.Add("up");

        public void OnBeginDrag(PointerEvent e) => calls.Add("begin");

        public void OnDrag(PointerEvent e) => calls.Add("drag");

        public void OnEndDrag(PointerEvent e) => calls.Add("end");
    }
}
