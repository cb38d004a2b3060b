/*
 * Lists the content's models as names paired with deferred builders, so reading a list creates no
 * game objects; a model is made only when its delegate is called with a Game. Both lists are
 * filled once, when the class is first initialised, from the animal, monster, weapon, interior,
 * landmark and fish tables. Indexed entries capture their own index, and landmark names count from
 * one, so index 0 becomes Land01.
 */
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>Every model template, for contact sheets and checks.</summary>
public static class ModelCatalog
{
    /// <summary>Single models, each held to the triangle budget of its class.</summary>
    public static IReadOnlyList<ModelEntry> all { get; } =
    [
        new("Avatar", ModelKind.Character, g => AvatarModel.Build(g)),
        new("Crab", ModelKind.Character, g => CrabModel.Build(g)),
        .. MonsterPlans.all.Select(p => new ModelEntry(p.name, ModelKind.Character, g => p.Build(g))),
        .. Animals.all.Select(a => new ModelEntry(a.name, ModelKind.Character, g => AnimalModel.Build(g, a))),
        new("Cage", ModelKind.Prop, g => CageModel.Build(g)),
        .. Enumerable
            .Range(0, WeaponModel.Count)
            .Select(i => new ModelEntry(WeaponModel.names[i], ModelKind.Prop, g => WeaponModel.Build(g, i))),
        .. Enumerable
            .Range(0, InteriorModel.Count)
            .Select(i => new ModelEntry(InteriorModel.NameOf(i), ModelKind.Prop, g => InteriorModel.Sample(g, i))),
        new("Island", ModelKind.Island, g => IslandModel.Build(g)),
        .. Enumerable
            .Range(0, Landmarks.Count)
            .Select(i => new ModelEntry($"Land{i + 1:00}", ModelKind.Island, g => LandModel.Sample(g, i))),
        new("Whale", ModelKind.Character, g => WhaleModel.Sample(g)),
        new("Dolphin", ModelKind.Character, g => DolphinModel.Sample(g)),
        .. FishModel.colourings.Select(
            (c, i) => new ModelEntry(c.name, ModelKind.Character, g => FishModel.Build(g, i))
        ),
    ];

    /// <summary>Models put together as the game shows them: each animal waiting in its cage, and the battle's props.</summary>
    public static IReadOnlyList<(string name, Func<Game, GameObject> build)> groups { get; } =
    [.. Animals.all.Select(a => ($"{a.name}Caged", (Func<Game, GameObject>)(g => Caged(g, a)))), .. BattleProps.all];

    /// <summary>
    /// Puts animal and cage under one new root, both at its origin, so the pair can be handled as a
    /// single model.
    /// </summary>
    static GameObject Caged(Game game, AnimalShape shape)
    {
        var root = new GameObject(game, $"{shape.name}Caged");
        var animal = AnimalModel.Build(game, shape, root.transform);
        var animator = animal.GetComponent<Animator>()!;
        // The two states sit in different layers, action and face, so the second does not replace
        // the first. Stepping by zero then applies the pose without advancing time, which matters
        // when the model is viewed before any frame has run.
        animator.Play("Cage_Sit");
        animator.Play("Eyes_Sad");
        animator.Step(0);
        CageModel.Build(game, root.transform);
        return root;
    }
}
