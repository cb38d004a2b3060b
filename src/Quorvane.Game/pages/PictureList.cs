using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Pictures by number that the scene renders when first asked for; a number it has no picture
/// for gives null.
/// </summary>
public sealed class PictureList(Func<int, Texture2D?> render)
{
    public static readonly PictureList Empty = new(_ => null);

    public Texture2D? this[int number] => number < 0 ? null : render(number);
}
