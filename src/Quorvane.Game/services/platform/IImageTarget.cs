using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A widget that shows a downloaded picture at the picture's own size.</summary>
public interface IImageTarget
{
    void ShowImage(Texture2D image);
}
