/*
 * Builds the body of each monster in the loaded table and compares it with its row: a "crown" node
 * exactly when type is 3, a "horns" node exactly when type is 2, and a triangle total within the
 * budget that ModelEntry gives a character.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Battle;

/// <summary>Every boss of the table wears its crown and every middle size class its horns, inside a character's triangle budget.</summary>
public sealed class BossLookTests
{
    [Fact]
    public void BossesWearCrownsAndTheMiddleSizeHornsWithinTheCharacterBudget()
    {
        using var game = new Game { strict = true };
        game.Enter();
        game.Provide(DocTables.Sources(dataFolder: null));
        var tables = new GameObject(game, "boot").AddComponent<QXDataManager>();
        tables.load_dics();
        var budget = new ModelEntry("boss", ModelKind.Character, _ => null!).budget;
        var monsters = tables.getMonsterList();
        // Without a type 3 row the loop would pass without having seen a single crown.
        Assert.Contains(monsters, m => m.type == 3);
        foreach (var dic in monsters)
        {
            var model = MonsterBodies.Model(game, dic.idMonsterDic);
            var crowned = BattleIsland.FindDeep(model.transform, "crown") != null;
            Assert.True(crowned == (dic.type == 3), $"{dic.idMonsterDic} of size class {dic.type}");
            var horned = BattleIsland.FindDeep(model.transform, "horns") != null;
            Assert.True(horned == (dic.type == 2), $"{dic.idMonsterDic} of size class {dic.type}");
            // Hidden renderers count too, and one without a mesh adds 0.
            var triangles = model.GetComponentsInChildren<MeshRenderer>(true).Sum(r => r.mesh?.triangleCount ?? 0);
            Assert.True(
                triangles >= budget.min && triangles <= budget.max,
                $"{dic.idMonsterDic}: {triangles} triangles"
            );
        }
    }
}
