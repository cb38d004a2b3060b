/*
 * Plays stage 1 through to its clear in a seeded battle and notes each change of music, so the
 * battle tune must give way to the pirate tune once and not return.
 */
using Quorvane.Play;
using Quorvane.Tests.Play.Battle;
using Quorvane.Tests.Play.Sound;

namespace Quorvane.Tests.Content.Sound;

public sealed class BattleMusicTests
{
    [Fact]
    public void AStagePlaysTheBattleMusicAndItsBossRowThePirateMusic()
    {
        using var f = new BattleFixture(seed: 1);
        var music = bgmPlay.Create(f.game, new TinyBank());
        f.game.Step(1 / 60f);
        Assert.True(f.Start(1));
        var heard = new List<BGM_TYPE>();
        // The cap of 14400 frames is four minutes at 60 a second; reaching it leaves cleared empty
        // and fails Assert.Single.
        while (f.cleared.Count == 0 && f.game.time.frameCount < 60 * 240)
        {
            f.Dodge(0.5f);
            if (heard.Count == 0 || heard[^1] != music.mCurIndex)
                heard.Add(music.mCurIndex);
        }
        Assert.Single(f.cleared);
        Assert.Equal([BGM_TYPE.GAME_1, BGM_TYPE.GAME_PIRATE], heard);
        var source = music.GetComponent<Quorvane.Engine.AudioSource>()!;
        Assert.Equal("music GAME_PIRATE", source.clip?.name);
        Assert.True(source.loop);
    }
}
