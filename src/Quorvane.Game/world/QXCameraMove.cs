/*
 * Places the camera at fixed poses, at once or by tween, and keeps the state that later camera
 * moves start from. The lobby and game moves share move, which turns and shifts the rig together
 * and calls back on arrival. resetMainCamera turns bMainCameraZoom off before a move, and arriving
 * in the lobby through moveToLobby turns it on again. old_pos holds the place left by
 * moveCameraToLobby or moveForUI, and backForUI reads its height.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The camera rig: named poses, timed moves between them, and the land map's cursor that the
/// camera follows with a zoom factor.
/// </summary>
public sealed partial class QXCameraMove : Component
{
    public required GameObject cameraCurserObject;
    public int mask = 1 << Layers.Ocean;
    public Camera? mainCamera;

    public Vector3 gameReadyPosition = new(0, 3.16f, 3.21f);
    public Vector3 gameReadyRotation = new(26.114f, 0, 0);
    public Vector3 forWhalePosition = new(0, 3.8f, -3.11f);
    public Vector3 titlePosition = new(0, 1.76f, -0.15f);
    public Vector3 gamePosition = new(0, 5.33f, 0.94f);
    public Vector3 gameRotation = new(34.87655f, 0, 0);
    public Vector3 gameFailPosition = new(0, 1.57f, 3.55f);
    public Vector3 lobbyPosition = new(0, 1.48f, 0);
    public Vector3 lobbyRotation = new(7.124f, 0, 0);
    public Vector3 collectionPosition = new(0, 7, -2.86f);
    public Vector3 collectionRotation = new(30, 0, 0);
    /// <summary>
    /// A duration in seconds despite the name: a larger value makes the moves slower.
    /// </summary>
    public float moveSpeed = 1f;
    public float larp_speed = 10f;
    public float camera_distince = 1f;
    public Vector3 cameraDistinctPosition;
    public Vector3 old_pos;
    public Vector3 move_target_pos;
    public bool bMainCameraZoom;

    /// <summary>Tells the rig whether the land map is the page; wired by the scene.</summary>
    public Func<bool> isCollectPage = () => false;

    /// <summary>Whether the player's record is on an event or ranking set, which narrows the map.</summary>
    public Func<bool> isSmallMap = () => false;

    public bool isMainCameraZoom
    {
        get => bMainCameraZoom;
        set => bMainCameraZoom = value;
    }

    public override void Awake()
    {
        mainCamera ??= GetComponent<Camera>();
        cameraDistinctPosition = collectionPosition;
    }

    public void setTitleCamera()
    {
        transform.localEulerAngles = lobbyRotation;
        transform.position = titlePosition;
    }

    public void setGameCamera()
    {
        transform.localEulerAngles = gameRotation;
        transform.position = gamePosition;
    }

    public void setToLobby(Vector3 toPos, bool bSetPos)
    {
        if (bSetPos)
            resetMainCamera();
        transform.localEulerAngles = lobbyRotation;
        transform.position = toPos;
        bMainCameraZoom = true;
    }

    /// <summary>
    /// Drops an earlier zoom target. Run before a move starts, it leaves the target at the place
    /// being left, not at the destination.
    /// </summary>
    public void resetMainCamera()
    {
        bMainCameraZoom = false;
        move_target_pos = transform.position;
    }

    /// <summary>
    /// Both tweens share one duration and delay, so they end together. The callback hangs on the
    /// position tween, which runs even when rotation is null and the present angle is kept.
    /// </summary>
    Tween move(Vector3? rotation, Vector3 position, DelegateVoidFunc? callback, float delay = 0)
    {
        if (rotation is { } r)
            transform.LocalRotateTo(r, moveSpeed).Delay(delay);
        return transform.MoveTo(position, moveSpeed).Delay(delay).Then(() => callback?.Invoke());
    }

    public void moveCameraToLobby(Vector3 toPos, DelegateVoidFunc? callback)
    {
        old_pos = transform.position;
        moveToLobby(toPos, callback, true, 0);
    }

    /// <summary>
    /// The reset happens at once even with a delay; the zoom flag comes on at arrival, ahead of the
    /// callback, which therefore sees it on.
    /// </summary>
    public void moveToLobby(Vector3 toPos, DelegateVoidFunc? callback, bool bSetPos, float delay)
    {
        if (bSetPos)
            resetMainCamera();
        move(
            lobbyRotation,
            toPos,
            () =>
            {
                bMainCameraZoom = true;
                callback?.Invoke();
            },
            delay
        );
    }

    public void moveCamera(Vector3 toPos, DelegateVoidFunc? callback)
    {
        resetMainCamera();
        move(
            null,
            toPos,
            () =>
            {
                bMainCameraZoom = true;
                callback?.Invoke();
            }
        );
    }

    public void moveCameraToGame(DelegateVoidFunc? callback)
    {
        resetMainCamera();
        move(gameRotation, gamePosition, callback);
    }

    /// <summary>
    /// Goes to the lobby pose, whatever the name suggests, and leaves the zoom flag and target
    /// alone.
    /// </summary>
    public void viewGameReady(DelegateVoidFunc? callback) => move(lobbyRotation, lobbyPosition, callback);

    /// <summary>Lifts the camera two units while a page covers the lobby.</summary>
    public void moveForUI()
    {
        // Pair with backForUI: a second lift before it stores the raised height, such as 3.48
        // instead of 1.48, as the one to return to.
        old_pos = transform.localPosition;
        transform.LocalMoveY(transform.localPosition.Y + 2, moveSpeed);
    }

    public void backForUI() => transform.LocalMoveY(old_pos.Y, moveSpeed);

    /// <summary>The far clip plane: near for the lobby, far for the map.</summary>
    public void lobbyView(bool value)
    {
        if (mainCamera is not { } cam)
            return;
        // Ends a clip tween still running, so two never write the plane at once; SetTarget below
        // lets this call find it.
        TweenRunner.Of(game).Kill(cam);
        Tween.To(() => cam.farClipPlane, v => cam.farClipPlane = v, value ? 50 : 500, 0.3f).SetTarget(cam);
    }
}
