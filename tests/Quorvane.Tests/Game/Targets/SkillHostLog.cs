/*
 * Implements IRingSkillHost by adding one entry per request to a list, in call order, so a test
 * can compare what was asked. Positions are dropped; the gold amount is kept.
 */
using System.Numerics;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>Writes down what the ring asks of the stage.</summary>
sealed class SkillHostLog : IRingSkillHost
{
    public readonly List<string> calls = new();

    public void submaineEffect() => calls.Add("submarine");

    public void runTornado() => calls.Add("storm");

    public void startLightning() => calls.Add("lightning");

    public void fishJumpStart() => calls.Add("whale");

    public void startRainDrop(Vector3 pos) => calls.Add("rain");

    public void getCoin(Vector3 from, int gold) => calls.Add("gold " + gold);
}
