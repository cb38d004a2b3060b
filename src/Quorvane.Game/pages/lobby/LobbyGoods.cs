using System.Numerics;

namespace Quorvane.Play;

/// <summary>The lobby's goods fields behind <see cref="ILobbyGoods"/>; an unknown coin type flies nothing.</summary>
public sealed class LobbyGoods(QXGameContoller2 lobby) : ILobbyGoods
{
    public void fly(int coinType, int amount, Vector2 screenFrom, bool mainUI)
    {
        var field = coinType switch
        {
            1 => lobby.goldCoinField,
            2 => lobby.heartCoinField,
            3 => lobby.DiaCoinField,
            _ => null,
        };
        field?.viewCoinUI(amount, screenFrom, mainUI);
    }
}
