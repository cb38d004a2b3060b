namespace Quorvane.Play;

// What the ring's weather item and the developer's sky buttons ask of the sky.
public sealed partial class QXGameController
{
    /// <summary>The weather item: snow or rain clears to a sky of the scene's list; any other sky turns to snow or rain.</summary>
    public void setChangeWatherInGame()
    {
        if (dayNight.wather_index is SKYSTATE.SNOW3 or SKYSTATE.RAIN)
            dayNight.setLightWather();
        else
            dayNight.setHaveWather();
    }

    /// <summary>The sky steps on to its next state.</summary>
    public void testChangeWeather() => dayNight.testChangeWeather();

    /// <summary>The snow stops falling.</summary>
    public void initSnow() => dayNight.initSnow();
}
