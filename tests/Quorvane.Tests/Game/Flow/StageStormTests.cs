/*
 * Takes a lobby world into a stage, sets off the storm skill and reads the wave amplitude and
 * speed straight from the ocean plane's material before, during and after it. The skill's bBigWave
 * flag times the waits, and the land's bWave must rise and fall with it.
 */
using Quorvane.Play;

namespace Quorvane.Tests.Play.Flow;

/// <summary>A storm skill in a stage of the whole game, at the lowest quality (the flat sea) and the highest.</summary>
public sealed class StageStormTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheStormsBigWavesSwellTheSeaInUseAndTheStageLandRidesThemTillTheyCalm(int quality)
    {
        using var w = WorldGame.InLobby(lands: 2, quality: quality);
        var plane = w.host.oceanPlaneMaterial;
        (float, float) swell() =>
            (plane.GetFloat(OceanPlaneMaterial.WaveAmplitude), plane.GetFloat(OceanPlaneMaterial.WaveSpeed));
        w.flow.toGamePage();
        var field = w.flow.battleField!;
        w.Until(() => field.bPlaying, "the stage in play");
        var land = w.flow.lands.getCurrentLand2()!;
        var skills = field.ringSkills!;
        Assert.Equal((0.05f, 0.78f), swell());

        // The popup is only flagged as open before it is closed with the storm as the choice, so
        // no taps are needed.
        field.bAbilityOpen = true;
        field.closeAbiltyPopup(SKILL_ITEM.STORM);
        w.Until(() => skills.bBigWave, "big waves", 3);
        Assert.Equal((1f, 1.25f), swell());
        Assert.True(land.bWave);

        w.Until(() => !skills.bBigWave, "calm again", 20);
        Assert.Equal((0.05f, 0.78f), swell());
        Assert.False(land.bWave);
    }
}
