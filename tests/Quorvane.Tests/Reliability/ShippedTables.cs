/*
 * Sets up a seeded game with a QXDataManager that looks for downloads in a temporary folder, for
 * tests that compare whole table loads. Callers put files into the folder, call Load, then look at
 * the dialogs and at Fingerprint. Fingerprint turns the public fields into text, leaving out the
 * dialog callback and the table sources because they are wiring and not table data.
 */
using System.Reflection;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Reliability;

/// <summary>A game whose table store reads the shipped tables, downloads from a temporary folder.</summary>
sealed class ShippedTables : IDisposable
{
    public readonly Quorvane.Engine.Game game = new(seed: 3) { strict = true };
    public readonly string folder = Directory.CreateTempSubdirectory("qv-shipped-").FullName;
    public readonly List<string> dialogs = new();

    public ShippedTables() => game.Enter();

    public QXDataManager Load()
    {
        var store = new GameObject(game, "data").AddComponent<QXDataManager>();
        // Sources and the dialog callback must be set before load_dics, which is when the tables
        // are read and complaints are raised.
        store.sources = DocTables.Sources(folder);
        store.errorDialog = dialogs.Add;
        store.load_dics();
        return store;
    }

    /// <summary>Every record the store holds, written out field by field.</summary>
    public static string Fingerprint(QXDataManager store) =>
        string.Join(
            "\n",
            typeof(QXDataManager)
                .GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => f.FieldType != typeof(Action<string>) && f.FieldType != typeof(TableSources))
                .Select(f => f.Name + "=" + Wire.Write(f.GetValue(store)))
        );

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
