using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A low-HP warning: while enabled the gauge pulses red; disabled it shows its own colour.</summary>
public sealed class QXHpWarning : Component
{
    public required Image gauge;
    public Color warning = new(1f, 0.25f, 0.3f);
    Color rest;
    float t;

    public override void Awake() => rest = gauge.color;

    public override void OnEnable() => t = 0;

    public override void OnDisable() => gauge.color = rest;

    public override void Update()
    {
        t += Time.deltaTime;
        var k = 0.5f + 0.5f * MathF.Sin(t * MathF.Tau * 1.6f);
        gauge.color = new Color(
            rest.r + (warning.r - rest.r) * k,
            rest.g + (warning.g - rest.g) * k,
            rest.b + (warning.b - rest.b) * k,
            rest.a
        );
    }
}
