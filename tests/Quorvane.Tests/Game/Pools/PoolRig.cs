using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Pools;

/// <summary>A headless game with the shipped tables and the scene's pool templates, and no scene around them.</summary>
sealed class PoolRig : IDisposable
{
    public readonly Game game;
    public readonly QXDataManager tables;
    public readonly QXResourceManager res;

    public PoolRig(int seed = 11)
    {
        game = new Game(seed) { strict = true };
        game.Enter();
        game.Provide(DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "boot");
        tables = boot.AddComponent<QXDataManager>();
        tables.errorDialog = _ => { };
        boot.AddComponent<StringManager>();
        boot.AddComponent<QXGameData>().GameOption.langague = "en";
        tables.load_dics();
        res = PoolTemplates.Install(game);
    }

    public void Dispose() => game.Dispose();
}
