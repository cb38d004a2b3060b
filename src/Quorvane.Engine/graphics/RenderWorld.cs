namespace Quorvane.Engine;

/// <summary>
/// What one game draws: the visible renderers, cameras, lights and effects (they add themselves
/// while shown), and the game's render, quality and post-processing settings.
/// </summary>
public sealed class RenderWorld
{
    public readonly List<MeshRenderer> renderers = new();
    public readonly List<Camera> cameras = new();
    public readonly List<Light> lights = new();
    public readonly List<ParticleSystem> particleSystems = new();
    public readonly List<LightningLine> lightnings = new();
    public readonly List<WaterSurface> waters = new();
    public readonly List<SeaShelter> shelters = new();

    public readonly RenderSettings settings = new();
    public readonly QualitySettings quality;

    /// <summary>The default renderer's post-processing features, searched by name.</summary>
    public readonly RendererData rendererData = RendererData.CreateDefault();

    RenderWorld(Game game) => quality = new QualitySettings(game.screen);

    /// <summary>The render world of a game, made on first use.</summary>
    public static RenderWorld Of(Game game)
    {
        var world = game.TryGet<RenderWorld>();
        if (world == null)
        {
            world = new RenderWorld(game);
            game.Provide(world);
        }
        return world;
    }

    public static RenderWorld current => Of(Game.Current);

    internal static void Add<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}
