using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The attack skills as a short spectacle on the stage: bombs, ice, the whale, poison, the
/// submarine, the storm and lightning. Each holds the monsters' attacks while it plays and lets
/// them attack again when it ends, also when the avatar falls or the stage is left meanwhile.
/// </summary>
public sealed partial class QXRingSkills : Component, IRingSkillHost
{
    public required QXBattleField field;
    public required QXTargetLand2 land;

    /// <summary>The island part that dives with the submarine.</summary>
    public Transform? island;
    public GameObject? tornado;
    public GameObject? whale;
    public GameObject? periscope;

    /// <summary>A splash that plays each time it is shown: where the whale leaves and meets the sea.</summary>
    public GameObject? whaleSplash;

    /// <summary>Bubbles rising while the island is under.</summary>
    public GameObject? diveBubbles;

    /// <summary>The purple cloud over the squad after the poison bolt.</summary>
    public GameObject? poisonCloud;

    /// <summary>The sea the storm whips up; found in the scene when not set.</summary>
    public WaterSurface? ocean;

    /// <summary>How much higher the sea runs while big waves are up.</summary>
    public const float BigWaveScale = 2.6f;
    public const float PoisonTime = 1.6f;

    Routine? co_submaine_id,
        co_lighting_id,
        co_tornado_id,
        co_whale_id,
        co_poison_id,
        co_wave_id;
    float islandY;
    Waves? calmWaves;

    /// <summary>Big waves are up.</summary>
    public bool bBigWave { get; private set; }

    public bool bBattleItem { get; private set; }

    public bool isSubmarine => co_submaine_id != null;

    public static bool isAttackSkill(SKILL_ITEM s) =>
        s
            is SKILL_ITEM.BOMB
                or SKILL_ITEM.ICE
                or SKILL_ITEM.WALE
                or SKILL_ITEM.POISION
                or SKILL_ITEM.SUBMARINE
                or SKILL_ITEM.STORM
                or SKILL_ITEM.LIGHTNING;

    public override void Awake()
    {
        land.battleItemEnded = endBattleItem;
        field.ringSkills = this;
        if (land.targetContent != null)
        {
            land.targetContent.skillHost = this;
            if (land.targetContent.lightningEffect is { } l)
                l.flashed = shakeLand;
            if (land.targetContent.bombEffect is { } b)
                b.flashed = shakeLand;
        }
        field.skillUsed += useSkill;
        field.continueOffered += _ => checkSubmaine();
        islandY = island?.localPosition.Y ?? 0;
    }

    /// <summary>An attack skill taken from the pick: the monsters hold while it plays on the ring.</summary>
    public void useSkill(SKILL_ITEM skill)
    {
        if (!isAttackSkill(skill) || !field.bPlaying)
            return;
        startBattleItem();
        if (skill == SKILL_ITEM.POISION)
        {
            soundPlay.Instance?.effectSound(SOUND_ID.QV_0035);
            land.viewPoisionBolt(() => co_poison_id = StartRoutine(poison()));
            return;
        }
        if (skill == SKILL_ITEM.WALE)
        {
            land.viewWaterBolt(() => land.damegeItemTarger(skill, 1, false));
            return;
        }
        land.damegeItemTarger(skill, 1, false);
    }

    public void startBattleItem()
    {
        bBattleItem = true;
        field.bMonsterTurn = false;
    }

    /// <summary>The monsters' turn again, unless the row is over or the avatar lies down.</summary>
    public void endBattleItem()
    {
        bBattleItem = false;
        if (field.bPlaying && !field.mAvatar.bDead && !field.bStageResult)
            field.bMonsterTurn = true;
    }

    IEnumerator<Wait> poison()
    {
        if (poisonCloud != null)
        {
            poisonCloud.transform.KillTweens();
            poisonCloud.transform.localScale = new Vector3(0.3f);
            poisonCloud.SetActive(true);
            poisonCloud.transform.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
        }
        yield return Wait.Seconds(PoisonTime);
        poisonCloud?.transform.ScaleTo(0, 0.3f).Ease(Ease.InBack).Then(() => poisonCloud.SetActive(false));
        co_poison_id = null;
        endBattleItem();
    }

    static float runTime(TARGET_ITEM item)
    {
        var tables = QXDataManager.Instance;
        return tables == null ? 3f : MathF.Max(1f, tables.getTargetDic((int)item).run_time);
    }

    /// <summary>The island dives and surfaces; only one dive at a time.</summary>
    public void submaineEffect()
    {
        if (co_submaine_id != null)
            return;
        co_submaine_id = StartRoutine(submarine());
    }

    IEnumerator<Wait> submarine()
    {
        land.viewWaterBolt(null);
        var time = runTime(TARGET_ITEM.ITEM_SUBMARINE);
        yield return Wait.Seconds(0.3f);
        goingDown(2f);
        yield return Wait.Seconds(MathF.Max(0.5f, time - 2f));
        goingUp(2f);
        yield return Wait.Seconds(2f);
        periscope?.SetActive(false);
        co_submaine_id = null;
        endBattleItem();
    }

    /// <summary>The island dives over <paramref name="time"/> seconds, its periscope up and bubbles rising.</summary>
    public void goingDown(float time)
    {
        periscope?.SetActive(true);
        diveBubbles?.SetActive(true);
        island?.LocalMoveY(islandY - DiveDepth, time).Ease(Ease.InOutQuad);
    }

    /// <summary>The island surfaces over <paramref name="time"/> seconds.</summary>
    public void goingUp(float time)
    {
        island?.LocalMoveY(islandY, time).Ease(Ease.InOutQuad);
        diveBubbles?.SetActive(false);
    }

    public const float DiveDepth = 0.55f;

    /// <summary>A fall during the dive ends it: the island is back up and the battle item is over.</summary>
    public void checkSubmaine()
    {
        if (co_submaine_id == null)
            return;
        StopRoutine(co_submaine_id);
        co_submaine_id = null;
        resetIsland();
        endBattleItem();
    }

    void resetIsland()
    {
        periscope?.SetActive(false);
        diveBubbles?.SetActive(false);
        if (island == null)
            return;
        island.KillTweens();
        island.localPosition = new Vector3(island.localPosition.X, islandY, island.localPosition.Z);
    }

    public void startLightning()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0040);
        var time = runTime(TARGET_ITEM.ITEM_LIGHTNING);
        land.startLightning(time);
        if (co_lighting_id != null)
            StopRoutine(co_lighting_id);
        co_lighting_id = StartRoutine(lightningEnd(time));
    }

    IEnumerator<Wait> lightningEnd(float time)
    {
        yield return Wait.Seconds(time);
        co_lighting_id = null;
        endBattleItem();
    }

    void shakeLand()
    {
        land.transform.KillTweens();
        land.transform.ShakePosition(0.2f, 0.08f, 20, 90f, true);
    }

    /// <summary>Leaving the stage ends every effect now; nothing of them runs into the next stage.</summary>
    public override void OnDisable()
    {
        StopAllRoutines();
        co_submaine_id = co_lighting_id = co_tornado_id = co_whale_id = co_poison_id = null;
        resetIsland();
        normalWaveOcean(settleLand: false);
        stopRainDrop();
        tornado?.SetActive(false);
        whale?.SetActive(false);
        // The sea's whale leaps for the stage too; left to land, it would raise waves in the lobby.
        if (QXGameController.Instance is { bWhales: true } host)
            host.fishJumpStop();
        poisonCloud?.SetActive(false);
        bBattleItem = false;
    }
}
