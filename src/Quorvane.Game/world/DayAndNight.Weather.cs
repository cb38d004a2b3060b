using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class DayAndNight
{
    /// <summary>Rain without a change of state: the light goes dark and the lightning follows.</summary>
    public void runRain(bool value)
    {
        if (!value)
        {
            isRain = false;
            dayLight.transform.localEulerAngles = new Vector3(90, 0, 0);
            fadeLightTo(white, 0.5f);
            rainField?.SetActive(false);
            startLightningBolt(false);
            return;
        }
        isRain = true;
        fadeLightTo(black, 0.5f);
        rainField?.SetActive(true);
        dayLight.transform.localEulerAngles = new Vector3(-90, 0, 0);
        skybox_intensity_target = 0;
        RenderWorld.Of(game).settings.sky.cloudCover = 1;
        StartRoutine(lightningLater());
    }

    /// <summary>Rain and its lightning off, as every change of state begins.</summary>
    void runRainOff()
    {
        isRain = false;
        rainField?.SetActive(false);
        startLightningBolt(false);
    }

    public void startLightningBolt(bool value)
    {
        if (lightingBolt == null)
            return;
        if (value)
        {
            lightingBolt.gameObject.SetActive(true);
            lightingBolt.startLightningBolt();
        }
        else
        {
            lightingBolt.stopLightningBolt();
            lightingBolt.lightningBolt.gameObject.SetActive(false);
            if (lightingBolt.lightningLight != null)
                lightingBolt.lightningLight.intensity = 0;
            lightingBolt.gameObject.SetActive(false);
        }
    }

    /// <summary>The storm: dark in half a second, lightning, and the tornado up. A running change restarts its steps.</summary>
    public void changeTornado()
    {
        setLightColor(black);
        light_color_target = black;
        skybox_intensity_target = 0;
        light_angle_target = -90;
        fCloudValue_target = 1;
        setSpeed(0.5f);
        startLightningBolt(true);
        bChangeAni = true;
        if (tornadoObject != null)
        {
            tornadoObject.transform.KillTweens();
            tornadoObject.transform.localScale = Vector3.One;
            tornadoObject.SetActive(true);
        }
    }

    /// <summary>The tornado alone, at half size; the sky stays as it is.</summary>
    public void changeTornadoV2()
    {
        if (tornadoObject == null)
            return;
        tornadoObject.transform.KillTweens();
        tornadoObject.transform.localScale = new Vector3(0.5f);
        tornadoObject.SetActive(true);
    }

    /// <summary>The tornado shrinks away and hides.</summary>
    public void stopTornado()
    {
        if (tornadoObject is not { activeSelf: true } t)
            return;
        t.transform.KillTweens();
        t.transform.ScaleTo(0, 0.5f).Then(() => t.SetActive(false));
    }
}
