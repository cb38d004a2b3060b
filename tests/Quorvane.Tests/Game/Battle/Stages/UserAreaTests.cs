/*
 * Places a monster in front of the avatar, switches its breath on by hand and listens to
 * `avatarDamaged`. The breath must be reported once with a damage of 0 and leave the hp alone.
 */
using System.Numerics;
using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.Battle.Stages;

/// <summary>A breath's spray that reaches the player's area plays the blow's sound once a breath, without damage.</summary>
public sealed class UserAreaTests
{
    [Fact]
    public void ABreathThatReachesTheAvatarTellsItsAreaOnceAndHurtsNothing()
    {
        using var w = WorldGame.InLobby(lands: 2);
        w.player.heart = 5;
        w.flow.toGamePage();
        var field = w.flow.battleField!;
        w.Until(() => field.bPlaying, "the stage in play", 40);
        // Holds back the squad's own attacks, which could otherwise add reports or take hp during
        // the run.
        field.bMonsterTurn = false;
        Assert.NotNull(field.mAvatar.GetComponent<QVUserArea>());
        var told = new List<int>();
        field.avatarDamaged += told.Add;
        var monster = field.squad.monstars.First(m => !m.bDie);
        var hp = field.mAvatar.getHP();
        monster.transform.position = field.mAvatar.transform.position + new Vector3(0, 0, 1.1f);
        // The monster stands 1.1 further along z than the avatar, so it is turned half round to
        // breathe back towards it.
        monster.transform.eulerAngles = new Vector3(0, 180, 0);
        monster.breathEffect!.SetActive(true);
        w.game.RunSeconds(1.3f);
        // The whole list is compared, so a second report from the same breath fails as surely as
        // one with damage.
        Assert.Equal([0], told);
        Assert.Equal(hp, field.mAvatar.getHP());
    }
}
