using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The sky and its weather: nine states, each a set of targets for the day light, the ambient
/// light and the sky's clouds and moon, plus snow, rain, lightning or a tornado. A change resets
/// every target, applies the state's own, then jumps there or steps every channel towards it.
/// </summary>
public sealed partial class DayAndNight : Component
{
    /// <summary>Seconds of an animated change.</summary>
    public float change_speed = 1f;

    /// <summary>Used in place of the frame time while time stands still, so a change still ends.</summary>
    const float FrozenStep = 1f / 60f;

    /// <summary>The sun of the day sky: black at night, turned by the light angle.</summary>
    public required Light dayLight;

    /// <summary>The moon's steady light; clouds dim it.</summary>
    public required Light moonLight;
    public ParticleSystem[] snows = [];
    public GameObject? rainField;

    /// <summary>The rain's streaks in front of the camera.</summary>
    public GameObject? rainDrop;
    public GameObject? tornadoObject;
    public LightingBolt? lightingBolt;

    public SKYSTATE wather_index = SKYSTATE.NIGHT_CLEAR;
    public SKYSTATE old_wather_index = SKYSTATE.NIGHT_CLEAR;

    /// <summary>The state last applied (what is on screen, or on its way).</summary>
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

    static readonly Color black = new(0, 0, 0, 1);
    static readonly Color white = new(1, 1, 1, 1);
    static readonly Color moonYellow = new(0.93572f, 0.9716981f, 0.3895959f, 1);
    static readonly Color snowCloud = new(1.782434f, 1.782434f, 1.782434f, 1);
    const float RandomCloudMin = 0.4638522f;
    const float RandomCloudMax = 0.543f;

    float moonlightBase;

    public override void Awake()
    {
        moonlightBase = moonLight.intensity;
        RenderWorld.Of(game).settings.sky.dayLight = dayLight;
    }

    public SKYSTATE getCurrentWather() => wather_index;

    public void setNight(bool bAni) => _changeSkyState(SKYSTATE.NIGHT_CLEAR, bAni);

    public void changeSkyRandom() => record(skyStates[game.rules.Range(0, skyStates.Length)]);

    public void changeSkyState() => changeSkyRandom();

    public void setLightWather() => changeSkyRandom();

    public void setDayWather() => record(SKYSTATE.DAYLIGHT_CLOUD);

    public void chnageNight() => record((SKYSTATE)game.rules.Range(1, 5));

    /// <summary>Heavy weather: snow or rain, even odds.</summary>
    public void setHaveWather() => record(game.rules.Range(0, 100) < 50 ? SKYSTATE.SNOW3 : SKYSTATE.RAIN);

    /// <summary>Steps through all nine states in turn.</summary>
    public void testChangeWeather() => record((SKYSTATE)(((int)wather_index + 1) % 9));

    public void setDayForTargetItem()
    {
        old_wather_index = wather_index;
        record(SKYSTATE.DAYLIGHT_CLOUD);
    }

    public void setNightForTargetItem()
    {
        old_wather_index = wather_index;
        _changeSkyState(SKYSTATE.NIGHT_CLEAR, true);
    }

    public void backWatherForTargetItem() => record(old_wather_index);

    /// <summary>Records the state even when a running change makes this one be ignored.</summary>
    void record(SKYSTATE state)
    {
        wather_index = state;
        _changeSkyState(state, true);
    }

    public void initSnow()
    {
        foreach (var s in snows)
            s.Stop();
    }

    /// <summary>The change itself; ignored while an animated change is still running.</summary>
    public void _changeSkyState(SKYSTATE index, bool bAni)
    {
        if (bChangeAni)
            return;
        runRainOff();
        if (tornadoObject is { activeSelf: true })
            stopTornado();
        moon_color_target = white;
        night_cloud_color_target = white;
        day_cloud_color_target = new Color(5.340313f, 5.340313f, 5.340313f, 1);
        moon_size_target = 0.16f;
        light_color_target = white;
        light_angle_target = 0;
        fCloudValue_target = 0.475f;
        skybox_intensity_target = 0.5f;
        initSnow();
        rainDrop?.SetActive(false);
        shown = index;
        applyState(index);
        bChangeAni = bAni;
        if (bAni)
        {
            if (light_angle_target is < 0 or >= 180 || isBlack(light_color_target))
                setLightColor(light_color_target);
            setSpeed(change_speed);
            return;
        }
        light_color = light_color_target;
        fCloudValue = fCloudValue_target;
        moon_size = moon_size_target;
        light_angle = light_angle_target;
        day_cloud_color = day_cloud_color_target;
        night_cloud_color = night_cloud_color_target;
        moon_color = moon_color_target;
        skybox_intensity = skybox_intensity_target;
        QVUtitly.LOG($"_changeSkyState() light_color={light_color},light_color_target={light_color_target}");
        dayLight.color = light_color;
        setValue();
    }

    float randomCloud() => game.rules.Range(RandomCloudMin, RandomCloudMax);

    void applyState(SKYSTATE index)
    {
        switch (index)
        {
            case SKYSTATE.DAYLIGHT_CLOUD:
                light_angle_target = 10 * (1 + game.rules.Range(0, 14));
                fCloudValue_target = randomCloud();
                break;
            case SKYSTATE.NIGHT_CLEAR or SKYSTATE.NIGHT_CLOUD:
                night(-90, index == SKYSTATE.NIGHT_CLOUD ? randomCloud() : 0);
                break;
            case SKYSTATE.MOON_1_CLEAR or SKYSTATE.MOON_1_CLOUD:
                night(-14.835f, index == SKYSTATE.MOON_1_CLOUD ? randomCloud() : 0);
                moon_color_target = moonYellow;
                break;
            case SKYSTATE.SNOW1:
                night(90, 1);
                light_color_target = new Color(0.234375f, 0.234375f, 0.234375f, 1);
                day_cloud_color_target = snowCloud;
                play(0);
                play(1);
                break;
            case SKYSTATE.SNOW2:
                night(-90, 0.851f);
                night_cloud_color_target = new Color(0.1146863f, 0.09812211f, 0.1981132f, 1);
                play(1);
                break;
            case SKYSTATE.SNOW3:
                night(90, 0.851f);
                day_cloud_color_target = snowCloud;
                play(3);
                break;
            case SKYSTATE.RAIN:
                night(-90, 1);
                rainDrop?.SetActive(true);
                rainDrop?.GetComponent<ParticleSystem>()?.Play();
                rainField?.SetActive(true);
                isRain = true;
                StartRoutine(lightningLater());
                break;
        }
    }

    void night(float angle, float cloud)
    {
        light_color_target = black;
        light_angle_target = angle;
        fCloudValue_target = cloud;
        skybox_intensity_target = 0;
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

    static bool isBlack(Color c) => Vector4.DistanceSquared(v4(c), v4(black)) < 1e-10f;

    static Vector4 v4(Color c) => new(c.r, c.g, c.b, c.a);
}
