/*
 * Builds one battle together with its result, level-up, fail, review, boss, pick and display
 * pages, and offers short ways to tap and let time pass. Construction order matters: the battle
 * comes first because most layouts take it, and the display comes before the boss panel, which is
 * built from it. The game data is reached through a shared instance, so tests read the live record
 * through player and the stored one through saved.
 */
using Quorvane.Content;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Play.Battle.Pages;

/// <summary>The battle with its pages on a portrait canvas, the record kept in a folder; taps go through the UI.</summary>
sealed class PagesFixture : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("qv-bpages-").FullName;
    public readonly BattleFixture f;
    public readonly QXStageResult result;
    public readonly QXLevelUP levelUp;
    public readonly GameResultStage2 fail;
    public readonly QXReviewPopup review;
    public readonly QXGameUI hud;
    public readonly QXBossUI boss;
    public readonly QXAbilityPop pick;
    public readonly QXBattleItemQueue bar;

    public PagesFixture(int seed = 11)
    {
        f = new BattleFixture(seed, folder);
        f.game.screen.windowWidth = 720;
        f.game.screen.windowHeight = 1280;
        StringManager.Instance!.loadString();
        var canvas = Ui.Canvas("Pages", 30).transform;
        result = StageResultLayout.Build(canvas, f.battle);
        levelUp = LevelUpLayout.Build(canvas);
        fail = FailResultLayout.Build(canvas, f.battle);
        review = ReviewLayout.Build(canvas);
        hud = BattleHudLayout.Build(f.game, f.battle);
        boss = BossPanelLayout.Build(f.battle, hud);
        pick = AbilityLayout.Build(canvas, f.battle);
        bar = SkillBarLayout.Build(f.game, f.battle);
        f.game.Step(1 / 60f);
    }

    public Quorvane.Engine.Game game => f.game;
    public QXGameData data => QXGameData.Instance!;
    public QXPlayerData player => data.playerData;

    /// <summary>The record as a fresh start would read it from disk.</summary>
    public QXPlayerData saved => (QXPlayerData)data.LoadDataFromFile(data.player_data_file)!;

    /// <summary>
    /// Presses and releases at the middle of the node's screen area, then lets the game run on so
    /// that the reaction has happened when this returns.
    /// </summary>
    public void Tap(GameObject ui)
    {
        var p = ui.Rect().screenBounds.center;
        game.input.PointerDown(p);
        game.input.PointerUp(p);
        game.Run(2);
    }

    public void Seconds(float s) => game.RunSeconds(s);

    public void Dispose()
    {
        // The battle is disposed before the folder it was given is deleted with its contents.
        f.Dispose();
        Directory.Delete(folder, true);
    }
}
