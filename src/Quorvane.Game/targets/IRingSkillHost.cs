namespace Quorvane.Play;

/// <summary>The stage-wide effects that ring items and battle skills start, each ending with the monsters' turn again.</summary>
public interface IRingSkillHost
{
    void submaineEffect();
    void runTornado();
    void startLightning();
    void fishJumpStart();
}
