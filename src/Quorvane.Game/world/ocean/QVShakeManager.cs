namespace Quorvane.Play;

/// <summary>Once started, sends one of its leapers out of the water every ten to nineteen seconds.</summary>
public sealed class QVShakeManager : QVLeaperSchedule
{
    public QVShake[] shakes = [];

    protected override int leaperCount => shakes.Length;

    protected override void leap(int index) => shakes[index].bounceRun();
}
