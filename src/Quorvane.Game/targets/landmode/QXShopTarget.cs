using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One prize target of the lucky land: its face and what it pays, hit once a game, with its stuck arrows.</summary>
public sealed class QXShopTarget : Component
{
    public const float Size = 0.3f;

    public required Transform body;
    public required GameObject normalObject;
    public Transform? target_high_points;

    /// <summary>Faces by <see cref="SHOP_TARGET_TYPE"/> value.</summary>
    public required List<GameObject> body_target;
    public QXShopTargetBox? mParent;
    public SHOP_TARGET_TYPE target_type = SHOP_TARGET_TYPE.HEART_TARGET_1;
    public SHOP_TARGET_KIND mKind = SHOP_TARGET_KIND.HEART;
    public bool bTargetHit;
    public int iHighScore = 10;
    public readonly List<CArrow> arrow = new();

    /// <summary>The table key of what a face pays; none for the skull.</summary>
    public static string? prizeKey(SHOP_TARGET_TYPE type) =>
        type switch
        {
            SHOP_TARGET_TYPE.HEART_TARGET_1 => "heart_1",
            SHOP_TARGET_TYPE.HEART_TARGET_2 => "heart_2",
            SHOP_TARGET_TYPE.HEART_TARGET_3 => "heart_3",
            SHOP_TARGET_TYPE.GOLD_TARGET_1 => "gold_1",
            SHOP_TARGET_TYPE.GOLD_TARGET_2 => "gold_2",
            SHOP_TARGET_TYPE.GOLD_TARGET_3 => "gold_3",
            SHOP_TARGET_TYPE.DIA_TARGET_1 => "dia_1",
            SHOP_TARGET_TYPE.DIA_TARGET_2 => "dia_2",
            SHOP_TARGET_TYPE.DIA_TARGET_3 => "dia_3",
            SHOP_TARGET_TYPE.BOMB_ITEM => "bomb",
            SHOP_TARGET_TYPE.SKUL_ITEM => "skul",
            SHOP_TARGET_TYPE.WHALE_ITEM => "whale",
            SHOP_TARGET_TYPE.BLANK_ITEM => "blank",
            _ => null,
        };

    public static SHOP_TARGET_KIND kindOf(SHOP_TARGET_TYPE type) =>
        type switch
        {
            SHOP_TARGET_TYPE.SKUL => SHOP_TARGET_KIND.SKUL,
            <= SHOP_TARGET_TYPE.HEART_TARGET_3 => SHOP_TARGET_KIND.HEART,
            <= SHOP_TARGET_TYPE.GOLD_TARGET_3 => SHOP_TARGET_KIND.GOLD,
            <= SHOP_TARGET_TYPE.DIA_TARGET_3 => SHOP_TARGET_KIND.DIA,
            SHOP_TARGET_TYPE.BOMB_ITEM => SHOP_TARGET_KIND.BOMB_ITEM,
            SHOP_TARGET_TYPE.SKUL_ITEM => SHOP_TARGET_KIND.SKUL_ITEM,
            SHOP_TARGET_TYPE.WHALE_ITEM => SHOP_TARGET_KIND.WHALE_ITEM,
            _ => SHOP_TARGET_KIND.BLANK_ITEM,
        };

    public SHOP_TARGET_KIND getKind() => mKind;

    public SHOP_TARGET_TYPE getTargetType() => target_type;

    public bool isHit() => bTargetHit;

    public bool isView() => bTargetHit;

    public int HighScore => iHighScore;

    public QXShopTargetBox? Parent => mParent;

    public int getPoint(Vector3 pos) => iHighScore;

    public Vector3 getPointPosition() => mParent?.getPointPosition() ?? transform.position;

    public Vector3 getTargetCenterPoint() => getTargetPoint();

