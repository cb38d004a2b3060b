using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The weapons: each arrow row's model, pooled under "type_icon".</summary>
public sealed partial class QXResourceManager
{
    public const int ArrowCopies = 30;

    // One template list per weapon kind, indexed by the arrow row's icon number.
    public Templates<CArrow>? weapon_dagger;
    public Templates<CArrow>? weapon_sword;
    public Templates<CArrow>? weapon_axe;
    public Templates<CArrow>? weapon_hammer;

    KeyedPool<string, CArrow>? _pool_arrow;
    readonly Dictionary<string, QVArrowDic> arrowRows = new();

    public KeyedPool<string, CArrow> pool_arrow => _pool_arrow ??= new(makeArrow, () => arrowContent);

    // A row's pool key, "<type>_<icon_number>": "2_0" is the first dagger.
    public static string arrowKey(QVArrowDic row) => $"{row.type}_{row.icon_number}";

    Templates<CArrow>? weaponsOf(int type) =>
        type switch
        {
            QVArrowDic.Dagger => weapon_dagger,
            QVArrowDic.Sword => weapon_sword,
            QVArrowDic.Axe => weapon_axe,
            QVArrowDic.Hammer => weapon_hammer,
            _ => null,
        };

    CArrow makeArrow(string key)
    {
        var row = arrowRows[key];
        var arrow = need(weaponsOf(row.type), $"weapon list of type {row.type}").Make(row.icon_number);
        arrow.mDic = row;
        return arrow;
    }

    public CArrow createArrow(QVArrowDic row)
    {
        arrowRows[arrowKey(row)] = row;
        return pool_arrow.Take(arrowKey(row));
    }

    public CArrow createArrowItem(QVArrowDic row)
    {
        arrowRows[arrowKey(row)] = row;
        return pool_arrow.Make(arrowKey(row));
    }

    /// <summary>Keyed by the weapon's row; one without a row (not made here) is only hidden.</summary>
    public void restoreArrow(CArrow weapon)
    {
        if (weapon.mDic != null)
            pool_arrow.Return(arrowKey(weapon.mDic), weapon);
        else
            weapon.gameObject.SetActive(false);
    }

    /// <summary><see cref="ArrowCopies"/> copies of every arrow row.</summary>
    void loadArrow()
    {
        foreach (var row in QXDataManager.Instance?.getArrowList(-1) ?? [])
            if (weaponsOf(row.type) != null)
                for (var k = 0; k < ArrowCopies; k++)
                    restoreArrow(createArrowItem(row));
    }
}
