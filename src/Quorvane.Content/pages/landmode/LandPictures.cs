using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Pictures of the land mode's pages that are drawn from the models.</summary>
public static class LandPictures
{
    /// <summary>An animal's portrait by its table id, the same model the islands carry; none for an unknown id.</summary>
    public static Sprite? Animal(Game game, string idAnimalDic)
    {
        if (QXDataManager.Instance?.getAnimalDic(idAnimalDic) is not { } row)
            return null;
        var shape = Animals.all[Math.Abs(row.model_number) % Animals.all.Length];
        var tex = PortraitCache.Get(game, "animal-" + shape.name, g => AnimalModel.Build(g, shape), 384);
        return Sprite.Whole(tex);
    }
}
