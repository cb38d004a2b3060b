using System.Numerics;

namespace Quorvane.Desktop;

/// <summary>What the composite adds to a 3D picture: bloom and a blurred copy for depth of field.</summary>
readonly record struct PostInputs(uint bloom, float bloomIntensity, uint blurred, Vector2 clip, Vector3 focus);
