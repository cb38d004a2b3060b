using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A lying coin turns about its upright, and its glint flashes briefly each time the face comes
/// round to the front (angle 0); for the rest of the turn it is hidden.
/// </summary>
public sealed class QVCoinSpin : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 150f;
    public float angle;
    public Transform? glint;

    /// <summary>The higher, the shorter the flash.</summary>
    const float GlintSharpness = 10f;
    const float GlintShown = 0.02f;

    public override void Update()
    {
        angle = (angle + game.time.deltaTime * speed) % 360f;
        transform.localEulerAngles = new Vector3(0, angle, 0);
        if (glint == null)
            return;
        var facing = MathF.Cos(angle * MathF.PI / 180f);
        var size = facing > 0 ? MathF.Pow(facing, GlintSharpness) : 0;
        glint.localScale = new Vector3(size);
        // Mostly too small to see: hidden then, so that it costs no draw.
        var shown = size > GlintShown;
        if (glint.gameObject.activeSelf != shown)
            glint.gameObject.SetActive(shown);
    }
}
