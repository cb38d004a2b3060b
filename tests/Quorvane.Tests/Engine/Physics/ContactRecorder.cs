/*
 * Appends each enter and exit callback to one list, in order of arrival and with the current frame
 * number, so tests can check order, timing and counts.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Physics;

/// <summary>Writes down the contacts its object is told of.</summary>
sealed class ContactRecorder : Component
{
    public readonly List<(bool began, Contact contact, int frame)> seen = new();

    public override void OnContactEnter(Contact contact) => seen.Add((true, contact, game.time.frameCount));

    public override void OnContactExit(Contact contact) => seen.Add((false, contact, game.time.frameCount));

    public int enters => seen.Count(s => s.began);
    public int exits => seen.Count(s => !s.began);
}
