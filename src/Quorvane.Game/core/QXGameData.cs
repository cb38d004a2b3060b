using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Owner of the save files: the player record, the options, table versions and hidden notices.</summary>
public sealed partial class QXGameData : Component
{
    public static QXGameData? Instance => Game.CurrentOrNull?.Single<QXGameData>();

    public QXGameOption GameOption = new();
}
