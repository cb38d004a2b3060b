using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A group of obstacle layouts; a stage row names one by its code.</summary>
public sealed class QXObstacleBlocks : Component
{
    public QXObstacleList[] blocks = [];
}
