namespace Quorvane.Play;

/// <summary>Ad views left for one shop row and the cool-down that follows the last of them.</summary>
[Serializable]
public sealed class QXViewAdCount
{
    public int count;
    public int next_time;
    public int maxCount;
    public int next_time_value;

    public void viewAd()
    {
        count--;
        if (count > 0)
            return;
        count = maxCount;
        next_time = QVUtitly.getTimeStamp() + next_time_value;
    }

    public bool isTimeOver() => QVUtitly.getTimeStamp() >= next_time;

    /// <summary>"hh:mm" above a minute, "ssS" below, "00:00" when over.</summary>
    public string getTimeInfo()
    {
        var remaining = next_time - QVUtitly.getTimeStamp();
        if (remaining <= 0)
            return "00:00";
        if (remaining > 60)
            return $"{remaining / 3600:00}:{remaining % 3600 / 60:00}";
        return $"{remaining:00}s";
    }
}
