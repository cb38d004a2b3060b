using System.Numerics;

namespace Quorvane.Play;

/// <summary>The stage-wide effects that ring items and battle skills start, each ending with the monsters' turn again.</summary>
public interface IRingSkillHost
{
    void submaineEffect();
    void runTornado();
    void startLightning();
    void fishJumpStart();

    /// <summary>A water ball thrown from a world position; rain follows its splash.</summary>
    void startRainDrop(Vector3 pos);

    /// <summary>Gold flying from a world position to the run's purse.</summary>
    void getCoin(Vector3 from, int gold);
}
