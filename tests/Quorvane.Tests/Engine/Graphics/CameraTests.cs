/*
 * Checks the camera's conversions between world and screen, its choice of main camera and its
 * visibility test. MakeCamera places a tagged camera in a game, and the tests project points whose
 * pixel can be worked out by hand, or send them there and back. The expected values rest on a 720
 * by 1280 screen with y growing upward, +z ahead, and a vertical field of view in degrees.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class CameraTests
{
    static Camera MakeCamera(
        Game game,
        Vector3 position,
        Vector3 euler,
        float fov = 60,
        string tag = Camera.MainCameraTag
    )
    {
        var go = new GameObject(game, "camera") { tag = tag };
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fov;
        return cam;
    }

    /// <summary>
    /// A camera at rest, one pitched steeply down, and one turned about all three axes, so an error
    /// in rotation order shows.
    /// </summary>
    public static TheoryData<Vector3, Vector3> Poses =>
        new()
        {
            { Vector3.Zero, Vector3.Zero },
            { new Vector3(0, 5.33f, 0.94f), new Vector3(62, 0, 0) },
            { new Vector3(3, 2, -7), new Vector3(20, 135, 10) },
        };

    [Theory]
    [MemberData(nameof(Poses))]
    public void ScreenAndWorldRoundTripAtAnyDepthIncludingBehind(Vector3 position, Vector3 euler)
    {
        using var game = new Game();
        var cam = MakeCamera(game, position, euler);
        foreach (var (x, y) in new[] { (360f, 640f), (0f, 0f), (700f, 1200f), (123f, 987f) })
        foreach (var depth in new[] { 0.5f, 10f, 250f, -4f })
        {
            // The z given is the signed distance along the view direction; -4 lies behind the
            // camera and must come back as -4.
            var world = cam.ScreenToWorldPoint(new Vector3(x, y, depth));
            var back = cam.WorldToScreenPoint(world);
            Assert.Equal(x, back.X, 0.05f);
            Assert.Equal(y, back.Y, 0.05f);
            Assert.Equal(depth, back.Z, 0.001f);
        }
    }

    [Fact]
    public void NegativeDepthMirrorsThroughTheEye()
    {
        using var game = new Game();
        var cam = MakeCamera(game, new Vector3(1, 4, -3), new Vector3(30, 40, 0));
        var ahead = cam.ScreenToWorldPoint(new Vector3(100, 900, 6));
        var behind = cam.ScreenToWorldPoint(new Vector3(100, 900, -6));
        // Going the same distance backwards along the pixel's line lands on the point reflection
        // of the one ahead, which is twice the eye minus that point.
        Assert.True(Vector3.Distance(cam.transform.position * 2 - ahead, behind) < 1e-3f);
        Assert.True(Vector3.Dot(behind - cam.transform.position, cam.transform.forward) < 0);
    }

    [Fact]
    public void ScreenEdgesMatchTheFieldOfView()
    {
        using var game = new Game();
        var cam = MakeCamera(game, Vector3.Zero, Vector3.Zero, fov: 90);
        // 45 degrees up at distance 10 is 10 units high: the top edge of a 90-degree view.
        var top = cam.WorldToScreenPoint(new Vector3(0, 10, 10));
        Assert.Equal(1280, top.Y, 0.05f);
        Assert.Equal(360, top.X, 0.05f);
        // The half width at distance 10 is the half height of 10 times the 720/1280 aspect, 5.625,
        // so this point sits on the right edge.
        var right = cam.WorldToScreenPoint(new Vector3(10 * 720 / 1280f, 0, 10));
        Assert.Equal(720, right.X, 0.05f);
        // Pitching down by +x moves what is ahead up the screen.
        cam.transform.eulerAngles = new Vector3(20, 0, 0);
        // 640 is the middle row, where the point stood before the camera pitched.
        Assert.True(cam.WorldToScreenPoint(new Vector3(0, 0, 10)).Y > 640);
    }

    [Fact]
    public void RayThroughAPixelHitsTheSeaWhereThePointWasDrawn()
    {
        using var game = new Game();
        var cam = MakeCamera(game, new Vector3(0, 5.33f, 0.94f), new Vector3(55, 10, 0));
        foreach (var target in new[] { new Vector3(0, 0, 4), new Vector3(-2.5f, 0, 6), new Vector3(1.2f, 0, 3.1f) })
        {
            var screen = cam.WorldToScreenPoint(target);
            var ray = cam.ScreenPointToRay(screen);
            Assert.True(ray.direction.Y < 0);
            // Solves origin.Y + t * direction.Y = 0 for the distance to the plane y = 0. The
            // direction must point down, as asserted above, or t would not be positive.
            var sea = ray.GetPoint(-ray.origin.Y / ray.direction.Y);
            Assert.True(Vector3.Distance(sea, target) < 1e-3f);
        }
        cam.transform.eulerAngles = new Vector3(-30, 0, 0);
        // Pitched 30 degrees up, the camera sees only above the horizon near the top row, so the
        // ray must climb.
        Assert.True(cam.ScreenPointToRay(new Vector2(360, 1279)).direction.Y > 0);
    }

    [Fact]
    public void ViewportAndTargetDecideThePixelSpace()
    {
        using var game = new Game();
        var cam = MakeCamera(game, Vector3.Zero, Vector3.Zero);
        cam.rect = new Vector4(0.5f, 0, 0.5f, 0.5f);
        var centre = cam.WorldToScreenPoint(new Vector3(0, 0, 5));
        // The viewport covers x from 360 to 720 and y from 0 to 640, so its centre is (540, 320)
        // in pixels of the whole screen.
        Assert.Equal(540, centre.X, 0.05f);
        Assert.Equal(320, centre.Y, 0.05f);
        cam.rect = new Vector4(0, 0, 1, 1);
        cam.targetTexture = new RenderTexture(256, 128);
        // The texture's size replaces the screen's: 256 / 128 gives 2, and the centre moves to x =
        // 128.
        Assert.Equal(2f, cam.aspect, 1e-5f);
        Assert.Equal(128, cam.WorldToScreenPoint(new Vector3(0, 0, 5)).X, 0.05f);
    }

    [Fact]
    public void MainIsTheTaggedShownCameraElseTheLowestScreenCamera()
    {
        using var game = new Game();
        var overlay = MakeCamera(game, Vector3.Zero, Vector3.Zero, tag: "Untagged");
        overlay.depth = 5;
        var low = MakeCamera(game, Vector3.Zero, Vector3.Zero, tag: "Untagged");
        low.depth = -1;
        var offscreen = MakeCamera(game, Vector3.Zero, Vector3.Zero, tag: "Untagged");
        offscreen.depth = -10;
        offscreen.targetTexture = new RenderTexture(8, 8);
        // The offscreen camera has the lowest depth but draws to a texture, so it does not count.
        Assert.Same(low, Camera.Main(game));

        var tagged = MakeCamera(game, Vector3.Zero, Vector3.Zero);
        tagged.depth = 50;
        // The tag wins although this camera has the highest depth of the four.
        Assert.Same(tagged, Camera.main);
        tagged.gameObject.SetActive(false);
        Assert.Same(low, Camera.main);
        GameObject.Destroy(low);
        // No frame runs after Destroy, so the destroyed camera must drop out of the search at
        // once.
        Assert.Same(overlay, Camera.main);
    }

    [Fact]
    public void FrustumTestKeepsWhatIsInViewAndDropsWhatIsNot()
    {
        using var game = new Game();
        var cam = MakeCamera(game, Vector3.Zero, Vector3.Zero);
        cam.farClipPlane = 50;
        Assert.True(cam.CanSee(new Vector3(0, 0, 10), 0.5f));
        // The centre is behind the camera, but a radius of 1 reaches to z = 0.8, inside the view.
        Assert.True(cam.CanSee(new Vector3(0, 0, -0.2f), 1f));
        Assert.False(cam.CanSee(new Vector3(0, 0, -5), 1f));
        Assert.False(cam.CanSee(new Vector3(0, 0, 60), 1f));
        // At distance 10 the view is only about 3.25 wide on either side (10 * tan 30° *
        // 720/1280), far short of 29; the radius of 30 below reaches back into it.
        Assert.False(cam.CanSee(new Vector3(30, 0, 10), 1f));
        Assert.True(cam.CanSee(new Vector3(30, 0, 10), 30f));
    }
}
