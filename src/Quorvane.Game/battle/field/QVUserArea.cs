using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The player's area: a particle that reaches it (the spray of a monster's breath) plays the
/// blow's sound and refreshes the boss panel, without damage; the damage is judged by distance.
/// </summary>
public sealed class QVUserArea : Component
{
    public override void OnParticleHit(GameObject other)
    {
        QVUtitly.LOG($"QVUserArea OnParticleHit() {other.name}");
        QXGameController.Instance?.gameV2Controller.demegeUser(0);
    }
}
