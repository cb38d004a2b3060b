using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A heart counter that runs by itself: hearts over the maximum, and below it the time to the
/// next heart, checked once a second, with the refill applied when it is due.
/// </summary>
public sealed class QXHeart : Component
{
    public required Text valueText;
    public required Text timeText;
    public required GameObject timeBox;
    public float checkTime;

    public override void Start()
    {
        timeText.text = "";
        timeBox.SetActive(false);
    }

    public override void Update()
    {
        var data = QXGameData.Instance;
        if (data?.playerData is not { } p)
            return;
        valueText.text = p.heart + "/" + p.heartMax;
        if (p.heart >= p.heartMax)
        {
            if (timeBox.activeSelf)
            {
                timeText.text = "";
                timeBox.SetActive(false);
            }
            return;
        }
        checkTime += game.time.deltaTime;
        if (checkTime < 1)
            return;
        checkTime = 0;
        var remaining = p.endHeartTime - QVUtitly.getTimeStamp();
        if (remaining < 0)
        {
            timeText.text = "";
            timeBox.SetActive(false);
        }
        else
        {
            timeText.text = countdown(remaining);
            timeBox.SetActive(true);
            if (remaining != 0)
                return;
        }
        if (p.checkHeartCharge())
            data.savePlayerData();
    }

    /// <summary>Minutes and seconds, each with at least two digits; the minutes are not capped at 59.</summary>
    public static string countdown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
