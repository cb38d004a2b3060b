using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The main scene's host: start-up, the title, the consent page, the screen and the ocean, the
/// back key, pause and resume. The monster mode itself runs in <see cref="QXGameContoller2"/>.
/// </summary>
public sealed partial class QXGameController : Component
{
    public static QXGameController? Instance => Game.CurrentOrNull?.Single<QXGameController>();

    public required QXGameContoller2 gameV2Controller;
    public required QXLandManager lands;
    public required QVFishBox fishObject;
    public required WaterSurface Ocean;
    public required GameObject OceanPlane;
    public required DayAndNight dayNight;
    public required QXCameraMove mainCamera;
    public required QVRainDrop rainDrop;
    public required QXUITitle titleUI;
    public required RulePage rulePage;
    public required ScreenBlack screenBlind;

    /// <summary>The post-processing profile shared by the world's cameras; bloom and depth of field are switched by quality.</summary>
    public required RendererData volumeProcess;

    public int mGameMode;
    public bool bInGame;
    public bool bPlayGameing;
    public bool bPause;
    public int mContinueGameCount = 2;
    public int mScreenWidth = 720;
    public float screen_a;
    public int mGameGold;
    public int mGoldKey;
    public bool bBigWave;
    public bool bWhales;
    public Routine? co_id;
    public Routine? co_title_id;
    public Routine? co_wave_id;

    public int GameMode => mGameMode;
    public bool isPause => bPause;
    public bool isWhales => bWhales;
    public int continueGameCount => mContinueGameCount;

    public int GoldKey
    {
        get => mGoldKey;
        set => mGoldKey = value;
    }

    public int GameGold
    {
        get => mGameGold;
        set => mGameGold = value;
    }

    int quality => QXGameData.Instance?.GameOption.quality_level ?? 2;

    public override void Awake()
    {
        if (!game.ClaimSingle(this))
            GameObject.Destroy(gameObject);
    }

    public override void Start()
    {
        if (QXResourceManager.Instance is { isLoading: false })
            Loading.runStartUpSteps(game);
        if (QXGameData.Instance?.checkCurrentLanguage() == true)
        {
            QXDataManager.Instance?.runTransformLangage();
            transformLangage.Instance?.transform();
        }
        setResolution();
        bInGame = false;
        bPlayGameing = false;
        transformLangage.Instance?.transform();
        lands.initData();
        _restartGameStart2();
        setOcean();
        transformLangage.Instance?.checkGameFont();
        var network = Network.Instance;
        if (network == null || !network.checkVersion(checkVersionResult))
            checkVersionResult(null);
    }

    public void setResolution()
    {
        game.screen.vSyncCount = 0;
        mScreenWidth = quality == 0 ? 480 : 720;
        screen_a = game.screen.windowHeight / (float)Math.Max(1, game.screen.windowWidth);
        game.screen.targetFrameRate = 60;
        game.screen.SetResolution(mScreenWidth, (int)(screen_a * mScreenWidth));
    }

    public void _restartGameStart2()
    {
        mGameMode = 1;
        onBoom(true);
        onDepthOfField(false);
        titleUI.initData();
        normalWaveOcean();
        gameV2Controller.initGame();
        if (QXTouch.Instance is { } touch)
            touch.bRun = false;
        dayNight.setNight(false);
    }

    bool bloomWanted = true;
    bool depthOfFieldWanted;
    bool volumeEnabled = true;

    public void onBoom(bool value)
    {
        bloomWanted = value;
        applyVolume();
    }

    public void onDepthOfField(bool value)
    {
        depthOfFieldWanted = value;
        applyVolume();
    }

    /// <summary>Switches the whole post-processing off while a page covers the world, and back to what was asked.</summary>
    public void enableVolume(bool value)
    {
        volumeEnabled = value;
        applyVolume();
    }

    /// <summary>Bloom needs quality 1, depth of field quality 2; a profile without one is left as it is.</summary>
    void applyVolume()
    {
        if (volumeProcess.Find<BloomFeature>() is { } bloom)
            bloom.isActive = volumeEnabled && bloomWanted && quality > 0;
        if (volumeProcess.Find<DepthOfFieldFeature>() is { } depthOfField)
            depthOfField.isActive = volumeEnabled && depthOfFieldWanted && quality == 2;
    }

    public void setOcean()
    {
        var flat = QVUtitly.bNox || quality <= 0;
        OceanPlane.SetActive(flat);
        Ocean.gameObject.SetActive(!flat);
    }

    /// <summary>
    /// The calm sea; the current land settles from its wave motion. The flat sea of the lowest
    /// quality calms at once; the water surface takes its calm waves on the next frame.
    /// </summary>
    public void normalWaveOcean()
    {
        StopRoutine(co_wave_id);
        co_wave_id = null;
        bBigWave = false;
        bWhales = false;
        // Both seas are set, so that a quality changed during a storm finds the other one calm too.
        oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveAmplitude, CalmPlaneAmplitude);
        oceanPlaneMaterial.SetFloat(OceanPlaneMaterial.WaveSpeed, CalmPlaneSpeed);
        getCurrentLand()?.setWaveEffect(false, true, null);
        if (quality > 0)
            co_wave_id = StartRoutine(normalWaveOceanCo());
        else
            calmOcean();
    }

    public const float CalmPlaneAmplitude = 0.05f;
    public const float CalmPlaneSpeed = 0.78f;
    public const float BigPlaneAmplitude = 1f;
    public const float BigPlaneSpeed = 1.25f;

    OceanPlaneMaterial? planeMaterial;
    public OceanPlaneMaterial oceanPlaneMaterial =>
        planeMaterial ??= new OceanPlaneMaterial(OceanPlane.GetComponent<MeshRenderer>());

    IEnumerator<Wait> normalWaveOceanCo()
    {
        yield return Wait.NextFrame;
        co_wave_id = null;
        calmOcean();
    }
}
