/*
 * Checks the loaded tables against each other, then against the string files and the C# sources in
 * the repository. Table tests read the game's data through the ShippedTables fixture, while the
 * two key tests climb from the build output to the folder with Quorvane.slnx and read files from
 * src. Each test gathers faults with Check and must end with AssertNoFaults to fail on them. xUnit
 * makes a new instance for each test, so faults never carry over from one to the next.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Content.Doc;

/// <summary>Every reference between the shipped tables, and from the code into them, resolves.</summary>
public sealed class ShippedReferencesTests(ShippedTables t) : DataChecks, IClassFixture<ShippedTables>
{
    static readonly string[] Languages = ["ko", "en", "ja"];

    QXDataManager d => t.data;

    [Fact]
    public void ModelAndPictureIndicesAreDistinctAndDense()
    {
        // Sorted, the indices must equal 0, 1, 2 and so on, which catches gaps and repeats at
        // once: 0, 1, 1 is compared with 0, 1, 2 and fails. An empty list passes.
        void Dense(string what, IEnumerable<int> indices)
        {
            var list = indices.ToList();
            Check(
                list.Order().SequenceEqual(Enumerable.Range(0, list.Count)),
                $"{what}: indices are not 0 to {list.Count - 1}, each once"
            );
        }
        // The three land lists share one run of model numbers, so they are joined before the
        // check; checked apart, a number used in two lists would go unseen.
        Dense("land models", d.LandList.Concat(d.RankLandList).Concat(d.HalloweenLandList).Select(l => l.model_number));
        Dense("animal models", d.AnimalDic.Values.Select(a => a.model_number));
        Dense("monster models", d.MonsterDic.Values.Select(m => m.model_number));
        Dense("weapon models", d.ArrowDic.Values.Select(w => w.model_number));
        Dense("interior models", d.InteriorDic.Values.Select(i => i.model_number));
        Dense("target pictures", d.TargetList.Select(x => x.model_number));
        Dense("target item pictures", d.TargetItemDic.Values.Select(x => x.image_number));
        // Each shop tab numbers its icons from 0 on its own.
        foreach (var (tab, rows) in d.ItemListDic)
            Dense($"shop tab {tab} icons", rows.Select(r => r.image_number));
        AssertNoFaults();
    }

    [Fact]
    public void EveryIdReferenceResolves()
    {
        // The set drops repeats, so a count below the sum of the three lists means an id occurs
        // twice, within a list or across them.
        var lands = d.LandList.Concat(d.RankLandList).Concat(d.HalloweenLandList).Select(l => l.idLandDic).ToHashSet();
        Check(
            lands.Count == d.LandList.Count + d.RankLandList.Count + d.HalloweenLandList.Count,
            "a land id is used twice"
        );
        foreach (var l in d.RankLandList)
            Check(d.getLandDic(l.open_idLandDic) != null, $"{l.idLandDic}: opens after unknown {l.open_idLandDic}");
        foreach (var i in d.InteriorDic.Values)
            Check(lands.Contains(i.idLandDic), $"{i.idInteriorDic}: unknown land {i.idLandDic}");
        // An unknown interior gives null here, which never equals the land, so a missing id and an
        // interior of another land are both caught by the one comparison.
        foreach (var (land, slots) in d.InteriorLocaltionDic)
        foreach (var slot in slots)
        foreach (var id in slot.idInteriorDics)
            Check(
                d.getInterior(id)?.idLandDic == land,
                $"{slot.idInteriorLocationDic}: {id} is not an interior of {land}"
            );
        foreach (var s in d.TargetItemStoreDic)
            Check(d.getTargetItemDic(s.idTargetItemDic) != null, $"store row for unknown item {s.idTargetItemDic}");
        // A land's place in LandList decides its monster stage: index 0 needs stage 1.
        for (int i = 0; i < d.LandList.Count; i++)
        {
            var land = d.LandList[i];
            var stage = d.getStageDic(land.idLandDic);
            Check(stage != null, $"{land.idLandDic}: no target stage");
            // The checks below read the stage's rows, so a missing stage is reported once and the
            // land is left.
            if (stage == null)
                continue;
            Check(
                stage.level_datas.Any(r =>
                    r.target_type == QXStageLevelDic.AnimalTarget && d.getAnimalDic(r.idDic) != null
                ),
                $"{land.idLandDic}: no row names its animal"
            );
            // Ring levels count from 1, so the size of LevelDic is itself a valid level.
            Check(
                stage.level_datas.All(r => r.level_number >= 1 && r.level_number <= d.LevelDic.Count),
                $"{land.idLandDic}: ring level past the table"
            );
            // The last star goal must equal the stage's total score exactly, so changing a row
            // that feeds the total means changing star_point too.
            Check(
                stage.star_point[0] > 0 && stage.star_point[2] == stage.getTotalScore(),
                $"{land.idLandDic}: star goals"
            );
            Check(d.getStage2List(i + 1) != null, $"{land.idLandDic}: no monster stage {i + 1}");
        }
        // The other direction: a stage row left behind after its land was removed or renamed is
        // caught here.
        foreach (var stage in d.StageList)
            Check(lands.Contains(stage.idLandDic), $"target stage of unknown land {stage.idLandDic}");
        foreach (var land in d.RankLandList.Concat(d.HalloweenLandList))
            Check(d.getStageDic(land.idLandDic) is { level_datas.Count: > 0 }, $"{land.idLandDic}: no target stage");
        foreach (var stage in d.Stage2List.Keys)
            Check(stage >= 1 && stage <= d.LandList.Count, $"monster stage {stage} has no land");
        AssertNoFaults();
    }

    /// <summary>A key written twice silently shows the later row, so two pages sharing a key show each other's text.</summary>
    [Fact]
    public void NoStringKeyIsWrittenTwice()
    {
        // Climbs until a folder holds Quorvane.slnx. Past the drive's root the parent is null,
        // which ends the loop and fails the assertion below.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Quorvane.slnx")))
            root = root.Parent;
        Assert.NotNull(root);
        var folder = Path.Combine(root.FullName, "src", "Quorvane.Content", "doc", "strings");
        var files = Directory.GetFiles(folder, "*.csv");
        Assert.NotEmpty(files);
        var owner = new Dictionary<string, string>();
        // Reads the raw lines, since a loaded table could no longer show that a key was repeated.
        // The first three lines of each file are not taken as keys.
        foreach (var file in files)
        foreach (var line in File.ReadLines(file).Skip(3))
        {
            // The key is whatever stands before the first comma, so commas inside the texts after
            // it do no harm.
            var key = line.Split(',')[0].Trim();
            if (key.Length == 0)
                continue;
            var here = Path.GetFileName(file);
            // TryAdd keeps the first file on a repeat, so the message names the earlier file and
            // then this one. The dictionary spans all files, so repeats within one file and
            // between two are both found.
            Check(owner.TryAdd(key, here), $"{key} is written twice ({owner.GetValueOrDefault(key)}, {here})");
        }
        AssertNoFaults();
    }

    [Fact]
    public void EveryStringKeyNamedInTheCodeHasAText()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Quorvane.slnx")))
            root = root.Parent;
        Assert.NotNull(root);
        // Matches a whole quoted literal of STR, two to four capitals and four digits, such as
        // "STRWR0091"; the group leaves out the quotes. A key put together at run time is not
        // matched.
        var keyPattern = new System.Text.RegularExpressions.Regex("\"(STR[A-Z]{2,4}\\d{4})\"");
        var named = 0;
        foreach (
            var file in Directory.EnumerateFiles(
                Path.Combine(root.FullName, "src"),
                "*.cs",
                SearchOption.AllDirectories
            )
        )
        {
            // Build output under obj is not hand-written source.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                continue;
            foreach (System.Text.RegularExpressions.Match m in keyPattern.Matches(File.ReadAllText(file)))
            {
                named++;
                Check(
                    t.strings.GetLanageDic(m.Groups[1].Value) != null,
                    $"{Path.GetFileName(file)}: no text for {m.Groups[1].Value}"
                );
            }
        }
        // With no match the loop would check nothing and pass, so a changed key format or folder
        // has to fail here.
        Assert.True(named > 0, "no string key found in the code; the search is broken");
        AssertNoFaults();
    }

    [Fact]
    public void EveryDisplayKeyHasATextInAllThreeLanguages()
    {
        // The owner is carried along only so that a fault can name the row that uses the key.
        var keys = new List<(string owner, string key)>();
        keys.AddRange(
            d.LandList.Concat(d.RankLandList).Concat(d.HalloweenLandList).Select(l => (l.idLandDic, l.name_code))
        );
        // KeepName stands in name_code without being a string key, so those interiors are left
        // out.
        keys.AddRange(
            d.InteriorDic.Values.Where(i => i.name_code != QXInteriorDic.KeepName)
                .Select(i => (i.idInteriorDic, i.name_code))
        );
        keys.AddRange(d.AnimalDic.Values.Select(a => (a.idAnimalDic, a.name_code)));
        keys.AddRange(
            d.TargetList.SelectMany(x =>
                new[] { (x._key, x.name_code), (x._key, x.note_code), (x._key, x.script_code) }
            )
        );
        keys.AddRange(
            d.TargetItemDic.Values.SelectMany(x =>
                new[] { (x.idTargetItemDic, x.name_code), (x.idTargetItemDic, x.note_code) }
            )
        );
        keys.AddRange(d.SayDic.Values.Select(s => (s._key, s.ment_code)));
        keys.AddRange(d.TutorialDic.notes.Select((n, i) => ($"tutorial line {i}", n.note_code)));
        keys.AddRange(d.ArrowDic.Values.Select(a => (a.idArrowDic, a.name_code)));
        keys.AddRange(d.MonsterDic.Values.Select(m => (m.idMonsterDic, m.name_code)));
        keys.AddRange(
            d.SkillDic.Values.SelectMany(s =>
                new[] { (s.idSkillDic, s.name_code), (s.idSkillDic, s.note_code), (s.idSkillDic, s.result_note_code) }
            )
        );
        foreach (var (owner, key) in keys)
            Check(t.strings.GetLanageDic(key) != null, $"{owner}: no text for {key}");

        // Remembers the table that first held each key, so a key found again in another table is
        // reported with both names.
        var seen = new Dictionary<string, string>();
        foreach (var table in t.strings.csv_files)
        foreach (var (key, row) in t.Raw(table))
        {
            Check(seen.TryAdd(key, table), $"{key}: in {table} and {seen.GetValueOrDefault(key)}");
            // A language fails both when its column is missing and when its cell is empty.
            foreach (var lang in Languages)
                Check(
                    row.TryGetValue(lang, out var cell) && CSVReader.TextOf(cell).Length > 0,
                    $"{table} {key}: no {lang} text"
                );
        }
        Check(d.LandList.All(l => l.name.Length > 0), "a land has no translated name");
        AssertNoFaults();
    }
}
