/*
 * Routes each grant to the lobby field for its coin type, looked up by field on every call; fly
 * uses the field's viewCoinUI, flyToMain its viewCoin.
 */
using System.Numerics;

namespace Quorvane.Play;

/// <summary>The lobby's goods fields behind <see cref="ILobbyGoods"/>; an unknown coin type flies nothing.</summary>
public sealed class LobbyGoods(QXGameContoller2 lobby) : ILobbyGoods
{
    public void fly(int coinType, int amount, Vector2 screenFrom, bool mainUI) =>
        field(coinType)?.viewCoinUI(amount, screenFrom, mainUI);

    public void flyToMain(int coinType, int amount, Vector2 screenFrom) =>
        field(coinType)?.viewCoin(amount, screenFrom, true);

    /// <summary>
    /// Null for an unknown type, which the callers' null checks turn into no flight.
    /// </summary>
    QXGoldField? field(int coinType) =>
        coinType switch
        {
            1 => lobby.goldCoinField,
            2 => lobby.heartCoinField,
            3 => lobby.DiaCoinField,
            _ => null,
        };
}
