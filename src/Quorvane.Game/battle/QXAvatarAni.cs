using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Sits on the avatar's animated body and hands the attack clip's shot moment to the avatar.</summary>
public sealed class QXAvatarAni : Component, IAnimationEventReceiver
{
    public const string AttackPointEvent = "attackPoint";

    public required QXAvatar mParent;

    public void OnAnimationEvent(string name)
    {
        if (name == AttackPointEvent)
            mParent.attackPoint();
    }
}
