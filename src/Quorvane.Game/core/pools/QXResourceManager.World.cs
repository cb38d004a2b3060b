using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lands and their rotating targets.</summary>
public sealed partial class QXResourceManager
{
    /// <summary>One template per land row, by its index in the land table.</summary>
    public Templates<QXLandObject2>? lands;
    public Func<QXTargetBox>? target_box_src;
    public Func<QXShopTargetBox>? shop_target_box_src;

    KeyedPool<int, QXLandObject2>? _pool_land;
    Pool<QXTargetBox>? _pool_target_box;
    Pool<QXShopTargetBox>? _pool_shop_target_box;

    public KeyedPool<int, QXLandObject2> pool_land =>
        _pool_land ??= new(num => need(lands, nameof(lands)).Make(num), () => landContent);

    public Pool<QXTargetBox> pool_target_box =>
        _pool_target_box ??= new(() => need(target_box_src, nameof(target_box_src))(), () => targetContent);

    public Pool<QXShopTargetBox> pool_shop_target_box =>
        _pool_shop_target_box ??= new(
            () => need(shop_target_box_src, nameof(shop_target_box_src))(),
            () => targetContent
        );

    public QXLandObject2 createLand(int num) => pool_land.Take(num);

    public QXLandObject2 createLandItem(int num) => pool_land.Make(num);

    public void restoreLand(int num, QXLandObject2 land) => pool_land.Return(num, land);

    /// <summary>One copy of each land template, given back under its index.</summary>
    void loadLandList()
    {
        for (var i = 0; i < (lands?.Count ?? 0); i++)
            restoreLand(i, createLandItem(i));
    }

    public QXTargetBox createTargetBox() => pool_target_box.Take();

    public QXTargetBox createTargetBoxItem() => pool_target_box.Make();

    public void restoreTargetBox(QXTargetBox box) => pool_target_box.Return(box);

    public QXShopTargetBox createShopTargetBox() => pool_shop_target_box.Take();

    public QXShopTargetBox createShopTargetBoxItem() => pool_shop_target_box.Make();

    public void restoreShopTargetBox(QXShopTargetBox box) => pool_shop_target_box.Return(box);
}
