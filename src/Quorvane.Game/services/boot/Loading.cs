using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The boot scene: sets the screen up, shows the version, brings the tables up to date, runs the
/// start-up steps while a label cycles, and activates the main scene once a smoothed progress
/// reaches 1.
/// </summary>
public sealed class Loading : Component
{
    public const int ScreenWidth = 720;

    public required Text app_ver;
    public required Text loadingText;

    /// <summary>Starts the background load of the main scene with activation held.</summary>
    public required Func<SceneLoad> loadMainScene;

    public int download_file_index => update?.download_file_index ?? 0;
    public List<resultFile> download_file_list => update?.download_file_list ?? new();
    public bool bLoading;
    public SceneLoad? async;

    TableUpdate? update;

    public override void Awake()
    {
        game.screen.vSyncCount = 0;
        game.screen.targetFrameRate = 60;
        game.screen.SetResolution(ScreenWidth, HeightFor(game.screen.windowWidth, game.screen.windowHeight));
    }

    /// <summary>720 wide and as tall as the display's aspect allows, truncated.</summary>
    public static int HeightFor(int displayWidth, int displayHeight)
    {
        float ratio = displayHeight / (float)Math.Max(1, displayWidth);
        return (int)(ScreenWidth * ratio);
    }

    public override void Start()
    {
        app_ver.text = "Ver " + QVUtitly.App_version;
        var network = Network.Instance;
        var data = QXGameData.Instance;
        if (QVUtitly.isTool && network != null)
        {
            network.startFileDownLoadForTest(startLoading);
            return;
        }
        if (network == null || data == null)
        {
            startLoading();
            return;
        }
        update = new TableUpdate(network, data, startLoading);
        update.start();
    }

    public void startLoading()
    {
        if (bLoading)
            return;
        bLoading = true;
        StartRoutine(labelCo());
        StartRoutine(startCo());
    }

    IEnumerator<Wait> labelCo()
    {
        do
        {
            foreach (var dots in Dots)
            {
                loadingText.text = dots;
                yield return Wait.Seconds(1f);
            }
        } while (bLoading);
    }

    static readonly string[] Dots = ["LOADING", "LOADING.", "LOADING..", "LOADING..."];

    IEnumerator<Wait> startCo()
    {
        // The steps take a while; the loading screen is drawn once before they begin, so that it
        // shows at once. A routine started this frame would pass a plain next-frame wait this frame.
        var shown = game.time.frameCount;
        yield return Wait.Until(() => game.time.frameCount > shown);
        runStartUpSteps(game);
        async = loadMainScene();
        async.allowSceneActivation = false;
        float t = 0,
            v = 0;
        while (!async.isDone)
        {
            var p = async.progress;
            t += game.time.unscaledDeltaTime;
            var c = Math.Clamp(t, 0f, 1f);
            if (p < 0.9f)
            {
                v += (p - v) * c;
                if (v >= p)
                    t = 0;
            }
            else
            {
                v += (1 - v) * c;
                if (v == 1f)
                    break;
            }
            yield return Wait.NextFrame;
        }
        bLoading = false;
        async.allowSceneActivation = true;
    }

    /// <summary>
    /// The start-up steps in their fixed order: strings, tables, language names, the player record,
    /// the pools, the quality level, the translated table names.
    /// </summary>
    public static void runStartUpSteps(Game game)
    {
        StringManager.Instance?.loadString();
        QXDataManager.Instance?.load_dics();
        StringManager.Instance?.initLangaugeName();
        var data = QXGameData.Instance;
        data?.initData();
        QXResourceManager.Instance?.loading();
        if (data != null)
            applyQualityLevel(game, data);
        QXDataManager.Instance?.runTransformLangage();
    }

    static void applyQualityLevel(Game game, QXGameData data)
    {
        var option = data.GameOption;
        if (QVUtitly.bNox)
            option.quality_level = 2;
        else if (option.quality_level == -1)
        {
            option.quality_level = QVUtitly.AutoChooseQualityLevel();
            data.saveOption();
        }
        new QualitySettings(game.screen).SetQualityLevel(option.quality_level);
    }
}
