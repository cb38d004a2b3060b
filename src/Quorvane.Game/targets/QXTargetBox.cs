using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The holder of one ring target: sets it out at the ring's radius, times it by the level row,
/// breaks it into pieces and reports what its hit was worth.
/// </summary>
public sealed class QXTargetBox : Component
{
    public Transform? body;
    public required QXTarget2 tagerObject;
    public GameObject? destory4Box;
    public List<Transform> destory4 = new();
    public GameObject? NukeExplosion;
    public GameObject? fireExplosion;
    public Transform? pointPosition;
    public GameObject? posionEffect;
    public GameObject? skulEffect;
    public GameObject? emptyEffect;
    public float mForce = 50;
    public QXTargetContent2? mParent;
    public QXLevelDic? mDic;
    readonly List<Vector3> pieceHomes = new();

    public override void Awake()
    {
        foreach (var p in destory4)
            pieceHomes.Add(p.localPosition);
    }

    public void setDistance(float dis, float size)
    {
        if (body != null)
            body.localPosition = new Vector3(0, 0, dis);
        tagerObject.mSize = size;
        tagerObject.transform.localScale = new Vector3(size);
    }

    /// <summary>The level row of the land game: how long the target stays down, and the skull and item limits.</summary>
    public void changeLevel(QXLevelDic dic)
    {
        mDic = dic;
        tagerObject.fAliveTime = getAliveTime();
        tagerObject.fDestoryTime = dic.fDestoryTime;
    }

    /// <summary>A come-back time drawn from the row's refresh range.</summary>
    public float getAliveTime() =>
        mDic is { } d ? Rand.Range(d.min_refresh_time, MathF.Max(d.min_refresh_time, d.max_refresh_time)) : 60f;

    /// <summary>The row's times without starting a timer.</summary>
    public void setAliveTime(QXLevelDic dic)
    {
        changeLevel(dic);
        QVUtitly.LOG($"setAliveTime() isSkul={tagerObject.bSkul}");
    }

    /// <summary>Room for one more skull: below the row's limit, and no skull beside this box.</summary>
    public bool checkSkul()
    {
        if (mParent is not { } ring || mDic is not { } d)
            return false;
        var count = ring.getSkulCount();
        QVUtitly.LOG($"checkSkul() count={count},mDic.max_skul={d.max_skul}");
        return count < d.max_skul && !ring.checkNearSkul(this);
    }

    /// <summary>Room for one more item: below <paramref name="item_count"/>, or the row's limit when it is -1.</summary>
    public bool checkItem(int item_count)
    {
        if (mParent is not { } ring)
            return false;
        var count = ring.getItemCount();
        var _item_max = item_count == -1 ? mDic?.max_item ?? 0 : item_count;
        QVUtitly.LOG($"checkItem() count={count},_item_max={_item_max}");
        return count < _item_max;
    }

    /// <summary>Target and box shown, pieces back in place.</summary>
    public void setInitData()
    {
        tagerObject.gameObject.SetActive(true);
        initDestory();
        gameObject.SetActive(true);
    }

    public void initDestory()
    {
        NukeExplosion?.SetActive(false);
        fireExplosion?.SetActive(false);
        if (destory4Box == null)
            return;
        for (var i = 0; i < destory4.Count; i++)
        {
            destory4[i].KillTweens();
            destory4[i].localPosition = i < pieceHomes.Count ? pieceHomes[i] : Vector3.Zero;
            destory4[i].localRotation = Quaternion.Identity;
            destory4[i].gameObject.SetActive(false);
        }
        destory4Box.SetActive(false);
    }

    public void setAlphabet(char a, bool emission)
    {
        initDestory();
        tagerObject.setAlphabet(a, emission);
    }

    public void setFruit(char a, bool emission)
    {
        initDestory();
        tagerObject.setFruit(a, emission);
    }

    /// <summary>Starts the destroy routine: break, then the letter or the points are reported, and the pieces tidied 1 s later.</summary>
    public void destoryTarget(
        int score,
        int type,
        float delay,
        bool bPoint,
        int effectType,
        bool bDestory,
        char alphabet
    ) => StartRoutine(destoryTargetCo(score, type, delay, bPoint, effectType, bDestory, alphabet));

    IEnumerator<Wait> destoryTargetCo(
        int score,
        int type,
        float delay,
        bool bPoint,
        int effectType,
        bool bDestory,
        char alphabet
    )
    {
        QVUtitly.LOG($"destoryTargetCo() bDestory={bDestory},bPoint={bPoint}");
        if (bDestory)
        {
            if (delay > 0)
                yield return Wait.Seconds(delay);
            destoryTarget4(effectType, false, delay);
        }
        if (bPoint)
            mParent?.reportHit(this, score, type, alphabet);
        yield return Wait.Seconds(1f);
        initDestory();
    }

