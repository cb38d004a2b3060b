namespace Quorvane.Engine;

/// <summary>
/// A picture drawn on the graphics card: a camera draws into it, and <see cref="texture"/> shows it on
/// a mesh or a UI image. Its pixels never come back to memory.
/// </summary>
public sealed class RenderTexture
{
    public readonly int width;
    public readonly int height;

    /// <summary>Bits of depth buffer; 0 for none.</summary>
    public readonly int depthBits;

    /// <summary>Stands for the drawn picture wherever a <see cref="Texture2D"/> is taken.</summary>
    public readonly Texture2D texture;

    public bool released { get; private set; }

    public RenderTexture(int width, int height, int depthBits = 24)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        this.depthBits = depthBits;
        texture = Texture2D.ForRenderTarget(this);
    }

    /// <summary>Frees the card's memory; a camera that still targets it draws nothing.</summary>
    public void Release() => released = true;
}
