using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The gold piles and jewels of a stage: pooled, thrown to free drop spots, taken on touch.</summary>
public sealed class QXRewardManager : Component
{
    /// <summary>Coins are taken by their x distance to the avatar alone.</summary>
    public const float PickupReach = 0.35f;
    public const int MaxGoldOnField = 30;

    public required Func<REWARD_TYPE, QXFieldReward> rewardTemplate;

    /// <summary>Local drop spots on the island, all inside its walls.</summary>
    public required Vector3[] dropSpots;

    readonly List<QXFieldReward> items = new();
    readonly List<int> freeSpots = new();

    public void resetData()
    {
        foreach (var r in items)
            r.hide();
        clearCheckBox();
    }

    /// <summary>Shuffles the drop spots and frees them all.</summary>
    public void clearCheckBox()
    {
        freeSpots.Clear();
        for (var i = 0; i < dropSpots.Length; i++)
            freeSpots.Add(i);
        for (var i = freeSpots.Count - 1; i > 0; i--)
        {
            var j = Rand.Range(0, i + 1);
            (freeSpots[i], freeSpots[j]) = (freeSpots[j], freeSpots[i]);
        }
    }

    public Vector3 getRandomPosition()
    {
        if (dropSpots.Length == 0)
            return transform.position;
        if (freeSpots.Count == 0)
            clearCheckBox();
        var spot = freeSpots[^1];
        freeSpots.RemoveAt(freeSpots.Count - 1);
        var jitter = new Vector3(Rand.Cosmetic.Range(-0.12f, 0.12f), 0, Rand.Cosmetic.Range(-0.12f, 0.12f));
        return transform.TransformPoint(dropSpots[spot] + jitter);
    }

    public int getGoldCount() => items.Count(r => r.gameObject.activeSelf && r.type == REWARD_TYPE.GOLD);

    public void startMove(REWARD_TYPE type, int value, Vector3 from)
    {
        var r = items.Find(i => !i.gameObject.activeSelf && i.type == type);
        if (r == null)
        {
            r = rewardTemplate(type);
            r.type = type;
            r.transform.SetParent(transform, false);
            items.Add(r);
        }
        r.startMove(type, value, from, getRandomPosition());
    }

    /// <summary>Every waiting reward of a kind in reach flies to the avatar; <paramref name="arrived"/> gets each on arrival.</summary>
    public void checkReward(REWARD_TYPE type, Transform avatar, Action<QXFieldReward> arrived)
    {
        var x = avatar.position.X;
        foreach (var r in items)
            if (r.type == type && r.isWaiting && MathF.Abs(r.transform.position.X - x) < PickupReach)
                r.moveToAvatar(avatar, arrival(r, arrived));
    }

    // Apart from the loop above, whose every pass would otherwise make this closure.
    static Action arrival(QXFieldReward r, Action<QXFieldReward> arrived) => () => arrived(r);

    /// <summary>Takes every gold pile still out, in flight too, at once, and returns their sum; none arrives later.</summary>
    public int sweepGold()
    {
        var sum = 0;
        foreach (var r in items)
            if (r.type == REWARD_TYPE.GOLD && r.gameObject.activeSelf)
            {
                sum += r.value;
                r.hide();
            }
        return sum;
    }

    public int activeCount => items.Count(r => r.gameObject.activeSelf);
}
