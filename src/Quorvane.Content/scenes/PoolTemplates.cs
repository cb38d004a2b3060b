using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>
/// The model templates of the pools and the pictures read by number. The boot scene sets them so
/// that the first fill can copy them; each builder of a pool's user sets them too (unset ones only),
/// so that a part of the scene built alone, in a rig or a tool, finds its templates.
/// </summary>
public static class PoolTemplates
{
    public static QXResourceManager Install(Game game)
    {
        var res = QXResourceManager.Of(game);
        res.lands ??= new(
            () => QXDataManager.Instance?.getLandList().Count ?? 0,
            i => MainLands.BuildLand(game, QXDataManager.Instance!.getLandList()[i]),
            () => MainLands.PrepareMeshes(QXDataManager.Instance?.getLandList() ?? [])
        );
        res.animals ??= new(
            () => QXDataManager.Instance?.AnimalDic.Count ?? 0,
            i => LandAnimal.Build(game, res.animalContent, AnimalModel.Build(game, Animals.ByModel(i)))
        );
        res.monsters ??= dic => MonsterBodies.Build(game, dic);
        res.obstacle ??= obstacles(game, OBSTACLE_TYPE.WALL);
        res.obstacle_long ??= obstacles(game, OBSTACLE_TYPE.WALL_LONG);
        res.obstacle_chess ??= obstacles(game, OBSTACLE_TYPE.WALL_CHESS);
        res.obstacle_thorn ??= obstacles(game, OBSTACLE_TYPE.DAMAGE);
        res.target_box_src ??= () => TargetBoxes.Build(game);
        res.weapon_dagger ??= weapons(game, QVArrowDic.Dagger);
        res.weapon_sword ??= weapons(game, QVArrowDic.Sword);
        res.weapon_axe ??= weapons(game, QVArrowDic.Axe);
        res.weapon_hammer ??= weapons(game, QVArrowDic.Hammer);
        Pictures(res);
        return res;
    }

    static void Pictures(QXResourceManager res)
    {
        if (res.target_images == PictureList.Empty)
            res.target_images = new(n => n < (int)TARGET_ITEM.MAX ? TargetArt.Item((TARGET_ITEM)n) : null);
        if (res.target_item_images.Length == 0)
            res.target_item_images = ItemArt.Icons();
        if (res.battleItemOnImages.Length > 0)
            return;
        var kinds = Enumerable.Range(0, (int)SKILL_ITEM.CRITICAL + 1).Select(i => (SKILL_ITEM)i).ToArray();
        res.battleItemOnImages = kinds.Select(k => SkillIcons.Get(k, lit: true)!).ToArray();
        res.battleItemOffImages = kinds.Select(k => SkillIcons.Get(k, lit: false)!).ToArray();
        res.battleItemGrayImages = res.battleItemOffImages;
    }

    /// <summary>A kind's weapons by icon number, each the thrown copy of the row that shows that icon.</summary>
    static Templates<CArrow> weapons(Game game, int type)
    {
        List<QVArrowDic> rows() => QXDataManager.Instance?.getArrowList(type) ?? [];
        return new(
            () => rows().Select(r => r.icon_number + 1).DefaultIfEmpty(0).Max(),
            i => WeaponArrow.Build(game, rows().Find(r => r.icon_number == i))
        );
    }

    static Templates<QXObstacle> obstacles(Game game, OBSTACLE_TYPE type) =>
        new(ObstacleModels.TemplateCount[(int)type], i => ObstacleModels.Build(game, type, i));
}
