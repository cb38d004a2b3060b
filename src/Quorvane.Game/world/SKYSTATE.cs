namespace Quorvane.Play;

/// <summary>The nine states of the sky.</summary>
public enum SKYSTATE
{
    DAYLIGHT_CLOUD = 0,
    NIGHT_CLEAR = 1,
    NIGHT_CLOUD = 2,
    MOON_1_CLEAR = 3,
    MOON_1_CLOUD = 4,
    SNOW1 = 5,
    SNOW2 = 6,
    SNOW3 = 7,
    RAIN = 8,
}
