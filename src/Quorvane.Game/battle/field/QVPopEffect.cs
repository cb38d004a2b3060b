using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>An effect that plays each time it is shown: it bursts from small to full size and fades.</summary>
public sealed class QVPopEffect : Component
{
    public float startScale = 0.3f;
    public float endScale = 1.2f;
    public float duration = 0.45f;
    public float fromAlpha = 1f;
    public bool fade = true;
    readonly List<MeshRenderer> renderers = new();

    public override void Awake() => renderers.AddRange(gameObject.GetComponentsInChildren<MeshRenderer>(true));

    public override void OnEnable()
    {
        transform.KillTweens();
        transform.localScale = new Vector3(startScale);
        transform.ScaleTo(endScale, duration).Ease(Ease.OutQuad);
        foreach (var r in renderers)
        {
            TweenRunner.Of(game).Kill(r, false);
            r.alpha = fromAlpha;
            if (fade)
                r.FadeTo(0, duration).Ease(Ease.InQuad);
        }
    }
}
