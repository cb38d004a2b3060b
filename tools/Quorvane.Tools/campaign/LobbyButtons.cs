using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>How the campaign's shoppers and mail reader reach their pages: by the lobby's side buttons.</summary>
public static class LobbyButtons
{
    /// <summary>The lobby stands at its main page with no stage running, so its side buttons answer.</summary>
    public static bool AtMainPage(WorldSession s) => s.flow.bLobbyUI.bIn && s.flow.pageIndex == 0 && !s.flow.isInGame();

    /// <summary>The shown button labelled with the string key.</summary>
    public static GameObject? Labelled(WorldSession s, string key) =>
        s
            .game.scene.FindObjectsOfType<Text>()
            .FirstOrDefault(t => t.gameObject.name == key && t.gameObject.activeInHierarchy)
            ?.transform.parent?.gameObject;

    /// <summary>Taps the side button labelled with the key; false when the lobby cannot take it now.</summary>
    public static bool Press(WorldSession s, string key)
    {
        if (!AtMainPage(s) || Labelled(s, key) is not { } button)
            return false;
        s.Tap(button);
        return true;
    }
}
