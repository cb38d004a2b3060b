/*
 * Checks the island models: their triangle budget and variety, the sharing of meshes between
 * callers, the parts a built land carries, and the bursting of an animal's cage. The mesh tests
 * use LandModel without a game, while the others build a land in a strict game and pass a callback
 * that turns a model number into an animal. The cage test is one long sequence in which each step
 * starts from the state and game time the previous one left, so its steps can't be reordered.
 */
using System.Numerics;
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
        // The set drops equal pairs of triangle count and bounds, so a full count means no two
        // lands agree in both.
        Assert.Equal(Landmarks.Count, shapes.Count);
        var kinds = Enumerable.Range(0, Landmarks.Count).GroupBy(i => LandKind.For(i).name);
        Assert.Equal(6, kinds.Count());
        Assert.Equal(Landmarks.Count, Landmarks.names.Distinct().Count());
    }

    [Fact]
    public void IslandsMadeSideBySideAreMadeOnceAndMatchOnesMadeAlone()
    {
        // Numbers no other test asks for, so the shared meshes are made here, twice over at once.
        var numbers = Enumerable.Range(300, 24).ToList();
        // Each number is asked for three times in one call, so that requests for the same mesh can
        // meet.
        LandModel.PrepareMeshes(numbers.Concat(numbers).Concat(numbers));
        foreach (var n in numbers)
        {
            var shared = LandModel.MeshFor(n);
            Assert.Same(shared, LandModel.MeshFor(n));
            // The recipe is built directly, past the shared meshes, to give an independent copy to
            // compare with.
            var alone = LandModel.Recipe(n).Build("alone");
            Assert.Equal(alone.positions, shared.positions);
            Assert.Equal(alone.colors, shared.colors);
            Assert.Equal(alone.indices, shared.indices);
        }
    }

    [Fact]
    public void ALandCarriesItsColliderTagCameraAnchorAndCagedAnimal()
    {
        using var game = new Quorvane.Engine.Game(1) { strict = true };
        var row = new QXLandDic { idLandDic = "LND007", model_number = 6 };
        var land = LandModel.Build(game, row, n => AnimalModel.Build(game, Animals.ByModel(n)));
        Assert.Equal("MainLand", land.gameObject.tag);
        Assert.NotNull(land.GetComponent<SphereCollider>());
        Assert.Equal(LandModel.CameraAnchor, land.camera_position.localPosition);
        var animal = Assert.Single(land.animals);
        // The row names no animal: model number 6 reaches the callback, and Animals.ByModel makes
        // it the deer.
        Assert.Equal("Deer", animal.body.name);
        Assert.Equal(CageModel.Bars + 2, animal.cageParts.Length);
        Assert.NotEmpty(animal.movePoints);
    }

    [Fact]
    public void TheCageBurstsWhereTheLandHasBobbedToAndTheAnimalComesOutFree()
    {
        using var game = new Quorvane.Engine.Game(1) { strict = true };
        var land = LandModel.Build(
            game,
            new QXLandDic { idLandDic = "LND001" },
            n => AnimalModel.Build(game, Animals.ByModel(n))
        );
        var animal = land.animals[0];
        animal.setJewelState();
        Assert.True(animal.isCaged);
        // Layer 0 holds the body's action and layer 1 the face, so both are checked.
        Assert.StartsWith("Cage_", animal.animalAnimator[0].CurrentState(0));
        Assert.Equal("Eyes_Sad", animal.animalAnimator[0].CurrentState(1));

        // The land rides a wave after the cage was placed: the burst must come from where it is now.
        land.mainBody.localPosition = new Vector3(0, 0.3f, 0);
        // Read after the land was raised, so this is the moved place and not the one where the
        // cage was built.
        var cageNow = animal.cageAnchor!.position;
        game.time.timeScale = 0.2f;
        var called = 0;
        animal.distroyCage(0, () => called++);
        Assert.False(animal.isCaged);
        Assert.Equal(animal.movePoints[0].transform.position, animal.transform.position);
        var bar = animal.cageParts[0];
        var last = animal.cageParts[^1];
        // The starting places are read after distroyCage, which puts the pieces where they fly
        // from. The first and last piece stand for the two halves, which part along X.
        var start = bar.r_body.transform.position;
        var lastStart = last.r_body.transform.position;
        Assert.True(
            Vector3.Distance(start, cageNow) < CageModel.Radius + 0.1f,
            "the pieces start at the cage's current place"
        );
        // At a fifth of normal speed, 0.2 s is only 0.04 s of game time, so the pieces are still
        // early in their flight.
        game.RunSeconds(0.2f);
        Assert.True(bar.gameObject.activeInHierarchy, "a flying piece stays in sight though the cage is hidden");
        Assert.True(bar.r_body.transform.position.Y > start.Y, "the pieces fly up");
        Assert.True(bar.r_body.transform.position.X > start.X, "the first half flies one way");
        Assert.True(last.r_body.transform.position.X < lastStart.X, "the second half flies the other");

        // Slowed to a fifth, the 0.7 s until the time scale is restored take 3.5 s.
        game.RunSeconds(3.4f);
        // By now 3.6 s have run, just past the 3.5 s mark. The callback is still due, and comes
        // within the next 0.7 s, which run at normal speed.
        Assert.Equal(1f, game.time.timeScale);
        Assert.Equal(0, called);
        game.RunSeconds(0.7f);
        Assert.Equal(1, called);
        game.RunSeconds(0.2f);
        // The pieces are hidden only after the callback, hence the extra 0.2 s.
        Assert.All(animal.cageParts, p => Assert.False(p.gameObject.activeSelf));

        // Caged again: every piece is back in the cage, shown and still.
        animal.setJewelState();
        Assert.All(animal.cageParts, p => Assert.True(p.gameObject.activeInHierarchy));
        Assert.All(animal.cageParts, p => Assert.Equal(animal.cagePart!.transform, p.transform.parent));
        Assert.All(animal.cageParts, p => Assert.Equal(Vector3.Zero, p.r_body.transform.localPosition));
    }
}
