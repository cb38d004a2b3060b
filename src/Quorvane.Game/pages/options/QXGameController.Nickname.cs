namespace Quorvane.Play;

public sealed partial class QXGameController
{
    /// <summary>The nickname popup, opened after a score is sent while the player has no nickname.</summary>
    public InputName? nickNameINputPage;
}
