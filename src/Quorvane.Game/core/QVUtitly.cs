using System.Globalization;
using System.Runtime.CompilerServices;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Build flags, version texts, the time base of saved moments, device codes and the debug log.</summary>
public static partial class QVUtitly
{
    // Settings of the build, not of the player.
    public static bool bNox = false;
    public static bool bTestDevice = false;
    public static bool bTestAd = false;
    public static bool NeverDie = false;
    public static bool bDev = false;
    public static bool bDebugBtn = false;
    public static bool bLanguage = true;
    public static bool isTool = false;
    public static bool bDebug = false;

    public const string g_server_version = "0_0_4";
    public const string App_version = "0.9.0";
    public const int secondByDay = 86400;
    public const int secondByHour = 3600;
    const int DefaultHeartTime = 60;

    /// <summary>Seconds per heart: 60 as built, replaced by the tables' "heart_time". Kept per game.</summary>
    public static int oneHeartTime
    {
        get => Game.CurrentOrNull?.TryGet<RunValues>()?.oneHeartTime ?? DefaultHeartTime;
        set => runValues().oneHeartTime = value;
    }

    static RunValues runValues()
    {
        var game = Game.Current;
        var values = game.TryGet<RunValues>();
        if (values == null)
            game.Provide(values = new RunValues());
        return values;
    }

    sealed class RunValues
    {
        public int oneHeartTime = DefaultHeartTime;
    }

    static TimeProvider clock => Game.CurrentOrNull?.clock ?? TimeProvider.System;

    /// <summary>Whole UTC seconds since 1970: unaffected by time zones and summer time.</summary>
    public static int getTimeStamp() => (int)clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>The local day of the year, 1 to 366.</summary>
    public static int getDaysFromYear() => clock.GetLocalNow().DayOfYear;

    public static float getMilliscondTime()
    {
        var ms = (Game.CurrentOrNull?.time.deltaTime ?? 0f) * 1000f;
        LOG($"getMilliscondTime() time={ms.ToString(CultureInfo.InvariantCulture)}");
        return ms;
    }

    // Device codes. The culture comes from the device when one was provided.

    static string cultureName =>
        Game.CurrentOrNull?.TryGet<DeviceProfile>()?.cultureName ?? CultureInfo.CurrentCulture.Name;

    /// <summary>The language part of the culture name: "ko" of "ko-KR", the whole name without a region.</summary>
    public static string getCurrentLanguageCode() => splitCulture().lang;

    /// <summary>The region part of the culture name: "KR" of "ko-KR", empty without a region.</summary>
    public static string getCurrentCountryCode() => splitCulture().nat;

    static (string lang, string nat) splitCulture()
    {
        var name = cultureName;
        var dash = name.IndexOf('-');
        var parts = dash < 0 ? (name, "") : (name[..dash], name[(dash + 1)..]);
        LOG($"getCountryCode() lang={parts.Item1}");
        LOG($"getCountryCode() nat={parts.Item2}");
        return parts;
    }

    /// <summary>Writes a debug line to the game's log, only in debug builds.</summary>
    public static void LOG(string text)
    {
        if (bDebug)
            Game.CurrentOrNull?.log(text);
    }

    /// <summary>Writes an interpolated debug line; when logging is off the line is never built.</summary>
    public static void LOG(ref LogText text)
    {
        if (text.ToStringAndClear() is { } line)
            Game.CurrentOrNull?.log(line);
    }

    /// <summary>A fault the player does not see but a developer should: always logged.</summary>
    public static void Warn(string text) => Game.CurrentOrNull?.log("warning: " + text);
}
