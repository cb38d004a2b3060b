using Quorvane.Engine;

namespace Quorvane.Play;

// Sweeps over the whole ring: the flip when it appears, the re-roll, a new level row, the skull
// timer, and the developer's and the tutorial's item helpers.
public sealed partial class QXTargetContent2
{
    public const float TurnStep = 0.05f;
    public const float ChangeStep = 0.1f;

    public float skulTime = 10;
    public float skulTimeValue;

    /// <summary>The item the developer forces on the ring (the scene host's stepper); none outside a development build.</summary>
    public Func<TARGET_ITEM> target_item = () => QXGameController.Instance?.target_item ?? TARGET_ITEM.ITEM_NONE;

    /// <summary>Every target flips to its face, front and back halves together, a little later step by step.</summary>
    public void turnTarget()
    {
        // A ring put away before its show ended has nothing to show.
        if (!content.activeInHierarchy)
            return;
        var half = item_list.Count / 2;
        var d = 0f;
        for (var i = 0; i <= half && i < item_list.Count; i++)
        {
            item_list[i].tagerObject.turnTarget(d);
            if (half + i < item_list.Count)
                item_list[half + i].tagerObject.turnTarget(d);
            d += TurnStep;
        }
    }

    /// <summary>Every target takes a new face from the level row's bag, flipped in the same way.</summary>
    public void changeTarget()
    {
        foreach (var box in item_list)
            box.tagerObject.changeTargetReady();
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0021);
        var half = item_list.Count / 2;
        var d = 0f;
        for (var i = 0; i <= half && i < item_list.Count; i++)
        {
            item_list[i].changeTarget(d);
            if (half + i < item_list.Count)
                item_list[half + i].changeTarget(d);
            d += ChangeStep;
        }
    }

    /// <summary>A new level row: the skull limit and every target's refresh and destroy times.</summary>
    public void changeLevel(QXLevelDic dic)
    {
        mDic = dic;
        max_skul = dic.max_skul;
        foreach (var box in item_list)
            box.changeLevel(dic);
    }

    /// <summary>Every ten seconds a target waiting to come back may return as a skull, while there is room for one.</summary>
    public void skulCount(float time)
    {
        if (skul_count >= max_skul)
            return;
        skulTimeValue += time;
        if (skulTimeValue <= skulTime)
            return;
        skulTimeValue = 0;
        var waiting = item_list.Where(b => b.tagerObject.bAliveTime && !b.tagerObject.bSkul).ToList();
        if (waiting.Count < 3)
            return;
        waiting[Rand.Range(0, waiting.Count)].tagerObject.bSkul = true;
        skul_count++;
    }

    /// <summary>The ring's yaw of the first item target; 0 when there is none.</summary>
    public float getItemRotateValue() =>
        item_list.FirstOrDefault(b => b.tagerObject.itemNumber >= 0)?.transform.localEulerAngles.Y ?? 0;

    /// <summary>The ring's yaw of the first skull; 0 when there is none.</summary>
    public float getSkulRotateValue() =>
        item_list.FirstOrDefault(b => b.tagerObject.bSkul)?.transform.localEulerAngles.Y ?? 0;

    /// <summary>The developer's test item on every standing item target that is no skull.</summary>
    public void changeByTest() => changeByTest(target_item());

    /// <summary>A developer's test: every item target still standing takes <paramref name="item"/>.</summary>
    public void changeByTest(TARGET_ITEM item)
    {
        foreach (var box in item_list)
            box.tagerObject.changeByTest(item);
    }

    /// <summary>The tutorial needs an item: a bomb, when the ring holds none.</summary>
    public void createItemForTuto()
    {
        if (item_list.Count == 0 || getItemCount() > 0)
            return;
        item_list[Rand.Range(0, item_list.Count)].changeTargetBomb(0);
    }

    /// <summary>The tutorial needs a skull, when the ring holds none.</summary>
    public void createSkulForTuto()
    {
        if (item_list.Count == 0 || getSkulCount() > 0)
            return;
        item_list[Rand.Range(0, item_list.Count)].changeTargetSkul(0);
    }
}
