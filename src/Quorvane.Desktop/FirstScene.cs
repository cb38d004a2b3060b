using Quorvane.Content;
using Quorvane.Engine;

namespace Quorvane.Desktop;

/// <summary>The one place that builds the scene the program opens on.</summary>
public static class FirstScene
{
    public static void Start(Game game) => BootScene.Load(game);
}
