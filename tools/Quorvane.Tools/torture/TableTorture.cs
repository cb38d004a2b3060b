/*
 * Feeds damaged text to two readers and counts how they end. Tables damages one randomly picked
 * table per case, writes it to a temporary folder as a csv file and lets StartWith run the
 * start-up steps on it. Replies writes an empty instance of each reply type as text, damages one
 * and reads it back through Wire.TryRead. Both pass the work to TortureReport.Case, which turns an
 * escaped exception or an overrun budget into a fault, so a refused input is an outcome and not a
 * fault.
 */
using System.Reflection;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tools;

/// <summary>
/// Damaged downloaded tables read by the start-up steps, a new player made from them, and damaged server
/// replies read into every reply record: none may throw, hang or allocate without bound.
/// </summary>
public static class TableTorture
{
    /// <summary>Every table read at start-up: the design tables and the string tables.</summary>
    public static readonly string[] TableNames = [.. QXDataManager.TableNames, .. new StringManager().csv_files];

    public static TortureReport Tables(int count, int seed)
    {
        var report = new TortureReport("tables");
        var r = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("qv-torture-tables-").FullName;
        try
        {
            for (var i = 0; i < count; i++)
            {
                // One table is damaged per case, and the folder holds only that one. Its name goes
                // to the report as the label, so a fault tells which table caused it.
                var name = TableNames[r.Next(TableNames.Length)];
                // A table with no text to read is damaged from an empty string, so the case still
                // runs.
                var bad = Damage.Text(DocTables.Read("doc/" + name) ?? "", r);
                File.WriteAllText(Path.Combine(folder, name + ".csv"), bad);
                report.Case(i, () => StartWith(folder, i, report), name);
                foreach (var f in Directory.GetFiles(folder))
                    File.Delete(f);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return report;
    }

    static void StartWith(string folder, int index, TortureReport report)
    {
        using var game = new Game(seed: index) { strict = true };
        game.Enter();
        game.Provide(new DataFolder(folder));
        DocTables.Install(game, folder);
        var host = new GameObject(game, "data");
        var errors = 0;
        host.AddComponent<QXGameData>();
        host.AddComponent<StringManager>();
        // The handler is attached before the start-up steps run, so errors raised during them are
        // counted instead of shown.
        host.AddComponent<QXDataManager>().errorDialog = _ => errors++;
        Loading.runStartUpSteps(game);
        game.Step(1 / 60f);
        report.Count(errors > 0 ? "reported" : "accepted");
    }

    /// <summary>Every record a server reply is read into.</summary>
    public static readonly Type[] ReplyTypes = typeof(resultFileList)
        .Assembly.GetTypes()
        .Where(t => t is { IsPublic: true, IsClass: true, IsAbstract: false } && t.Namespace == "Quorvane.Play")
        .Where(t =>
            t.Name.StartsWith("result", StringComparison.Ordinal)
            || t.Name.EndsWith("Data", StringComparison.Ordinal) && t.Name.StartsWith('C')
        )
        .Where(t => t.GetConstructor(Type.EmptyTypes) != null)
        .OrderBy(t => t.Name)
        .ToArray();

    /// <summary>
    /// Found by name alone, so Wire must keep a single public TryRead: a second overload would make
    /// this lookup throw. It is generic and is closed over a reply type for each case.
    /// </summary>
    static readonly MethodInfo TryRead = typeof(Wire).GetMethod(nameof(Wire.TryRead))!;

    public static TortureReport Replies(int count, int seed)
    {
        var report = new TortureReport("replies");
        var r = new Random(seed);
        var samples = ReplyTypes.Select(t => (t, text: Wire.Write(Activator.CreateInstance(t)))).ToArray();
        for (var i = 0; i < count; i++)
        {
            var (type, good) = samples[r.Next(samples.Length)];
            var bad = Damage.Text(good, r);
            var read = TryRead.MakeGenericMethod(type);
            // DoNotWrapExceptions lets the reader's own exception reach the report; otherwise each
            // fault would name only TargetInvocationException.
            report.Case(
                i,
                () =>
                    report.Count(
                        read.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [bad], null) == null
                            ? "refused"
                            : "read"
                    )
            );
        }
        return report;
    }
}
