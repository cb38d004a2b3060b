/*
 * Checks the camera's ready shot and its stepped zoom in a lobby with two lands.
 * setGameReadyCamera stores the pose it leaves, and backCameraGameReady returns to it, each
 * calling back once. The zoom part sets the rig by hand and compares its target with the land's z.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.World;

public sealed class CameraStageTests
{
    [Fact]
    public void TheReadyShotRemembersThePoseItLeftAndTheSteppedZoomStaysInFrontOfTheLand()
    {
        using var w = WorldGame.InLobby(lands: 2);
        var rig = w.host.mainCamera;
        var lobby = rig.transform.position;
        var done = 0;
        rig.setGameReadyCamera(true, () => done++);
        w.game.RunSeconds(1.2f);
        Assert.Equal(1, done);
        Assert.True(Vector3.Distance(rig.gameReadyPosition, rig.transform.position) < 1e-3f);
        rig.backCameraGameReady(() => done++);
        w.game.RunSeconds(1.2f);
        Assert.Equal(2, done);
        Assert.True(Vector3.Distance(lobby, rig.transform.position) < 1e-3f);

        // Within the band the target backs off; a step that would leave it is refused.
        var landZ = w.host.getCurrentLand()!.transform.position.Z;
        rig.transform.position = new Vector3(0, 2, landZ - 5);
        rig.resetMainCamera();
        rig.setMoveTarget(1);
        var target = rig.move_target_pos;
        Assert.True(target.Z < landZ - 5);
        rig.setMoveTarget(20);
        Assert.Equal(target, rig.move_target_pos);
        // Ending the move puts the rig on the target at once, with no frame run in between.
        rig.setCameraMove(false);
        Assert.Equal(target, rig.transform.position);
    }
}
