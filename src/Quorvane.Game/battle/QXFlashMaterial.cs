using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The material a fighter's meshes share for hit flashes and glows, by property name: the colour
/// "_FlashColor" blended in by the float "_FlashAmount", and the colour "_EmissionColor" added
/// while the "_EMISSION" keyword is on. The meshes' own glow comes back when the keyword goes off.
/// </summary>
public sealed class QXFlashMaterial
{
    public const string FlashColor = "_FlashColor";
    public const string FlashAmount = "_FlashAmount";
    public const string EmissionColor = "_EmissionColor";
    public const string Emission = "_EMISSION";

    readonly List<MeshRenderer> renderers;
    readonly Color[] ownEmission;
    Color emissionColor = Color.clear;
    bool emissionOn;

    public QXFlashMaterial(IEnumerable<MeshRenderer> renderers)
    {
        this.renderers = renderers.ToList();
        ownEmission = this.renderers.Select(r => r.emission).ToArray();
    }

    public float flashAmount { get; private set; }

    public bool isEmission => emissionOn;

    public void SetColor(string name, Color value)
    {
        switch (name)
        {
            case FlashColor:
                foreach (var r in renderers)
                    r.flashColor = value;
                break;
            case EmissionColor:
                emissionColor = value;
                applyEmission();
                break;
        }
    }

    public void SetFloat(string name, float value)
    {
        if (name != FlashAmount)
            return;
        flashAmount = value;
        foreach (var r in renderers)
            r.flash = value;
    }

    public void EnableKeyword(string keyword) => setKeyword(keyword, true);

    public void DisableKeyword(string keyword) => setKeyword(keyword, false);

    void setKeyword(string keyword, bool on)
    {
        if (keyword != Emission)
            return;
        emissionOn = on;
        applyEmission();
    }

    void applyEmission()
    {
        for (var i = 0; i < renderers.Count; i++)
            renderers[i].emission = emissionOn ? emissionColor : ownEmission[i];
    }
}
