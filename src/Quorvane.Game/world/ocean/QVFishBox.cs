using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The holder of the whale: starts its leap and knows when one is under way.</summary>
public sealed class QVFishBox : Component
{
    public required Whale whale;
    public bool bJump;

    public override void Start()
    {
        if (!whale.bMove)
            whale.gameObject.SetActive(false);
    }

    /// <summary>One leap at a time: a start while the whale is up is ignored; a leap cut short never blocks the next.</summary>
    public void startJump(bool bLatter)
    {
        if (bJump && whale.bMove)
            return;
        bJump = true;
        whale.bLatter = bLatter;
        whale.startMove(stopJump);
    }

    public void stopJump()
    {
        bJump = false;
        if (QXGameController.Instance is { } host)
            host.bWhales = false;
    }

    public void titleEnd() => whale.titleEnd();

    public void hideLatterObject() => whale.hideLatterObject();
}
