using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The one ring of target boxes: lays out letters, fruits or a level row's items and skulls,
/// finds the target an arrow meets, runs the bomb chain and sweeps the ring at a stage's end.
/// </summary>
public sealed partial class QXTargetContent2 : Component
{
    public const string Letters = "QWERTYUIOPASDFGHJKLZXCVBNM";
    public const string FruitCodes = "ABCDEFGHIJKL";

    /// <summary>The object that turns: parent of the boxes.</summary>
    public required GameObject content;

    /// <summary>Where arrows aim: the front of the ring, inside its hit area.</summary>
    public Transform? targetPoint;

    public int maxCount = 29;
    public float target_size = 0.3f;
    public float bodyDistance = -0.7199997f;
    public int skul_count;
    public int skul_count_src;
    public List<QXTargetBox> item_list = new();
    public float mCap;
    public int max_skul;

    /// <summary>The material of every box's break pieces, faded in by the end sweep.</summary>
    public QXFadeMaterial? d_target;

    public QXLevelDic? mDic;
    public string alphabet = Letters;
    public string fruit = FruitCodes;

    /// <summary>A destroyed target reports its letter (word stages) or its points.</summary>
    public event Action<QXTargetBox, char>? alphabetHit;
    public event Action<QXTargetBox, int, int>? pointHit;

    /// <summary>The land game plays the ring: broken targets come back and rim hits leave them standing.</summary>
    public Func<bool> isLandMode = () => QXGameController.Instance?.mGameMode == 0;

    /// <summary>A land game on an inverted land, where skulls and plain targets swap looks.</summary>
    public Func<bool> isInverted = () =>
        QXGameController.Instance is { mGameMode: 0 } host && host.getCurrentLand()?.mDic?.gameMode == 2;

    /// <summary>Bonus time of the land game: no skulls, and broken targets come straight back.</summary>
    public bool bBonusTime;

    /// <summary>The stage type in play: word stages (2 and 4) pass letters on; otherwise points are reported.</summary>
    public Func<int> getCurrentGameType = () => 0;

    public bool isWordStage => getCurrentGameType() is QXStage2Dic.Letters or QXStage2Dic.Fruits;

    /// <summary>Builds the ring: the old boxes go back to the pools and <see cref="maxCount"/> stand evenly spaced.</summary>
    public void initData()
    {
        clearData();
        initEffect();
        if (maxCount <= 0)
            return;
        skul_count = 0;
        mCap = 360f / maxCount;
        var angle = 0f;
        for (var i = 0; i < maxCount; i++)
        {
            var box = QXResourceManager.Of(game).createTargetBox();
            box.transform.SetParent(content.transform, false);
            box.transform.localPosition = Vector3.Zero;
            box.transform.localScale = Vector3.One;
            box.transform.localEulerAngles = new Vector3(0, angle, 0);
            angle += mCap;
            box.gameObject.SetActive(true);
            box.mParent = this;
            box.setDistance(bodyDistance, target_size);
            box.tagerObject.mParent = box;
            box.tagerObject.bSkul = false;
            item_list.Add(box);
        }
        d_target?.use(
            item_list
                .SelectMany(b => b.destory4)
                .Select(p => p.gameObject.GetComponent<MeshRenderer>())
                .OfType<MeshRenderer>()
        );
    }

    public void clearData()
    {
        foreach (var box in item_list)
        {
            box.tagerObject.clearArrow();
            QXResourceManager.Of(game).restoreTargetBox(box);
        }
        item_list.Clear();
        d_target?.use([]);
    }

    /// <summary>
    /// Lays out a word: <paramref name="same_count"/> targets per letter from the front, then filler
    /// letters not in the word, then a shuffle. A word that would not fit takes fewer copies.
    /// </summary>
    public void setAlphabet(QXLevelDic? dic, int same_count, string str, int stage_type)
    {
        mDic = dic;
        max_skul = skul_count = skul_count_src = 0;
        var word = str.ToUpperInvariant();
        var count = item_list.Count;
        var copies = Math.Max(1, same_count);
        while (copies > 1 && word.Length * copies > count)
            copies--;
        var filler = stage_type == QXStage2Dic.Fruits ? fruit : alphabet;
        var index = 0;
        foreach (var c in word)
            for (var k = 0; k < copies && index < count; k++)
                show(item_list[index++], c, stage_type, false);
        foreach (var c in filler)
        {
            if (index >= count)
                break;
            if (!word.Contains(c))
                show(item_list[index++], c, stage_type, false);
        }
        for (; index < count; index++)
        for (var tries = 0; tries < filler.Length; tries++)
        {
            var c = filler[Rand.Range(0, filler.Length)];
            if (word.Contains(c))
                continue;
            show(item_list[index], c, stage_type, false);
            break;
        }
        shuffle();
        for (var i = 0; i < item_list.Count; i++)
        {
            item_list[i].transform.localEulerAngles = new Vector3(0, i * mCap, 0);
            item_list[i].gameObject.SetActive(true);
        }
    }

