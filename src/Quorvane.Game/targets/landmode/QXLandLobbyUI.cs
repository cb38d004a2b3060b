/*
 * Copies the player's goods into the lobby texts every frame, so purchases and rewards show
 * without a refresh call; while there is no player record the texts keep their last content.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The land-mode lobby's goods counters, kept to the player record.</summary>
public sealed class QXLandLobbyUI : Component
{
    public required Text goldText;
    public required Text heartText;
    public required Text diaText;
    public required Text keyText;

    public override void Update()
    {
        if (QXGameData.Instance?.playerData is not { } p)
            return;
        goldText.text = p.gold.ToString();
        heartText.text = p.heart + "/" + p.heartMax;
        diaText.text = p.dia.ToString();
        keyText.text = p.goldKey + "/" + p.goldKeyMax;
    }
}
