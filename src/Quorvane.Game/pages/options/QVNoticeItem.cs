using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A notice's row: its title and how long ago it began; the row opens the notice.</summary>
public sealed class QVNoticeItem : Component
{
    public required Text noteText;
    public required Text timeText;
    public resultNoticeItem? mData;

    public void setData(resultNoticeItem data)
    {
        mData = data;
        // Notices are written with the same markup as mail; it is read, never shown as tags.
        noteText.supportRichText = true;
        noteText.text = data.title;
        refreshData();
    }

    public void refreshData()
    {
        if (mData != null)
            timeText.text = ageText(QVUtitly.getTimeStamp() - mData.start_time);
    }

    /// <summary>The age's string and number: whole days, else whole hours, else whole minutes, else seconds.</summary>
    public static (string key, int n) age(int seconds)
    {
        var a = Math.Max(0, seconds);
        return a / QVUtitly.secondByDay > 0 ? ("STRWR0091", a / QVUtitly.secondByDay)
            : a >= QVUtitly.secondByHour ? ("STRWR0092", a / QVUtitly.secondByHour)
            : a >= 60 ? ("STRWR0093", a / 60)
            : ("STRWR0094", a % 60);
    }

    public static string ageText(int seconds)
    {
        var (key, n) = age(seconds);
        return PageKit.text(key).Replace("[n]", n.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void viewNotice()
    {
        if (mData != null)
            QXGameController.Instance?.gameV2Controller.openNoticeViewPage(mData);
    }
}
