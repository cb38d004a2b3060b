using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The holder of the whale: starts its leap and knows when one is under way.</summary>
public sealed class QVFishBox : Component
{
    public required Whale waleObject;
    public bool bJump;

    public override void Start()
    {
        if (!waleObject.bMove)
            waleObject.gameObject.SetActive(false);
    }

    /// <summary>One leap at a time: a start while the whale is up is ignored; a leap cut short never blocks the next.</summary>
    public void startJump(bool bLatter)
    {
        if (bJump && waleObject.bMove)
            return;
        bJump = true;
        waleObject.bLatter = bLatter;
        waleObject.startMove(stopJump);
    }

    /// <summary>Ends the leap: the whale is hidden at once, and whatever of the leap is still to come never comes.</summary>
    public void stopJump()
    {
        bJump = false;
        waleObject.stopMove();
        if (QXGameController.Instance is { } host)
            host.bWhales = false;
    }

    public void titleEnd() => waleObject.titleEnd();

    public void hideLatterObject() => waleObject.hideLatterObject();
}
