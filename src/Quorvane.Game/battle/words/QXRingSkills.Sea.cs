using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The storm with its big waves, and the whale's leap.
public sealed partial class QXRingSkills
{
    /// <summary>The storm bolt, then a twister over the ring for the storm's time; the sky is left as it is.</summary>
    public void runTornado() => land.viewStormBolt(startTornado);

    void startTornado()
    {
        var time = runTime(TARGET_ITEM.ITEM_STOM);
        runBigWave(time);
        if (co_tornado_id != null)
            StopRoutine(co_tornado_id);
        co_tornado_id = StartRoutine(tornadoCo(time));
    }

    /// <summary>Big waves for a while; refused while they are up, so they end at the first call's time.</summary>
    public void runBigWave(float run_time)
    {
        if (bBigWave)
            return;
        if (co_wave_id != null)
            StopRoutine(co_wave_id);
        hightWaveOcean();
        co_wave_id = StartRoutine(waveCo(run_time));
    }

    IEnumerator<Wait> waveCo(float run_time)
    {
        yield return Wait.Seconds(run_time);
        co_wave_id = null;
        normalWaveOcean();
        endBattleItem();
    }

    WaterSurface? sea => ocean ??= game.scene.FindObjectOfType<WaterSurface>();

    /// <summary>
    /// The big waves: the stage land rides them, the flat sea of the lowest quality swells, and
    /// the water surface runs higher.
    /// </summary>
    public void hightWaveOcean()
    {
        bBigWave = true;
        if (QXGameController.Instance is { } host)
        {
            host.getCurrentLand()?.setWaveEffect(true, false, null);
            host.oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveAmplitude, QXGameController.BigPlaneAmplitude);
            host.oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveSpeed, QXGameController.BigPlaneSpeed);
        }
        if (sea is not { } water)
            return;
        calmWaves ??= water.waves;
        water.waves = new Waves([
            .. calmWaves.all.Select(w => w with { amplitude = w.amplitude * BigWaveScale, speed = w.speed * 1.4f }),
        ]);
    }

    /// <summary>
    /// The calm sea; the stage land settles from the waves, unless <paramref name="settleLand"/> is
    /// clear because the stage is being left and the land put back by its own reset.
    /// </summary>
    public void normalWaveOcean(bool settleLand = true)
    {
        if (co_wave_id != null)
            StopRoutine(co_wave_id);
        co_wave_id = null;
        // Only a sea this stage raised settles here; a calm one is left as it is.
        if (bBigWave && QXGameController.Instance is { } host)
        {
            if (settleLand)
                host.getCurrentLand()?.setWaveEffect(false, true, null);
            host.oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveAmplitude, QXGameController.CalmPlaneAmplitude);
            host.oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveSpeed, QXGameController.CalmPlaneSpeed);
        }
        bBigWave = false;
        if (sea is { } water && calmWaves != null)
            water.waves = calmWaves;
    }

    IEnumerator<Wait> tornadoCo(float time)
    {
        if (tornado != null)
        {
            tornado.transform.KillTweens();
            tornado.transform.localScale = new Vector3(0.2f, 0.05f, 0.2f);
            tornado.SetActive(true);
            tornado.transform.ScaleTo(new Vector3(0.75f), 0.6f).Ease(Ease.OutBack);
        }
        var t = 0f;
        while (t < time)
        {
            if (tornado != null)
                tornado.transform.localEulerAngles = new Vector3(0, t * 540f, 0);
            t += Time.deltaTime;
            yield return Wait.NextFrame;
        }
        tornado
            ?.transform.ScaleTo(new Vector3(0.2f, 0.05f, 0.2f), 0.4f)
            .Ease(Ease.InBack)
            .Then(() => tornado.SetActive(false));
        co_tornado_id = null;
        endBattleItem();
    }

    /// <summary>
    /// The whale leaps out of the sea behind the squad and dives back; the monsters wait till it is
    /// gone. In the game it is the sea's own whale, whose strike and fall come back to the stage;
    /// a stage on its own plays a whale of its own that strikes at the top of its arc.
    /// </summary>
    public void fishJumpStart()
    {
        if (QXGameController.Instance is { } host)
        {
            host.fishJumpStart();
            return;
        }
        if (co_whale_id != null)
            StopRoutine(co_whale_id);
        co_whale_id = StartRoutine(whaleCo());
    }

    public const float WhaleLeap = 2.4f;

    /// <summary>The whale's leap: across the stage in an arc from the sea and back, nose first.</summary>
    IEnumerator<Wait> whaleCo()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0045);
        splash(new Vector3(-4.5f, -1.2f, 0));
        whale?.SetActive(true);
        var shook = false;
        for (var t = 0f; t < WhaleLeap; t += Time.deltaTime)
        {
            var a = t / WhaleLeap;
            if (whale != null)
            {
                whale.transform.localPosition = new Vector3(-4.5f + 9f * a, -1.5f + 16.4f * a * (1 - a), 0);
                whale.transform.localEulerAngles = new Vector3(0, 90, -35 + 70 * a);
            }
            if (!shook && a >= 0.5f)
            {
                shook = true;
                shakeLand();
                field.waleAttack();
            }
            yield return Wait.NextFrame;
        }
        splash(new Vector3(4.5f, -1.2f, 0));
        whale?.SetActive(false);
        yield return Wait.Seconds(0.2f);
        co_whale_id = null;
        endBattleItem();
    }

    void splash(Vector3 at)
    {
        if (whaleSplash == null)
            return;
        whaleSplash.SetActive(false);
        whaleSplash.transform.localPosition = at;
        whaleSplash.SetActive(true);
    }
}
