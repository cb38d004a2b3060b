using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A firefly: drifts round its home on a slow, never-repeating loop and glows up and fades away
/// again. Each starts at its own <see cref="phase"/>, so a swarm never pulses together.
/// </summary>
public sealed class QVFireFly : Component
{
    public required MeshRenderer glow;

    /// <summary>The soft glow it leaves as it flies; it brightens and fades with the body.</summary>
    public ParticleSystem? trail;
    public Vector3 home;

    /// <summary>How far it strays from home, sideways; it rises and dips less than that.</summary>
    public float reach = 0.3f;
    public float speed = 0.9f;
    public float phase;

    /// <summary>Glows a second or two at a time; at its faintest it is nearly out, never quite.</summary>
    const float BlinkRate = 1.7f;
    const float Faintest = 0.08f;

    float t;

    public override void OnEnable() => step();

    public override void Update()
    {
        t += game.time.deltaTime;
        step();
    }

    void step()
    {
        var a = t * speed + phase;
        transform.localPosition =
            home
            + new Vector3(
                MathF.Sin(a) * reach,
                MathF.Sin(a * 1.73f + 1.1f) * reach * 0.35f,
                MathF.Sin(a * 0.79f + 2.3f) * reach
            );
        var k = 0.5f + 0.5f * MathF.Sin(t * BlinkRate + phase * 2.9f);
        glow.alpha = Faintest + (1 - Faintest) * k * k;
        if (trail != null)
            trail.startColor = Color.white.WithAlpha(glow.alpha);
    }
}
