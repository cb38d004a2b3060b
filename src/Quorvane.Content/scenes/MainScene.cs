using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The main scene: the ocean world with its lands, and every page of the game over it.</summary>
public static class MainScene
{
    public const string Name = "Main";

    public static SceneLoad LoadAsync(Game game) => game.LoadSceneAsync(Name, Build, Prepare);

    /// <summary>Work that needs no game thread: meshes and pictures made ahead.</summary>
    static void Prepare() { }

    static void Build(Game game) => WorldBackdrop.Build(game);
}
