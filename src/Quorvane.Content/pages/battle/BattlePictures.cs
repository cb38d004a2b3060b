using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Portraits for the result pages, rendered from the same models the world shows.</summary>
public static class BattlePictures
{
    /// <summary>The animal of a row, drawn as the land that cages it draws it.</summary>
    public static Sprite? Animal(Game game, string idAnimalDic)
    {
        var tables = QXDataManager.Instance;
        var row = tables?.getAnimalDic(idAnimalDic);
        if (tables == null || row == null)
            return null;
        var index = tables.AnimalDic.IndexOf(idAnimalDic);
        var land = index < 0 ? null : tables.getLandList().ElementAtOrDefault(index);
        var shape = Animals.all[(land?.model_number ?? row.model_number) % Animals.all.Length];
        return Sprite.Whole(PortraitCache.Get(game, "animal." + shape.name, g => AnimalModel.Build(g, shape), 320));
    }

    public static Sprite? Weapon(Game game, string idArrowDic)
    {
        var row = QXDataManager.Instance?.getArrowDic(idArrowDic);
        return row == null ? null : Sprite.Whole(WeaponModel.Portrait(game, row.model_number, 256));
    }
}
