namespace Quorvane.Engine;

/// <summary>A component next to an <see cref="Animator"/> that hears the events of its clips.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(string name);
}
