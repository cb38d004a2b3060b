/*
 * Turns the item on a hit target into its effect. Two public entry points, one for the land mode
 * and one for the monster mode, feed a single switch that differs between them only where it tests
 * the mode flag. Effects go out through the skill host, the ring's parent or the game controller,
 * and sounds through the sound player. The returned bool tells the caller whether the item counts
 * as used, not whether anything happened.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

// What a hit item target does: on the ring itself, or through the stage's host.
public sealed partial class QXTargetContent2
{
    /// <summary>The land mode's effect of a hit item target; true when the item counts as used.</summary>
    public bool distroyItemTarger(QXTargetLand2 parent, QXTargetBox target, int count, bool bBombItem) =>
        itemHit(parent, target, count, bBombItem, landMode: true);

    /// <summary>The monster mode's effect of a hit item target; true when the item counts as used.</summary>
    public bool distroyItemTargerV2(QXTargetLand2 parent, QXTargetBox target, int count, bool bBombItem) =>
        itemHit(parent, target, count, bBombItem, landMode: false);

    /// <summary>
    /// Reads the item from the target at call time, so it must run before _initTarget gives the
    /// target a new face, or the new item's effect would play instead. Only the bomb case uses
    /// count and bBombItem.
    /// </summary>
    bool itemHit(QXTargetLand2 parent, QXTargetBox target, int count, bool bBombItem, bool landMode)
    {
        var sound = soundPlay.Instance;
        // Without a sound player the sound is skipped and the effect still runs.
        void play(SOUND_ID id) => sound?.effectSound(id);
        var at = target.getPointPosition();
        var row = parent.mStage2Dic;
        QVUtitly.LOG($"resetTarget() distroyItemTarger() item={target.tagerObject.itemNumber}");
        switch (target.tagerObject.itemNumber)
        {
            case TARGET_ITEM.ITEM_GOLD:
                // The land mode takes its amount from landGold; the monster mode reads the stage
                // row and pays 1 when there is no row.
                skillHost?.getCoin(at, landMode ? landGold() : row?.gold_1 ?? 1);
                play(SOUND_ID.QV_0032);
                return true;
            // The guard covers both golds and must stay above their plain cases: in the land mode
            // they end here with no coin or sound, otherwise matching goes on below.
            case TARGET_ITEM.ITEM_GOLD_2 or TARGET_ITEM.ITEM_GOLD_3 when landMode:
                return false;
            case TARGET_ITEM.ITEM_GOLD_2:
                skillHost?.getCoin(at, row?.gold_2 ?? 1);
                play(SOUND_ID.QV_0032);
                return true;
            case TARGET_ITEM.ITEM_GOLD_3:
                skillHost?.getCoin(at, row?.gold_3 ?? 1);
                play(SOUND_ID.QV_0032);
                return true;
            // Only the sound belongs here; the points come from the target's own scores, set in
            // setTargetPoint.
            case TARGET_ITEM.ITEM_POINT_30:
                play(SOUND_ID.QV_0033);
                return false;
            case TARGET_ITEM.ITEM_POINT_50:
                play(SOUND_ID.QV_0048);
                return false;
            case TARGET_ITEM.ITEM_BOMB:
                parent.stopRotateBomb(count, bBombItem);
                return false;
            case TARGET_ITEM.ITEM_WHALE:
                skillHost?.fishJumpStart();
                return false;
            case TARGET_ITEM.ITEM_STOM:
                play(SOUND_ID.QV_0042);
                skillHost?.runTornado();
                return true;
            case TARGET_ITEM.ITEM_LIGHTNING:
                // In the land mode a shield or the whales keep the lightning off.
                if (!landMode || !(isShiled || QXGameController.Instance?.bWhales == true))
                    skillHost?.startLightning();
                // False comes back whether the lightning started or was kept off, so the caller
                // can't tell the two apart.
                return false;
            case TARGET_ITEM.ITEM_SHEILD:
                parent.startShield();
                play(SOUND_ID.QV_0041);
                return true;
            case TARGET_ITEM.ITEM_SUBMARINE:
                skillHost?.submaineEffect();
                play(SOUND_ID.QV_0046);
                return true;
            case TARGET_ITEM.ITEM_POISON:
                if (landMode)
                    itemPosion(target);
                play(SOUND_ID.QV_0035);
                return false;
            case TARGET_ITEM.ITEM_ICE:
                parent.pauseRotate(true, true);
                play(SOUND_ID.QV_0039);
                return false;
            case TARGET_ITEM.ITEM_WATER:
                skillHost?.startRainDrop(at);
                play(SOUND_ID.QV_0045);
                return true;
            case TARGET_ITEM.ITEM_CLOUD:
                parent.runCloud();
                play(SOUND_ID.QV_0037);
                return false;
            case TARGET_ITEM.ITEM_WATHER:
                setChangeWatherInGame();
                play(SOUND_ID.QV_0044);
                return true;
            case TARGET_ITEM.ITEM_SLOW:
                play(SOUND_ID.QV_0043);
                parent.setSlowTartget();
                return true;
            case TARGET_ITEM.ITEM_FAST:
                play(SOUND_ID.QV_0047);
                parent.setFastTartget();
                return true;
            // A plain target, with ITEM_NONE, ends here too: no effect, no sound, not used.
            default:
                return false;
        }
    }

    // The weather item: the host turns a calm sky to snow or rain, and heavy weather back to calm.
    static void setChangeWatherInGame() => QXGameController.Instance?.setChangeWatherInGame();
}
