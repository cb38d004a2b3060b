/*
 * Drives the camera through a stage, by tweens or by a stepped zoom that advances a little per
 * call. The ready moves first reset the zoom state and, when animated, store the pose being left
 * so the camera can be sent back to it. The stepped zoom works through move_target_pos: one method
 * picks the target, another walks towards it.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The moves a stage plays: ready and back, the whale's pass, the result shots and the stepped zoom.
public sealed partial class QXCameraMove
{
    const float ResultMoveShare = 0.35f;

    public Vector3 old_pos_for_big_land;
    public Vector3 old_rot_for_big_land;

    public void moveCameraToGameRrady(DelegateVoidFunc? callback)
    {
        resetMainCamera();
        move(gameReadyRotation, gameReadyPosition, callback);
    }

    /// <summary>To a camera anchor's pose; animated, the pose left is remembered for <see cref="backCameraGameReady"/>.</summary>
    public void setGameReadyCamera(GameObject camera_pos, bool bAni, DelegateVoidFunc? callback) =>
        gameReady(camera_pos.transform.localEulerAngles, camera_pos.transform.position, bAni, callback);

    public void setGameReadyCamera(bool bAni, DelegateVoidFunc? callback) =>
        gameReady(gameReadyRotation, gameReadyPosition, bAni, callback);

    /// <summary>
    /// An instant ready only sets the pose: it stores no return pose and does not run the callback.
    /// </summary>
    void gameReady(Vector3 rotation, Vector3 position, bool bAni, DelegateVoidFunc? callback)
    {
        resetMainCamera();
        if (!bAni)
        {
            transform.localEulerAngles = rotation;
            transform.position = position;
            return;
        }
        // Stored before the move starts, since the tween then changes the transform they are read
        // from.
        old_pos_for_big_land = transform.position;
        old_rot_for_big_land = transform.localEulerAngles;
        move(rotation, position, callback);
    }

    public void backCameraGameReady(DelegateVoidFunc? callback) =>
        move(old_rot_for_big_land, old_pos_for_big_land, callback);

    public void setLobbyCamera(Vector3 pos, bool bAni, DelegateVoidFunc? callback)
    {
        if (bAni)
        {
            move(lobbyRotation, pos, callback);
            return;
        }
        transform.localEulerAngles = lobbyRotation;
        transform.position = pos;
        bMainCameraZoom = true;
    }

    public void moveForWhale() => transform.LocalMoveTo(forWhalePosition, moveSpeed);

    public void moveGameCameraFromWhale() => transform.MoveTo(gamePosition, moveSpeed);

    /// <summary>
    /// Jumps to gamePosition first, so the run starts from the same place wherever the camera was;
    /// with moveSpeed 1 it lasts 0.35 s. The rotation is left as it is.
    /// </summary>
    public void moveResultCamera(Vector3 targetPos, DelegateVoidFunc? callback)
    {
        transform.position = gamePosition;
        transform.MoveTo(targetPos, moveSpeed * ResultMoveShare).Then(() => callback?.Invoke());
    }

    public void moveResulFailCamera(DelegateVoidFunc? callback) => moveResultCamera(gameFailPosition, callback);

    public void setMoveTargetPos(Vector3 pos) => move_target_pos = pos;

    /// <summary>Backs the target off along the view axis, but only within the band in front of the current land.</summary>
    public void setMoveTarget(float dd)
    {
        var candidate = transform.position - transform.forward * dd;
        var land = QXGameController.Instance?.getCurrentLand();
        if (land == null)
            return;
        var z = land.transform.position.Z;
        // Both ends are excluded: for a land at z 10 the candidate must lie between -3 and 8.5.
        // Outside that the earlier target stays.
        if (candidate.Z > z - 13 && candidate.Z < z - 1.5f)
            move_target_pos = candidate;
    }

    public void setCameraMove(bool bAni)
    {
        if (!bAni)
        {
            transform.position = move_target_pos;
            return;
        }
        var step = game.time.deltaTime * larp_speed * 1.5f;
        var to = move_target_pos - transform.position;
        // At larp_speed 10 a 0.02 s frame covers up to 0.3 units. Landing on the target within one
        // step prevents overshoot and keeps a zero-length vector out of Normalize.
        transform.position = to.Length() <= step ? move_target_pos : transform.position + Vector3.Normalize(to) * step;
    }

    public void setMoveCamera(float dd)
    {
        setMoveTarget(dd);
        setCameraMove(true);
    }
}
