using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Turns the night sky slowly with the game's clock, so it stands still while time does.</summary>
public sealed class QVSkybox : Component
{
    /// <summary>Degrees the sky turns a second.</summary>
    public float SkyBoxNormalSpeed = 0.5f;
    public bool bAction = true;

    public override void Update()
    {
        if (bAction)
            RenderWorld.Of(game).settings.sky.rotation = game.time.time * SkyBoxNormalSpeed;
    }
}
