using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The running game's texts; the key itself when no string store was provided.</summary>
public static class Strings
{
    public static string Get(string key) => Game.CurrentOrNull?.TryGet<IGameStrings>()?.getCurrentString(key) ?? key;
}