    /// <summary>The break: destroyed face, explosion by effect type, and the pieces thrown two ways.</summary>
    public void destoryTarget4(int effectType, bool bAll, float delay)
    {
        tagerObject.viewDestoryTarget();
        if (bAll)
            tagerObject.hideAll();
        else
        {
            tagerObject.hideTarget(effectType > 0, delay);
            if (effectType == 2)
            {
                showBriefly(fireExplosion);
                soundPlay.Instance?.effectSound(SOUND_ID.QV_0031);
            }
            else if (effectType == 1)
                showBriefly(NukeExplosion);
        }
        if (destory4Box == null)
            return;
        destory4Box.SetActive(true);
        var n = destory4.Count / 2;
        for (var i = 0; i < destory4.Count; i++)
        {
            var piece = destory4[i];
            piece.gameObject.SetActive(true);
            if (i >= n * 2)
                continue;
            var side = i < n ? 1f : -1f;
            var push = new Vector3(side * Rand.Range(1f, 1.5f), Rand.Range(3f, 4f), 0) * (mForce / 100f);
            throwPiece(piece, push);
        }
    }

    // The pieces fly on a short ballistic arc and tumble; the box tidies them after a second.
    static void throwPiece(Transform piece, Vector3 push)
    {
        var scale = piece.lossyScale.Y;
        var end = piece.position + new Vector3(push.X * 0.25f, -0.5f, 0) * scale;
        piece.JumpTo(end, push.Y * 0.06f * scale, 1, 0.9f);
        piece.LocalRotateTo(new Vector3(Rand.Range(-360f, 360f), Rand.Range(-360f, 360f), 0), 0.9f);
        piece.ScaleTo(0.2f, 0.9f);
    }

    void showBriefly(GameObject? effect)
    {
        if (effect == null)
            return;
        destory4Box?.SetActive(true);
        effect.SetActive(true);
        effect.transform.localScale = new Vector3(0.3f);
        effect.transform.KillTweens();
        effect.transform.ScaleTo(1.4f, 0.35f).Ease(Ease.OutQuad);
    }

    /// <summary>The end sweep: nothing of the target stays showing and its pieces fly.</summary>
    public void runDestoryTarget4(bool isAll)
    {
        tagerObject.hideArrow();
        tagerObject.transform.localScale = Vector3.Zero;
        // Swept for good: no timer brings the target back.
        if (isAll)
            tagerObject.endTarget();
        destoryTarget4(0, isAll, 0);
    }

    public bool isHit(bool isAll) => isAll ? tagerObject.isView() : tagerObject.isHit();

    public const float EffectTime = 2.5f;

    public void viewPosionEffect() => viewBriefly(posionEffect);

    /// <summary>A skull's warning over the box.</summary>
    public void viewSkulEffect() => viewBriefly(skulEffect);

    /// <summary>The puff of a blank target.</summary>
    public void viewEmptyEffect() => viewBriefly(emptyEffect);

    void viewBriefly(GameObject? effect)
    {
        if (effect == null)
            return;
        effect.SetActive(false);
        effect.SetActive(true);
        StartRoutine(hideAfter(effect, EffectTime));
    }

    static IEnumerator<Wait> hideAfter(GameObject o, float seconds)
    {
        yield return Wait.Seconds(seconds);
        o.SetActive(false);
    }

    public float collisionCheck(Vector3 pos) => Vector3.Distance(tagerObject.transform.position, pos);

    public Vector3 getPointPosition() => pointPosition?.position ?? transform.position;

    public char getAlphabet() => tagerObject.ownAlphabet;

    public char getFruit() => tagerObject.ownAlphabet;

    public int getHighScore() => tagerObject.iHighScore;

    /// <summary>The stage type that decides whether a break passes a letter on (2 and 4) or points.</summary>
    public int getCurrentGameType() => mParent?.getCurrentGameType() ?? 0;

    public void readyDestoryTarget4(bool isAll) => destory4Box?.SetActive(true);

    public void setSkul() => tagerObject.bSkul = true;

    public void changeByTest() => tagerObject.changeByTest();

    /// <summary>The target takes <paramref name="item"/> and shows it at once.</summary>
    public void changeTarget(TARGET_ITEM item) => tagerObject.changeTarget(item);

    /// <summary>A new face from the row's bag, flipped in after <paramref name="delay"/>; the box is made whole again.</summary>
    public void changeTarget(float delay)
    {
        tagerObject.changeTarget(delay);
        setInitData();
    }

    public void changeTargetBomb(float delay) => tagerObject.changeTargetBomb(delay);

    public void changeTargetSkul(float delay) => tagerObject.changeTargetSkul(delay);
}
