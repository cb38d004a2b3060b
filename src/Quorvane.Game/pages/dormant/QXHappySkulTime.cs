using System.Globalization;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lobby's count-down to the next free lucky round; it turns into an enter button when due.</summary>
public sealed class QXHappySkulTime : Component
{
    public required Text TimeText;
    public required GameObject TimeBtn;
    public required GameObject enterBtn;
    public bool bTimeActive;

    static int remaining => (QXGameData.Instance?.playerData.nextSkulTime ?? 0) - QVUtitly.getTimeStamp();

    public void setData()
    {
        bTimeActive = remaining > 0;
        TimeBtn.SetActive(bTimeActive);
        enterBtn.SetActive(!bTimeActive);
        if (bTimeActive)
            TimeText.text = format(remaining);
    }

    /// <summary>hh:mm from 61 s up, then the seconds with an "s".</summary>
    public static string format(int left) =>
        left >= 61
            ? (left / 3600).ToString("00", CultureInfo.InvariantCulture)
                + ":"
                + (left % 3600 / 60).ToString("00", CultureInfo.InvariantCulture)
            : left.ToString("00", CultureInfo.InvariantCulture) + "s";

    public override void Update()
    {
        if (!bTimeActive || QXGameData.Instance == null)
            return;
        var left = remaining;
        if (left < 1)
        {
            bTimeActive = false;
            TimeBtn.SetActive(false);
            enterBtn.SetActive(true);
            return;
        }
        TimeText.text = format(left);
    }
}
