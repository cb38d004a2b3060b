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

    public const float FlashTime = 0.1f;

    /// <summary>How far a hit flash washes the body: enough to pop, short of a flat silhouette.</summary>
    public const float FlashPeak = 0.6f;

    public float flashAmount { get; private set; }

    /// <summary>A flash of a colour that rises and falls twice in 0.2 s; a new one replaces a running one.</summary>
    public void hitFlash(Game game, Color color)
    {
        TweenRunner.Of(game).Kill(this);
        SetColor(FlashColor, color);
        SetFloat(FlashAmount, 0);
        Tween
            .To(game, () => flashAmount, v => SetFloat(FlashAmount, v), FlashPeak, FlashTime)
            .Loops(2, LoopType.Yoyo)
            .Ease(Ease.InOutQuad)
            .SetTarget(this);
    }

    /// <summary>Holds a flash where it is (a grey for the fallen), or none.</summary>
    public void holdFlash(Game game, Color color, float amount)
    {
        TweenRunner.Of(game).Kill(this);
        SetColor(FlashColor, color);
        SetFloat(FlashAmount, amount);
    }

    /// <summary>The body in its own colours: no flash held and no glow.</summary>
    public void clear(Game game, Color color)
    {
        holdFlash(game, color, 0);
        DisableKeyword(Emission);
    }

    public void setEmission(bool on) => setKeyword(Emission, on);

    /// <summary>
    /// A red glow that fades in ten steps of 0.02 s and then goes out. Held at zero on the way
    /// down: a glow below black would darken the body instead of fading out.
    /// </summary>
    public IEnumerator<Wait> emissionPulse()
    {
        EnableKeyword(Emission);
        var c = new Color(1, 0, 0, 1);
        for (var i = 0; i < 10; i++)
        {
            SetColor(EmissionColor, c * 1.2f);
            c = new Color(MathF.Max(0, c.r - 0.1f), MathF.Max(0, c.g - 0.1f), MathF.Max(0, c.b - 0.1f), c.a);
            yield return Wait.Seconds(0.02f);
        }
        DisableKeyword(Emission);
    }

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
