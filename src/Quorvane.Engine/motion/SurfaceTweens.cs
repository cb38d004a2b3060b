namespace Quorvane.Engine;

/// <summary>Tweens of how things look: fades of renderers and UI.</summary>
public static class SurfaceTweens
{
    static TweenRunner RunnerOf(object target) =>
        TweenRunner.Of(target is Component c ? c.gameObject.game : Game.Current);

    static Tween Rent(object target, TweenOp op, float duration, System.Numerics.Vector4 to)
    {
        var s = RunnerOf(target).Rent(op, target, duration);
        s.to = to;
        return new Tween(s);
    }

    static System.Numerics.Vector4 One(float v) => new(v, 0f, 0f, 0f);

    /// <summary>Fades the colour's alpha, leaving its hue to others.</summary>
    public static Tween FadeTo(this IColorTarget target, float alpha, float duration) =>
        Rent(target, TweenOp.Fade, duration, new(0f, 0f, 0f, alpha));

    public static Tween FadeTo(this MeshRenderer target, float alpha, float duration) =>
        Rent(target, TweenOp.RendererAlpha, duration, One(alpha));
}
