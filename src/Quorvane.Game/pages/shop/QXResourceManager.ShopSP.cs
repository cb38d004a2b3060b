/*
 * Lends out price-off weapon rows from a pool built at its first use; taking, making and returning
 * rows go through that same pool.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The price-off weapon rows of the goods shop.</summary>
public sealed partial class QXResourceManager
{
    public Func<QXShopSPItem>? ui_shop_sp_item;
    Pool<QXShopSPItem>? _pool_shopSpItem;

    /// <summary>
    /// The lambda reads ui_shop_sp_item when it runs, not when the pool is built.
    /// </summary>
    public Pool<QXShopSPItem> pool_shopSpItem =>
        _pool_shopSpItem ??= rows(() => ui_shop_sp_item, nameof(ui_shop_sp_item));

    public QXShopSPItem createShopSPUI() => pool_shopSpItem.Take();

    public QXShopSPItem createShopSPUIItem() => pool_shopSpItem.Make();

    public void restoreShopSPItem(QXShopSPItem row) => pool_shopSpItem.Return(row);
}
