/*
 * Renders one built scene at quality 0, 1 and 2, two pictures a level: first through the scene's
 * own camera, then with that camera moved and turned towards the moon. Each level gets a new game
 * with the same seed, while one renderer serves them all. Every picture is saved as a PNG and its
 * statistics are printed. The exit code is 1 when no OpenGL context can be had, otherwise 0.
 */
using Quorvane.Engine;

namespace Quorvane.Tools;

/// <summary>Renders the renderer's trial scene at each quality level and prints how light each picture is.</summary>
public sealed class TrialCommand : IToolCommand
{
    public string Name => "trial";
    public string Usage => "OUT  renders the renderer's trial scene at quality 0, 1 and 2 to OUT/trial-qN.png";

    public int Run(string[] args)
    {
        var outDir = args.Length > 0 ? args[0] : "trial";
        using var renderer = HeadlessRenderer.TryCreate(out var failure);
        if (renderer == null)
        {
            Console.Error.WriteLine($"no OpenGL: {failure}");
            return 1;
        }
        Console.WriteLine($"driver {renderer.driver}");
        for (var q = 0; q <= 2; q++)
        {
            using var game = new Game(seed: 3) { strict = true };
            // Set before the scene loads, so that building it and running it already happen at
            // this level.
            game.screen.qualityLevel = q;
            game.LoadScene("trial", TrialScene.Build);
            game.RunSeconds(0.5f);
            var picture = renderer.Render(game);
            var path = Path.Combine(outDir, $"trial-q{q}.png");
            Quorvane.Desktop.FrameCapture.SavePng(picture, path);
            Console.WriteLine($"{path}: {PictureStats.Of(picture)}");

            // The same night looking up at the moon: sky gradient, stars, clouds and the moon path.
            var cam = Camera.Main(game)!;
            cam.transform.position = new System.Numerics.Vector3(0, 2.5f, -9.5f);
            // Adding a direction to the camera's own position makes LookAt turn it without a fixed
            // target. Replacing Y by 0.25 keeps the moon's heading but holds the view low.
            cam.transform.LookAt(
                cam.transform.position + RenderWorld.Of(game).settings.sky.moonDirection with { Y = 0.25f }
            );
            game.Run(1);
            var sky = renderer.Render(game);
            var skyPath = Path.Combine(outDir, $"trial-sky-q{q}.png");
            Quorvane.Desktop.FrameCapture.SavePng(sky, skyPath);
            Console.WriteLine($"{skyPath}: {PictureStats.Of(sky)}");
        }
        return 0;
    }
}
