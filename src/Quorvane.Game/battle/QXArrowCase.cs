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

    public required Func<QVArrowDic?, CArrow> arrowTemplate;
    public ARROW_TYPE arrowType;
    public int arrow_count = -1;
    public int arrow_max = -1;
    public readonly List<CArrow> arrows = new();
    int index;

    public bool isLimited => arrow_max >= 0;

    public void createArrow(QVArrowDic? dic)
    {
        foreach (var a in arrows)
            GameObject.Destroy(a.gameObject);
        arrows.Clear();
        for (var i = 0; i < maxArrow; i++)
        {
            var a = arrowTemplate(dic);
            a.mDic = dic;
            a.transform.SetParent(transform, false);
            a.gameObject.SetActive(false);
            arrows.Add(a);
        }
        arrowType = ARROW_TYPE.NORMAL;
        index = 0;
    }

    public void initArraw(int max)
    {
        arrow_count = arrow_max = max;
        arrowType = ARROW_TYPE.NORMAL;
        foreach (var a in arrows)
            a.hideArrow();
        index = 0;
    }

    public void changeArraw(ARROW_TYPE type) => arrowType = type;

    public bool hasArrow => !isLimited || arrow_count > 0;

    public void gameContinue()
    {
        if (isLimited)
            arrow_count++;
    }

    /// <summary>Flies the current arrow; the index moves on so that several can be in the air.</summary>
    public void shootMonster(Vector3 startPos, Vector3 targetPoint, Action? callback)
    {
        if (arrows.Count == 0)
        {
            callback?.Invoke();
            return;
        }
        if (isLimited)
        {
            if (arrow_count <= 0)
                return;
            arrow_count--;
        }
        var a = arrows[index];
        a.ready(arrowType);
        a.fly(startPos, targetPoint, callback);
        index = (index + 1) % arrows.Count;
    }

    public int flyingCount => arrows.Count(a => a.bFlying);

    /// <summary>Where shots at the ring go, and who judges the arrow where it lands.</summary>
    public Transform? targetPoint;
    public Action<CArrow, Vector3>? ringHit;

    /// <summary>A shot at the ring's front; the current arrow stays current until <see cref="nextArrow"/>.</summary>
    public void shootArrow(int game_type, Vector3 startPos)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0017);
        if (arrows.Count == 0 || targetPoint == null)
            return;
        if (isLimited)
        {
            if (arrow_count <= 0)
                return;
            arrow_count--;
        }
        var a = arrows[index];
        a.ready(arrowType);
        var to = targetPoint.position;
        a.fly(startPos, to, () => ringHit?.Invoke(a, to));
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
        index = (index + 1) % Math.Max(1, arrows.Count);
        if (arrows.Count > 0)
            arrows[index].ready(arrowType);
        yield return Wait.Seconds(0.1f);
        callback(true);
    }
}
