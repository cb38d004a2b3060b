using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Pictures of the land mode's pages that are drawn from the models.</summary>
public static class LandPictures
{
    /// <summary>The portrait of the animal an island carries: the same model, picked as the island picks it.</summary>
    public static Sprite? Animal(Game game, QXLandDic row)
    {
        var shape = Animals.all[Math.Abs(row.model_number) % Animals.all.Length];
        var tex = PortraitCache.Get(game, "animal-" + shape.name, g => AnimalModel.Build(g, shape), 384);
        return Sprite.Whole(tex);
    }

    /// <summary>An island's portrait as the archipelago builds it, its animal left out.</summary>
    public static Sprite Island(Game game, QXLandDic row) =>
        Sprite.Whole(
            PortraitCache.Get(
                game,
                "island-" + row.model_number,
                g => LandModel.Build(g, row, _ => new GameObject(g, "none")).gameObject,
                256
            )
        );
}
