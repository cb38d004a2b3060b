/*
 * Boots the loading scene on a headless platform and steps it by hand, then checks the scene,
 * services, quality level and save files that start-up leaves behind. NewGame keeps the order boot
 * relies on: window size, then GameSetup.Provide, then BootScene.Load. Saves go to a temporary
 * folder, and since xUnit makes a new instance for each test case, no case sees another's files.
 */
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Tests.Content.Scenes;

public sealed class BootTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quorvane-boot-").FullName;

    /// <summary>
    /// Runs after the test method has returned, so the game held by its using declaration has
    /// already been disposed when the folder goes.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    Game NewGame(bool offline = false)
    {
        var game = new Game(seed: 3) { strict = true };
        // A 1080 by 2340 window gives a game screen 720 wide and 2340 * 720 / 1080 = 1560 high, as
        // the first test expects.
        game.screen.windowWidth = 1080;
        game.screen.windowHeight = 2340;
        GameSetup.Provide(game, new HeadlessPlatform(folder), new ServerAddresses(), offline, speakers: null);
        BootScene.Load(game);
        return game;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BootShowsTheVersionCyclesTheLabelAndOpensTheMainScene(bool offline)
    {
        using var game = NewGame(offline);
        Assert.Equal((720, 1560), (game.screen.width, game.screen.height));
        var loading = game.scene.FindObjectOfType<Loading>()!;
        var labels = new HashSet<string>();
        // Replies come from another thread, so give the load real time, not only frames.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (game.scene.name != MainScene.Name && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            labels.Add(loading.loadingText.text);
            game.Step(1 / 60f);
            if (loading.bLoading == false)
                Thread.Sleep(1);
        }
        Assert.True(
            game.scene.name == MainScene.Name,
            $"still in {game.scene.name}: label '{loading.loadingText.text}', {loading.download_file_index} of {loading.download_file_list.Count} tables"
        );
        Assert.Equal("Ver 0.9.0", loading.app_ver.text);
        Assert.Contains("LOADING", labels);
        // The long-lived services came across; the player record was created and saved.
        Assert.NotNull(QXDataManager.Instance);
        Assert.NotNull(Network.Instance);
        Assert.True(QXResourceManager.Instance!.isCompleteLoading());
        // Saves are flushed before the file is looked for, so the check does not depend on when a
        // write would otherwise happen.
        Assert.True(QXGameData.Instance!.flushSaves());
        Assert.True(File.Exists(Path.Combine(folder, "player_data_v5.bin")));
        Assert.NotEqual(-1, QXGameData.Instance!.GameOption.quality_level);
    }

    [Fact]
    public void TheLoadingScreenIsDrawnOnceBeforeTheStartUpStepsRun()
    {
        using var game = NewGame(offline: true);
        var loading = game.scene.FindObjectOfType<Loading>()!;
        // The first step only raises bLoading, which leaves a frame to show the loading screen.
        // The second does the table loading, so merging the two would hide the screen until the
        // work was over.
        game.Step(1 / 60f);
        Assert.True(loading.bLoading);
        Assert.False(QXResourceManager.Instance!.isCompleteLoading());
        game.Step(1 / 60f);
        Assert.True(QXResourceManager.Instance!.isCompleteLoading());
        Assert.NotNull(loading.async);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void AnUnsetQualityIsChosenOnceAndSavedAndAStoredOneIsApplied(int stored)
    {
        var file = Path.Combine(folder, "qx_option.btn");
        // The option file must exist before NewGame, since boot reads it from the same folder.
        Assert.True(SaveFile.Save(file, new QXGameOption { langague = "en", quality_level = stored }));
        using var game = NewGame(offline: true);
        game.Step(1 / 60f);
        game.Step(1 / 60f);
        var option = QXGameData.Instance!.GameOption;
        // Only -1 means unset, and then the level is whatever this machine is given. A stored 0 is
        // a real choice and must survive.
        var expected = stored == -1 ? QVUtitly.AutoChooseQualityLevel() : stored;
        Assert.Equal(expected, option.quality_level);
        Assert.Equal(expected, game.screen.qualityLevel);
        Assert.True(QXGameData.Instance.flushSaves());
        // Decoding the file itself shows that the choice was saved and not just held in memory.
        Assert.Equal(expected, SaveCodec.TryDecode<QXGameOption>(File.ReadAllBytes(file))!.quality_level);
    }

    /// <summary>
    /// The height is h * 720 / w: 2048 * 720 / 1536 = 960, and a 720 wide display keeps its own
    /// height.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1560)]
    [InlineData(1536, 2048, 960)]
    [InlineData(720, 1280, 1280)]
    public void ScreenIs720WideWithTheDisplaysAspect(int w, int h, int expected) =>
        Assert.Equal(expected, Loading.HeightFor(w, h));
}
