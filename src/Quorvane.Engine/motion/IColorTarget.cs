namespace Quorvane.Engine;

/// <summary>Something with a colour that fade and colour tweens drive (images, texts).</summary>
public interface IColorTarget
{
    Color color { get; set; }
}
