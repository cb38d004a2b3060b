/*
 * Checks that frames of a running UI allocate no managed memory, for a label that keeps changing
 * and for a page that stays still. Small components drive the load by changing text, toggling an
 * object or counting calls. Each test first runs warm-up frames, then compares the thread's
 * allocated bytes before and after a batch and keeps the lowest of up to three batches. Final
 * checks prove that the work was really done in those frames.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Ui;

public sealed class FrameAllocationTests
{
    sealed class Ticker : Component
    {
        public int updates,
            lates;

        public override void Update() => updates++;

        public override void LateUpdate() => lates++;
    }

    sealed class Blinker : Component
    {
        public required GameObject target;

        // A pooled effect shown and hidden over and over.
        public override void Update() => target.SetActive(!target.activeSelf);
    }

    sealed class Counter : Component
    {
        public required Text label;
        /// <summary>
        /// Counts updates, so the number last shown is at count - 1. With count 7 the label shows
        /// index 6 % 5 = 1, "15".
        /// </summary>
        public int count;

        // A number popping over and over, as damage numbers and counters in a fight do.
        public override void Update() => label.text = Numbers[count++ % Numbers.Length];
    }

    /// <summary>
    /// Ready-made strings, so changing the label creates no string of its own that would spoil the
    /// measurement.
    /// </summary>
    static readonly string[] Numbers = ["14", "15", "16", "1,250", "999,671"];

    [Fact]
    public void ALabelGoingBackToNumbersItShowedRepaintsWithoutAllocating()
    {
        using var s = new UiStage();
        var label = s.Box("number", new(360, 640), new(240, 60)).gameObject.AddComponent<Text>();
        label.gameObject.AddComponent<CircleOutline>().effectColor = Color.black;
        var counter = label.gameObject.AddComponent(new Counter { label = label });
        // Two rounds show each number twice before measuring, so what its first painting allocates
        // is already paid for.
        s.game.Run(2 * Numbers.Length);
        var least = long.MaxValue;
        var painted = Text.painted;
        // Stops at the first batch that allocates nothing. A steady allocation shows up in all
        // three and fails the test.
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            s.game.Run(60);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        // Painted anew every frame, not left showing an old number.
        Assert.True(Text.painted - painted >= 60, $"{Text.painted - painted} paints");
        Assert.Equal(Numbers[(counter.count - 1) % Numbers.Length], label.text);
    }

    [Fact]
    public void AnIdlePageWithUpdatesAndAnEffectShownAndHiddenAllocatesNothingAFrame()
    {
        using var s = new UiStage();
        var column = s.Box("column", new(360, 640), new(400, 0));
        var layout = column.gameObject.AddComponent<LinearLayout>();
        layout.fitHeight = true;
        layout.spacing = 8;
        // An alpha below 1 brings group fading into the measured frames.
        column.gameObject.AddComponent<CanvasGroup>().alpha = 0.9f;
        var tex = new Texture2D(30, 30);
        for (var i = 0; i < 3; i++)
        {
            var row = s.Box($"row {i}", Vector2.Zero, new(400, 60), column.transform);
            var frame = row.gameObject.AddComponent<Image>();
            frame.sprite = Sprite.Whole(tex, new Vector4(10, 10, 10, 10));
            frame.type = ImageType.Sliced;
            var label = s.Box($"label {i}", Vector2.Zero, new(300, 40), row.transform);
            label.gameObject.AddComponent<Text>().text = $"Row {i}";
        }
        var bar = s.Box("bar", new(360, 200), new(300, 20)).gameObject.AddComponent<Image>();
        bar.type = ImageType.Filled;
        bar.fillAmount = 0.4f;
        s.Button("play", new(360, 100), new(200, 80));
        var ticker = s.Box("ticker", new(10, 10), new(1, 1)).gameObject.AddComponent<Ticker>();
        // The effect holds a Ticker, so an object with its own updates is among those being
        // switched on and off.
        var effect = new GameObject(s.game, "effect");
        effect.AddComponent<Ticker>();
        // The blinker lives on a separate object, so it toggles the effect and not itself.
        new GameObject(s.game, "blinker").AddComponent(new Blinker { target = effect });
        s.game.Run(10);
        // The runtime may recompile hot code once while the suite runs, which allocates: a frame
        // that allocates does so on every try, so the quietest of three runs must allocate nothing.
        var least = long.MaxValue;
        for (var attempt = 0; attempt < 3 && least > 0; attempt++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            s.game.Run(120);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        Assert.Equal(ticker.lates, ticker.updates);
        // Ten warm-up frames plus at least one batch of 120 give the 130; more batches only raise
        // it.
        Assert.True(ticker.updates >= 130);
        // One text quad per row shows that the labels were still drawn, so the zero was not
        // reached by drawing nothing.
        Assert.Equal(3, s.canvas.quads.Count(q => q.texture.name == "text"));
    }
}
