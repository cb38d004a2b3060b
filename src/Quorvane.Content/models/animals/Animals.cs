using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Content;

/// <summary>
/// The thirty animals waiting in cages on the islands, each a recipe on the shared frame. The order
/// is the animal table's model number.
/// </summary>
public static partial class Animals
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Every animal; built on first use, after the recipes in the other files are set.</summary>
    public static AnimalShape[] all => everyone.Value;

    static readonly Lazy<AnimalShape[]> everyone = new(Everyone);

    static AnimalShape[] Everyone() =>
        [
            sheep,
            rabbit,
            seaTurtle,
            seal,
            fox,
            penguin,
            deer,
            otter,
            puffin,
            redPanda,
            octopus,
            owl,
            goat,
            camel,
            bat,
            bear,
            panda,
            frog,
            hedgehog,
            polarBear,
            duck,
            raccoon,
            parrot,
            squirrel,
            eagle,
            reindeer,
            elephant,
            koala,
            lion,
            tiger,
        ];

    /// <summary>The animal of a model number; numbers past the list wrap round.</summary>
    public static AnimalShape ByModel(int modelNumber) => all[((modelNumber % all.Length) + all.Length) % all.Length];

    /// <summary>A rounded snout of <paramref name="color"/> with a nose at its tip.</summary>
    static void Muzzle(MeshBuilder b, float h, Color color, Color nose, float reach = 1f, float width = 0.55f)
    {
        b.Blob(V(0, 0.56f * h, 0.84f * h * reach), V(width * h, 0.4f * h, 0.5f * h), color, 4, 8);
        b.Blob(V(0, 0.7f * h, (0.84f * reach + 0.46f) * h), V(0.17f * h, 0.13f * h, 0.12f * h), nose, 3, 6);
    }

    /// <summary>Where the mouth sits under a <see cref="Muzzle"/> of the same reach.</summary>
    static Vector3 MuzzleMouth(float reach = 1f) => V(0, 0.4f, 0.84f * reach + 0.44f);
}
