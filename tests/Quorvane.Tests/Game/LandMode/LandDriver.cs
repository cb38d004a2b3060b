using Quorvane.Play;
using Quorvane.Tests.Play.Flow;

namespace Quorvane.Tests.Play.LandMode;

/// <summary>
/// Drives a land game the way the mode's missing links would: the mode flag, the land's start and
/// the host's start, a shot on each press, and the timer ticked until it reports the end.
/// </summary>
public sealed class LandDriver : IDisposable
{
    public readonly WorldGame world = WorldGame.InLobby(lands: 2);

    public QXGameController host => world.host;
    public QXTargetLand2 target => host.getCurrentTarget()!;
    public QXTargetContent2 ring => target.targetContent!;
    public QXPlayerData player => world.player;

    /// <summary>The player record as the save file holds it now.</summary>
    public QXPlayerData saved =>
        (QXPlayerData)QXGameData.Instance!.LoadDataFromFile(QXGameData.Instance.player_data_file)!;

    /// <summary>A ready game on the current land, as the curtain leaves it and the start chain ends.</summary>
    public LandDriver Started()
    {
        host.mGameMode = 0;
        host.readyFirstGameStart();
        host._startFirstGame();
        host.getCurrentLand()!.startGame(true, null);
        host.__startGame(false);
        // Past the first land the item board comes first; play closes it.
        if (host.targetItemBoard is { } board && board.gameObject.activeSelf)
        {
            world.game.RunSeconds(0.5f);
            board.playGame();
        }
        Assert.True(
            world.game.RunUntil(() => !target.bEndGame && host.bPlaying, 10),
            $"end {target.bEndGame} playing {host.bPlaying} land {host.getCurrentLand()?.name} active {target.gameObject.activeInHierarchy} "
                + string.Join("\n", world.game.errors)
        );
        return this;
    }

    /// <summary>A player past the first games: no first-time line stops play.</summary>
    public void Seasoned()
    {
        var flags = player.isTutorialValue!;
        foreach (var i in new[] { 0, 2, 3, 6, 8, 15 })
            flags[i] = 1;
    }

    /// <summary>Every target of the ring plain, or every one a skull.</summary>
    public void Faces(bool skulls)
    {
        foreach (var box in ring.item_list)
        {
            var t = box.tagerObject;
            if (t.bTargetHit)
                continue;
            t.setNormalTarget();
            t.bSkul = skulls;
        }
    }

    /// <summary>One press: the arrow flies when the game takes a shot; true when it did.</summary>
    public bool Shoot()
    {
        // A line on screen waits for a tap, as a player would give it.
        if (host.isCutinSay() && !host.CutinSay!.bAction)
        {
            host.CutinSay.exitTouch();
            world.game.RunSeconds(0.6f);
        }
        if (!host.bPlaying || !host.bReadyArrow || host.bPause || target.bEndGame)
            return false;
        host.arrow_house!.shootArrow(0, host.shotStart());
        host.PullBegin();
        world.game.RunSeconds(0.6f);
        return true;
    }

    /// <summary>The timer's tick; the end of the play time ends the game.</summary>
    public void Tick(float seconds)
    {
        const float Step = 1 / 30f;
        for (var t = 0f; t < seconds; t += Step)
        {
            if (host.playTimer!.runTimer(Step))
            {
                host.endGame();
                return;
            }
            world.game.RunSeconds(Step);
        }
    }

    public void Dispose() => world.Dispose();
}
