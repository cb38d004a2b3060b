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
        p.Tap(review.closeBtn.gameObject);
        Assert.True(review.isOpen);
        p.Seconds(0.5f);
        p.Tap(review.reviewBtn.gameObject);
        p.Tap(review.closeBtn.gameObject);
        p.Seconds(0.5f);
        Assert.False(review.isOpen);
        Assert.True(p.saved.bViewReview);
    }
}