    /// <summary>Set up as <paramref name="type"/> and showing its face at once.</summary>
    public void changeTarget(SHOP_TARGET_TYPE type)
    {
        initTarget(type, false);
        normalObject.SetActive(false);
        if ((int)type < body_target.Count)
            body_target[(int)type].SetActive(true);
    }

    /// <summary>Set up as the first heart face, then flipped to it.</summary>
    public void changeTarget(float delay)
    {
        initTarget(SHOP_TARGET_TYPE.HEART_TARGET_1, false);
        turnTarget(delay);
    }

    public void changeTarget(SHOP_TARGET_TYPE type, float delay) => StartRoutine(changeTargetCo(type, delay));

    /// <summary>Idle, plain side out, as a new game lays it.</summary>
    public void initTarget(SHOP_TARGET_TYPE type, bool bAni)
    {
        target_type = type;
        mKind = kindOf(type);
        bTargetHit = false;
        clearArrow();
        hideAll();
        normalObject.SetActive(true);
        transform.localScale = new Vector3(Size);
        if (bAni)
            turnTarget(0);
    }

    public void hideAll()
    {
        foreach (var f in body_target)
            f.SetActive(false);
        normalObject.SetActive(false);
    }

    /// <summary>The count a hit pays: the lucky-land table's count for the face.</summary>
    public int setTargetPoint() =>
        prizeKey(target_type) is { } key ? QXDataManager.Instance?.getLuckLandRewardCount(key) ?? 0 : 0;

    public Vector3 getTargetPoint() => target_high_points?.position ?? transform.position;

    public void setArrow(CArrow a)
    {
        arrow.Add(a);
        a.transform.SetParent(transform, true);
        a.transform.position = getTargetPoint();
        a.transform.localEulerAngles = Vector3.Zero;
        a.transform.localScale = new Vector3(3);
        a.gameObject.SetActive(true);
    }

    /// <summary>Every stuck arrow goes back to the quiver, hidden.</summary>
    public void clearArrow()
    {
        foreach (var a in arrow)
            if (QXGameController.Instance is { } host)
                host.releaseArrow(a);
            else
                a.hideArrow();
        arrow.Clear();
    }

    /// <summary>The hit: a flash, the face turns back to the plain side, and the target is spent for the game.</summary>
    public void targetOn()
    {
        mParent?.viewHitEffect();
        turnOffTarget(0);
        bTargetHit = true;
    }

    public void viewFialHitEffect() => mParent?.viewHitEffect();

    public void turnTarget(float delay) => StartRoutine(turnTargetCo(delay));

    public void turnOffTarget(float delay) => StartRoutine(turnOffTargetCo(delay));

    /// <summary>Flips about x; edge-on, half-way through, the face appears.</summary>
    IEnumerator<Wait> turnTargetCo(float delay)
    {
        foreach (var w in flipTo(body, delay))
            yield return w;
        if ((int)target_type < body_target.Count)
            body_target[(int)target_type].SetActive(true);
        else
            normalObject.SetActive(true);
    }

    /// <summary>The whole target flips; edge-on it becomes <paramref name="type"/>.</summary>
    IEnumerator<Wait> changeTargetCo(SHOP_TARGET_TYPE type, float delay)
    {
        foreach (var w in flipTo(transform, delay))
            yield return w;
        initTarget(type, false);
    }

    /// <summary>Flips back to the plain side.</summary>
    IEnumerator<Wait> turnOffTargetCo(float delay)
    {
        foreach (var w in flipTo(body, delay))
            yield return w;
        normalObject.SetActive(true);
    }

    /// <summary>Waits, starts a full turn about x, and after a quarter of it leaves the target edge-on and bare.</summary>
    IEnumerable<Wait> flipTo(Transform turning, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        turning.KillTweens();
        turning.localEulerAngles = Vector3.Zero;
        turning.LocalRotateTo(new Vector3(360, 0, 0), 0.4f, RotateMode.FastBeyond360);
        yield return Wait.Seconds(0.2f);
        transform.localScale = new Vector3(Size);
        hideAll();
    }
}
