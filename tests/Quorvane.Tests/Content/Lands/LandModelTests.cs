using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Lands;

public sealed class LandModelTests
{
    [Fact]
    public void ThirtyLandsInSixKindsEachWithinTheIslandBudgetAndAllDifferent()
    {
        var meshes = Enumerable.Range(0, Landmarks.Count).Select(LandModel.MeshFor).ToList();
        Assert.All(meshes.Select(m => m.triangleCount), t => Assert.InRange(t, 1000, 3000));
        // No two lands share a mesh outline: their triangle counts and bounds differ pairwise.
        var shapes = meshes.Select(m => (m.triangleCount, m.boundsSize)).ToHashSet();
        Assert.Equal(Landmarks.Count, shapes.Count);
        var kinds = Enumerable.Range(0, Landmarks.Count).GroupBy(i => LandKind.For(i).name);
        Assert.Equal(6, kinds.Count());
        Assert.Equal(Landmarks.Count, Landmarks.names.Distinct().Count());
    }

    [Fact]
    public void ALandCarriesItsColliderTagCameraAnchorAndCagedAnimal()
    {
        using var game = new Quorvane.Engine.Game(1) { strict = true };
        var row = new QXLandDic { idLandDic = "LND007", model_number = 6 };
        var land = LandModel.Build(game, row, _ => new GameObject(game, "pet"));
        Assert.Equal("MainLand", land.gameObject.tag);
        Assert.NotNull(land.GetComponent<SphereCollider>());
        Assert.Equal(LandModel.CameraAnchor, land.cameraPos.localPosition);
        var animal = Assert.Single(land.animals);
        animal.setCaged(true);
        Assert.True(animal.cage!.activeSelf);
        animal.freeAnimal();
        game.RunSeconds(1);
        Assert.False(animal.bCaged);
        Assert.Equal(System.Numerics.Vector3.Zero, animal.model.transform.localPosition with { Y = 0 });
    }
}
