/*
 * Loads the shipped tables and checks that the 30 listed animals lead to 30 different models, each
 * bearing its row's name.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Models;

public sealed class AnimalTableTests
{
    [Fact]
    public void EveryAnimalRowNamesTheAnimalItsModelShows()
    {
        using var game = new Game(seed: 1) { strict = true };
        game.Enter();
        game.Provide(DocTables.Sources(dataFolder: null));
        var boot = new GameObject(game, "tables");
        boot.AddComponent<QXGameData>();
        var tables = boot.AddComponent<QXDataManager>();
        tables.load_dics();
        var rows = tables.getAnimalList();
        Assert.Equal(30, rows.Count);
        // Spaces are dropped from the row's name first, since model names have none.
        Assert.All(rows, row => Assert.Equal(row.name.Replace(" ", ""), Animals.ByModel(row.model_number).name));
        Assert.Equal(rows.Count, rows.Select(r => Animals.ByModel(r.model_number).name).Distinct().Count());
    }
}
