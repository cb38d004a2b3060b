namespace Quorvane.Play;

/// <summary>The phone's vibrator, handed in by the host when it has one.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    void Vibrate();

    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
