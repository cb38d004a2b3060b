using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// Floats its object on the waves: each frame the local height follows the wave height under it,
/// and it tilts with the slope. Whoever owns the sea hands in the wave function. Disabled, it leaves
/// the object where it is.
/// </summary>
public sealed class Buoyancy : Component
{
    float restY;
    Quaternion restRotation = Quaternion.Identity;

    /// <summary>Wave height at world x, z and game time t.</summary>
    public Func<float, float, float, float>? waveHeight;

    /// <summary>How much of the wave height the object follows.</summary>
    public float heightScale = 1f;

    /// <summary>How much of the wave slope it leans with; 0 keeps it upright.</summary>
    public float tilt = 1f;

    /// <summary>Half the distance over which the slope is measured.</summary>
    public float probe = 0.5f;

    public override void OnEnable()
    {
        restY = transform.localPosition.Y;
        restRotation = transform.localRotation;
    }

    public override void Update()
    {
        if (waveHeight == null)
            return;
        var t = game.time.time;
        var p = transform.position;
        var lp = transform.localPosition;
        transform.localPosition = new Vector3(lp.X, restY + waveHeight(p.X, p.Z, t) * heightScale, lp.Z);
        if (tilt == 0f || probe <= 0f)
            return;
        var slopeX = (waveHeight(p.X + probe, p.Z, t) - waveHeight(p.X - probe, p.Z, t)) / (2f * probe);
        var slopeZ = (waveHeight(p.X, p.Z + probe, t) - waveHeight(p.X, p.Z - probe, t)) / (2f * probe);
        var pitch = -MathF.Atan(slopeZ) * MathX.Rad2Deg * tilt;
        var roll = MathF.Atan(slopeX) * MathX.Rad2Deg * tilt;
        transform.localRotation = MathX.Euler(pitch, 0f, roll) * restRotation;
    }
}
