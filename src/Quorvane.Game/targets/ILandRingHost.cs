using System.Numerics;

namespace Quorvane.Play;

/// <summary>What the ring's hit rules ask of the land game around them.</summary>
public interface ILandRingHost
{
    bool bBonusTime { get; }

    /// <summary>The whales guard the ring.</summary>
    bool bWhales { get; }

    /// <summary>A developer build where this land can never be lost.</summary>
    bool neverDie { get; }

    /// <summary>The penalty of a second hit on a target.</summary>
    int minus_point { get; }

    /// <summary>Above 0 once the first game was played.</summary>
    int firstTutorial { get; }

    /// <summary>Whether a target item (such as "CTID0001") can be used now; using it takes it.</summary>
    bool useTargetItem(string code);
    void runTargetItem(string code);
    void missScore(Vector3 at, bool bSkul);
    void endGameFail(float delay, bool bSkul);
    void viewScorePoint(int score, int type, Vector3 pos);
    bool runTutorialValueFail();
    bool runTutorialValueEmptyTarget();
    void runTutorialValueAfterGreenHit();
    void adddHitCount();
    void resetHitCount();
    void sayPirate(string line, int bad_flag, int face_type);
    void vibrate();
}
