/*
 * Checks whole pages built by ThemeSamples: the message box in three languages, with long texts
 * and with one button, the sample sheets, fonts, rendered pixels and a slider. Tests run frames
 * first so that layout settles, then read bounds, send pointer input or rasterize the canvas.
 * PageChecks supplies the rules shared by the box and the sheets, with the card's colour as the
 * backing for texts that have no outline.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using SkiaSharp;

namespace Quorvane.Tests.Content.Theme;

public sealed class ThemePageTests
{
    /// <summary>
    /// The window size is set before a page is built, and the tests rely on it: the card's top is
    /// compared with 1280.
    /// </summary>
    static Game Headless()
    {
        var game = new Game(seed: 5) { strict = true };
        game.screen.windowWidth = 720;
        game.screen.windowHeight = 1280;
        return game;
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void TheMessageBoxFitsEveryLabelInEachLanguage(string language)
    {
        using var game = Headless();
        var view = ThemeSamples.MessageBox(language);
        game.Run(2);
        Assert.Empty(PageChecks.Problems(view.root, Quorvane.Content.Theme.Card));
        // Every part of the box stays on the card (the close button may ride its corner).
        var card = view.mainView.screenBounds;
        foreach (var t in view.root.GetComponentsInChildren<Text>().Where(t => t.text.Length > 0))
        {
            // Only left and right are compared here; a text too big for its own box is already
            // reported by PageChecks.
            var b = t.rectTransform.screenBounds;
            Assert.True(b.xMin >= card.xMin && b.xMax <= card.xMax, $"'{t.text}' sticks out of the card");
        }
        var yes = view.yesButton.rectTransform.screenBounds;
        Assert.True(yes.height >= 96, "the dominant button is a main-size target");
        Assert.True(card.yMin > 0 && card.yMax < 1280);
    }

    [Fact]
    public void LongTextsGrowTheCardAndLongLabelsShrinkButStayReadable()
    {
        using var game = Headless();
        var view = ThemeSamples.MessageBox("en");
        game.Run(1);
        // Taken before Show refills the same view, because the bounds read later belong to the
        // new, taller card.
        var shortHeight = view.mainView.screenBounds.height;
        var (title, body, yesLabel, noLabel) = ThemeSamples.Long;
        view.Show(title, body, yesLabel, noLabel);
        game.Run(1);
        Assert.True(view.mainView.screenBounds.height > shortHeight + 100);
        Assert.Empty(PageChecks.Problems(view.root, Quorvane.Content.Theme.Card));
        var yes = view.yesText.layout;
        // Either way of fitting is accepted, two lines or a smaller size. The PageChecks call
        // above has already ruled out anything under 24.
        Assert.True(
            yes.lines.Count == 2 || yes.fontSize < Quorvane.Content.Theme.LabelSize,
            "the long label wraps or shrinks"
        );
    }

    [Fact]
    public void AOneButtonMessageHidesThePairAndTheButtonsAnswer()
    {
        using var game = Headless();
        var view = ThemeSamples.MessageBox("en");
        var said = new List<string>();
        view.okButton.onClick.AddListener(() => said.Add("ok"));
        view.yesButton.onClick.AddListener(() => said.Add("yes"));
        // Null labels select the single-button form, and an empty title hides the title object.
        view.Show("", "Saved!", null, null);
        game.Run(1);
        Assert.False(view.yesNoButtons.activeInHierarchy);
        Assert.False(view.titleText.gameObject.activeInHierarchy);
        // The button's position is read after the frame that lays out the new message, or the
        // press could miss it.
        var at = view.okButton.rectTransform.screenBounds.center;
        game.input.PointerDown(at);
        game.input.PointerUp(at);
        game.Run(1);
        Assert.Equal(["ok"], said);
        // Outside the card the dim back takes the press and nothing answers.
        game.input.PointerDown(new Vector2(30, 30));
        game.input.PointerUp(new Vector2(30, 30));
        game.Run(1);
        Assert.Equal(["ok"], said);
        // The list still holds only the earlier answer, yet the pointer counts as over the UI: the
        // press was swallowed and did not fall through to the scene.
        Assert.True(UiSystem.For(game).IsPointerOverUI());
    }

    [Theory]
    [InlineData("kit")]
    [InlineData("controls")]
    [InlineData("collection")]
    public void TheSampleSheetsHaveNoOverflowOrOverlap(string sheet)
    {
        using var game = Headless();
        var canvas = sheet switch
        {
            "kit" => ThemeSamples.KitSheet(),
            "controls" => ThemeSamples.Controls(),
            _ => ThemeSamples.Collection(),
        };
        game.Run(2);
        // Each sheet must have a child named "Card", since the texts are sorted into those on it
        // and those off it.
        var card = canvas.transform.Find("Card")!.gameObject;
        // Texts off the card sit over the 3D view, so they must carry an outline.
        foreach (var t in canvas.gameObject.GetComponentsInChildren<Text>())
            if (!Under(t.transform, card.transform))
                Assert.NotNull(t.GetComponent<CircleOutline>());
        Assert.Empty(PageChecks.Problems(canvas.gameObject, Quorvane.Content.Theme.Card));
        Assert.True(card.GetComponent<RectTransform>()!.screenBounds.yMin >= 0);
    }

    [Fact]
    public void LanguageFontsFollowTheTwoSwitchableNames()
    {
        using var game = Headless();
        var view = ThemeSamples.MessageBox("en");
        // SetFont swaps only fonts that carry one of the two switchable names. A font with another
        // name must survive the call as the same object, while the button's text goes to the base
        // font for "ja" and to the title font for "ko".
        var own = new Font("Other");
        view.noteText.font = own;
        Ui.SetFont(view.root, Quorvane.Content.Theme.FontFor("ja"));
        Assert.Equal(Fonts.BaseName, view.yesText.font.name);
        Assert.Same(own, view.noteText.font);
        Ui.SetFont(view.root, Quorvane.Content.Theme.FontFor("ko"));
        Assert.Equal(Fonts.TitleName, view.yesText.font.name);
    }

    [Fact]
    public void TheRenderedBoxShowsTheCardOverTheDimmedNight()
    {
        using var game = Headless();
        var view = ThemeSamples.MessageBox("ja");
        game.Run(2);
        using var bmp = CanvasRasterizer.Render(game, Color.black);
        var card = view.mainView.screenBounds;
        // A point of bare card between the message and the buttons is the card's paper colour.
        var paper = bmp.GetPixel((int)card.xMin + 24, bmp.Height - 1 - (int)card.center.Y);
        Assert.True(Quorvane.Content.Theme.Contrast(ToColor(paper), Quorvane.Content.Theme.Card) < 1.1f);
        var outside = ToColor(bmp.GetPixel(10, 10));
        Assert.True(outside.lightness < 20, "the night behind the box is dimmed");
    }

    static bool Under(Transform t, Transform ancestor)
    {
        // The walk starts at t itself, so the ancestor counts as under itself, and it ends at the
        // root, whose parent is null.
        for (var p = t; p != null; p = p.parent)
            if (p == ancestor)
                return true;
        return false;
    }

    /// <summary>
    /// Scales bytes to the 0 to 1 range, so 255 becomes 1, and drops the pixel's alpha.
    /// </summary>
    static Color ToColor(SKColor c) => new(c.Red / 255f, c.Green / 255f, c.Blue / 255f);

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void ASlidersKnobStaysInsideItsBoxAtEitherEnd(float value)
    {
        using var game = Headless();
        var canvas = Ui.Canvas("Sliders", 0);
        var slider = Ui.Slider(canvas.gameObject, 316, Quorvane.Content.Theme.Diamond, value);
        game.Run(2);
        var box = slider.rectTransform.screenBounds;
        var knob = slider.handleRect!.screenBounds;
        // A knob centred on the very end of the box would stick out by half its width, so its
        // travel has to be inset; half a unit is allowed for rounding.
        Assert.True(knob.xMin >= box.xMin - 0.5f && knob.xMax <= box.xMax + 0.5f, $"knob {knob} box {box}");
    }
}
