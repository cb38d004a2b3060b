/*
 * Holds the remaining seconds of a game and draws them. startTimer sets the time, then the caller
 * passes each frame's elapsed time to runTimer until it returns true. Once the time falls to
 * warningTime, bWarning sends the text to the warning label instead of the normal one.
 */
using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The count-down of a land game, drawn as mm:ss from a minute up and ss:hh below.</summary>
public sealed class QXGameTimer : Component
{
    public required Text timeValue;
    public required Text warningTimeValue;
    public required GameObject warningImage;

    public float playTime;
    public float warningTime = 10f;
    public bool bWarning;
    public string time_msg = "";

    public float CurrentTime => playTime;

    public void startTimer(float time)
    {
        bWarning = false;
        playTime = time;
        warningImage.SetActive(false);
        setTimeValue();
    }

    /// <summary>Counts down; true from the call that takes the time to zero on.</summary>
    public bool runTimer(float dt)
    {
        playTime -= dt;
        // The flag makes this happen once per startTimer, at exactly 10 seconds left or at the
        // first step below.
        if (warningTime >= playTime && !bWarning)
        {
            bWarning = true;
            warningImage.SetActive(true);
            if (QXGameController.Instance is { } host && host.mResultStar <= 2)
                host.runSkulHerryUp();
        }
        setTimeValue();
        if (playTime <= 0)
        {
            timeValue.text = "00:00";
            return true;
        }
        return false;
    }

    /// <summary>
    /// Replaces the remaining time rather than adding to it; the labels change at the next
    /// setTimeValue.
    /// </summary>
    public void setBonusTime(float time) => playTime = time;

    public void setTimeValue()
    {
        time_msg = format(playTime);
        (bWarning ? warningTimeValue : timeValue).text = time_msg;
    }

    public static string format(float time)
    {
        if (time <= 0)
            return "00:00";
        // Whole hundredths, cut off and not rounded: 75.5 gives 7550 and "01:15", while 9.25 gives
        // 925 and "09:25".
        var h = (int)(time * 100);
        var (a, b) = h >= 6000 ? (h / 6000, h / 100 % 60) : (h / 100, h % 100);
        return a.ToString("00", CultureInfo.InvariantCulture) + ":" + b.ToString("00", CultureInfo.InvariantCulture);
    }
}
