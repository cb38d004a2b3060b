/*
 * Sets up a fixed view of the night sea: cloud cover, main camera, moonlight and water, and
 * returns the camera to the caller.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>The night the game's world stands in: the camera, the moonlight and the sea.</summary>
public static class WorldBackdrop
{
    public static Camera Build(Game game)
    {
        var settings = RenderWorld.Of(game).settings;
        settings.sky.cloudCover = 0.3f;

        var camGo = new GameObject(game, "MainCamera") { tag = Camera.MainCameraTag };
        var cam = camGo.AddComponent<Camera>();
        cam.farClipPlane = 300;
        camGo.transform.position = new Vector3(0, 5.6f, -1.6f);
        // Aims from the position just set, so the order matters; the view drops 5.2 over 9.8
        // ahead, about 28 degrees down.
        camGo.transform.LookAt(new Vector3(0, 0.4f, 8.2f));

        var moon = new GameObject(game, "Moonlight").AddComponent<Light>();
        moon.type = LightType.Directional;
        moon.color = new Color(0.62f, 0.7f, 1f);
        moon.intensity = 0.8f;
        moon.transform.eulerAngles = new Vector3(40, 25, 0);
        // The render settings hold this light as their sun.
        settings.sun = moon;

        new GameObject(game, "Ocean").AddComponent<WaterSurface>();
        return cam;
    }
}
