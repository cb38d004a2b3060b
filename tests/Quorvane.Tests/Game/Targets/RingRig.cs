using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Targets;

/// <summary>The shipped ring of 29 boxes in a headless game, with no stage around it.</summary>
sealed class RingRig : IDisposable
{
    public readonly Quorvane.Engine.Game game;
    public readonly QXTargetContent2 ring;

    public RingRig(int seed = 5)
    {
        game = new Quorvane.Engine.Game(seed) { strict = true };
        game.Enter();
        ring = TargetRing.BuildRing(game);
        ring.initData();
        game.Step(1 / 60f);
    }

    /// <summary>The shipped tables, for rules that read run times and points.</summary>
    public QXDataManager LoadTables()
    {
        game.Provide(DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "boot");
        var tables = boot.AddComponent<QXDataManager>();
        tables.errorDialog = _ => { };
        boot.AddComponent<StringManager>();
        boot.AddComponent<QXGameData>().GameOption.langague = "en";
        tables.load_dics();
        return tables;
    }

    public IEnumerable<char> letters => ring.item_list.Select(b => b.tagerObject.ownAlphabet);

    public int count(char c) => letters.Count(l => l == c);

    public void Dispose() => game.Dispose();
}
