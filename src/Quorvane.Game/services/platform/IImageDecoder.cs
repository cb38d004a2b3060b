using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Turns downloaded picture bytes into a texture; none for bytes that are no picture.</summary>
public interface IImageDecoder
{
    Texture2D? Decode(byte[] bytes);
}
