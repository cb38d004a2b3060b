/*
 * Checks how the game timer writes time and when it warns, by feeding runTimer hand-picked steps.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.LandMode;

public sealed class TimerTests
{
    /// <summary>
    /// Values are cut, not rounded: 125.5 gives 02:05 and 59.999 stays 59:99. The float 9.07f lies
    /// just below 9.07, yet must still read 09:07.
    /// </summary>
    [Theory]
    [InlineData(59.999f, "59:99")]
    [InlineData(60f, "01:00")]
    [InlineData(125.5f, "02:05")]
    [InlineData(0.5f, "00:50")]
    [InlineData(9.07f, "09:07")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    public void Time_reads_minutes_from_a_minute_up_and_hundredths_below(float time, string shown) =>
        Assert.Equal(shown, QXGameTimer.format(time));

    [Fact]
    public void Warning_comes_once_and_hurries_only_a_game_short_of_three_stars()
    {
        using var hud = new LandHud();
        var host = hud.host;
        var timer = hud.timer;
        timer.gameObject.SetActive(true);
        foreach (var (stars, hurries) in new[] { (3, 0), (2, 1) })
        {
            host.mResultStar = stars;
            host.hurryUpCount = 0;
            // From 15 the steps leave 10.1, 9.9 and 4.9, then pass zero, so the warning starts
            // between the first two. On the second round startTimer must also have hidden the
            // warning image left by the first.
            timer.startTimer(15);
            Assert.False(timer.runTimer(4.9f));
            Assert.False(timer.warningImage.activeSelf);
            Assert.Equal("10:10", timer.timeValue.text);
            Assert.False(timer.runTimer(0.2f));
            Assert.True(timer.warningImage.activeSelf);
            Assert.Equal("09:90", timer.warningTimeValue.text);
            Assert.False(timer.runTimer(5));
            Assert.Equal(hurries, host.hurryUpCount);
            Assert.True(timer.runTimer(5));
            Assert.True(timer.runTimer(0.1f));
            Assert.Equal("00:00", timer.timeValue.text);
        }
    }
}
