/*
 * Stands in for the game around the ring: it answers questions from settable flags and fixed
 * values, and appends a short string to calls for the requests it records. Tests compare these
 * strings exactly and in order, so changing a wording breaks them.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>A land game around the ring that writes down what the ring asks of it.</summary>
sealed class LandHostLog : ILandRingHost
{
    public bool bBonusTime { get; set; }
    public bool bWhales { get; set; }
    public bool neverDie { get; set; }
    public int minus_point => 7;
    public int firstTutorial => 0;
    public bool failTutorial;
    public readonly HashSet<string> stock = new();
    public readonly List<string> calls = new();

    /// <summary>
    /// Asking spends the code: Remove returns true only if it was in stock, so a second request
    /// gets false.
    /// </summary>
    public bool useTargetItem(string code) => stock.Remove(code);

    public void runTargetItem(string code) => calls.Add("use " + code);

    public void missScore(Vector3 at, bool bSkul) => calls.Add(bSkul ? "miss skull" : "miss");

    public void endGameFail(float delay, bool bSkul) => calls.Add($"lost {delay:0.0}");

    /// <summary>
    /// The minus sign is part of the text, so a score of 7 reads "points -7".
    /// </summary>
    public void viewScorePoint(int score, int type, Vector3 pos) => calls.Add("points -" + score);

    public bool runTutorialValueFail() => failTutorial;

    public bool runTutorialValueEmptyTarget() => false;

    public void runTutorialValueAfterGreenHit() { }

    public void adddHitCount() => calls.Add("streak");

    public void resetHitCount() => calls.Add("streak ends");

    public void sayPirate(string line, int bad_flag, int face_type) { }

    /// <summary>
    /// Left unlogged, like the other empty methods, so exact comparisons need not list it.
    /// </summary>
    public void vibrate() { }
}
