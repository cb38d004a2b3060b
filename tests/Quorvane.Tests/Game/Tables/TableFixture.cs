/*
 * Gives the table tests a seeded game, built-in tables held in memory and a temporary folder for
 * downloaded ones. A test adds tables by With, then calls Loaded, or Store when it wants to load
 * by itself; faults found while loading collect in dialogs.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Tables;

/// <summary>A game with a table store over in-memory built-in tables and a temporary data folder.</summary>
sealed class TableFixture : IDisposable
{
    public readonly Quorvane.Engine.Game game = new(seed: 3) { strict = true };
    public readonly Dictionary<string, string> builtIn = new();
    public readonly List<string> dialogs = new();
    public readonly string dataFolder = Directory.CreateTempSubdirectory("qv-tables-").FullName;
    public readonly TableSources sources;

    public TableFixture()
    {
        game.Enter();
        // The dictionary is consulted at each request, so tables added later are seen; null stands
        // for no such table.
        sources = new TableSources(dataFolder, p => builtIn.TryGetValue(p, out var t) ? t : null);
        game.Provide(sources);
    }

    /// <summary>A table text: two free lines, the column line, then the rows.</summary>
    public static string Csv(string columns, params string[] rows) =>
        "free line\nfree line\n" + columns + "\n" + string.Join("\n", rows) + "\n";

    /// <summary>
    /// A second call with the same name replaces the table.
    /// </summary>
    public TableFixture With(string name, string columns, params string[] rows)
    {
        builtIn["doc/" + name] = Csv(columns, rows);
        return this;
    }

    public QXDataManager Store()
    {
        var store = new GameObject(game, "data").AddComponent<QXDataManager>();
        // Set before load_dics runs, so that its faults are caught.
        store.errorDialog = dialogs.Add;
        return store;
    }

    public QXDataManager Loaded()
    {
        var store = Store();
        store.load_dics();
        return store;
    }

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
