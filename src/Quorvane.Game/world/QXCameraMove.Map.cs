using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXCameraMove
{
    const float MinZoom = 0.25f;

    /// <summary>
    /// Flies to the land map at zoom factor 1, at the map's height and looking down on the cursor,
    /// then re-aims the cursor. Hanging at <see cref="collectionPosition"/> itself would leave the
    /// cursor's land under the bottom of the screen: the view's centre meets the sea further ahead.
    /// </summary>
    public void viewCollection(DelegateVoidFunc? callback)
    {
        resetMainCamera();
        camera_distince = 1;
        move(
            collectionRotation,
            cameraCurserObject.transform.position + lookingDownOn(collectionPosition, collectionRotation.X),
            () =>
            {
                setRotCameraCurserPosition();
                callback?.Invoke();
            }
        );
    }

    /// <summary>The offset at the same height whose line of sight, pitched down by <paramref name="pitch"/>, meets the cursor.</summary>
    static Vector3 lookingDownOn(Vector3 offset, float pitch)
    {
        var tan = MathF.Tan(pitch * MathX.Deg2Rad);
        return tan <= 0.01f ? offset : offset with { Z = -offset.Y / tan };
    }

    public void setCamraPosForce(float x, float z)
    {
        var c = cameraCurserObject.transform;
        c.position = new Vector3(x, c.position.Y, z);
    }

    /// <summary>Pans the cursor; the reachable area narrows as the camera comes closer.</summary>
    public void setCamraPos(float dx, float dz)
    {
        var d = (camera_distince - 0.25f) * 0.5f;
        var xLimit = (1 - d) * 7 + 6;
        var (zMin, zMax) = isSmallMap() ? (d * 4 + 6, 20f) : (d * 8 + 8, 166f);
        var c = cameraCurserObject.transform;
        var p = c.position;
        var x = Math.Min(Math.Max(p.X + dx, -xLimit), xLimit);
        var z = Math.Min(Math.Max(p.Z + dz, zMin), zMax);
        c.position = new Vector3(x, p.Y, z);
    }

    public void zoomIn(float value, float speed)
    {
        if (value == 0)
            return;
        camera_distince += value * speed;
        var max = QXGameData.Instance?.playerData.bRankLand == true ? 1f : 2f;
        camera_distince = Math.Max(Math.Min(camera_distince, max), MinZoom);
    }

    public Vector3 getCollectCameraPosition() =>
        cameraCurserObject.transform.position + cameraDistinctPosition * camera_distince;

    public void setCameraPosition(bool bAni)
    {
        var target = getCollectCameraPosition();
        transform.position = bAni ? step(target) : target;
    }

    Vector3 step(Vector3 target)
    {
        var t = Math.Clamp(game.time.deltaTime * larp_speed, 0f, 1f);
        return transform.position + (target - transform.position) * t;
    }

    /// <summary>Puts the cursor where the camera's view meets the ocean, and keeps the offset to it.</summary>
    public void setRotCameraCurserPosition()
    {
        var ray = new Ray(transform.position, transform.forward);
        if (!Physics.Raycast(ray, 100, mask, out var hit) || hit.collider.gameObject.tag != "Ocean")
            return;
        cameraCurserObject.transform.position = hit.point;
        cameraDistinctPosition = transform.position - hit.point;
    }

    public override void LateUpdate()
    {
        if (isCollectPage())
            transform.position = step(getCollectCameraPosition());
    }
}
