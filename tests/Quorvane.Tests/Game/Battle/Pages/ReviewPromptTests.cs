/*
 * Checks when the review prompt is due and how the prompt itself behaves. The first test needs
 * only a player record; the others open the real page through the fixture.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

public sealed class ReviewPromptTests
{
    [Theory]
    [InlineData(2, false, false, true)]
    [InlineData(4, false, false, true)]
    [InlineData(6, false, false, true)]
    [InlineData(3, false, false, false)]
    [InlineData(4, true, false, false)]
    [InlineData(4, false, true, false)]
    public void AsksOnceAtStagesTwoFourAndSixUntilThePlayerHasReviewed(int stage, bool flagged, bool reviewed, bool due)
    {
        var p = new QXPlayerData { bViewReview = reviewed };
        if (flagged)
            p.setReviewFlag(stage);
        // Another stage's answer changes nothing here.
        p.setReviewFlag(stage == 2 ? 4 : 2);
        Assert.Equal(due, QXReviewPopup.isDue(p, stage));
    }

    [Fact]
    public void TapsWaitForTheOpeningAndTheReviewIsRecordedOnce()
    {
        using var p = new PagesFixture();
        var review = p.review;
        review.openPage();
        // The page is still opening, so this tap is dropped; half a second later the buttons
        // respond.
        p.Tap(review.closeBtn.gameObject);
        Assert.True(review.isOpen);
        p.Seconds(0.5f);
        p.Tap(review.reviewBtn.gameObject);
        // The review button has already been used, so this tap changes nothing.
        p.Tap(review.closeBtn.gameObject);
        p.Seconds(0.5f);
        Assert.False(review.isOpen);
        Assert.True(p.saved.bViewReview);
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void ThePromptsLineBreaksLeaveNoLoneWordBehind(string language)
    {
        using var p = new PagesFixture();
        var review = p.review;
        review.openPage();
        p.Seconds(0.5f);
        var strings = StringManager.Instance!;
        // Finds the body by its text in the current language, and it must match exactly one. That
        // text is then replaced with the tested language's string and font, because both decide
        // where lines break.
        var body = review
            .mainView.gameObject.GetComponentsInChildren<Quorvane.Engine.Text>()
            .Single(t => t.text == strings.getCurrentString(BattleText.ReviewBody));
        body.text = strings.GetLanageDic(BattleText.ReviewBody)!.str[language];
        Quorvane.Content.Ui.SetFont(review.mainView.gameObject, Quorvane.Content.Theme.FontFor(language));
        p.Seconds(0.1f);
        var lines = body.layout.lines.Select(l => l.Trim()).ToList();
        Assert.True(body.layout.fits);
        // No line is much shorter than the longest, as one word left on a line of its own would be.
        Assert.True(lines.Min(l => l.Length) * 3 >= lines.Max(l => l.Length), string.Join(" | ", lines));
    }
}
