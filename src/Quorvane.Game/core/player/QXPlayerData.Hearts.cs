namespace Quorvane.Play;

public sealed partial class QXPlayerData
{
    public void setHeartCount(int count)
    {
        heart = count;
        endHeartTime = QVUtitly.getTimeStamp() - 1;
        startHeartCharge();
    }

    /// <summary>Starts timing the next heart unless one is under way, and moves the hearts-full reminder.</summary>
    public void startHeartCharge()
    {
        if (heart >= heartMax)
            return;
        var now = QVUtitly.getTimeStamp();
        if (now >= endHeartTime)
            endHeartTime = now + QVUtitly.oneHeartTime;
        var untilFull = endHeartTime + QVUtitly.oneHeartTime * (heartMax - heart - 1) - now;
        QV_LocalNotification.Instance?.heartNotification(untilFull);
    }

    /// <summary>Adds the hearts earned since the clock ran out; the part-earned heart is dropped.</summary>
    public bool checkHeartCharge()
    {
        var now = QVUtitly.getTimeStamp();
        if (heart >= heartMax || now < endHeartTime)
            return false;
        var earned = (now - endHeartTime) / Math.Max(1, QVUtitly.oneHeartTime) + 1;
        heart = Math.Min(heartMax, heart + earned);
        startHeartCharge();
        return true;
    }

    public bool useHeart(int count)
    {
        if (heart < count)
            return false;
        heart -= count;
        startHeartCharge();
        return true;
    }

    /// <summary>Adds hearts when below the ceiling, or always when forced; the clock is left alone.</summary>
    public void addHeart(int count, bool bForce)
    {
        if (bForce || heart < heartMax)
            heart += count;
    }

    public bool useGold(int count)
    {
        if (gold < count)
            return false;
        gold -= count;
        return true;
    }
}
