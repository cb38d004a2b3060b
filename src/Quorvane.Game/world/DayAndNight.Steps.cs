/*
 * Steps the sky's colours, moon size, light angle, cloud cover and ambient strength from their
 * current values to their targets, and writes them to the scene. The targets must be in place
 * before setSpeed, which turns each gap into a direction and a step per frame. While bChangeAni is
 * set, Update moves each channel by its step and calls setValue. Once the stepped channels have
 * all arrived, Update clears the flag and a short tween brings the sun to its colour.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The per-channel stepping of a change. A direction code is 0 while a value rises to its target,
// 1 while it falls, and -1 once it has arrived; steps are fixed when the change starts.
public sealed partial class DayAndNight
{
    /// <summary>
    /// Current values, changed in place by Update. The day cloud's parts lie above 1 and are scaled
    /// down when setValue writes them.
    /// </summary>
    public Color moon_color = new(1, 1, 1, 1),
        night_cloud_color = new(1, 1, 1, 1),
        day_cloud_color = new(5.340313f, 5.340313f, 5.340313f, 1),
        light_color = new(0, 0, 0, 1);
    public float moon_size = 0.16f,
        light_angle = -90,
        fCloudValue = 0,
        skybox_intensity = 0;

    /// <summary>
    /// Where each channel is heading. Changing one during a change leaves its direction and step as
    /// they were until setSpeed runs again.
    /// </summary>
    public Color moon_color_target = new(1, 1, 1, 1),
        night_cloud_color_target = new(1, 1, 1, 1),
        day_cloud_color_target = new(5.340313f, 5.340313f, 5.340313f, 1),
        light_color_target = new(0, 0, 0, 1);
    public float moon_size_target = 0.16f,
        light_angle_target = -90,
        fCloudValue_target = 0,
        skybox_intensity_target = 0;

    /// <summary>
    /// One code each for r, g and b, held in X, Y and Z. Everything starts at -1, so nothing moves
    /// before setSpeed.
    /// </summary>
    public Vector3 moon_color_dir = new(-1),
        night_cloud_color_dir = new(-1),
        day_cloud_color_dir = new(-1),
        light_color_dir = new(-1);
    public int moon_size_dir = -1,
        light_angle_dir = -1,
        fCloudValue_dir = -1,
        skybox_intensity_dir = -1;

    /// <summary>
    /// Amounts per frame, not per second, and not negative; the direction code decides whether a
    /// step is added or taken away.
    /// </summary>
    public Vector3 moon_color_speed,
        night_cloud_color_speed,
        day_cloud_color_speed,
        light_color_speed;
    public float moon_size_speed,
        light_angle_speed,
        fCloudValue_speed,
        skybox_intensity_speed;

    /// <summary>
    /// Kept so that a new light colour can end the fade still running.
    /// </summary>
    Tween lightTween;

    /// <summary>
    /// With time stopped the frame lasts 0 seconds, which would make every step 0 and the change
    /// endless, so FrozenStep stands in.
    /// </summary>
    float frameTime => game.time.deltaTime > 0 ? game.time.deltaTime : FrozenStep;

    /// <summary>Directions and per-frame steps so that every channel arrives in <paramref name="s"/> seconds.</summary>
    public void setSpeed(float s)
    {
        // Directions and steps must come from the same current and target values; a direction that
        // disagreed with its target would make the value jump there on the first step.
        moon_color_dir = dirs(moon_color, moon_color_target);
        night_cloud_color_dir = dirs(night_cloud_color, night_cloud_color_target);
        day_cloud_color_dir = dirs(day_cloud_color, day_cloud_color_target);
        moon_size_dir = dir(moon_size, moon_size_target);
        light_angle_dir = dir(light_angle, light_angle_target);
        fCloudValue_dir = dir(fCloudValue, fCloudValue_target);
        skybox_intensity_dir = dir(skybox_intensity, skybox_intensity_target);
        moon_color_speed = getChangeColorSpeed(moon_color, moon_color_target, s);
        night_cloud_color_speed = getChangeColorSpeed(night_cloud_color, night_cloud_color_target, s);
        day_cloud_color_speed = getChangeColorSpeed(day_cloud_color, day_cloud_color_target, s);
        moon_size_speed = getChangeValueSpeed(moon_size, moon_size_target, s);
        light_angle_speed = getChangeValueSpeed(light_angle, light_angle_target, s);
        fCloudValue_speed = getChangeValueSpeed(fCloudValue, fCloudValue_target, s);
        skybox_intensity_speed = getChangeValueSpeed(skybox_intensity, skybox_intensity_target, s);
    }

    /// <summary>
    /// Equal values give 1, with a step of 0; changeValue then finds the value at or below its
    /// target and reports arrival on the first step.
    /// </summary>
    static int dir(float value, float target) => value < target ? 0 : 1;

    static Vector3 dirs(Color c, Color t) => new(dir(c.r, t.r), dir(c.g, t.g), dir(c.b, t.b));

    public Vector3 getChangeColorSpeed(Color value, Color target, float s) =>
        new(
            getChangeValueSpeed(value.r, target.r, s),
            getChangeValueSpeed(value.g, target.g, s),
            getChangeValueSpeed(value.b, target.b, s)
        );

    /// <summary>
    /// The gap times the frame's share of the whole time: from 0.16 to 0.36 in 2 seconds with 0.02
    /// second frames gives 0.002, or about 100 steps. The floor under s avoids dividing by zero;
    /// with s = 0 the step becomes 40, and changeValue stops it at the target at once.
    /// </summary>
    public float getChangeValueSpeed(float value, float target, float s) =>
        MathF.Abs(target - value) * frameTime / MathF.Max(s, 1e-4f);

    /// <summary>One step of a value; answers its new direction code.</summary>
    public int changeValue(int dir, ref float value, float target, float speed)
    {
        QVUtitly.LOG($"changeValue() dir={dir},value={value},target={target}");
        switch (dir)
        {
            case 0:
                value += speed;
                if (value >= target)
                {
                    // The last step may pass the target, so the value is set to it exactly: 0.95
                    // plus 0.1 with a target of 1 ends at 1, not 1.05.
                    value = target;
                    return -1;
                }
                return 0;
            case 1:
                value -= speed;
                if (value <= target)
                {
                    value = target;
                    return -1;
                }
                return 1;
            default:
                // An arrived value stays untouched, and its code stays -1.
                return -1;
        }
    }

    /// <summary>One step of a colour's r, g and b; its alpha is left alone.</summary>
    public Vector3 changColor(Vector3 dir, ref Color color, Color target, Vector3 speed)
    {
        // The parts are stepped in local copies and written back together, which keeps the
        // colour's alpha.
        float r = color.r,
            g = color.g,
            b = color.b;
        var d = new Vector3(
            changeValue((int)dir.X, ref r, target.r, speed.X),
            changeValue((int)dir.Y, ref g, target.g, speed.Y),
            changeValue((int)dir.Z, ref b, target.b, speed.Z)
        );
        color = color with { r = r, g = g, b = b };
        return d;
    }

    /// <summary>
    /// Exact comparison works because the codes are whole numbers set by changeValue, not results
    /// of float arithmetic.
    /// </summary>
    public static bool checkChangeColorEnd(Vector3 dir) => dir == new Vector3(-1);

    public override void Update()
    {
        if (!bChangeAni)
            return;
        moon_color_dir = changColor(moon_color_dir, ref moon_color, moon_color_target, moon_color_speed);
        night_cloud_color_dir = changColor(
            night_cloud_color_dir,
            ref night_cloud_color,
            night_cloud_color_target,
            night_cloud_color_speed
        );
        day_cloud_color_dir = changColor(
            day_cloud_color_dir,
            ref day_cloud_color,
            day_cloud_color_target,
            day_cloud_color_speed
        );
        moon_size_dir = changeValue(moon_size_dir, ref moon_size, moon_size_target, moon_size_speed);
        light_angle_dir = changeValue(light_angle_dir, ref light_angle, light_angle_target, light_angle_speed);
        fCloudValue_dir = changeValue(fCloudValue_dir, ref fCloudValue, fCloudValue_target, fCloudValue_speed);
        skybox_intensity_dir = changeValue(
            skybox_intensity_dir,
            ref skybox_intensity,
            skybox_intensity_target,
            skybox_intensity_speed
        );
        // The seven stepped channels must all have arrived. The light colour is not among them: no
        // step is worked out for it, and it changes only once the others are done.
        if (
            checkChangeColorEnd(moon_color_dir)
            && checkChangeColorEnd(night_cloud_color_dir)
            && checkChangeColorEnd(day_cloud_color_dir)
            && (moon_size_dir, light_angle_dir, fCloudValue_dir, skybox_intensity_dir) == (-1, -1, -1, -1)
        )
        {
            light_color = light_color_target;
            // Cleared before the fade, so Update stops stepping from the next frame while the
            // tween carries on by itself.
            bChangeAni = false;
            fadeLightTo(light_color, 0.2f);
        }
        // Also runs on the frame of arrival, so the exact end values reach the scene.
        setValue();
    }

    /// <summary>Writes the current values to the light, the ambient light and the sky.</summary>
    public void setValue()
    {
        // Can be called outside a change as well, since it only writes out the fields as they
        // stand.
        var settings = RenderWorld.Of(game).settings;
        settings.ambientIntensity = skybox_intensity;
        dayLight.transform.localEulerAngles = new Vector3(light_angle, 0, 0);
        var sky = settings.sky;
        sky.cloudCover = fCloudValue;
        sky.moonSize = moon_size;
        // Below the horizon the sun gives no light, whatever colour it was going to.
        if (light_angle is >= 180 or < 0 && !isBlack(dayLight.color))
            dayLight.color = black;
        // The cloud colours are the sky's tints: white at night is a moonlit blue-grey, and the day's
        // bright default is the sky's usual day cloud.
        sky.dayCloudColor = day_cloud_color * (1.4f / 5.340313f);
        sky.nightCloudColor = new Color(
            night_cloud_color.r * 0.45f,
            night_cloud_color.g * 0.45f,
            night_cloud_color.b * 0.7f,
            1
        );
        sky.moonColor = moon_color;
        // Clouds hide the stars and dim the moon.
        sky.stars = 1 - fCloudValue;
        // Worked out from moonlightBase each time, so the dimming does not build up; full cloud
        // leaves 65 percent of it.
        moonLight.intensity = moonlightBase * (1 - 0.35f * fCloudValue);
    }

    /// <summary>
    /// Sets the light at once. The running fade is ended first, or its next step would overwrite
    /// this colour.
    /// </summary>
    void setLightColor(Color c)
    {
        lightTween.Kill();
        light_color = c;
        dayLight.color = c;
    }

    void fadeLightTo(Color end, float time)
    {
        lightTween.Kill();
        // Read after the old fade has ended, so the new one starts from the colour now showing and
        // does not jump.
        var start = dayLight.color;
        lightTween = Tween.Value(0, 1, time, t => dayLight.color = Color.Lerp(start, end, t)).SetTarget(this);
    }
}
