using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The quiver: a ring of pooled arrows for the equipped weapon, and the count left when the
/// stage limits it (a negative maximum is unlimited).
/// </summary>
public sealed class QXArrowCase : Component
{
    public const int maxArrow = 100;

    /// <summary>Seconds every shot takes from the hand to its point, near or far.</summary>
    public float shootSpeed = 1f;

    public ARROW_TYPE arrowType;
    public int arrow_count = -1;
    public int arrow_max_count = -1;
    public readonly List<CArrow> arrow_pool = new();
    public int arrow_index;
    public QVArrowDic? mDic;

    /// <summary>The counter of a limited row: shown only while the quiver is limited.</summary>
    public GameObject? arrowUIContent;

    /// <summary>The counter's slots, one for each arrow of the row; hidden beyond that.</summary>
    public GameObject[] arrowUIBox = [];

    /// <summary>The arrow marks of the slots, same indices: mark <c>i</c> is lit while <c>i &lt; arrow_count</c>.</summary>
    public GameObject[] arrowUI = [];

    public bool isLimited => arrow_max_count >= 0;

    public int ArrowCount => arrow_count;

    public QVArrowDic? Dic => mDic;

    public ARROW_TYPE ArrowType => arrowType;

    /// <summary>
    /// Gives the last weapon's arrows back to the pools and takes <see cref="maxArrow"/> of the
    /// row's; with no row, the table's first weapon's.
    /// </summary>
    public void createArrow(QVArrowDic? dic)
    {
        var res = QXResourceManager.Of(game);
        foreach (var a in arrow_pool)
        {
            a.hideArrow();
            res.restoreArrow(a);
        }
        arrow_pool.Clear();
        mDic = dic ?? QXDataManager.Instance?.getArrowList(-1).FirstOrDefault();
        for (var i = 0; mDic != null && i < maxArrow; i++)
        {
            var a = res.createArrow(mDic);
            a.mParent = this;
            a.transform.SetParent(transform, false);
            a.transform.localPosition = Vector3.Zero;
            a.transform.localScale = Vector3.One;
            a.gameObject.SetActive(false);
            arrow_pool.Add(a);
        }
        arrowType = ARROW_TYPE.NORMAL;
        arrow_index = 0;
    }

    /// <summary>Arms the quiver for a row: this many arrows (negative is unlimited), every arrow back in place.</summary>
    public void initArraw(int max)
    {
        arrow_count = arrow_max_count = max;
        arrowType = ARROW_TYPE.NORMAL;
        foreach (var a in arrow_pool)
            a.initArrow(transform);
        arrow_index = 0;
        if (!isLimited)
            viewUI(false);
        arrowUIRefresh();
    }

    public void viewUI(bool value) => arrowUIContent?.SetActive(value && isLimited);

    /// <summary>
    /// One slot for each arrow of the row, lit while its arrow is still in the quiver. The arrow a
    /// continue adds on top of a full quiver gets a slot of its own, so the counter never shows less
    /// than the quiver holds.
    /// </summary>
    public void arrowUIRefresh()
    {
        var slots = Math.Max(arrow_max_count, arrow_count);
        for (var i = 0; i < arrowUIBox.Length; i++)
            arrowUIBox[i].SetActive(i < slots);
        for (var i = 0; i < arrowUI.Length; i++)
            arrowUI[i].SetActive(i < arrow_count);
    }

    public void changeArraw(ARROW_TYPE type)
    {
        arrowType = type;
        if (arrow_pool.Count > 0)
            arrow_pool[arrow_index].setCurrentArrow(type);
    }

    /// <summary>An arrow that stuck somewhere comes home, hidden.</summary>
    public void releaseArrow(CArrow arrow)
    {
        arrow.transform.SetParent(transform, false);
        arrow.gameObject.SetActive(false);
    }

    public bool hasArrow => !isLimited || arrow_count > 0;

    public void gameContinue()
    {
        if (isLimited)
            arrow_count++;
        arrowUIRefresh();
    }

    /// <summary>Flies the current arrow; the index moves on so that several can be in the air.</summary>
    public void shootMonster(Vector3 startPos, Vector3 targetPoint, Action? callback)
    {
        if (arrow_pool.Count == 0)
        {
            callback?.Invoke();
            return;
        }
        if (takeArrow() is not { } a)
            return;
        a.shoot(startPos, targetPoint, shootSpeed, callback);
        arrow_index = (arrow_index + 1) % arrow_pool.Count;
    }

    /// <summary>The current arrow, readied with the current kind; one fewer in a limited quiver, none when it is empty.</summary>
    CArrow? takeArrow()
    {
        if (isLimited)
        {
            if (arrow_count <= 0)
                return null;
            arrow_count--;
            arrowUIRefresh();
        }
        var a = arrow_pool[arrow_index];
        a.ready(arrowType);
        return a;
    }

    public int flyingCount => arrow_pool.Count(a => a.bFlying);

    /// <summary>Where shots at the ring go, and who judges the arrow where it lands.</summary>
    public Transform? targetPoint;

    /// <summary>The aim of target rows (type 5) when the stage has a wooden target.</summary>
    public Transform? woodTarget;

    public const int TargetRow = 5;

    public Transform? aimOf(int game_type) => game_type == TargetRow && woodTarget != null ? woodTarget : targetPoint;

    public Action<CArrow, Vector3>? ringHit;

    /// <summary>A shot at the ring's front; the current arrow stays current until <see cref="nextArrow"/>.</summary>
    public void shootArrow(int game_type, Vector3 startPos)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0017);
        if (arrow_pool.Count == 0 || aimOf(game_type) is not { } aim)
            return;
        if (takeArrow() is not { } a)
            return;
        var to = aim.position;
        a.shoot(startPos, to, shootSpeed, () => ringHit?.Invoke(a, to));
    }

    /// <summary>Takes the next arrow 0.1 s later; false at once when a limited quiver is empty.</summary>
    public void nextArrow(Action<bool> callback)
    {
        if (!hasArrow)
        {
            callback(false);
            return;
        }
        StartRoutine(nextArrowCo(callback));
    }

    IEnumerator<Wait> nextArrowCo(Action<bool> callback)
    {
        arrow_index = (arrow_index + 1) % Math.Max(1, arrow_pool.Count);
        if (arrow_pool.Count > 0)
            arrow_pool[arrow_index].ready(arrowType);
        yield return Wait.Seconds(0.1f);
        callback(true);
    }
}
