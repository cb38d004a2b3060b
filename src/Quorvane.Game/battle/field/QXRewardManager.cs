using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The stage's coins and jewels: two fixed rings, drop points used in a shuffled order, and the
/// pick-up test, which compares x alone.
/// </summary>
public sealed class QXRewardManager : Component
{
    public const float PickupReach = 0.7f;
    public const int MaxGoldOnField = 30;

    public required Func<REWARD_TYPE, QXGetReward> rewardTemplate;

    /// <summary>Ring sizes: the coins a full field plus the largest batch needs, and a whole stage's jewels.</summary>
    public required int goldPoolSize;
    public required int jewelPoolSize;

    /// <summary>Local drop points on the island, all inside its walls.</summary>
    public required Vector3[] jewelPositions;

    public QXGetReward[] golds = [];
    public QXGetReward[] jewels = [];
    public int index_gold;
    public int index_jewel;
    readonly List<int> order = new();
    readonly List<int> checkBox = new();

    public override void Awake()
    {
        golds = make(REWARD_TYPE.GOLD, goldPoolSize);
        jewels = make(REWARD_TYPE.GREEN_JEWEL, jewelPoolSize);
        clearCheckBox();
    }

    QXGetReward[] make(REWARD_TYPE type, int count)
    {
        var ring = new QXGetReward[Math.Max(1, count)];
        for (var i = 0; i < ring.Length; i++)
        {
            var r = rewardTemplate(type);
            r.type = type;
            r.transform.SetParent(transform, false);
            r.initData();
            ring[i] = r;
        }
        return ring;
    }

    public void resetData()
    {
        foreach (var r in golds.Concat(jewels))
            r.initData();
        index_gold = index_jewel = 0;
        clearCheckBox();
    }

    /// <summary>Twenty swaps of two drop points, then every point is free.</summary>
    public void clearCheckBox()
    {
        if (order.Count != jewelPositions.Length)
        {
            order.Clear();
            order.AddRange(Enumerable.Range(0, jewelPositions.Length));
        }
        if (order.Count > 1)
            for (var n = 0; n < 20; n++)
            {
                var a = Rand.Range(0, order.Count);
                var b = Rand.Range(0, order.Count);
                (order[a], order[b]) = (order[b], order[a]);
            }
        checkBox.Clear();
        checkBox.AddRange(Enumerable.Repeat(0, order.Count));
    }

    /// <summary>The next free drop point in the shuffled order; when all are used, a fresh shuffle starts.</summary>
    Vector3 nextDropPoint()
    {
        if (jewelPositions.Length == 0)
            return transform.position;
        var k = checkBox.IndexOf(0);
        if (k < 0)
        {
            clearCheckBox();
            k = 0;
        }
        checkBox[k] = 1;
        return transform.TransformPoint(jewelPositions[order[k]]);
    }

    /// <summary>A drop point drawn at random: volleys aim there, items land there.</summary>
    public Vector3 getRandomPosition() =>
        jewelPositions.Length == 0
            ? transform.position
            : transform.TransformPoint(jewelPositions[Rand.Range(0, jewelPositions.Length)]);

    /// <summary>Coins shown: lying, growing, flying to the avatar or in their collect effect.</summary>
    public int getGoldCount() => golds.Count(r => r.gameObject.activeSelf);

    public void startMove(REWARD_TYPE type, int value, Vector3 from)
    {
        var at = nextDropPoint();
        if (type == REWARD_TYPE.GOLD)
        {
            var r = golds[index_gold];
            index_gold = (index_gold + 1) % golds.Length;
            r.startEnter(value, from, at);
        }
        else
        {
            var r = jewels[index_jewel];
            index_jewel = (index_jewel + 1) % jewels.Length;
            r.startMove(value, from, at);
        }
    }

    public void checkGoldReward(Transform avatar, Action<QXGetReward> arrived) => check(golds, avatar, arrived);

    public void checkJewelReward(Transform avatar, Action<QXGetReward> arrived) => check(jewels, avatar, arrived);

    static void check(QXGetReward[] ring, Transform avatar, Action<QXGetReward> arrived)
    {
        var here = avatar.position;
        foreach (var r in ring)
            if (r.checkReward(here, PickupReach))
            {
                soundPlay.Instance?.playCoinMove();
                r.moveToAvatar(here + new Vector3(0, 0.35f, 0), arrived);
            }
    }

    /// <summary>A row is won: every coin lying flies to the avatar and is collected.</summary>
    public void getGoldRewardAll(Vector3 to, Action<QXGetReward> arrived)
    {
        foreach (var r in golds)
            if (r.isAction)
            {
                soundPlay.Instance?.playCoinMove();
                r.moveToAvatar(to, arrived);
            }
    }

    /// <summary>The land is cleared: every coin lying or still in flight is taken at once and summed, so none arrives after the credit.</summary>
    public int sweepGold()
    {
        var sum = 0;
        foreach (var r in golds)
            if (r.gameObject.activeSelf && (!r.bTaken || r.isFlying))
            {
                sum += r.mValue;
                r.initData();
            }
        return sum;
    }

    public int activeCount => golds.Concat(jewels).Count(r => r.gameObject.activeSelf);
}
