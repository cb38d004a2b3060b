/*
 * Manages the player's target items, shop ad quotas, review flags and the next skul time. The item
 * methods share target_item_count, where a missing entry or a null dictionary reads as not owned
 * and not enabled; addTargetItem and the one-argument setTargetItemUse create both on demand. Ad
 * quotas go through getAdViewCount, which fills adViewCount from the system table when a known key
 * is first asked for. Changes stay in memory until a caller saves the record.
 */
using System.Globalization;

namespace Quorvane.Play;

public sealed partial class QXPlayerData
{
    // Target items

    public void addTargetItem(string code, int count, bool bUse)
    {
        target_item_count ??= new();
        // For an item already held, bUse is ignored: adding 3 with bUse false to an enabled stock
        // of 2 leaves 5, still enabled.
        if (target_item_count.TryGetValue(code, out var item))
            item.count += count;
        else
            target_item_count[code] = new QXTargetItemData
            {
                idTargetItemDic = code,
                count = count,
                bUse = bUse,
            };
    }

    /// <summary>Enables an item, creating an empty entry when missing.</summary>
    public void setTargetItemUse(string code)
    {
        target_item_count ??= new();
        if (target_item_count.TryGetValue(code, out var item))
            item.bUse = true;
        else
            target_item_count[code] = new QXTargetItemData
            {
                idTargetItemDic = code,
                count = 0,
                bUse = true,
            };
    }

    /// <summary>
    /// Unlike the one-argument overload, this creates no entry, so an unknown code is silently
    /// ignored.
    /// </summary>
    public void setTargetItemUse(string code, bool bUse)
    {
        var item = getTargetItemData(code);
        if (item != null)
            item.bUse = bUse;
    }

    public bool checkTargetItemUse(string code) => getTargetItemData(code)?.bUse ?? false;

    public bool useTargetItem(string code, int count)
    {
        var item = getTargetItemData(code);
        if (item is not { bUse: true, count: > 0 })
            return false;
        item.count -= count;
        return true;
    }

    public QXTargetItemData? getTargetItemData(string code) =>
        target_item_count != null && target_item_count.TryGetValue(code, out var t) ? t : null;

    // Ad quotas of the shop rows

    static readonly Dictionary<string, (string count, string time)> AdQuotaKeys = new()
    {
        ["shopGold"] = ("shop_gold_ad_count", "shop_gold_ad_time"),
        ["shopHeart"] = ("shop_heart_ad_count", "shop_heart_ad_time"),
        ["shopDia"] = ("shop_dia_ad_count", "shop_dia_ad_time"),
    };

    /// <summary>The stored quota of a key, created and stored on first use; none for an unknown key.</summary>
    public QXViewAdCount? getAdViewCount(string key)
    {
        adViewCount ??= new();
        if (adViewCount.TryGetValue(key, out var quota))
            return quota;
        quota = createAdViewCount(key);
        // An unknown key gives null and is not stored, so the saved dictionary gains no empty
        // entries.
        if (quota != null)
            adViewCount[key] = quota;
        return quota;
    }

    public QXViewAdCount? createAdViewCount(string key)
    {
        if (!AdQuotaKeys.TryGetValue(key, out var keys))
            return null;
        var max = (int)PlayerTables.SystemValue(keys.count);
        // A new quota starts full, and next_time 0 makes isTimeOver() true at once, so the first
        // view needs no wait.
        return new QXViewAdCount
        {
            maxCount = max,
            count = max,
            next_time = 0,
            next_time_value = (int)PlayerTables.SystemValue(keys.time),
        };
    }

    // Free pass, review prompts, lucky land

    public bool isFreePass() => FreePassData is { inFreePass: true };

    /// <summary>
    /// The index is stored as invariant text, the form setReviewFlag writes; change both together
    /// or saved flags are no longer found.
    /// </summary>
    public bool checkReviewFlag(int index) =>
        reviewFlag != null && reviewFlag.TryGetValue(index.ToString(CultureInfo.InvariantCulture), out var v) && v == 1;

    public void setReviewFlag(int index)
    {
        reviewFlag ??= new();
        reviewFlag[index.ToString(CultureInfo.InvariantCulture)] = 1;
    }

    /// <summary>
    /// Stores an absolute time stamp, not a duration: 60 seconds set at stamp 1000 gives 1060.
    /// </summary>
    public void setNextSkulTime(int seconds) => nextSkulTime = QVUtitly.getTimeStamp() + seconds;
}
