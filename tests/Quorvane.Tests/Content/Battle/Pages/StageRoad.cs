/*
 * Boots the game without a display in a temporary folder and plays it for the tests. Input goes
 * through game.input at screen points, and waiting means stepping the game, so nothing moves
 * between calls. ReachFirstStage must come first, since host, flow and battle exist only once the
 * main scene is loaded. DieInPlace, PlayUntil and Sweep then act in the stage, and
 * AssertLeftToLobby checks what remains after leaving it. Dispose ends the game and removes the
 * folder.
 */
using System.Numerics;
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Battle.Pages;

/// <summary>The real scenes from the title into a new player's first stage; the player acts by taps and drags.</summary>
sealed class StageRoad : IDisposable
{
    /// <summary>
    /// A new folder for each instance, so no save is found and the player is a new one.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("qv-pages-").FullName;
    public readonly Quorvane.Engine.Game game;

    public StageRoad(int seed = 4)
    {
        game = new Quorvane.Engine.Game(seed) { strict = true };
        // PlayUntil and Sweep start their drags at x 360, half of this width; change them
        // together.
        game.screen.windowWidth = 720;
        game.screen.windowHeight = 1280;
        GameSetup.Provide(game, new HeadlessPlatform(folder), new ServerAddresses(), offline: true, speakers: null);
        BootScene.Load(game);
    }

    public void Dispose()
    {
        // The game goes first, so that it is no longer using the folder when that is deleted.
        game.Dispose();
        Directory.Delete(folder, true);
    }

    public QXGameController host => QXGameController.Instance!;
    public QXGameContoller2 flow => host.gameV2Controller;
    public QXBattleField battle => flow.battleField!;
    public QXPlayerData player => QXGameData.Instance!.playerData;

    /// <summary>
    /// Hidden objects are included because pages are looked up while closed.
    /// </summary>
    public T Page<T>()
        where T : Component => game.scene.FindObjectOfType<T>(includeHidden: true)!;

    /// <summary>
    /// The limit is in game seconds, and running out of it fails the test with the given text.
    /// </summary>
    public void Until(Func<bool> done, string what, float seconds = 40) =>
        Assert.True(game.RunUntil(done, seconds), "never reached: " + what);

    public void Tap(GameObject ui)
    {
        // The press goes to a point, not to the object, so a page lying over the button gets it
        // instead.
        var p = ui.Rect().screenBounds.center;
        game.input.PointerDown(p);
        game.input.PointerUp(p);
        game.Run(2);
    }

    /// <summary>The box's button by its shown label.</summary>
    public GameObject Labelled(GameObject root, string label) =>
        root.GetComponentsInChildren<Button>().First(b => b.GetComponentInChildren<Text>()?.text == label).gameObject;

    public void ReachFirstStage()
    {
        // The main scene is prepared on a worker thread: give it real time.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The scene's name alone is not enough, because the accessors above also need
        // QXGameController.Instance.
        while (
            !(game.scene.name == MainScene.Name && QXGameController.Instance != null) && clock.Elapsed.TotalSeconds < 60
        )
        {
            game.Step(1 / 60f);
            Thread.Sleep(2);
        }
        // The loop ends quietly after 60 real seconds; this line reports it.
        Assert.Equal(MainScene.Name, game.scene.name);
        Until(() => host.titleUI.isView(), "title");
        Tap(host.titleUI.btnObj);
        Until(() => host.rulePage.gameObject.activeSelf, "consent");
        game.RunSeconds(0.6f);
        Tap(host.rulePage.checkBox.gameObject);
        // The consent button is found by position, as the last in the view, so a button added
        // after it would break this step.
        Tap(host.rulePage.mainView.gameObject.GetComponentsInChildren<Button>().Last().gameObject);
        Until(() => flow.isInGame() && battle.bPlaying, "first stage in play");
    }

