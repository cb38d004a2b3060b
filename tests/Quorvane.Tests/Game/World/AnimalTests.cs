/*
 * Checks the animals that live on the lands: which one a land shows, whether it is caged, and how
 * it idles and walks. One test reads animals from a lobby with three lands; the others use the
 * Animal helper, which builds a single animal from a real fox model and the move points given.
 * setAnimalState places the animal, after which moveStart begins one walk and startAction runs the
 * idle loop. Games are seeded, so random choices repeat from run to run.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class AnimalTests
{
    /// <summary>A free-standing animal with its real model and animator, and the given move points.</summary>
    static QVAnimalObject5 Animal(Game game, params Vector3[] points)
    {
        var root = new GameObject(game, "animal");
        var model = AnimalModel.Build(game, Animals.fox, root.transform);
        var agent = root.AddComponent<NavAgent>();
        var list = points
            .Select(
                (p, i) =>
                {
                    var go = new GameObject(game, "point" + i);
                    go.transform.position = p;
                    return go;
                }
            )
            .ToList();
        return root.AddComponent(
            new QVAnimalObject5
            {
                body = model,
                animalAnimator = [model.GetComponent<Animator>()!],
                agent = agent,
                movePoints = list,
                workSpeed = 1,
                cage_ani_names = ["Cage_Sit"],
                animation_names = ["Idle_A", "Jump"],
                animation_move_names = ["Walk"],
                animal_face_names = ["Eyes_Blink"],
            }
        );
    }

    [Fact]
    public void EachLandShowsItsOwnAnimalCagedUntilTheLandIsWonAndFreeAfter()
    {
        using var w = Quorvane.Tests.Play.Flow.WorldGame.InLobby(lands: 3);
        var tables = QXDataManager.Instance!;
        var lands = Enumerable.Range(0, 3).Select(i => w.flow.lands.getLandByIndex(i)!).ToList();
        // Single also fails if a land holds no animal or more than one.
        var shown = lands.Select(l => l.animals.Single()).ToList();
        Assert.Equal(3, shown.Select(a => a.body.name).Distinct().Count());
        foreach (var (land, animal) in lands.Zip(shown))
        {
            // The animal table is looked up by the land's own id, so the test follows the data
            // instead of fixing an animal for each land.
            var row = tables.getAnimalList().Single(a => a.idLandDic == land.mDic!.idLandDic);
            Assert.Equal(row.idAnimalDic, animal.idAnimalDic);
            Assert.Equal(Animals.ByModel(row.model_number).name, animal.body.name);
        }
        // The save has the first two lands won and the third open.
        Assert.False(shown[0].isCaged);
        Assert.True(shown[2].isCaged);
        Assert.True(shown[2].body.activeInHierarchy, "the caged animal is in sight");
        // It stands on the land, not sunk to its centre by the scale the land waited at.
        Assert.Equal(LandAnimal.Home, shown[2].transform.localPosition);
        Assert.Equal(LandAnimal.Home, shown[0].transform.localPosition);
        Assert.Equal("Eyes_Sad", shown[2].animalAnimator[0].CurrentState(1));
    }

    [Fact]
    public void WithOneIdleActionTheSameOneReplaysAndTheChangeComesInFiveToNineSeconds()
    {
        using var game = new Game(3) { strict = true };
        var animal = Animal(game);
        // With one name a rule against repeating the last action could never find another; index 0
        // has to be accepted again each time.
        animal.animation_names = ["Idle_B"];
        for (var i = 0; i < 5; i++)
        {
            animal.startAnimation();
            Assert.Equal(0, animal.last_ani_index);
            Assert.Equal("Idle_B", animal.animalAnimator[0].CurrentState(0));
            Assert.InRange(animal.nextChangeTime, 5, 9);
            // The wait is a whole number of seconds, as rounding leaves it unchanged.
            Assert.Equal(animal.nextChangeTime, MathF.Round(animal.nextChangeTime));
        }
    }

    [Fact]
    public void AFreeAnimalWithoutMovePointsKeepsItsPlaceAndOneWithPointsGoesHome()
    {
        using var game = new Game(3) { strict = true };
        var stay = Animal(game);
        // Placed away from the origin, so that a wrong move to a default position would be
        // noticed.
        stay.transform.position = new Vector3(2, 0, 1);
        stay.setAnimalState();
        Assert.Equal(new Vector3(2, 0, 1), stay.transform.position);
        Assert.Equal("Eyes_Blink", stay.animalAnimator[0].CurrentState(1));

        var home = Animal(game, new Vector3(-1, 0, 4));
        home.setAnimalState();
        Assert.Equal(new Vector3(-1, 0, 4), home.transform.position);
    }

    [Fact]
    public void WalksAlternateBetweenTwoPointsAndEndAtTheTarget()
    {
        using var game = new Game(5) { strict = true };
        Vector3[] points = [new(0, 0, 0), new(1, 0, 0)];
        var animal = Animal(game, points);
        animal.setAnimalState();
        var visited = new List<Vector3>();
        for (var i = 0; i < 4; i++)
        {
            animal.moveStart();
            // The wait includes rotateSpeed as seconds, so a slower turn before the walk does not
            // cut the walk short.
            game.RunSeconds(0.2f + animal.rotateSpeed + 0.5f + 1.5f);
            Assert.Equal("Walk", animal.animalAnimator[0].CurrentState(0));
            visited.Add(animal.transform.position);
        }
        // Each walk goes to the other point, so the animal alternates and stands at a point each time.
        for (var i = 0; i < visited.Count; i++)
            Assert.True(Vector3.Distance(visited[i], points[(i + 1) % 2]) < 0.05f, $"walk {i} ended at {visited[i]}");
    }

    [Fact]
    public void WithFewerThanTwoPointsTheActionLoopNeverWalks()
    {
        using var game = new Game(7) { strict = true };
        // One point is enough to place the animal but gives it nowhere else to walk.
        var animal = Animal(game, new Vector3(0, 0, 0));
        animal.setAnimalState();
        animal.startAction();
        // With action changes 5 to 9 seconds apart, 45 seconds leaves room for about five or more,
        // any of which could have chosen a walk.
        game.RunSeconds(45);
        Assert.Equal(Vector3.Zero, animal.transform.position);
        Assert.NotEqual("Walk", animal.animalAnimator[0].CurrentState(0));
    }

    [Fact]
    public void MovingAHiddenAnimalStopsItsWalkAndStartsNone()
    {
        using var game = new Game(5) { strict = true };
        var animal = Animal(game, new Vector3(0, 0, 0), new Vector3(3, 0, 0));
        animal.setAnimalState();
        animal.moveStart();
        // Hides the animal so soon after the start that it has not yet left the origin.
        game.RunSeconds(0.1f);
        animal.gameObject.SetActive(false);
        // Called while the object is inactive: it must end the walk under way and begin no other,
        // or the animal would set off once shown again.
        animal.moveStart();
        animal.gameObject.SetActive(true);
        game.RunSeconds(3);
        // Three seconds after being shown again the animal is still at its start, so neither walk
        // survived.
        Assert.Equal(Vector3.Zero, animal.transform.position);
    }
}
