using System.Collections.Concurrent;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// Icons rendered from models once per process and shared, like meshes. The model is built in the
/// running game, drawn, and destroyed at once, so it never shows in the scene.
/// </summary>
public static class PortraitCache
{
    static readonly ConcurrentDictionary<(string, int), Texture2D> pictures = new();

    public static Texture2D Get(Game game, string name, Func<Game, GameObject> build, int size = 256)
    {
        if (pictures.TryGetValue((name, size), out var cached))
            return cached;
        var model = build(game);
        try
        {
            var picture = PortraitRenderer.Render(model, new PortraitOptions { size = size });
            picture.name = $"portrait.{name}.{size}";
            return pictures.GetOrAdd((name, size), picture);
        }
        finally
        {
            GameObject.Destroy(model);
        }
    }
}
