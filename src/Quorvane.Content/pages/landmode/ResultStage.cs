using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The win window's 3D stage: its own camera, drawn over the window's canvas and seeing only its
/// layer, two lamps, and before the camera the holders of the prizes, the won interior and the
/// freed animal, with a sparkle for each step.
/// </summary>
public static class ResultStage
{
    /// <summary>The object layer only the window's camera draws.</summary>
    public const int Layer = 10;

    /// <summary>Chosen so that a prize at the step position stands over the window's prize frame.</summary>
    const float FieldOfView = 23.4f;

    /// <summary>A land animal is modelled about a unit high; this brings its step scale of 3 to the prize frame.</summary>
    const float AnimalFit = 0.11f;

    /// <summary>An interior is modelled about a unit across; this brings it to the prize frame.</summary>
    const float InteriorFit = 0.22f;

    /// <summary>Where the freed animal and the won interior rest beside the speech box, before the camera.</summary>
    static readonly Vector3 AnimalRest = new(-0.14f, 0.17f, 2.46f);
    static readonly Vector3 InteriorRest = new(0.11f, 0.19f, 2.5f);
    static readonly Vector3 AnimalStep = new(0, 0.19f, 2.46f);

    public sealed record Parts(
        Camera camera,
        Transform rank,
        Transform gold,
        Transform key,
        Transform animal,
        Transform interior,
        GameObject animalRest,
        GameObject interiorRest,
        GameObject rankEffect,
        GameObject keyEffect,
        GameObject goldEffect,
        GameObject animalEffect,
        GameObject interiorEffect
    );

    public static Parts Build(Game game, int canvasOrder)
    {
        var root = new GameObject(game, "ResultStage");
        var camGo = new GameObject(game, "uiCamera", root.transform);
        var cam = camGo.AddComponent<Camera>();
        cam.clearFlags = CameraClear.DepthOnly;
        cam.cullingMask = 1 << Layer;
        cam.depth = 100 + canvasOrder + 1;
        cam.fieldOfView = FieldOfView;
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 6f;
        cam.postProcessing = false;
        cam.allowReflections = false;
        var c = camGo.transform;
        Lamp(c, new Vector3(-0.8f, 0.9f, 1.2f), Color.Hex("#FFE2B0"), 1.3f);
        Lamp(c, new Vector3(0.9f, 0.2f, 1.6f), Color.Hex("#9FB2FF"), 0.8f);

        var rank = PrizeModels.Trophy(game, c).transform;
        var gold = PrizeModels.Coins(game, c).transform;
        var key = PrizeModels.Key(game, c).transform;
        var fit = new GameObject(game, "animalStage", c);
        fit.transform.localPosition = AnimalStep;
        fit.transform.localScale = new Vector3(AnimalFit);
        // Animals face +z; turned to face the camera, a little to the side so they read in 3D.
        fit.transform.localEulerAngles = new Vector3(0, 200, 0);
        var animal = new GameObject(game, "AnimalGet", fit.transform).transform;
        var interiorFit = Holder(game, "interiorStage", c, AnimalStep, InteriorFit, new Vector3(-10, 200, 0));
        var interior = new GameObject(game, "InteriorGet", interiorFit.transform);
        var animalRest = Holder(game, "animalContent", c, AnimalRest, AnimalFit * 2.8f, new Vector3(0, 205, 0));
        var interiorRest = Holder(
            game,
            "interiorContent",
            c,
            InteriorRest,
            InteriorFit * 0.5f,
            new Vector3(-10, 200, 0)
        );

        var effects = new[] { "rankEffect", "goldKeyEffect", "goldEffect", "animalEffect", "interiorEffect" }
            .Select(
                (name, i) =>
                {
                    var colour = i switch
                    {
                        0 => Color.Hex("#FFF1B8"),
                        1 => Color.Hex("#FFD45C"),
                        2 => Color.Hex("#FFC857"),
                        3 => Color.Hex("#FF9FD0"),
                        _ => Color.Hex("#9FF0E0"),
                    };
                    var ps = Bursts.Stream(game, name, c, 24, colour, 0.14f, speed: 0.12f, size: 0.018f, life: 1.1f);
                    ps.transform.localPosition = i == 3 ? AnimalStep : GameResultWin.StepObjectPosition;
                    ps.gameObject.SetActive(false);
                    return ps.gameObject;
                }
            )
            .ToArray();
        foreach (var prize in new[] { rank, gold, key })
            prize.gameObject.SetActive(false);
        OnLayer(root.transform);
        foreach (var other in game.scene.FindObjectsOfType<Camera>(includeHidden: true))
            if (other != cam)
                other.cullingMask &= ~(1 << Layer);
        camGo.SetActive(false);
        return new Parts(
            cam,
            rank,
            gold,
            key,
            animal,
            interior.transform,
            animalRest,
            interiorRest,
            effects[0],
            effects[1],
            effects[2],
            effects[3],
            effects[4]
        );
    }

    static GameObject Holder(Game game, string name, Transform parent, Vector3 at, float scale, Vector3 euler)
    {
        var go = new GameObject(game, name, parent);
        go.transform.localPosition = at;
        go.transform.localScale = new Vector3(scale);
        go.transform.localEulerAngles = euler;
        return go;
    }

    static void Lamp(Transform parent, Vector3 at, Color color, float intensity)
    {
        var go = new GameObject(parent.gameObject.game, "resultLamp", parent);
        go.transform.localPosition = at;
        var light = go.AddComponent<Light>();
        light.type = LightType.Point;
        light.color = color;
        light.intensity = intensity;
        light.range = 4;
    }

    /// <summary>Puts a stage part and all of its children on the window's layer.</summary>
    public static void OnLayer(Transform t)
    {
        t.gameObject.layer = Layer;
        foreach (Transform child in t.children)
            OnLayer(child);
    }
}
