using System.Numerics;

namespace Quorvane.Engine;

/// <summary>One travelling sine wave of the sea.</summary>
/// <param name="direction">Direction of travel on the x-z plane (normalised when used).</param>
/// <param name="amplitude">Half the height from trough to crest.</param>
/// <param name="wavelength">Crest to crest.</param>
/// <param name="speed">Units per second the crests travel.</param>
public readonly record struct Wave(Vector2 direction, float amplitude, float wavelength, float speed, float phase = 0);
