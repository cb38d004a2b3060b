using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The pictures the pages read by a table row's picture number; the page layouts set them.</summary>
public sealed partial class QXResourceManager
{
    // Weapons by icon_number, owned and not owned.
    public PictureList weapon_dagger_image = PictureList.Empty;
    public PictureList weapon_sword_image = PictureList.Empty;
    public PictureList weapon_axe_image = PictureList.Empty;
    public PictureList weapon_hammer_image = PictureList.Empty;
    public PictureList weapon_no_dagger_image = PictureList.Empty;
    public PictureList weapon_no_sword_image = PictureList.Empty;
    public PictureList weapon_no_axe_image = PictureList.Empty;
    public PictureList weapon_no_hammer_image = PictureList.Empty;

    // Monsters by model_number: beaten, and not yet.
    public PictureList ui_monster_on = PictureList.Empty;
    public PictureList ui_monster_off = PictureList.Empty;

    // Animals by model_number: freed, and still caged.
    public PictureList animal_on_images = PictureList.Empty;
    public PictureList animal_off_images = PictureList.Empty;

    /// <summary>Ring targets by the target row's model_number.</summary>
    public PictureList target_images = PictureList.Empty;

    /// <summary>Target items by their row's image_number.</summary>
    public Sprite[] target_item_images = [];

    /// <summary>Weapon icons by the arrow row's icon_number; the pages show weapons by kind through <see cref="weaponImage"/>.</summary>
    public PictureList arrow_images = PictureList.Empty;

    /// <summary>Skill icons in colour by the skill row's image_number.</summary>
    public Sprite[] battleItemImages = [];

    // The same icons greyed (a card that cannot be picked), lit (a ready slot) and dark (a slot recharging).
    public Sprite[] battleItemGrayImages = [];
    public Sprite[] battleItemOnImages = [];
    public Sprite[] battleItemOffImages = [];

    /// <summary>A weapon's picture from the list of its kind; null for a kind without pictures.</summary>
    public Texture2D? weaponImage(QVArrowDic dic, bool owned)
    {
        var list = (dic.type, owned) switch
        {
            (QVArrowDic.Dagger, true) => weapon_dagger_image,
            (QVArrowDic.Sword, true) => weapon_sword_image,
            (QVArrowDic.Axe, true) => weapon_axe_image,
            (QVArrowDic.Hammer, true) => weapon_hammer_image,
            (QVArrowDic.Dagger, false) => weapon_no_dagger_image,
            (QVArrowDic.Sword, false) => weapon_no_sword_image,
            (QVArrowDic.Axe, false) => weapon_no_axe_image,
            (QVArrowDic.Hammer, false) => weapon_no_hammer_image,
            _ => PictureList.Empty,
        };
        return list[dic.icon_number];
    }

    public Texture2D? monsterImage(QXMonsterDic dic, bool beaten) =>
        (beaten ? ui_monster_on : ui_monster_off)[dic.model_number];

    public Texture2D? animalImage(int modelNumber, bool freed) =>
        (freed ? animal_on_images : animal_off_images)[modelNumber];

    public Sprite? battleItemImage(int imageNumber) =>
        imageNumber >= 0 && imageNumber < battleItemImages.Length ? battleItemImages[imageNumber] : null;
}
