using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A material whose alpha its meshes share: every renderer given to it shows its alpha, and a fade
/// of the material fades them all together. Renderers it lets go of are left opaque.
/// </summary>
public sealed class QXFadeMaterial
{
    readonly List<MeshRenderer> renderers = new();
    float _alpha = 1f;

    public float alpha
    {
        get => _alpha;
        set
        {
            _alpha = value;
            foreach (var r in renderers)
                r.alpha = value;
        }
    }

    /// <summary>The meshes that wear the material from now on, at its current alpha.</summary>
    public void use(IEnumerable<MeshRenderer> meshes)
    {
        foreach (var r in renderers)
            r.alpha = 1f;
        renderers.Clear();
        renderers.AddRange(meshes);
        alpha = _alpha;
    }

    /// <summary>Fades the alpha to <paramref name="value"/>; a new fade replaces a running one.</summary>
    public Tween fadeTo(Game game, float value, float duration)
    {
        TweenRunner.Of(game).Kill(this);
        return Tween.To(game, () => _alpha, v => alpha = v, value, duration).SetTarget(this);
    }
}
