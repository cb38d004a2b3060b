using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Pictures of the land mode's pages that are drawn from the models.</summary>
public static class LandPictures
{
    /// <summary>The portrait of the animal an island carries: the same model the island builds for it.</summary>
    public static Sprite? Animal(Game game, QXLandObject2 land)
    {
        if (land.mDic is not { } row)
            return null;
        var id = land.animals.FirstOrDefault()?.idAnimalDic;
        var dic = string.IsNullOrEmpty(id) ? null : QXDataManager.Instance?.getAnimalDic(id);
        var shape = Animals.ByModel(dic?.model_number ?? row.model_number);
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
