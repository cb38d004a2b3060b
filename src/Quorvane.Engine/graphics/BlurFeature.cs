namespace Quorvane.Engine;

/// <summary>
/// Blurs what was drawn before the camera that uses it, with <see cref="passCount"/> widening
/// passes; 0 passes leaves the picture sharp. Call <see cref="RenderFeature.Create"/> after a change.
/// </summary>
public sealed class BlurFeature(string name = BlurFeature.DefaultName) : RenderFeature(name)
{
    public const string DefaultName = "KawaseBlur";
    public int passCount = 2;

    /// <summary>The pass count the renderer uses: the one set at the last <see cref="RenderFeature.Create"/>.</summary>
    public int createdPassCount { get; private set; } = 2;

    protected override void OnCreate() => createdPassCount = Math.Max(0, passCount);
}
