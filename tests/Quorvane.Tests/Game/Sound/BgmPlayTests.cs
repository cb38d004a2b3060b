/*
 * Tests the music player through a rig that joins a game, sound options, a mixer and a log. Tests
 * call the player, run the game for a moment, and then look at the mixer for what sounds and at
 * the music source for volume and position. The current track and the sounding track are checked
 * separately, because a track can be current while nothing plays.
 */
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Sound;

public sealed class BgmPlayTests
{
    /// <summary>
    /// One-shot sounds are left out. The result is null in silence, and SingleOrDefault throws if
    /// two tracks sound at once, so each use also checks that music never overlaps.
    /// </summary>
    static string? Sounding(SoundRig rig) =>
        rig.mixer.Playing().Where(p => !p.oneShot).Select(p => p.clip.name).SingleOrDefault();

    [Fact]
    public void ATrackAlreadyCurrentIsNotRestartedUnlessForced()
    {
        using var rig = new SoundRig();
        rig.music.playMain(false);
        Assert.Null(Sounding(rig)); // current from creation, so nothing starts

        rig.music.playMain(true);
        Assert.Equal("music MAIN_1", Sounding(rig));
        rig.game.RunSeconds(0.05f);
        var t = rig.musicSource.time;
        rig.music.playMain(false);
        // No frame runs between the two readings, so a restart would show as a position back at
        // the start.
        Assert.Equal(t, rig.musicSource.time);

        rig.music.playBGM(BGM_TYPE.GAME_1, false);
        Assert.Equal("music GAME_1", Sounding(rig));
        Assert.True(rig.musicSource.loop);
        Assert.Contains(rig.log, l => l == "_playBGM() mCurIndex=MAIN_1,type=GAME_1,bForce=False");
    }

    /// <summary>
    /// Turning the volume up is not enough: GAME_1 is already current, so the unforced call returns
    /// without starting it. A different track does start.
    /// </summary>
    [Fact]
    public void WithTheMusicOffATrackBecomesCurrentButNeverStarts()
    {
        using var rig = new SoundRig();
        rig.options.bgm_volume = 0f;
        rig.music.playBGM(BGM_TYPE.GAME_1, false);
        Assert.Equal(BGM_TYPE.GAME_1, rig.music.mCurIndex);
        Assert.Null(Sounding(rig));
        rig.options.bgm_volume = 1f;
        rig.music.playBGM(BGM_TYPE.GAME_1, false);
        Assert.Null(Sounding(rig));
        rig.music.playBonusTime();
        Assert.Equal("music BONUS_TIME", Sounding(rig));
    }

    [Fact]
    public void MusicPlaysAtTheMusicVolumeAndDucksAndComesBack()
    {
        using var rig = new SoundRig();
        rig.options.bgm_volume = 0.6f;
        rig.music.playMain(true);
        Assert.Equal(0.6f, rig.musicSource.volume);

        // An old_volume of -1 marks that no duck is pending. volumeDown stores the volume and
        // drops to 0.01; volumeUp restores it and sets the mark again, so a stray volumeUp does no
        // harm.
        rig.music.volumeUp(); // no earlier duck: nothing changes
        Assert.Equal(0.6f, rig.musicSource.volume);
        rig.music.volumeDown();
        Assert.Equal(0.01f, rig.musicSource.volume);
        rig.music.volumeUp();
        Assert.Equal(0.6f, rig.musicSource.volume);
        Assert.Equal(-1f, rig.music.old_volume);

        rig.options.bgm_volume = 0.3f;
        rig.music.resetVolume();
        Assert.Equal(0.3f, rig.musicSource.volume, 1e-6f);
    }

    /// <summary>
    /// Half of the second goes to each direction. At 0.25 s the volume is near 0.8 * 0.5 = 0.4 on
    /// the old track, at 0.6 s the new track is rising, and by 1.1 s the fade is over. The ranges
    /// leave room for frame steps.
    /// </summary>
    [Fact]
    public void ACrossFadeFallsThenRisesToTheNextTrackInAboutItsTime()
    {
        using var rig = new SoundRig();
        rig.options.bgm_volume = 0.8f;
        rig.music.playMain(true);
        rig.music.fadeNextBGM((int)BGM_TYPE.GAME_2, 1f);
        rig.game.RunSeconds(0.25f);
        Assert.Equal("music MAIN_1", Sounding(rig));
        Assert.InRange(rig.musicSource.volume, 0.3f, 0.5f);
        rig.game.RunSeconds(0.35f);
        Assert.Equal("music GAME_2", Sounding(rig));
        Assert.True(rig.music.bFadeMode);
        rig.game.RunSeconds(0.5f);
        Assert.False(rig.music.bFadeMode);
        Assert.Equal(0.8f, rig.musicSource.volume, 1e-6f);
    }

    [Fact]
    public void PauseHoldsTheMusicWhereItIs()
    {
        using var rig = new SoundRig();
        rig.music.playMain(true);
        rig.game.RunSeconds(0.1f);
        rig.music.pauseBGM();
        // Read after the pause, so the position must stay put while the game runs on and move past
        // this point only after the resume.
        var t = rig.musicSource.time;
        rig.game.RunSeconds(0.1f);
        Assert.Equal(t, rig.musicSource.time);
        rig.music.resumeBGM();
        rig.game.RunSeconds(0.1f);
        Assert.True(rig.musicSource.time > t);
    }
}
