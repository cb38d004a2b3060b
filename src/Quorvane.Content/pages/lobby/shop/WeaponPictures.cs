using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The weapon portraits of each kind by icon number, rendered from the weapons' models; those not owned in shadow.</summary>
static class WeaponPictures
{
    static readonly Color NotOwned = new(0.3f, 0.28f, 0.45f);

    public static void Set(Game game, QXResourceManager res)
    {
        res.weapon_dagger_image = List(game, QVArrowDic.Dagger, true);
        res.weapon_sword_image = List(game, QVArrowDic.Sword, true);
        res.weapon_axe_image = List(game, QVArrowDic.Axe, true);
        res.weapon_hammer_image = List(game, QVArrowDic.Hammer, true);
        res.weapon_no_dagger_image = List(game, QVArrowDic.Dagger, false);
        res.weapon_no_sword_image = List(game, QVArrowDic.Sword, false);
        res.weapon_no_axe_image = List(game, QVArrowDic.Axe, false);
        res.weapon_no_hammer_image = List(game, QVArrowDic.Hammer, false);
    }

    static PictureList List(Game game, int kind, bool owned) =>
        new(number =>
        {
            var dic = game.Single<QXDataManager>()?.getArrowList(kind).Find(a => a.icon_number == number);
            if (dic == null)
                return null;
            // A page lists a kind's weapons at once: they fill in over a few frames, not in one.
            var picture = WeaponModel.Portrait(game, dic.model_number, 192, soon: true);
            return owned ? picture : PortraitShade.Tinted(picture, NotOwned);
        });
}
