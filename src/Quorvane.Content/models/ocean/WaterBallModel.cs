/*
 * Makes the water balls and the shooter component that holds them, along with the target point and
 * the camera. The balls are created once, up front, and left inactive under the shooter's root,
 * all drawing one lazily built mesh. Nothing is thrown here.
 */
using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The balls of sea water the water item throws onto the stage land, and their shooter.</summary>
public static class WaterBallModel
{
    const int Balls = 3;

    /// <summary>Where the balls come down: over the stage land's centre.</summary>
    public static readonly Vector3 TargetPoint = new(0, 0.5f, 9.11f);

    static readonly Lazy<Mesh> ball = new(() =>
        new MeshBuilder()
            .Blob(Vector3.Zero, new Vector3(0.45f, 0.4f, 0.45f), Palette.shallows, 5, 10, lump: 0.12f, seed: 3)
            .Blob(new Vector3(0.12f, 0.18f, 0.2f), new Vector3(0.14f), Palette.foam, 2, 6)
            .Build("water-ball")
    );

    public static QXWaterShooter Build(Game game, QXCameraMove camera)
    {
        var root = new GameObject(game, "waterShooter");
        var target = new GameObject(game, "Target", root.transform);
        // Set as a world position after parenting, so the point holds wherever the root stands at
        // this moment.
        target.transform.position = TargetPoint;
        var balls = new QXWaterBall[Balls];
        for (var i = 0; i < Balls; i++)
        {
            var go = new GameObject(game, "waterBall" + i, root.transform);
            // The mesh sits on a child, so it can be moved or scaled without touching the ball's
            // own transform.
            var mass = new GameObject(game, "shooters", go.transform);
            var r = mass.AddComponent<MeshRenderer>();
            r.mesh = ball.Value;
            r.alpha = 0.85f;
            r.emission = new Color(0.05f, 0.2f, 0.25f);
            balls[i] = go.AddComponent(new QXWaterBall { shooters = mass.transform });
            go.SetActive(false);
        }
        return root.AddComponent(
            new QXWaterShooter
            {
                Target = target.transform,
                mainCamera = camera,
                waterBalls = balls,
            }
        );
    }
}
