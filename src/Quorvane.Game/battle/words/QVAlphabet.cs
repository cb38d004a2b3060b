using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One letter or fruit mesh of a word field or a ring face; its glow marks a letter still wanted or found.</summary>
public sealed class QVAlphabet : Component
{
    public MeshRenderer? meshRand;
    public Color glowColor = new(0.55f, 0.42f, 0.12f, 1f);
    public bool emission { get; private set; }

    public void setEmission(bool value)
    {
        emission = value;
        if (meshRand != null)
            meshRand.emission = value ? glowColor : Color.clear;
    }
}
