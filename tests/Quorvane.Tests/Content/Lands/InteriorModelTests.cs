/*
 * Loads the shipped tables into a fresh game and checks that the 40 interior rows lead to 40
 * different models named after their rows, and that the last of them builds into a mesh.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Lands;

public sealed class InteriorModelTests
{
    [Fact]
    public void EveryShippedInteriorHasAModelOfItsOwn()
    {
        using var game = new Game(1) { strict = true };
        game.Provide(DocTables.Sources(dataFolder: null));
        var tables = new GameObject(game, "boot").AddComponent<QXDataManager>();
        tables.load_dics();
        var rows = tables.InteriorDic.Values.ToList();
        Assert.Equal(40, rows.Count);
        // Names alone are compared here, which needs no mesh to be built; only the last row is
        // built, below.
        var names = rows.Select(r => InteriorModel.NameOf(r.model_number)).ToList();
        Assert.Equal(rows.Count, names.Distinct().Count());
        // The model's name is the row's own name, so a sheet or a sharp eye can tell them apart.
        Assert.All(
            rows,
            r => Assert.Equal(new string(r.name.Where(char.IsLetter).ToArray()), InteriorModel.NameOf(r.model_number))
        );
        var body = InteriorModel.Build(game, rows[^1]).body!.GetComponent<MeshRenderer>()!.mesh!;
        Assert.True(body.triangleCount > 50);
    }
}
