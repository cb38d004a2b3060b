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
    Routine? change_co_id;
    Routine? co_id;

    public char Alphabet => ownAlphabet;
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

    /// <summary>Shows the letter <paramref name="a"/> (A..Z); the word's wanted letters glow.</summary>
    public void setAlphabet(char a, bool emission) => setChar(alphabets, fruits, a, emission);

    /// <summary>Shows the fruit of code <paramref name="a"/> (A..L).</summary>
    public void setFruit(char a, bool emission) => setChar(fruits, alphabets, a, emission);

    void setChar(List<QVAlphabet> shown, List<QVAlphabet> other, char a, bool emission)
    {
        itemNumber = TARGET_ITEM.ITEM_NONE;
        renewFace();
        ownAlphabet = a;
        bSkul = false;
        foreach (var o in other)
            o.gameObject.SetActive(false);
        var index = a - 'A';
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].gameObject.SetActive(i == index);
            if (i == index)
                shown[i].setEmission(emission);
        }
        if (index >= 0 && index < body_target.Count + 26)
            show(body_target, (int)TARGET_TYPE.TARGET_10);
    }

    public void setAlphabetEmission(bool value) => setEmission(alphabets, value);

    public void setFruitEmission(bool value) => setEmission(fruits, value);

    static void setEmission(List<QVAlphabet> list, bool value)
    {
        foreach (var a in list)
            if (a.gameObject.activeSelf)
                a.setEmission(value);
    }

    /// <summary>
    /// The hit report: -2 for a target already hit or a skull (the skull is marked hit); otherwise
    /// the item held, and the box breaks the target and passes its letter on.
    /// </summary>
    public TARGET_ITEM targetOn(int score, float delay, bool bPoint, int effectType, bool bBomb)
    {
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
        // The land game: a centre hit breaks the target, a rim hit leaves it standing with the arrow in it.
        var type =
            item is TARGET_ITEM.ITEM_POINT_30 or TARGET_ITEM.ITEM_BOMB || bBomb ? 1
            : item == TARGET_ITEM.ITEM_POINT_50 ? 2
            : 0;
        if (score < 0 && (bBomb || ring.isShiled || QXGameController.Instance?.bWhales == true))
            score = 0;
        var destroy = bPoint;
        if (item == TARGET_ITEM.ITEM_WHALE)
            (destroy, type) = (true, 2);
        mParent?.destoryTarget(score, type, delay, true, effectType, destroy, ownAlphabet);
        return item;
    }

    /// <summary>A bomb breaks even a skull: the target is hit and its box breaks it for no points.</summary>
    public void targetOnForced(float delay, int effectType)
    {
        bTargetHit = true;
        bSkul = false;
        mParent?.destoryTarget(0, 0, delay, true, effectType, true, ownAlphabet);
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
        var d = new Vector2(pos.X - centre.X, pos.Y - centre.Y).Length();
        iCurScore = 0;
        return d < CentreRadius ? iHighScore : iLowScore;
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
        {
            var a = arrow[i];
            a.hideArrow();
            a.transform.SetParent(arrowHomes[i], false);
            a.transform.localScale = Vector3.One;
            a.transform.localRotation = Quaternion.Identity;
        }
        arrow.Clear();
        arrowHomes.Clear();
    }

    public void hideArrow()
    {
        foreach (var a in arrow)
            a.gameObject.SetActive(false);
        destory_target?.SetActive(false);
        skul_destory_target?.SetActive(false);
        skul_target?.SetActive(false);
    }

    /// <summary>Points of the face: plain targets use the system values, skulls none.</summary>
    public void setTargetPoint()
    {
        var tables = QXDataManager.Instance;
        if (bSkul)
            (iHighScore, iLowScore) = (0, 0);
        else if (itemNumber >= 0 && tables != null && (int)itemNumber < tables.TargetList.Count)
        {
            var row = tables.getTargetDic((int)itemNumber);
            (iHighScore, iLowScore) = (row.hiScore, row.lowScore);
        }
        else if (target_type == TARGET_TYPE.TARGET_10 && tables != null)
            (iHighScore, iLowScore) = (
                (int)tables.getSystemValue("base_target_h_point"),
                (int)tables.getSystemValue("base_target_l_point")
            );
    }

    public void hideItem()
    {
        foreach (var i in items)
            i.SetActive(false);
    }

    public void clearAlphabets()
    {
        foreach (var a in alphabets)
            a.gameObject.SetActive(false);
    }

    public void clearFruits()
    {
        foreach (var a in fruits)
            a.gameObject.SetActive(false);
    }

    /// <summary>Every face hidden, the destroyed and skull faces too.</summary>
    public void hideAll()
    {
        clearAlphabets();
        clearFruits();
        hideItem();
        foreach (var b in body_target)
            b.SetActive(false);
        destory_target?.SetActive(false);
        skul_target?.SetActive(false);
        skul_destory_target?.SetActive(false);
    }

    /// <summary>The destroyed face replaces the letter after a hit.</summary>
    public void viewDestoryTarget()
    {
        if (destory_target != null)
        {
            destory_target.transform.localScale = new Vector3(1.033f);
            destory_target.SetActive(true);
        }
        clearAlphabets();
        clearFruits();
    }

    /// <summary>The standing faces go; in the land game the target comes back later, else it stays down.</summary>
    public void hideTarget(bool bBomb = false, float delay = 0)
    {
        comeBackAfterBreak(bBomb, delay);
        if (bTargetHit)
            foreach (var b in body_target)
                b.SetActive(false);
        skul_target?.SetActive(false);
        clearAlphabets();
        clearFruits();
        hideItem();
    }

    /// <summary>False while a hit target shows its destroyed face; true for a target still standing.</summary>
    public bool isView()
    {
        if (!bTargetHit)
            return false;
        if (destory_target != null)
            return !destory_target.activeSelf;
        if (skul_destory_target != null)
            return !skul_destory_target.activeSelf;
        return true;
    }

    /// <summary>A full turn of the body about x; the face changes half-way. A new flip replaces a waiting one.</summary>
    public void turnTarget(float delay)
    {
        if (change_co_id != null)
            StopRoutine(change_co_id);
        change_co_id = StartRoutine(turn(delay));
    }

    IEnumerator<Wait> turn(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        body?.KillTweens();
        if (body != null)
        {
            body.localEulerAngles = Vector3.Zero;
            body.LocalRotateTo(new Vector3(360, 0, 0), 0.4f, RotateMode.FastBeyond360);
        }
        yield return Wait.Seconds(0.2f);
        transform.localScale = new Vector3(mSize);
        _turnTarget();
        change_co_id = null;
    }

    /// <summary>Applies the face of the data: skull, or body of the type with the item's face.</summary>
    public void _turnTarget()
    {
        destory_target?.SetActive(false);
        skul_destory_target?.SetActive(false);
        if (ownAlphabet != 0 && itemNumber == TARGET_ITEM.ITEM_NONE && !bSkul && isLetterShown)
            return;
        if (bSkul)
        {
            itemNumber = TARGET_ITEM.ITEM_NONE;
            foreach (var b in body_target)
                b.SetActive(false);
            skul_target?.SetActive(true);
            hideItem();
            return;
        }
        show(body_target, (int)target_type);
        skul_target?.SetActive(false);
        var index = (int)itemNumber;
        for (var i = 0; i < items.Count; i++)
            items[i].SetActive(i == index);
    }

    bool isLetterShown => alphabets.Any(a => a.gameObject.activeSelf) || fruits.Any(a => a.gameObject.activeSelf);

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

    /// <summary>A developer's test: an item target still standing shows <paramref name="item"/> instead.</summary>
    public void changeByTest(TARGET_ITEM item)
    {
        if (itemNumber == TARGET_ITEM.ITEM_NONE || bTargetHit || bSkul)
            return;
        changeTarget(item);
    }

    public void changeTarget(TARGET_ITEM item)
    {
        _initTarget(item, TARGET_TYPE.TARGET_10);
        _turnTarget();
    }

    static void show(List<GameObject> list, int index)
    {
        for (var i = 0; i < list.Count; i++)
            list[i].SetActive(i == index);
    }
}
