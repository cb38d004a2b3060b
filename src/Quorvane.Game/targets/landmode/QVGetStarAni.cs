using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>On the animated star: the end of its appear animation starts the owner's flight.</summary>
public sealed class QVGetStarAni : Component
{
    public QVGetStar? mParent;

    public void getStarAniEnd() => mParent?.getStarAniEnd();
}
