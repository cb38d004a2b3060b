/*
 * Checks the render state that belongs to a game: quality levels, renderer features, the lists of
 * shown renderers and lights, and daylight. Tests reach it through RenderWorld.Of, which returns
 * the same world each time for one game and a separate one for another. Quality is stored as a
 * level on the game's screen and read back as a set of features, so either side may be used to
 * change or inspect it. Most changes are expected to show at once, without stepping the game.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Graphics;

public sealed class RenderSettingsTests
{
    [Theory]
    [InlineData(0, false, false, false, 0)]
    [InlineData(1, false, false, false, 0)]
    [InlineData(2, true, true, true, 4)]
    public void EachQualityLevelTurnsOnItsFeatures(int level, bool reflection, bool bloom, bool dof, int msaa)
    {
        using var game = new Game();
        var quality = RenderWorld.Of(game).quality;
        quality.SetQualityLevel(level);
        Assert.Equal(level, game.screen.qualityLevel);
        Assert.Equal(reflection, quality.features.waterReflection);
        Assert.Equal(bloom, quality.features.bloom);
        Assert.Equal(dof, quality.features.depthOfField);
        Assert.Equal(msaa, quality.features.msaaSamples);
    }

    [Fact]
    public void QualityOutsideTheLevelsIsClamped()
    {
        using var game = new Game();
        var quality = RenderWorld.Of(game).quality;
        quality.SetQualityLevel(9);
        Assert.Equal(2, quality.level);
        // Writing the screen's level directly skips SetQualityLevel, yet -3 still has to read as
        // level 0.
        game.screen.qualityLevel = -3;
        Assert.Same(QualitySettings.levels[0], quality.features);
        // The static call names no game, but it must reach the one created here.
        QualitySettings.SetQualityLevel(1, applyExpensiveChanges: true);
        Assert.Equal(1, quality.level);
        Assert.Equal(1, game.screen.qualityLevel);
    }

    [Fact]
    public void FeaturesAreFoundByNameAndABlurUsesItsPassCountOnceRecreated()
    {
        using var game = new Game();
        var data = RenderWorld.Of(game).rendererData;
        Assert.Null(data.Find(BlurFeature.DefaultName));
        var blur = new BlurFeature();
        data.rendererFeatures.Add(blur);
        Assert.Same(blur, data.Find("KawaseBlur"));
        Assert.IsType<BloomFeature>(data.Find("Bloom"));

        // Setting passCount changes nothing until Create runs: the created count stays at 2, then
        // becomes 6 and the version rises by one. A negative count is created as 0.
        blur.passCount = 6;
        Assert.Equal(2, blur.createdPassCount);
        var before = blur.version;
        blur.Create();
        Assert.Equal(6, blur.createdPassCount);
        Assert.Equal(before + 1, blur.version);
        blur.passCount = -1;
        blur.Create();
        Assert.Equal(0, blur.createdPassCount);
    }

    [Fact]
    public void EachGameHasItsOwnRenderWorld()
    {
        using var a = new Game();
        using var b = new Game();
        RenderWorld.Of(a).settings.ambientIntensity = 0.5f;
        Assert.Equal(0f, RenderWorld.Of(b).settings.ambientIntensity);
        Assert.Same(RenderWorld.Of(a), RenderWorld.Of(a));
    }

    [Fact]
    public void OnlyShownRenderersAndLightsAreListed()
    {
        using var game = new Game();
        var world = RenderWorld.Of(game);
        var parent = new GameObject(game, "parent");
        var child = new GameObject(game, "child", parent.transform);
        var r = child.AddComponent<MeshRenderer>();
        var l = child.AddComponent<Light>();
        Assert.Contains(r, world.renderers);
        // Only the parent is hidden, so this covers a child whose own active flag was never
        // touched.
        parent.SetActive(false);
        Assert.DoesNotContain(r, world.renderers);
        Assert.DoesNotContain(l, world.lights);
        parent.SetActive(true);
        Assert.Contains(l, world.lights);
        GameObject.Destroy(r);
        Assert.DoesNotContain(r, world.renderers);
        // Setting enabled on a destroyed renderer must not throw. The light, in contrast, leaves
        // the list through its own flag while its object stays active.
        r.enabled = true;
        l.enabled = false;
        Assert.DoesNotContain(l, world.lights);
    }

    [Theory]
    [InlineData(60f, 1f, 1f, true)]
    [InlineData(60f, 0f, 0f, false)]
    [InlineData(-90f, 1f, 1f, false)]
    [InlineData(5f, 1f, 1f, true)]
    public void TheDayLightMakesDayWhenItIsBrightAndUp(float pitch, float brightness, float intensity, bool day)
    {
        using var game = new Game();
        var sky = RenderWorld.Of(game).settings.sky;
        var sun = new GameObject(game, "day light").AddComponent<Light>();
        sun.type = LightType.Directional;
        sun.color = new Color(brightness, brightness, brightness);
        sun.intensity = intensity;
        // A positive pitch turns the light downwards, as from a sun above the horizon. 5 degrees
        // is low but still counts as day, while -90 shines straight up and does not.
        sun.transform.localEulerAngles = new System.Numerics.Vector3(pitch, 0, 0);
        // A directional light in the scene is not enough; daylight stays 0 until the light is
        // assigned to the sky.
        Assert.Equal(0f, sky.currentDaylight);
        sky.dayLight = sun;
        Assert.Equal(day, sky.currentDaylight > 0.2f);
        sky.daylight = 0.6f;
        // The set value acts as a lower limit, so even the dark and upward cases reach 0.6, and a
        // brighter sun may exceed it.
        Assert.True(sky.currentDaylight >= 0.6f);
    }
}
