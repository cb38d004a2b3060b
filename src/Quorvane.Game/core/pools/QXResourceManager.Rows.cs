/*
 * Pools the list rows that the lobby pages show, with a separate pool for each kind of row. A page
 * sets the template delegate, takes rows with a create method and gives them back with the
 * matching restore method. The pool properties build their pool on first access and keep it, and
 * the delegate runs when a new row has to be made. If it is still unset by then, need throws an
 * error naming the field.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The list rows of the lobby pages; each page's layout sets its row template.</summary>
public sealed partial class QXResourceManager
{
    /// <summary>
    /// A delegate that builds a row, not a row to be copied; it has to return a new object on each
    /// call, or two list entries would share one row.
    /// </summary>
    public Func<QXShopItem>? ui_shop_item;
    public Func<QVShopItemContainer>? ui_shop_item_contanier;
    public Func<QVAnimalBookItem>? ui_animal_book_item;
    public Func<QVMonsterBookItem>? ui_monster_book_item;
    public Func<QVNoticeItem>? ui_notice_item;
    public Func<QVMailItem>? ui_mail_item;
    public Func<QXWeaponItem>? ui_weapon_item;

    /// <summary>
    /// Null until the matching property is first read, so code should go through the property, not
    /// this field.
    /// </summary>
    Pool<QXShopItem>? _pool_shopItem;
    Pool<QVShopItemContainer>? _pool_shopContainer;
    Pool<QVAnimalBookItem>? _pool_animal_book_Item;
    Pool<QVMonsterBookItem>? _pool_monster_book_Item;
    Pool<QVNoticeItem>? _pool_notice_Item;
    Pool<QVMailItem>? _pool_mail_Item;
    Pool<QXWeaponItem>? _pool_weapon_item;

    // The template is read when a row is made, so a page may set it after the pool exists.
    Pool<T> rows<T>(Func<Func<T>?> template, string name)
        where T : Component => new(() => need(template(), name)(), () => uiContent);

    /// <summary>
    /// The field is wrapped in a lambda because passing its value would fix whatever it held at
    /// this moment, possibly null. The name is used only in the error text.
    /// </summary>
    public Pool<QXShopItem> pool_shopItem => _pool_shopItem ??= rows(() => ui_shop_item, nameof(ui_shop_item));

    public Pool<QVShopItemContainer> pool_shopContainer =>
        _pool_shopContainer ??= rows(() => ui_shop_item_contanier, nameof(ui_shop_item_contanier));

    public Pool<QVAnimalBookItem> pool_animal_book_Item =>
        _pool_animal_book_Item ??= rows(() => ui_animal_book_item, nameof(ui_animal_book_item));

    public Pool<QVMonsterBookItem> pool_monster_book_Item =>
        _pool_monster_book_Item ??= rows(() => ui_monster_book_item, nameof(ui_monster_book_item));

    public Pool<QVNoticeItem> pool_notice_Item =>
        _pool_notice_Item ??= rows(() => ui_notice_item, nameof(ui_notice_item));

    public Pool<QVMailItem> pool_mail_Item => _pool_mail_Item ??= rows(() => ui_mail_item, nameof(ui_mail_item));

    /// <summary>Weapon rows wait with the arrows.</summary>
    public Pool<QXWeaponItem> pool_weapon_item =>
        _pool_weapon_item ??= new(() => need(ui_weapon_item, nameof(ui_weapon_item))(), () => arrowContent);

    /// <summary>
    /// The caller holds the row until it passes it to restoreShopIItem; a row that is not given
    /// back cannot be reused.
    /// </summary>
    public QXShopItem createShopUI() => pool_shopItem.Take();

    /// <summary>
    /// Makes a new row even when others are waiting, which suits filling the pool ahead: make the
    /// row, then restore it.
    /// </summary>
    public QXShopItem createShopUIItem() => pool_shopItem.Make();

    public void restoreShopIItem(QXShopItem row) => pool_shopItem.Return(row);

    public QVShopItemContainer createShopContainerUI() => pool_shopContainer.Take();

    public QVShopItemContainer createShopContainerItem() => pool_shopContainer.Make();

    public void restoreShopContainer(QVShopItemContainer row) => pool_shopContainer.Return(row);

    public QVAnimalBookItem createAnimalBookUI() => pool_animal_book_Item.Take();

    public QVAnimalBookItem createAnimalBookUIItem() => pool_animal_book_Item.Make();

    public void restoreAnimalBookUIItem(QVAnimalBookItem row) => pool_animal_book_Item.Return(row);

    public QVMonsterBookItem createMonsterBookUI() => pool_monster_book_Item.Take();

    public QVMonsterBookItem createMonsterBookUIItem() => pool_monster_book_Item.Make();

    public void restoreMonsterBookUIItem(QVMonsterBookItem row) => pool_monster_book_Item.Return(row);

    /// <summary>
    /// Here too the Item ending marks the difference: createNotice takes from the pool,
    /// createNoticeItem makes a new row, and mail follows the same pattern.
    /// </summary>
    public QVNoticeItem createNotice() => pool_notice_Item.Take();

    public QVNoticeItem createNoticeItem() => pool_notice_Item.Make();

    public void restoreNoticeItem(QVNoticeItem row) => pool_notice_Item.Return(row);

    public QVMailItem createMail() => pool_mail_Item.Take();

    public QVMailItem createMailItem() => pool_mail_Item.Make();

    public void restoreMailItem(QVMailItem row) => pool_mail_Item.Return(row);

    /// <summary>
    /// Takes from the pool despite the Item ending, which elsewhere in these row methods marks a
    /// new copy; for weapons the maker is the one with the leading underscore.
    /// </summary>
    public QXWeaponItem createWeaponItem() => pool_weapon_item.Take();

    public QXWeaponItem _createWeaponItem() => pool_weapon_item.Make();

    /// <summary>
    /// Accepts the list row only; the weapon model itself goes back through restoreArrow, into a
    /// different pool.
    /// </summary>
    public void restoreWeapon(QXWeaponItem row) => pool_weapon_item.Return(row);
}
