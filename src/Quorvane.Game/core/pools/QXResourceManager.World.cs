using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The lands, their animals and their rotating targets.</summary>
public sealed partial class QXResourceManager
{
    /// <summary>One template per land row, by its index in the land table.</summary>
    public Templates<QXLandObject2>? lands;

    /// <summary>One template per animal model number.</summary>
    public Templates<QVAnimalObject5>? animals;
    public Func<QXTargetBox>? target_box_src;
    public Func<QXShopTargetBox>? shop_target_box_src;

    KeyedPool<int, QXLandObject2>? _pool_land;
    KeyedPool<int, QVAnimalObject5>? _pool_animal;
    readonly Dictionary<int, QXLandObject2> baseLands = new();
    Pool<QXTargetBox>? _pool_target_box;
    Pool<QXShopTargetBox>? _pool_shop_target_box;

    public KeyedPool<int, QXLandObject2> pool_land =>
        _pool_land ??= new(num => need(lands, nameof(lands)).Make(num), () => landContent);

    public KeyedPool<int, QVAnimalObject5> pool_animal =>
        _pool_animal ??= new(num => need(animals, nameof(animals)).Make(num), () => animalContent);

    /// <summary>Ring target lands given back; nothing takes from here.</summary>
    public readonly List<QXTargetLand2> pool_target_land = new();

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

    /// <summary>
    /// The land template of index <paramref name="num"/> itself: one copy made on first asking and
    /// kept aside, never handed out by the pool.
    /// </summary>
    public QXLandObject2 baseLand(int num)
    {
        if (!baseLands.TryGetValue(num, out var land))
        {
            land = need(lands, nameof(lands)).Make(num);
            land.transform.SetParent(landContent, false);
            land.gameObject.SetActive(false);
            baseLands[num] = land;
        }
        return land;
    }

    public QVAnimalObject5 createAnimal(int num) => pool_animal.Take(num);

    public QVAnimalObject5 createAnimalItem(int num) => pool_animal.Make(num);

    public void restoreAnimal(int num, QVAnimalObject5 animal) => pool_animal.Return(num, animal);

    /// <summary>One copy of each animal template, given back under its index.</summary>
    public void loadAnimalList()
    {
        for (var i = 0; i < (animals?.Count ?? 0); i++)
            restoreAnimal(i, createAnimalItem(i));
    }

    public void restoreTargetLand(QXTargetLand2 targetLand)
    {
        targetLand.transform.SetParent(targetLandContent, false);
        targetLand.gameObject.SetActive(false);
        pool_target_land.Add(targetLand);
    }

    /// <summary>The ring's boxes, made ahead and given back.</summary>
    public void loadTargetList()
    {
        for (var i = 0; i < RingBoxes; i++)
            restoreTargetBox(createTargetBoxItem());
    }

    /// <summary>The boxes of one ring.</summary>
    public const int RingBoxes = 29;

    /// <summary>One copy of each land template, given back under its index.</summary>
    void loadLandList()
    {
        lands?.Prepare();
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
