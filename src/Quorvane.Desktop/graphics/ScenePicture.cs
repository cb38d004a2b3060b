namespace Quorvane.Desktop;

/// <summary>
/// The size of the 3D picture: the game's resolution, or the framebuffer's where the framebuffer
/// is smaller, so that a small window shades no pixel only to scale it away. A framebuffer larger
/// than the game still gets the game's resolution, scaled up.
/// </summary>
static class ScenePicture
{
    public static (int width, int height) Size(
        int gameWidth,
        int gameHeight,
        int framebufferWidth,
        int framebufferHeight
    ) =>
        (
            Math.Clamp(framebufferWidth, 1, Math.Max(1, gameWidth)),
            Math.Clamp(framebufferHeight, 1, Math.Max(1, gameHeight))
        );
}
