using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Vibrates the phone when the vibrate option is on. Without a vibrator (a desktop) it does nothing.</summary>
public static class Vibration
{
    static IVibrator? vibrator => Game.CurrentOrNull?.TryGet<IVibrator>();

    static bool allowed => SoundOptions.Current.vibrate != 0;

    /// <summary>A short buzz: an arrow missed, or a monster or the water struck.</summary>
    public static void normal() => Vibrate(100);

    public static void Vibrate(long milliseconds)
    {
        if (allowed)
            vibrator?.Vibrate(milliseconds);
    }

    public static void Vibrate()
    {
        if (allowed)
            vibrator?.Vibrate();
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
        if (allowed)
            vibrator?.Vibrate(pattern, repeat);
    }

    public static void Cancel() => vibrator?.Cancel();
}
