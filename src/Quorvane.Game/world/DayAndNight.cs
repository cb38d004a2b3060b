using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The sky and its weather: nine states, each a look of the sky and the moonlight plus snow, rain,
/// lightning or a tornado. A change blends to the new look over a few seconds, or jumps.
/// </summary>
public sealed partial class DayAndNight : Component
{
    /// <summary>Seconds of an animated change.</summary>
    public float change_speed = 2f;

    /// <summary>Used in place of the frame time while time stands still, so a change still ends.</summary>
    const float FrozenStep = 1f / 60f;

    public required Light moonLight;
    public ParticleSystem[] snows = [];
    public GameObject? rainField;
    public QVRainDrop? rainDrop;
    public GameObject? tornado;
    public LightingBolt? lightning;

    public SKYSTATE wather_index = SKYSTATE.NIGHT_CLEAR;
    public SKYSTATE old_wather_index = SKYSTATE.NIGHT_CLEAR;
    public SKYSTATE shown = SKYSTATE.NIGHT_CLEAR;
    public SKYSTATE[] skyStates =
    [
        0,
        (SKYSTATE)1,
        0,
        (SKYSTATE)2,
        0,
        (SKYSTATE)3,
        0,
        (SKYSTATE)4,
        0,
        (SKYSTATE)5,
        0,
        (SKYSTATE)6,
        0,
    ];
    public bool bChangeAni;
    public bool isRain;

    SkyLook from,
        to,
        current;
    float progress;
    float moonlightBase;

    public override void Awake()
    {
        moonlightBase = moonLight.intensity;
        current = to = from = SkyLook.For(SKYSTATE.NIGHT_CLEAR, 0);
        apply();
    }

    public SKYSTATE getCurrentWather() => wather_index;

    public void setNight(bool bAni) => _changeSkyState(SKYSTATE.NIGHT_CLEAR, bAni);

    public void changeSkyRandom()
    {
        wather_index = skyStates[game.rules.Range(0, skyStates.Length)];
        _changeSkyState(wather_index, true);
    }

    public void chnageNight()
    {
        wather_index = (SKYSTATE)game.rules.Range(1, 5);
        _changeSkyState(wather_index, true);
    }

    /// <summary>Steps through all nine states in turn.</summary>
    public void testChangeWeather()
    {
        wather_index = (SKYSTATE)(((int)wather_index + 1) % 9);
        _changeSkyState(wather_index, true);
    }

    public void setDayForTargetItem()
    {
        old_wather_index = wather_index;
        _changeSkyState(SKYSTATE.DAYLIGHT_CLOUD, true);
    }

    public void setNightForTargetItem()
    {
        old_wather_index = wather_index;
        _changeSkyState(SKYSTATE.NIGHT_CLEAR, true);
    }

    public void backWatherForTargetItem()
    {
        wather_index = old_wather_index;
        _changeSkyState(wather_index, true);
    }

    /// <summary>The change itself; ignored while an animated change is still running.</summary>
    public void _changeSkyState(SKYSTATE index, bool bAni)
    {
        if (bChangeAni)
            return;
        runRain(false);
        if (tornado is { activeSelf: true })
            stopTornado();
        foreach (var s in snows)
            s.Stop();
        rainDrop?.gameObject.SetActive(false);
        shown = index;
        to = SkyLook.For(index, game.rules.Range(0.4638522f, 0.543f));
        from = current;
        switch (index)
        {
            case SKYSTATE.SNOW1:
                play(0);
                play(1);
                break;
            case SKYSTATE.SNOW2:
                play(1);
                break;
            case SKYSTATE.SNOW3:
                play(3);
                play(2);
                break;
            case SKYSTATE.RAIN:
                rainDrop?.gameObject.SetActive(true);
                rainDrop?.startRainDrop();
                isRain = true;
                rainField?.SetActive(true);
                StartRoutine(lightningLater());
                break;
        }
        bChangeAni = bAni;
        progress = bAni ? 0 : 1;
        if (!bAni)
        {
            current = to;
            apply();
        }
    }

    void play(int i)
    {
        if (i < snows.Length)
        {
            snows[i].gameObject.SetActive(true);
            snows[i].Play();
        }
    }

    IEnumerator<Wait> lightningLater()
    {
        yield return Wait.Seconds(1);
        startLightningBolt(true);
    }

    public override void Update()
    {
        if (!bChangeAni)
            return;
        var dt = game.time.deltaTime > 0 ? game.time.deltaTime : FrozenStep;
        progress = Math.Min(1, progress + dt / Math.Max(0.01f, change_speed));
        current = SkyLook.Lerp(from, to, progress);
        if (progress >= 1)
            bChangeAni = false;
        apply();
    }

    void apply()
    {
        var sky = RenderWorld.Of(game).settings.sky;
        sky.zenithColor = current.zenith;
        sky.horizonColor = current.horizon;
        sky.cloudCover = current.cloudCover;
        sky.daylight = current.daylight;
        sky.moonSize = current.moonSize;
        sky.moonColor = current.moonColor;
        sky.stars = current.stars;
        moonLight.intensity = moonlightBase * current.moonlight;
        moonLight.color = Color.Lerp(new Color(0.62f, 0.7f, 1f), new Color(1f, 0.96f, 0.88f), current.daylight);
    }
}
