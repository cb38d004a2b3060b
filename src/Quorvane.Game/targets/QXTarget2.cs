using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One target of the ring: shows one face at a time (plain, poisoned, item, skull, letter, fruit,
/// destroyed), knows its points, holds the arrows stuck in it and reports a hit to its box.
/// </summary>
public sealed partial class QXTarget2 : Component
{
    /// <summary>A hit closer than this to the centre marker (in x and y) scores high.</summary>
    public const float CentreRadius = 0.15f;

    public Transform? body;
    public Transform? target_high_points;
    public List<Transform> target_points = new();
    public List<GameObject> items = new();
    public List<QVAlphabet> alphabets = new();
    public List<QVAlphabet> fruits = new();
    public GameObject? destory_target;
    public GameObject? skul_target;
    public GameObject? skul_destory_target;
    public List<GameObject> body_target = new();

    public QXTargetBox? mParent;
    public TARGET_ITEM itemNumber = TARGET_ITEM.ITEM_NONE;
    public bool bTargetHit;
    public bool bSkul;
    public int iHighScore = 10;
    public int iLowScore = 5;
    public int iCurScore;
    public TARGET_TYPE target_type = TARGET_TYPE.TARGET_10;
    public readonly List<CArrow> arrow = new();
    readonly List<Transform?> arrowHomes = new();
    public bool bActive = true;
    public float mSize = 0.3f;
    public char ownAlphabet;

    /// <summary>Kept for the fruit face's index; a fruit's code lives in <see cref="ownAlphabet"/>.</summary>
    public int ownFruit;
    Routine? change_co_id;
    Routine? co_id;

    public char Alphabet => ownAlphabet;
    public int Fruit => ownFruit;
    public int HighScore => iHighScore;
    public int LowScore => iLowScore;

    public float TargetSize
    {
        set => mSize = value;
    }
    public bool isSkul
    {
        get => bSkul;
        set => bSkul = value;
    }

    public bool isHit() => bTargetHit;

    public TARGET_ITEM getItem() => itemNumber;

    /// <summary>New face data: not hit, no arrows, the plain body shown at the target's size.</summary>
    public void _initTarget(TARGET_ITEM item, TARGET_TYPE type)
    {
        QVUtitly.LOG($"resetTarget() _initTarget() item={item}");
        target_type = type;
        itemNumber = item;
        renewFace();
        show(body_target, (int)TARGET_TYPE.TARGET_10);
    }

    void renewFace()
    {
        bTargetHit = false;
        iCurScore = iHighScore;
        bActive = true;
        stopTimers();
        clearArrow();
        setTargetPoint();
        hideAll();
        hideItemEffects();
        transform.localScale = new Vector3(mSize);
    }

    public void setNormalTarget() => _initTarget(TARGET_ITEM.ITEM_NONE, TARGET_TYPE.TARGET_10);

    public void setItemTarget(TARGET_ITEM item)
    {
        if (item == TARGET_ITEM.ITEM_NONE && mParent?.mDic is { } dic)
            item = (TARGET_ITEM)dic.getTargetItem();
        _initTarget(item, TARGET_TYPE.TARGET_10);
    }

    /// <summary>
    /// The hit report: -2 for a target already hit or a skull (the skull is marked hit); otherwise
    /// the item held, and the box breaks the target and passes its letter on.
    /// </summary>
    public TARGET_ITEM targetOn(int score, float delay, bool bPoint, int effectType, bool bBomb)
    {
        QVUtitly.LOG($"targetOn() bTargetHit={bTargetHit},bSkul={bSkul}");
        QVUtitly.LOG($"targetOn() 1 bBomb={bBomb},score={score}");
        if (bTargetHit)
            return TARGET_ITEM.NONE;
        if (bSkul)
        {
            bTargetHit = true;
            return TARGET_ITEM.NONE;
        }
        var item = itemNumber;
        bTargetHit = true;
        if (ring?.isLandMode() != true)
        {
            mParent?.destoryTarget(score, 0, delay, true, effectType, true, ownAlphabet);
            return item;
        }
        if (QXGameController.Instance is { } host)
            host.runTutorialValueAfterHit(landHit);
        else
            landHit();
        return item;

        // The land game: a centre hit breaks the target, a rim hit leaves it standing with the arrow in it.
        void landHit()
        {
            var type =
                item is TARGET_ITEM.ITEM_POINT_30 or TARGET_ITEM.ITEM_BOMB || bBomb ? 1
                : item == TARGET_ITEM.ITEM_POINT_50 ? 2
                : 0;
            QVUtitly.LOG($"targetOn() 2 bBomb={bBomb},score={score}");
            if (score < 0 && (bBomb || ring.isShiled || QXGameController.Instance?.bWhales == true))
                score = 0;
            QVUtitly.LOG($"targetOn() 3 bBomb={bBomb},score={score}");
            var destroy = bPoint;
            if (item == TARGET_ITEM.ITEM_WHALE)
                (destroy, type) = (true, 2);
            QVUtitly.LOG($"targetOn() 4 bBomb={bBomb},score={score}");
            mParent?.destoryTarget(score, type, delay, true, effectType, destroy, ownAlphabet);
        }
    }

    /// <summary>Points of a hit at a world position: high within the centre radius, low outside.</summary>
    public int getPoint(Vector3 pos)
    {
        if (bSkul)
            return 0;
        switch (itemNumber)
        {
            case TARGET_ITEM.ITEM_BOMB:
                return iHighScore;
            case TARGET_ITEM.ITEM_SUBMARINE or TARGET_ITEM.ITEM_WATER:
                return iLowScore;
        }
        var centre = target_high_points?.position ?? transform.position;
        var dd = new Vector2(pos.X - centre.X, pos.Y - centre.Y).Length();
        iCurScore = 0;
        var score = dd < CentreRadius ? iHighScore : iLowScore;
        QVUtitly.LOG($"getPoint() _pos={pos},_pos2={centre},dd={dd},score={score}");
        return score;
    }

    /// <summary>The snap point nearest to a world position; the first of equals wins.</summary>
    public Vector3 getTargetPoint(Vector3 pos)
    {
        var best = transform.position;
        var bestD = 99999f;
        foreach (var p in target_points)
        {
            var d = Vector3.Distance(p.position, pos);
            if (d < bestD)
            {
                bestD = d;
                best = p.position;
            }
        }
        return best;
    }

    public Vector3 getTargetCenterPoint() => target_high_points?.position ?? transform.position;

    /// <summary>Sticks an arrow in the target: parented with a lying or upright pose, scaled to read at the target's size.</summary>
    public void setArrow(CArrow a, int type)
    {
        arrow.Add(a);
        arrowHomes.Add(a.transform.parent);
        a.transform.SetParent(transform, true);
        a.transform.localEulerAngles = type < 2 ? new Vector3(0, 0, 90) : Vector3.Zero;
        a.transform.localScale = new Vector3(2.5f);
        a.gameObject.SetActive(true);
    }

    /// <summary>Stuck arrows go back to their quiver at their own scale, hidden.</summary>
    public void clearArrow()
    {
        for (var i = 0; i < arrow.Count; i++)
            releaseArrow(arrow[i], arrowHomes[i]);
        arrow.Clear();
        arrowHomes.Clear();
    }

    // Back under its quiver, at the scale and pose it flies with, so the next shot is not huge or askew.
    static void releaseArrow(CArrow a, Transform? home)
    {
        a.hideArrow();
        a.transform.SetParent(home, false);
        a.transform.localScale = Vector3.One;
        a.transform.localRotation = Quaternion.Identity;
    }

    public void hideArrow()
    {
        foreach (var a in arrow)
            a.gameObject.SetActive(false);
        destory_target?.SetActive(false);
        skul_destory_target?.SetActive(false);
        skul_target?.SetActive(false);
    }

    /// <summary>
    /// Points of the face: an item's row, or the system values of a plain or poisoned body; skulls
    /// none. The player's score bonus raises items and plain targets, never a poisoned one.
    /// </summary>
    public void setTargetPoint()
    {
        var tables = QXDataManager.Instance;
        var bonus = QXGameData.Instance?.playerData.add_score ?? 1f;
        if (bSkul)
            (iHighScore, iLowScore) = (0, 0);
        else if (itemNumber >= 0 && tables != null && (int)itemNumber < tables.TargetList.Count)
        {
            var row = tables.getTargetDic((int)itemNumber);
            (iHighScore, iLowScore) = ((int)(row.hiScore * bonus), (int)(row.lowScore * bonus));
        }
        else if (target_type == TARGET_TYPE.TARGET_10 && tables != null)
            (iHighScore, iLowScore) = (
                (int)((int)tables.getSystemValue("base_target_h_point") * bonus),
                (int)((int)tables.getSystemValue("base_target_l_point") * bonus)
            );
        else if (target_type == TARGET_TYPE.TARGET_M_5 && tables != null)
            (iHighScore, iLowScore) = (
                (int)tables.getSystemValue("base_m_target_h_point_v5"),
                (int)tables.getSystemValue("base_m_target_l_point_v5")
            );
    }

    /// <summary>The broken-skull face for 2 s, then the skull again.</summary>
    public void hitSkul()
    {
        if (co_id != null)
            StopRoutine(co_id);
        co_id = StartRoutine(brokenSkull());
    }

    IEnumerator<Wait> brokenSkull()
    {
        skul_target?.SetActive(false);
        skul_destory_target?.SetActive(true);
        yield return Wait.Seconds(2f);
        skul_target?.SetActive(true);
        skul_destory_target?.SetActive(false);
        co_id = null;
    }

    /// <summary>A neighbour's poison: a plain poisoned body in place of the face (a skull keeps its face).</summary>
    public void changePosion()
    {
        if (bSkul)
            return;
        hideArrow();
        _initTarget(TARGET_ITEM.ITEM_NONE, TARGET_TYPE.TARGET_M_5);
        _turnTarget();
        mParent?.viewPosionEffect();
    }

    /// <summary>The developer's test item on a standing item target that is no skull.</summary>
    public void changeByTest() => changeByTest(ring?.target_item() ?? TARGET_ITEM.ITEM_NONE);

    /// <summary>A developer's test: an item target still standing, no skull, flips to <paramref name="item"/>.</summary>
    public void changeByTest(TARGET_ITEM item)
    {
        if (itemNumber < 0 || bTargetHit || bSkul)
            return;
        _initTarget(item, TARGET_TYPE.TARGET_10);
        turnTarget(0);
    }

    public void viewEmptyEffect() => mParent?.viewEmptyEffect();

    public void viewSkulEffect() => mParent?.viewSkulEffect();

    public void changeTarget(TARGET_ITEM item)
    {
        _initTarget(item, TARGET_TYPE.TARGET_10);
        _turnTarget();
    }
}
