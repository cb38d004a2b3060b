using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The close looks at one land (the big land and its tutorial), the way back from them and from an
// interior, and the ranking land's fixed view with its pan along z.
public sealed partial class QXCameraMove
{
    public Vector3 bigLandRotation = new(24.7f, 0, 0);
    public Vector3 bigLandTutoRotation = new(33.466f, 0, 0);
    public Vector3 rankingLandPosition = new(0, 8.76f, 3.83f);

    const float RankingZMin = 15f;
    const float RankingZMax = 35f;

    public void setCameraToBigLand(Vector3 toPos)
    {
        resetMainCamera();
        transform.localEulerAngles = bigLandRotation;
        transform.position = toPos;
    }

    public void rotateCameraToBigLand(bool bAni)
    {
        if (bAni)
            transform.LocalRotateTo(bigLandRotation, moveSpeed);
        else
            transform.localEulerAngles = bigLandRotation;
    }

    public void moveCameraToBigLandTuto(Vector3 toPos, DelegateVoidFunc? callback) =>
        move(bigLandTutoRotation, toPos, callback);

    public void moveCameraToBigLand(Vector3 toPos, DelegateVoidFunc? callback)
    {
        resetMainCamera();
        move(bigLandRotation, toPos, callback);
    }

    /// <summary>Remembers the pose an interior view leaves from, for <see cref="backMoveBigLand"/>.</summary>
    public void moveCameraToInterior()
    {
        old_pos_for_big_land = transform.position;
        old_rot_for_big_land = transform.localEulerAngles;
    }

    public void backMoveBigLand(DelegateVoidFunc? callback)
    {
        unwindYaw();
        move(old_rot_for_big_land, old_pos_for_big_land, callback);
    }

    public void backMoveBigLandRotate(DelegateVoidFunc? callback)
    {
        unwindYaw();
        transform.LocalRotateTo(bigLandRotation, 0.5f).Then(() => callback?.Invoke());
    }

    /// <summary>A yaw past 180 is taken as the same turn the other way, so the way back is the short one.</summary>
    void unwindYaw()
    {
        var e = transform.localEulerAngles;
        if (e.Y > 180)
            transform.localEulerAngles = e with { Y = e.Y - 360 };
    }

    /// <summary>Flies to the ranking land's fixed view at zoom factor 1, then re-aims the cursor.</summary>
    public void viewRankingLand(DelegateVoidFunc? callback)
    {
        resetMainCamera();
        camera_distince = 1;
        move(
            collectionRotation,
            rankingLandPosition,
            () =>
            {
                setRotCameraCurserPosition();
                callback?.Invoke();
            }
        );
    }

    /// <summary>The ranking land pans along z only, between 15 and 35.</summary>
    public void setRannkingLandCamraPos(float dx, float dz)
    {
        var c = cameraCurserObject.transform;
        var p = c.position;
        c.position = p with { Z = Math.Min(Math.Max(p.Z + dz, RankingZMin), RankingZMax) };
    }
}
