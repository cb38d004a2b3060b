using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The lantern: full on the current land; on the land map the others fade with their distance.
public sealed partial class QXLandObject2
{
    /// <summary>The lantern follows the land's distance to the camera every frame.</summary>
    public bool bLightConteroll;

    /// <summary>Lantern strength on the 0..30 scale of the land map; the light's own intensity follows it.</summary>
    public float light_value = FullLight;
    float lanternIntensity;

    public override void Awake() => lanternIntensity = mainLight.intensity;

    public void lightTurnOn(bool value) => mainLight.gameObject.SetActive(value);

    /// <summary>The lantern on at full strength (a land the lobby or a stage shows as current).</summary>
    public void turnLight(bool on)
    {
        lightTurnOn(on);
        if (on)
            applyIntensity(FullLight);
    }

    /// <summary>20 at the camera, fading to 0 a hundred units away.</summary>
    public float distanceIntensity()
    {
        var cam = Camera.Main(game);
        var d = cam == null ? 0 : Vector3.Distance(transform.position, cam.transform.position);
        return Math.Clamp(20 * (1 - d / 100), 0, 20);
    }

    public void setLightIntensity(bool bAni)
    {
        var target = distanceIntensity();
        if (bAni)
            tweenIntensity(target);
        else
            applyIntensity(target);
    }

    /// <summary>Ends the per-frame light: a dimmed land eases to its distance light, the current one to full.</summary>
    public void setLightConteroll(bool value)
    {
        bLightConteroll = false;
        if (quality <= 0)
        {
            lightTurnOn(!value);
            return;
        }
        lightTurnOn(true);
        if (value)
            setLightIntensity(true);
        else
            tweenIntensity(FullLight);
    }

    /// <summary>The map's per-frame distance light on, or full light at once.</summary>
    public void setLightConterollAni(bool value)
    {
        if (quality <= 0)
        {
            bLightConteroll = false;
            lightTurnOn(true);
            return;
        }
        bLightConteroll = value;
        if (value)
            setLightIntensity(false);
        else
            applyIntensity(FullLight);
    }

    void tweenIntensity(float target) => Tween.To(() => light_value, applyIntensity, target, 0.4f).SetTarget(mainLight);

    public void applyIntensity(float value)
    {
        light_value = value;
        mainLight.intensity = lanternIntensity * value / FullLight;
    }
}
