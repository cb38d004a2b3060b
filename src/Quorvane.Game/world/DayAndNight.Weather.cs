using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class DayAndNight
{
    public void runRain(bool value)
    {
        isRain = value;
        rainField?.SetActive(value);
        if (value)
            StartRoutine(lightningLater());
        else
            startLightningBolt(false);
    }

    public void startLightningBolt(bool value)
    {
        if (lightning == null)
            return;
        if (value)
        {
            lightning.gameObject.SetActive(true);
            lightning.startLightningBolt();
        }
        else
        {
            lightning.stopLightningBolt();
            lightning.gameObject.SetActive(false);
        }
    }

    /// <summary>The storm: a dark cloudy sky, lightning, and the tornado spinning up.</summary>
    public void changeTornado()
    {
        from = current;
        to = SkyLook.For(SKYSTATE.RAIN, 1);
        progress = 0;
        bChangeAni = true;
        startLightningBolt(true);
        if (tornado != null)
        {
            tornado.transform.KillTweens();
            tornado.transform.localScale = Vector3.One;
            tornado.SetActive(true);
        }
    }

    public void stopTornado()
    {
        if (tornado is not { activeSelf: true } t)
            return;
        t.transform.ScaleTo(0, 0.5f).Then(() => t.SetActive(false));
    }
}
