using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Gives the blur camera a picture of the screen's size to draw into and hands that picture to the
/// renderer that shows it blurred. A picture the camera already had is freed first.
/// </summary>
public sealed class BlurManager : Component
{
    public required Camera blurCamera;

    /// <summary>Shows the blur camera's picture; its texture is the picture.</summary>
    public required MeshRenderer blurMaterial;

    public override void Start()
    {
        blurCamera.targetTexture?.Release();
        var target = new RenderTexture(game.screen.width, game.screen.height, 24);
        blurCamera.targetTexture = target;
        blurMaterial.texture = target.texture;
    }
}