    /// <summary>Keeps the squad standing so the row cannot end first, then lets the next attack kill.</summary>
    public void DieInPlace()
    {
        foreach (var m in battle.squad.monstars)
            m.hp = m.hpMax = 100000;
        battle.mAvatar.initHP(1);
        Until(() => Page<GameContunie>().isOpen, "continue offer", 120);
    }

    /// <summary>Level-up pages the player went through.</summary>
    public int levelUps;

    /// <summary>Sidesteps each marked attack with a drag; takes the first card of each pick and goes on from each level-up.</summary>
    public void PlayUntil(Func<bool> done, float seconds)
    {
        var centre = new Vector2(360, 500);
        // The budget is in frames: 300 seconds give 18000. Running out ends the method without
        // failing, so callers check the outcome themselves.
        var end = game.time.frameCount + (int)(seconds * 60);
        while (!done() && game.time.frameCount < end)
        {
            var pick = Page<QXAbilityPop>();
            if (pick.isOpen)
            {
                Tap(pick.items[0].gameObject);
                continue;
            }
            var levelUp = game.scene.FindObjectOfType<QXLevelUP>(includeHidden: true)!;
            if (levelUp.isOpen)
            {
                levelUps++;
                // Gives the page time to come in before the tap; the half second after it lets the
                // page close, so it isn't counted twice.
                game.RunSeconds(1f);
                Tap(levelUp.nextBtn.gameObject);
                game.RunSeconds(0.5f);
                continue;
            }
            // Only a marked attack aimed within 0.7 of the avatar calls for a sidestep; otherwise
            // the game runs on one frame.
            var threatened = battle.squad.monstars.Any(m =>
                m.bReadyAttack && Vector3.Distance(m.attackPosition, battle.mAvatar.transform.position) < 0.7f
            );
            if (!threatened)
            {
                game.Step(1 / 60f);
                continue;
            }
            // Steps towards the middle: at x 1.5 side is -1 and the finger goes from 360 to 280,
            // at x 0 or below it goes to 440.
            var side = battle.mAvatar.transform.localPosition.X > 0 ? -1 : 1;
            game.input.PointerDown(centre);
            game.Step(1 / 60f);
            for (var i = 0; i < 20; i++)
            {
                game.input.PointerMove(centre + new Vector2(side * 80, 0));
                game.Step(1 / 60f);
            }
            game.input.PointerUp(centre + new Vector2(side * 80, 0));
            game.Step(1 / 60f);
        }
    }

    /// <summary>Walks the island from one side to the other and back, over every pickup's x.</summary>
    public void Sweep()
    {
        var centre = new Vector2(360, 500);
        // 45 frames left, 90 right and 45 left again cancel out, covering both sides of the
        // starting point.
        foreach (var (side, frames) in new[] { (-1, 45), (1, 90), (-1, 45) })
        {
            game.input.PointerDown(centre);
            game.Step(1 / 60f);
            for (var i = 0; i < frames; i++)
            {
                game.input.PointerMove(centre + new Vector2(side * 90, 0));
                game.Step(1 / 60f);
            }
            game.input.PointerUp(centre + new Vector2(side * 90, 0));
            game.Step(1 / 60f);
        }
    }

    /// <summary>Back in the lobby with the stage gone and time running.</summary>
    public void AssertLeftToLobby()
    {
        Until(() => flow.pageIndex == QXGameContoller2.LobbyPage && !flow.isExitingStage, "lobby");
        // Three more seconds let a late callback show itself, such as one that reopens a page or
        // stops time again.
        game.RunSeconds(3);
        Assert.False(battle.myLand.activeSelf);
        Assert.False(battle.bPlaying);
        Assert.Equal(1f, game.time.timeScale);
        Assert.Empty(battle.squad.monstars);
        Assert.False(Page<GameContunie>().isOpen);
        Assert.False(Page<QXAbilityPop>().isOpen);
        Assert.False(Page<QXStageResult>().mainObject.activeSelf);
    }
}
