/*
 * Boots a game without a window of its own tables' making: it provides the document sources, adds
 * the data, string and option components, then loads them in order. Tests share the result through
 * the public fields, so they should only read it.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Doc;

/// <summary>The shipped tables loaded once into a game, with every dialog the load raised.</summary>
public sealed class ShippedTables : IDisposable
{
    public readonly Quorvane.Engine.Game game = new(seed: 5) { strict = true };
    public readonly List<string> dialogs = new();
    public readonly QXDataManager data;
    public readonly StringManager strings;
    public readonly TableSources sources = DocTables.Sources(dataFolder: null);

    public ShippedTables()
    {
        game.Enter();
        game.Provide(sources);
        var root = new GameObject(game, "boot");
        data = root.AddComponent<QXDataManager>();
        // Set before load_dics, so that dialogs raised while loading are caught.
        data.errorDialog = dialogs.Add;
        strings = root.AddComponent<StringManager>();
        root.AddComponent<QXGameData>().GameOption.langague = "en";
        data.load_dics();
        strings.loadString();
        strings.initLangaugeName();
        // Runs last, once both the tables and the strings are loaded.
        data.runTransformLangage();
    }

    /// <summary>
    /// A table that cannot be read comes back empty, so callers loop over nothing.
    /// </summary>
    public CsvTable Raw(string name) => CSVReader.Read("doc/" + name, sources) ?? new CsvTable();

    public void Dispose() => game.Dispose();
}
