using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// A run's stage land: readied per step, lowered under a boss, covered when a step is won, and
// changed for the next land (the old one sinks, the next rises).
public sealed partial class QXLandManager
{
    public const float StageZ = 7.9f;
    public const float BossZ = 8.91f;

    public bool isBoss;
    public bool isNextBoss;
    public int pirate_index;
    public int pirate_next_index = 1;
    public string? reward_land_id;
    public Routine? end_co;

    /// <summary>Hides a land change; its cover shows while a step is being won.</summary>
    public GameObject? CoverBox;
    public GameObject? Cover;
    public GameObject? demege;

    /// <summary>
    /// Readies the stage land for a step row: a boss step keeps the land it stands on, any other
    /// step stands on the player's land (an id no land has keeps the old one). Every other land hides.
    /// </summary>
    public void gameReady(QXStage2Dic stageDic, string? idLandDic)
    {
        if (stageDic.type != QXStage2Dic.Boss)
        {
            current_land_index = indexOf(idLandDic) ?? current_land_index;
            isBoss = false;
        }
        else
            isBoss = true;
        next_land_index = current_land_index + 1;
        for (var k = 0; k < item_list.Count; k++)
            if (k != current_land_index)
                item_list[k].gameObject.SetActive(false);
        content.SetActive(true);
        getCurrentLand2()?.gameReady2(false, false);
        CoverBox?.SetActive(false);
    }

    int? indexOf(string? idLandDic)
    {
        var k = item_list.FindIndex(l => l.mDic?.idLandDic == idLandDic);
        return k < 0 ? null : k;
    }

    /// <summary>Starts the stage land's play; its callback follows once the land is live.</summary>
    public void startGame(bool viewTarget, DelegateVoidFunc? callback) =>
        getCurrentLand2()?.startGame2(viewTarget, callback);

    public void CorverReady()
    {
        Cover?.SetActive(true);
        demege?.SetActive(false);
    }

    /// <summary>The won step's cover; a call while one runs is ignored, callback and all.</summary>
    public void CoverDestory(DelegateVoidFunc? callback)
    {
        if (end_co != null)
            return;
        end_co = StartRoutine(isBoss ? SinkShipCo(callback) : CorverDestoryCo(callback));
    }

    // The sinking ship of a boss land plays the same beats as the cover.
    IEnumerator<Wait> SinkShipCo(DelegateVoidFunc? callback) => CorverDestoryCo(callback);

    IEnumerator<Wait> CorverDestoryCo(DelegateVoidFunc? callback)
    {
        getCurrentLand2()?.endGame();
        yield return Wait.Seconds(1f);
        demege?.SetActive(false);
        end_co = null;
        callback?.Invoke();
    }

    /// <summary>Every land slides along world z: out for a boss, back for the rest.</summary>
    public void moveForBoss(float z, float time)
    {
        transform.KillTweens();
        transform.MoveZ(z, time);
    }

    /// <summary>Names the land the next change brings: a boss or mid-boss keeps the next index.</summary>
    public void gameNextReady(QXStage2Dic stageDic, string? idLandDic)
    {
        if (stageDic.type is not (QXStage2Dic.Boss or QXStage2Dic.MidBoss))
        {
            next_land_index = indexOf(idLandDic) ?? next_land_index;
            isNextBoss = false;
        }
        else
            isNextBoss = true;
    }

    /// <summary>
    /// Changes the stage land: without a boss the old land sinks for 1 s while the next rises and
    /// takes over when it arrives; with one both swap at once and the stage land stays the same.
    /// </summary>
    public void runNextGameReady(bool bBoss, DelegateVoidFunc? callback)
    {
        var next = getNextLand();
        next?.gameReady2(false, true);
        CoverBox?.SetActive(false);
        if (!bBoss)
        {
            getCurrentLand2()?.movePrev(false, 1);
            if (next == null)
            {
                endChange(callback);
                return;
            }
            next.moveNext(() => endChange(callback), 1);
            return;
        }
        getCurrentLand2()?.setMovePrev();
        next?.setMoveNext();
        isBoss = isNextBoss;
        swapPirate();
        callback?.Invoke();
    }

    void endChange(DelegateVoidFunc? callback)
    {
        isBoss = isNextBoss;
        if (isNextBoss)
            swapPirate();
        else
            current_land_index = next_land_index;
        callback?.Invoke();
    }

    void swapPirate()
    {
        pirate_index = pirate_next_index;
        pirate_next_index = 1 - pirate_next_index;
    }

    public void readyRewardLand(string? idLandDic)
    {
        reward_land_id = idLandDic;
        getRewardLand()?.readyReward();
    }

    public QXLandObject2? getRewardLand() =>
        reward_land_id != null && land_dic.TryGetValue(reward_land_id, out var land) ? land : null;

    /// <summary>Leaving a run: lands back at their row and every one hidden, cover sequence ended.</summary>
    public void leaveGameStage()
    {
        StopRoutine(end_co);
        end_co = null;
        transform.KillTweens();
        transform.position = transform.position with { Z = StageZ };
        isBoss = isNextBoss = false;
        clearGameStage();
    }
}
