using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXLandObject2
{
    const float BobHeight = 0.04f;
    const float BobRate = 1.3f;

    int quality => QXGameData.Instance?.GameOption.quality_level ?? 2;

    /// <summary>
    /// Starts or stops the land riding the waves; a stopped land settles on the sea. At the lowest
    /// quality the bobbing is off and the land rests at height 0.
    /// </summary>
    public void setWaveEffect(bool value, bool bAni, DelegateVoidFunc? callback)
    {
        bWave = value && quality > 0;
        if (bWave)
        {
            callback?.Invoke();
            return;
        }
        var body = landBody.transform;
        if (bAni && body.localPosition.Y != 0)
            body.LocalMoveY(0, 0.4f).Then(() => callback?.Invoke());
        else
        {
            body.localPosition = body.localPosition with { Y = 0 };
            callback?.Invoke();
        }
    }

    public override void Update()
    {
        bobTime += game.time.deltaTime;
        var body = landBody.transform;
        if (bHold)
        {
            // A stage pose or a boss dip places the floating part itself.
        }
        else if (quality > 0)
        {
            // A calm idle sway keeps the island afloat; the wave effect makes it heavier.
            var amp = bWave ? BobHeight * 3 : BobHeight;
            body.localPosition = body.localPosition with { Y = MathF.Sin(bobTime * BobRate) * amp };
        }
        else if (body.localPosition.Y != 0 && !TweenRunner.Of(game).IsTweening(body))
            body.localPosition = body.localPosition with { Y = 0 };
        if (bLightAni)
            followDistanceLight();
    }

    void followDistanceLight()
    {
        var cam = Camera.Main(game);
        if (cam == null)
            return;
        var d = Vector3.Distance(transform.position, cam.transform.position);
        setLightIntensity(Math.Clamp(20 * (1 - d / 100), 0, 20));
    }

    public void setLightIntensity(float value)
    {
        light_value = value;
        landLight.intensity = lanternIntensity * value / FullLight;
        landLight.enabled = value > 0;
    }

    public void turnLight(bool on) => setLightIntensity(on ? FullLight : 0);

    /// <summary>The map's per-frame distance light on (for other lands) or full light.</summary>
    public void setLightConterollAni(bool value)
    {
        if (quality <= 0)
        {
            bLightAni = false;
            turnLight(true);
            return;
        }
        bLightAni = value;
        if (!value)
            setLightIntensity(FullLight);
    }

    /// <summary>Ends the per-frame light; the current land comes to full light, the others stay dim.</summary>
    public void setLightConteroll(bool dim)
    {
        bLightAni = false;
        if (quality <= 0)
        {
            turnLight(!dim);
            return;
        }
        float target = FullLight;
        if (dim)
        {
            var cam = Camera.Main(game);
            var d = cam == null ? 0 : Vector3.Distance(transform.position, cam.transform.position);
            target = Math.Clamp(20 * (1 - d / 100), 0, 20);
        }
        Tween.To(() => light_value, setLightIntensity, target, 0.4f).SetTarget(this);
    }
}