    static void show(QXTargetBox box, char c, int stage_type, bool emission)
    {
        if (stage_type == QXStage2Dic.Letters)
            box.setAlphabet(c, emission);
        else if (stage_type == QXStage2Dic.Fruits)
            box.setFruit(c, emission);
    }

    void shuffle()
    {
        var n = item_list.Count;
        if (n < 2)
            return;
        for (var k = 0; k < 20; k++)
        {
            int a = Rand.Range(0, n),
                b = Rand.Range(0, n);
            (item_list[a], item_list[b]) = (item_list[b], item_list[a]);
        }
    }

    /// <summary>Only the glow changes: on for the targets of letters the word still misses.</summary>
    public void resetAlphabet(string str, string resultStr, int stage_type)
    {
        var word = str.ToUpperInvariant();
        var missing = new HashSet<char>();
        for (var i = 0; i < word.Length; i++)
            if (i >= resultStr.Length || resultStr[i] != word[i])
                missing.Add(word[i]);
        foreach (var box in item_list)
        {
            var lit = missing.Contains(box.tagerObject.ownAlphabet);
            if (stage_type == QXStage2Dic.Fruits)
                box.tagerObject.setFruitEmission(lit);
            else
                box.tagerObject.setAlphabetEmission(lit);
        }
    }

    /// <summary>The target nearest to a world position; the first of equals wins. Null on an empty ring.</summary>
    public QXTarget2? collisionCheck(Vector3 pos)
    {
        QXTargetBox? best = null;
        var bestD = 999999f;
        foreach (var box in item_list)
        {
            var d = box.collisionCheck(pos);
            if (d < bestD)
            {
                bestD = d;
                best = box;
            }
        }
        return best?.tagerObject;
    }

    internal void reportHit(QXTargetBox box, int score, int type, char letter)
    {
        if (isWordStage)
            alphabetHit?.Invoke(box, letter);
        else
            pointHit?.Invoke(box, score, type);
    }

    public void viewTargetContent2(bool value) => content.SetActive(value);

    /// <summary>Breaks every target of the ring at a word stage's end.</summary>
    public bool runDestoryTarget4V2(bool isAll)
    {
        QVUtitly.LOG($"runDestoryTarget4() isAll={isAll}");
        sweep(isAll);
        return true;
    }

    /// <summary>
    /// The land game's end sweep; false, breaking nothing, when no target still stands (with
    /// <paramref name="isAll"/> a broken target showing its destroyed face counts as standing).
    /// </summary>
    public bool runDestoryTarget4(bool isAll)
    {
        QVUtitly.LOG($"runDestoryTarget4() isAll={isAll}");
        var standing = item_list.Any(b =>
            !b.tagerObject.bTargetHit || (isAll && b.tagerObject.destory_target is { activeSelf: true })
        );
        if (!standing)
            return false;
        sweep(isAll);
        return true;
    }

    void sweep(bool isAll)
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0018);
        // Without isAll the pieces fade in from clear while the holders show, then break.
        if (!isAll)
            d_target?.alpha = 0;
        foreach (var box in item_list)
            box.readyDestoryTarget4(isAll);
        if (isAll)
        {
            foreach (var box in item_list)
                box.runDestoryTarget4(true);
            return;
        }
        d_target?.fadeTo(game, 1, 0.4f);
        StartRoutine(sweepLater());
    }

    IEnumerator<Wait> sweepLater()
    {
        yield return Wait.Seconds(0.4f);
        foreach (var box in item_list)
            box.runDestoryTarget4(false);
    }

    public int getItemCount() => item_list.Count(b => b.tagerObject.itemNumber >= 0);

    public int getSkulCount() => item_list.Count(b => b.tagerObject.bSkul);

    public bool checkNearSkul(QXTargetBox item)
    {
        var i = item_list.IndexOf(item);
        if (i < 0)
            return false;
        var n = item_list.Count;
        return item_list[(i + n - 1) % n].tagerObject.bSkul || item_list[(i + 1) % n].tagerObject.bSkul;
    }

    /// <summary>The come-back timers stop with the game.</summary>
    public void endGame()
    {
        foreach (var box in item_list)
            box.tagerObject.endGame();
    }

    /// <summary>
    /// Puts a point item on a free target beside a skull; false when no skull has a free neighbour.
    /// A box between two skulls is twice as likely.
    /// </summary>
    public bool checkPoint30_50(TARGET_ITEM item_type)
    {
        var n = item_list.Count;
        var free = new List<QXTargetBox>();
        for (var i = 0; i < n; i++)
        {
            if (!item_list[i].tagerObject.bSkul)
                continue;
            foreach (var j in new[] { (i + n - 1) % n, (i + 1) % n })
                if (item_list[j].tagerObject.itemNumber < 0 && !item_list[j].tagerObject.bSkul)
                    free.Add(item_list[j]);
        }
        if (free.Count == 0)
            return false;
        free[Rand.Range(0, free.Count)].tagerObject.changeTarget(item_type);
        return true;
    }
}
