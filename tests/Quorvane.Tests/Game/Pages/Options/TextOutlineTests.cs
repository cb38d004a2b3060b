/*
 * Checks how TextOutline surrounds a Text with copies of itself and how it picks its pixel step.
 * The first test lays an outline on a canvas in a PagesWorld and inspects the copies in creation
 * order; the second calls step directly and needs no scene.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pages.Options;

public sealed class TextOutlineTests : IDisposable
{
    readonly PagesWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void EightCopiesGoAroundTheTextAndTheLastOneOnTopKeepsItsColour()
    {
        var canvas = Ui.Canvas("Outlined", 5);
        var go = Ui.Node("Title", 300, 60);
        go.transform.SetParent(canvas.transform, false);
        var text = go.AddComponent<Text>();
        text.text = "Quorvane";
        text.color = new Color(1, 0.8f, 0.2f, 0.5f);
        go.AddComponent(new TextOutline { pixelSize = 2, outlineColor = Color.Hex("#1C1538") });
        world.game.Run(2);

        // The search also returns the outlined Text itself, so it is filtered out: nine Texts in
        // total, eight of them copies.
        var copies = go.GetComponentsInChildren<Text>(includeInactive: true).Where(t => t != text).ToList();
        Assert.Equal(8, copies.Count);
        Assert.All(copies, c => Assert.Equal("Quorvane", c.text));
        Assert.All(copies.Take(7), c => Assert.Equal(0.25f, c.color.a, 4));
        // The source text fades with the first seven copies, from alpha 0.5 to 0.25, and so
        // becomes part of the outline. The eighth copy carries the full colour in its place.
        Assert.Equal(0.25f, text.color.a, 4);
        Assert.Equal(new Color(1, 0.8f, 0.2f, 0.5f), copies[7].color);
        // Positions are in canvas units; multiplying by the scale factor turns them into screen
        // pixels, where a pixelSize of 2 must show as offsets of exactly 2.
        var scale = canvas.scaleFactor;
        var last = copies[7].rectTransform.anchoredPosition * scale;
        Assert.Equal(new Vector2(-2, 2), last);
        Assert.Equal(new Vector2(0, 2), copies[0].rectTransform.anchoredPosition * scale);
        // Laid once: a later change of the text is not copied.
        text.text = "Changed";
        world.game.Run(2);
        Assert.Equal("Quorvane", copies[7].text);
    }

    [Theory]
    [InlineData(1280, 720, true, 2f)]
    [InlineData(1024, 600, true, 1f)]
    [InlineData(1280, 720, false, 1f)]
    public void TheStepDoublesOnlyOnALargeScreenWhenAsked(int w, int h, bool dependant, float step)
    {
        // pixelSize keeps its default, which gives a step of 1. It becomes 2 only for the row with
        // both the flag and 1280 by 720.
        var outline = new TextOutline { resolutionDependant = dependant };
        Assert.Equal(step, outline.step(w, h));
    }
}
