using System.Numerics;

namespace Quorvane.Play;

/// <summary>
/// Where the lobby pages send the goods they grant: flying icons that credit the player record
/// when they land. Coin types: 1 gold, 2 hearts, 3 diamonds.
/// </summary>
public interface ILobbyGoods
{
    void fly(int coinType, int amount, Vector2 screenFrom, bool mainUI);

    /// <summary>The slower, one-second flight to the main counters, as goods handed over by a mail take.</summary>
    void flyToMain(int coinType, int amount, Vector2 screenFrom);
}
