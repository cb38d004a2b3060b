using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One letter or fruit mesh of a word field or a ring face; its glow marks a letter still wanted or found.</summary>
public sealed class QVAlphabet : Component
{
    public MeshRenderer? meshRand;
    public Color glowColor = new(0.36f, 0.26f, 0.04f, 1f);

    /// <summary>The tint while the glow is off (a word field dims the letters not found yet).</summary>
    public Color offTint = Color.white;
    public bool emission { get; private set; }

    public void setEmission(bool value)
    {
        emission = value;
        if (meshRand != null)
        {
            meshRand.emission = value ? glowColor : Color.clear;
            meshRand.tint = value ? Color.white : offTint;
        }
    }
}
