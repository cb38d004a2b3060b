using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The material of the flat sea that the lowest quality draws, by property name: the float
/// "_WaveAmplitude" sets how high its swell runs and "_WaveSpeed" how fast.
/// </summary>
public sealed class OceanPlaneMaterial(MeshRenderer? plane)
{
    public const string WaveAmplitude = "_WaveAmplitude";
    public const string WaveSpeed = "_WaveSpeed";

    /// <summary>World height of the swell's crest for each unit of amplitude.</summary>
    public const float HeightPerAmplitude = 0.5f;

    public void SetFloat(string name, float value)
    {
        if (plane == null)
            return;
        switch (name)
        {
            case WaveAmplitude:
                plane.swellAmplitude = value * HeightPerAmplitude;
                break;
            case WaveSpeed:
                plane.swellSpeed = value;
                break;
        }
    }

    public float GetFloat(string name) =>
        plane == null ? 0f
        : name == WaveAmplitude ? plane.swellAmplitude / HeightPerAmplitude
        : name == WaveSpeed ? plane.swellSpeed
        : 0f;
}
