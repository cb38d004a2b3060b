namespace Quorvane.Play;

/// <summary>Sends one of its dolphins leaping every ten to nineteen seconds, the first after four.</summary>
public sealed class QVDolphinManager : QVLeaperSchedule
{
    public QVDolphin[] dophines = [];

    public QVDolphinManager()
    {
        nextTime = 4;
        bAction = true;
    }

    protected override int leaperCount => dophines.Length;

    protected override void leap(int index) => dophines[index].jump();
}
