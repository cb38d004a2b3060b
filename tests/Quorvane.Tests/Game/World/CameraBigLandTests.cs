/*
 * Checks how the camera rig returns from an interior to the big land and how far it pans over the
 * ranking land. moveCameraToInterior must be called first, because it stores the pose that
 * backMoveBigLand later returns to. Both return moves run over several frames and report their end
 * through a callback.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.World;

public sealed class CameraBigLandTests
{
    static QXCameraMove Rig(Game game)
    {
        var cursor = new GameObject(game, "cursor");
        var rig = new GameObject(game, "camera").AddComponent(new QXCameraMove { cameraCurserObject = cursor });
        game.Step(1 / 60f);
        return rig;
    }

    [Fact]
    public void TheWayBackFromAnInteriorTakesTheShortTurn()
    {
        using var game = new Game(1) { strict = true };
        var rig = Rig(game);
        rig.transform.position = new Vector3(1, 2, 3);
        rig.transform.localEulerAngles = new Vector3(20, 0, 0);
        rig.moveCameraToInterior();

        rig.transform.position = new Vector3(4, 5, 6);
        // From yaw 350 back to 0 the short turn is 10 degrees; plain interpolation would swing
        // through 350.
        rig.transform.localEulerAngles = new Vector3(20, 350, 0);
        var arrived = 0;
        rig.backMoveBigLand(() => arrived++);
        var yaws = new List<float>();
        for (var i = 0; i < 70; i++)
        {
            game.Step(1 / 60f);
            // Folds the yaw so that 350 reads as -10, which lets one narrow range catch any long
            // turn.
            yaws.Add(MathX.ToEuler(rig.transform.localRotation).Y is var y && y > 180 ? y - 360 : y);
        }
        Assert.Equal(1, arrived);
        Assert.All(yaws, y => Assert.InRange(y, -10.5f, 0.5f));
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), rig.transform.position) < 1e-3f);

        rig.transform.localEulerAngles = new Vector3(0, 200, 0);
        rig.backMoveBigLandRotate(() => arrived++);
        game.RunSeconds(0.6f);
        Assert.Equal(2, arrived);
        var e = MathX.ToEuler(rig.transform.localRotation);
        Assert.Equal(rig.bigLandRotation.X, e.X, 0.1f);
    }

    [Theory]
    [InlineData(5f, -30f, 15f)]
    [InlineData(-5f, 8f, 28f)]
    [InlineData(0f, 40f, 35f)]
    public void TheRankingLandPansAlongZOnlyWithinItsBand(float dx, float dz, float z)
    {
        using var game = new Game(1) { strict = true };
        var rig = Rig(game);
        rig.cameraCurserObject.transform.position = new Vector3(2, 0, 20);
        rig.setRannkingLandCamraPos(dx, dz);
        Assert.Equal(new Vector3(2, 0, z), rig.cameraCurserObject.transform.position);
    }
}
