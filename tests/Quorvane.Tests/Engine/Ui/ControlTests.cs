/*
 * Drives sliders, toggles and object selection with simulated presses, and checks the values,
 * events and visuals that follow. Each test builds its controls on a UiStage, sends input at
 * screen points and reads the state back. The event lists are filled by listeners while a test
 * runs, so their order is the order of notification. MakeSlider hands its stage to the caller,
 * which has to dispose it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class ControlTests
{
    static readonly Vector2 Centre = new(360, 640);

    static (UiStage s, Slider slider, RectTransform fill, List<float> values) MakeSlider(bool whole)
    {
        var s = new UiStage();
        var rt = s.Box("slider", Centre, new(400, 40));
        rt.gameObject.AddComponent<Image>();
        var fill = s.Box("fill", Vector2.Zero, Vector2.Zero, rt.transform);
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.minValue = 0;
        slider.maxValue = 10;
        slider.wholeNumbers = whole;
        slider.fillRect = fill;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);
        s.Frame();
        return (s, slider, fill, values);
    }

    /// <summary>
    /// The bar spans x 160 to 560 for values 0 to 10. A press at 260 gives 100 / 400 * 10 = 2.5,
    /// and one at 268 gives 2.7, which whole numbers round to 3.
    /// </summary>
    [Theory]
    [InlineData(false, 260, 2.5f)]
    [InlineData(true, 268, 3f)]
    [InlineData(false, 160, 0f)]
    [InlineData(false, 560, 10f)]
    public void APressOnTheBarSetsTheValueThere(bool whole, float x, float expected)
    {
        var (s, slider, fill, values) = MakeSlider(whole);
        using var _s = s;
        s.Down(new Vector2(x, 640));
        Assert.Equal(expected, slider.value, 3);
        Assert.Equal(expected / 10, fill.anchorMax.X, 3);
        // The slider already stands at 0, so a press at the left end changes nothing and must
        // raise no event.
        Assert.Equal(expected == 0 ? [] : [expected], values);
        s.Up(new Vector2(x, 640));
    }

    [Fact]
    public void DraggingFollowsThePointerAndSilentSetsDoNotNotify()
    {
        var (s, slider, _, values) = MakeSlider(whole: false);
        using var _s = s;
        s.Drag(new Vector2(200, 640), new Vector2(520, 640), steps: 4);
        // The drag ends 360 units into the 400-unit bar, hence 9.
        Assert.Equal(9, slider.value, 3);
        Assert.Equal(9, values[^1], 3);
        var count = values.Count;
        slider.SetValueWithoutNotify(4);
        // The silent set already made the value 4, so this assignment is no change and must not
        // notify either.
        slider.value = 4;
        Assert.Equal(count, values.Count);
        slider.value = 42;
        Assert.Equal(10, slider.value);
    }

    [Fact]
    public void AToggleFlipsOnClickAndShowsItsMark()
    {
        using var s = new UiStage();
        var rt = s.Box("toggle", Centre, new(200, 64));
        rt.gameObject.AddComponent<Image>();
        var mark = s.Box("mark", Vector2.Zero, new(40, 40), rt.transform).gameObject.AddComponent<Image>();
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.graphic = mark;
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);
        // Fixes the starting state without adding to the seen list, so two taps must give true and
        // then false.
        toggle.SetIsOnWithoutNotify(false);
        s.Tap(Centre);
        s.Tap(Centre);
        Assert.Equal([true, false], seen);
        Assert.False(mark.gameObject.activeSelf);
        toggle.interactable = false;
        s.Tap(Centre);
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void TheSelectedObjectFollowsPresses()
    {
        using var s = new UiStage();
        var (button, _) = s.Button("ok", Centre, new(100, 100));
        s.Tap(Centre);
        Assert.Same(button.gameObject, s.ui.selected);
        button.gameObject.SetActive(false);
        s.Frame();
        Assert.Null(s.ui.selected);
    }
}
