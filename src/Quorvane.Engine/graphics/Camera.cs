using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// A view into the scene, looking along its object's +z. Screen points are in the game's pixels
/// (y up) within the camera's viewport; their z is the depth along the view, and may be negative.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 1000f;
    public CameraClear clearFlags = CameraClear.Sky;
    public Color backgroundColor = new(0.05f, 0.07f, 0.16f);

    /// <summary>One bit per object layer; objects on a cleared bit are not drawn.</summary>
    public int cullingMask = -1;

    /// <summary>Draw order among cameras and canvases (a canvas draws at 100 + its sorting order).</summary>
    public float depth;

    /// <summary>When set, the camera draws into this picture instead of the screen.</summary>
    public RenderTexture? targetTexture;

    /// <summary>Viewport in parts of the picture: x, y (from the bottom left), width, height.</summary>
    public Vector4 rect = new(0, 0, 1, 1);

    /// <summary>Bloom and depth of field apply to what this camera draws, as far as the quality level allows.</summary>
    public bool postProcessing = true;

    /// <summary>The post-processing features this camera's picture goes through; the game's default when unset.</summary>
    public RendererData? rendererData;

    /// <summary>Whether water seen by this camera may show reflections.</summary>
    public bool allowReflections = true;

    public override void OnEnable() => RenderWorld.Add(RenderWorld.Of(game).cameras, this);

    public override void OnDisable() => RenderWorld.Of(game).cameras.Remove(this);

    public override void OnDestroy() => RenderWorld.Of(game).cameras.Remove(this);

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera that draws to the screen.</summary>
    public static Camera? main => Main(Game.Current);

    public static Camera? Main(Game game)
    {
        Camera? fallback = null;
        foreach (var c in RenderWorld.Of(game).cameras)
        {
            if (!c.isActiveAndEnabled)
                continue;
            if (c.gameObject.CompareTag(MainCameraTag))
                return c;
            if (c.targetTexture == null && (fallback == null || c.depth < fallback.depth))
                fallback = c;
        }
        return fallback;
    }

    // Picture size

    int targetWidth => targetTexture?.width ?? game.screen.width;
    int targetHeight => targetTexture?.height ?? game.screen.height;

    public float pixelX => rect.X * targetWidth;
    public float pixelY => rect.Y * targetHeight;
    public float pixelWidth => Math.Max(1f, rect.Z * targetWidth);
    public float pixelHeight => Math.Max(1f, rect.W * targetHeight);
    public float aspect => pixelWidth / pixelHeight;

    // Matrices (row vectors, as System.Numerics uses them)

    /// <summary>World to view space: +z is the view direction, scale is ignored.</summary>
    public Matrix4x4 worldToCameraMatrix =>
        Matrix4x4.CreateTranslation(-transform.position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(transform.rotation));

    public Matrix4x4 cameraToWorldMatrix =>
        Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>View to clip space with OpenGL's depth range (-w..w); near maps to -1, far to 1.</summary>
    public Matrix4x4 projectionMatrix => Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(Math.Clamp(fovDegrees, 0.01f, 179f) * MathX.Deg2Rad * 0.5f);
        near = Math.Max(1e-4f, near);
        far = Math.Max(near * 1.001f, far);
        return new Matrix4x4(
            f / aspect,
            0,
            0,
            0,
            0,
            f,
            0,
            0,
            0,
            0,
            (far + near) / (far - near),
            1,
            0,
            0,
            -2f * far * near / (far - near),
            0
        );
    }

    // Conversions

    /// <summary>A world point in screen pixels; z is its depth along the view (negative behind the camera).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var view = Vector3.Transform(world, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1), projectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-7f ? 1e-7f : clip.W;
        var ndcX = clip.X / w;
        var ndcY = clip.Y / w;
        return new Vector3(
            pixelX + (ndcX * 0.5f + 0.5f) * pixelWidth,
            pixelY + (ndcY * 0.5f + 0.5f) * pixelHeight,
            view.Z
        );
    }

    /// <summary>The world point under a screen pixel at depth z along the view; a negative z lies behind the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var view = ScreenToView(screen.X, screen.Y) * screen.Z;
        return Vector3.Transform(view, cameraToWorldMatrix);
    }

    /// <summary>The ray from the near plane through a screen pixel.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        var dirView = ScreenToView(screen.X, screen.Y);
        var rot = transform.rotation;
        var dir = Vector3.Transform(dirView, rot);
        return new Ray(transform.position + dir * nearClipPlane, dir);
    }

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0));

    /// <summary>The view-space point at depth 1 under a screen pixel.</summary>
    Vector3 ScreenToView(float x, float y)
    {
        var ndcX = (x - pixelX) / pixelWidth * 2f - 1f;
        var ndcY = (y - pixelY) / pixelHeight * 2f - 1f;
        var tanHalf = MathF.Tan(Math.Clamp(fieldOfView, 0.01f, 179f) * MathX.Deg2Rad * 0.5f);
        return new Vector3(ndcX * tanHalf * aspect, ndcY * tanHalf, 1f);
    }

    /// <summary>Whether a bounding sphere can be seen (frustum test, no occlusion).</summary>
    public bool CanSee(Vector3 center, float radius)
    {
        var v = Vector3.Transform(center, worldToCameraMatrix);
        if (v.Z + radius < nearClipPlane || v.Z - radius > farClipPlane)
            return false;
        var tanHalfY = MathF.Tan(Math.Clamp(fieldOfView, 0.01f, 179f) * MathX.Deg2Rad * 0.5f);
        var tanHalfX = tanHalfY * aspect;
        // Distance from the sphere centre to each side plane, planes through the eye.
        static bool Outside(float lateral, float z, float tanHalf, float r) =>
            (MathF.Abs(lateral) - z * tanHalf) / MathF.Sqrt(1 + tanHalf * tanHalf) > r;
        return !Outside(v.X, v.Z, tanHalfX, radius) && !Outside(v.Y, v.Z, tanHalfY, radius);
    }

    public bool SeesLayer(int layer) => (cullingMask & (1 << (layer & 31))) != 0;
}
