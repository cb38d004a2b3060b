using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// A land's animal as the game plays it: the model in its cage at the front of the land, facing
/// the lobby camera, with the move points it wanders between once free.
/// </summary>
public static class LandAnimal
{
    /// <summary>Where the cage stands on the land, and the free animal's home: point 0 of its walks.</summary>
    public static readonly Vector3 Home = new(-0.15f, LandModel.Top, -0.55f);

    static readonly Vector3[] wanderPoints =
    [
        Home,
        new(0.3f, LandModel.Top, -0.85f),
        new(-0.65f, LandModel.Top, -0.2f),
    ];

    const float WalkSpeed = 0.25f;

    public static QVAnimalObject5 Build(Game game, Transform animalContent, GameObject model)
    {
        var cageAnchor = new GameObject(game, "cagePos", animalContent);
        cageAnchor.transform.localPosition = Home;
        var points = new List<GameObject>();
        for (var i = 0; i < wanderPoints.Length; i++)
        {
            var p = new GameObject(game, "movePoint" + i, animalContent);
            p.transform.localPosition = wanderPoints[i];
            p.transform.localEulerAngles = new Vector3(0, 180, 0);
            points.Add(p);
        }

        var pet = new GameObject(game, "animal", animalContent);
        pet.transform.localPosition = Home;
        pet.transform.localEulerAngles = new Vector3(0, 180, 0);
        model.transform.SetParent(pet.transform, false);
        var cage = CageModel.Build(game, pet.transform);
        var camera = new GameObject(game, "camera_pos", pet.transform);
        // Before the animal and above it, so that the map's downward look frames it whole with its cage.
        camera.transform.localPosition = new Vector3(0, 1.5f, 1.9f);
        var resultCamera = new GameObject(game, "result_camera_pos", pet.transform);
        resultCamera.transform.localPosition = new Vector3(0, 0.18f, 0);
        var collider = pet.AddComponent<BoxCollider>();
        collider.size = new Vector3(0.6f, 0.7f, 0.6f);
        collider.center = new Vector3(0, 0.35f, 0);
        var agent = pet.AddComponent<NavAgent>();
        agent.speed = 0;
        agent.angularSpeed = 240;

        return pet.AddComponent(
            new QVAnimalObject5
            {
                body = model,
                animalAnimator = model.GetComponentsInChildren<Animator>(true).ToArray(),
                cagePart = cage,
                cageParts = cage.GetComponentsInChildren<QXDestoryEffect>(true).ToArray(),
                cageAnchor = cageAnchor.transform,
                movePoints = points,
                agent = agent,
                collider = collider,
                camera_pos = camera,
                result_camera_pos = resultCamera,
                mainTrans = model.transform,
                // Modelled at their size on the land, so no scale in or out of the cage.
                inCageSize = 1,
                outCageSize = 1,
                workSpeed = WalkSpeed,
                cage_ani_names = [.. AnimalClips.cagePoses],
                animation_names = ["Idle_A", "Idle_B", "Jump"],
                animation_move_names = ["Walk"],
                animal_face_names = ["Eyes_Blink", "Eyes_Happy"],
            }
        );
    }
}
