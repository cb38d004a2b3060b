using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>A picture drawn from a model the first time its image shows, so that building the scene renders nothing.</summary>
public sealed class LazyPicture : Component
{
    public required Image image;
    public required Func<Sprite?> draw;
    bool drawn;

    // Drawn in its first frame on screen, not when the scene is built.
    public override void LateUpdate()
    {
        if (drawn)
            return;
        drawn = true;
        image.sprite = draw();
    }

    /// <summary>An image under <paramref name="parent"/> whose picture waits until it is first shown.</summary>
    public static Image Add(
        Transform parent,
        string name,
        Func<Sprite?> draw,
        System.Numerics.Vector2 size,
        System.Numerics.Vector2 position
    )
    {
        var img = Hud.Picture(parent, name, null, size, position);
        img.gameObject.AddComponent(new LazyPicture { image = img, draw = draw });
        return img;
    }
}
