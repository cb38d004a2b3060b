using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Portraits for the result pages, rendered from the same models the world shows.</summary>
public static class BattlePictures
{
    /// <summary>The animal of a row, drawn from the model its land cages.</summary>
    public static Sprite? Animal(Game game, string idAnimalDic)
    {
        var row = QXDataManager.Instance?.getAnimalDic(idAnimalDic);
        if (row == null)
            return null;
        var shape = Animals.ByModel(row.model_number);
        return Sprite.Whole(PortraitCache.Get(game, "animal." + shape.name, g => AnimalModel.Build(g, shape), 320));
    }

    /// <summary>
    /// Starts drawing the animal's picture on a worker, so that the page that frees it, a stage
    /// later, finds it drawn instead of drawing it in the frame it opens. Returns the picture,
    /// transparent until drawn.
    /// </summary>
    public static Texture2D? DrawAnimalSoon(Game game, string idAnimalDic)
    {
        var row = QXDataManager.Instance?.getAnimalDic(idAnimalDic);
        if (row == null)
            return null;
        var shape = Animals.ByModel(row.model_number);
        return PortraitCache.GetSoon(game, "animal." + shape.name, g => AnimalModel.Build(g, shape), 320);
    }

    public static Sprite? Weapon(Game game, string idArrowDic)
    {
        var row = QXDataManager.Instance?.getArrowDic(idArrowDic);
        return row == null ? null : Sprite.Whole(WeaponModel.Portrait(game, row.model_number, 256));
    }
}
