using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The 3D viewer: a dimmed screen with a hint, and under the sea a small stage with its own camera
/// and lamps, drawn over the dim and seen by no other camera.
/// </summary>
public static class ViewerLayout
{
    /// <summary>The object layer only the viewer's camera draws.</summary>
    public const int ViewerLayer = 9;

    /// <summary>The viewer's camera draws between its dim (on the canvas below) and the canvases above.</summary>
    public const int CanvasOrder = 24;
    static readonly Vector3 StagePosition = new(0, -400, 0);

    /// <summary>The size an animal is shown at on the stage, about two thirds of the screen's height.</summary>
    public const float ModelScale = 3.2f;

    public static (QVViewInterior viewer, GameObject stage) Build(Game game, Transform canvas)
    {
        var (root, _) = OptionUi.Page(canvas, "QVViewInterior", 0.92f);
        var hint = OptionUi.Keyed(root, OptionTexts.ViewerHint, 600, 48, 30, Theme.TextOnDark, TextAnchor.MiddleCenter);
        hint.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(600, 48), new Vector2(0, 120));
        Ui.Outlined(hint.gameObject);

        var stage = new GameObject(game, "viewAnimalContent") { layer = ViewerLayer };
        stage.transform.position = StagePosition;
        var camGo = new GameObject(game, "ViewerCamera", stage.transform);
        // Animals face +z: the camera stands before them and looks back.
        camGo.transform.localPosition = new Vector3(0, 1.6f, 6.5f);
        camGo.transform.localEulerAngles = new Vector3(6, 180, 0);
        var cam = camGo.AddComponent<Camera>();
        cam.clearFlags = CameraClear.DepthOnly;
        cam.cullingMask = 1 << ViewerLayer;
        cam.depth = 100 + CanvasOrder + 1;
        cam.fieldOfView = 30;
        cam.postProcessing = false;
        cam.allowReflections = false;
        Lamp(stage, new Vector3(-3, 4, 4), Color.Hex("#FFD9A0"), 0.9f, 12);
        Lamp(stage, new Vector3(3.5f, 2, 3), Color.Hex("#8FA6FF"), 0.6f, 10);
        stage.SetActive(false);
        foreach (var main in game.scene.FindObjectsOfType<Camera>(includeHidden: true))
            if (main != cam)
                main.cullingMask &= ~(1 << ViewerLayer);

        var viewer = root.AddComponent(new QVViewInterior { mainCamera = cam });
        root.SetActive(false);
        return (viewer, stage);
    }

    static void Lamp(GameObject stage, Vector3 at, Color color, float intensity, float range)
    {
        var go = new GameObject(stage.game, "ViewerLamp", stage.transform);
        go.transform.localPosition = at;
        var light = go.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = intensity;
        light.range = range;
    }

    /// <summary>Puts a model and all its parts on the viewer's layer.</summary>
    public static GameObject OnViewerLayer(GameObject model)
    {
        static void set(Transform t)
        {
            t.gameObject.layer = ViewerLayer;
            foreach (Transform child in t.children)
                set(child);
        }
        set(model.transform);
        return model;
    }
}
