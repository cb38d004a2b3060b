using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The window after a won land game. A star land shows its rewards in steps (gold keys, gold,
/// the freed animal), each moving on by itself after 1.5 s or at a tap, then the buttons: triple
/// gold by an advert, the lucky land for a full set of keys, the next land, restart or back. A
/// score land shows the best and new score and rank.
/// </summary>
public sealed partial class GameResultWin : Component
{
    public const float StepWait = 1.5f;
    public const int RankCap = 999;

    public required Image backImage;
    public required RectTransform mainView;
    public required RectTransform scoreView;
    public required Text bestPointText;
    public required Text basePointText;
    public required Text goldPointText;
    public required Text curRank0Text;
    public required Text baseRank0Text;
    public required GameObject nextBtn;
    public required GameObject cantNextBtn;
    public required Text baseScoreText;
    public required Text baseRankText;
    public required Text curScoreText;
    public required Text curRankText;
    public required GameObject continueBtn;
    public required GameObject restartBtn;
    public required RectTransform getEffect;
    public required GameObject getEffectBack;
    public required GameObject mode0Btn;
    public required GameObject mode0CloseBtn;
    public required GameObject nextResultBtn;
    public required RectTransform goldKeyObject;
    public required RectTransform goldObject;
    public required RectTransform AnimalGet;
    public required Image animalImage;
    public required Text goldText;
    public required GameObject goldTextObject;
    public required Text nameText;
    public required GameObject nameTextObject;
    public required GameObject adBtn;
    public required Text adTextBtn;
    public required Text GoldKeyCountText;
    public required Text OwnGoldKeyText;
    public required GameObject goldKeyBoxNormal;
    public required GameObject goldKeyBoxOpen;
    public required Text noteText;
    public required RectTransform sayBoxTrans;

    /// <summary>The picture of the animal a land carries, drawn from its model.</summary>
    public Func<QXLandObject2, Sprite?> animalPicture = _ => null;

    public bool bAction;
    public int mStarCount;
    public QVAnimalObject5? mAnimal;
    public QXAnimalDic? mAnimalDic;
    public DelegateVoidFunc? mNextCallBack;
    public DelegateVoidFunc? mRestartCallBack;
    public DelegateVoidFunc? mCallBack;
    public bool bCelebrateScore;
    public bool bSucess;
    public int resultStep;
    public Routine? click_co;
    public int old_rank;
    public int new_rank;
    public int mGoldKey;

    QXPlayerData? player => QXGameData.Instance?.playerData;
    QXGameController? host => QXGameController.Instance;
    bool isStarLand => (host?.getCurrentLand()?.mDic?.gameMode ?? 0) < 1;

    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    public static string rankText(int rank) => rank < 1 ? "-" : Math.Min(rank, RankCap).ToString();

    public void openPage(
        int basePoint,
        int star,
        DelegateVoidFunc? callback,
        DelegateVoidFunc? next_callback,
        DelegateVoidFunc? restart_callback
    )
    {
        if (gameObject.activeSelf)
            return;
        resultStep = 0;
        foreach (var o in new GameObject[] { nextResultBtn, goldObject.gameObject, goldKeyObject.gameObject })
            o.SetActive(false);
        goldTextObject.SetActive(false);
        nameTextObject.SetActive(false);
        sayBoxTrans.gameObject.SetActive(false);
        bCelebrateScore = bSucess = false;
        mAnimal = null;
        mAnimalDic = null;
        var data = host?.currentLandData();
        var prevBest = data?.best_prev_score ?? 0;
        bCelebrateScore =
            (prevBest >= 1 && prevBest < basePoint) || player?.isTutorialValue is { Length: > 3 } t && t[3] == 0;
        getEffectBack.SetActive(false);
        getEffect.gameObject.SetActive(false);
        adBtn.SetActive(false);
        // A game without gold must not show the last one's.
        goldPointText.text = "0";
        if (isStarLand)
            openStarFace(basePoint, star, data);
        else
            openScoreFace(basePoint, data);
        mCallBack = callback;
        mNextCallBack = next_callback;
        mRestartCallBack = restart_callback;
        mainView.transform.localScale = Vector3.Zero;
        scoreView.transform.localScale = Vector3.Zero;
        PageMotion.SetAlpha(backImage, 0);
        gameObject.SetActive(true);
        PageMotion.Fade(backImage, PageMotion.BackAlpha, PageMotion.Time);
        bAction = true;
        mainView.transform.KillTweens();
        scoreView.transform.KillTweens();
        if (isStarLand)
        {
            mainView.gameObject.SetActive(true);
            scoreView.gameObject.SetActive(false);
            var started = startNextStep(1);
            PageMotion
                .ScaleIn(mainView.transform)
                .Then(() =>
                {
                    bAction = false;
                    if (!started)
                        clickEnd();
                });
        }
        else
        {
            mainView.gameObject.SetActive(false);
            scoreView.gameObject.SetActive(true);
            PageMotion
                .ScaleIn(scoreView.transform)
                .Then(() =>
                {
                    bAction = false;
                    if (bCelebrateScore)
                        checkScore();
                });
        }
    }

    void openStarFace(int basePoint, int star, QXLandData? data)
    {
        mGoldKey = host?.mGoldKey ?? 0;
        GoldKeyCountText.text = text("STRWR0007").Replace("[n]", mGoldKey.ToString());
        goldKeyRefresh();
        mode0Btn.SetActive(false);
        mode0CloseBtn.SetActive(false);
        old_rank = Math.Min(data?.best_prev_rank ?? 0, RankCap);
        new_rank = Math.Min(data?.best_rank ?? 0, RankCap);
        baseRank0Text.text = rankText(old_rank);
        curRank0Text.text = rankText(new_rank);
        getEffect.transform.localScale = Vector3.Zero;
        var land = host?.getCurrentLand();
        mAnimal = land?.animals.FirstOrDefault();
        var animalId = landAnimalId(land);
        mAnimalDic = animalId != null ? QXDataManager.Instance?.getAnimalDic(animalId) : null;
        animalImage.sprite = land != null && mAnimal != null ? animalPicture(land) : null;
        animalImage.gameObject.SetActive(false);
        AnimalGet.transform.localScale = Vector3.Zero;
        AnimalGet.gameObject.SetActive(false);
        mAnimal?.setAnimalState();
        // A land without an animal has no animal step.
        bSucess = mAnimal != null;
        bestPointText.text = (data?.best_prev_score ?? 0).ToString();
        basePointText.text = basePoint.ToString();
        mStarCount = star;
        var last = isLastLand();
        nextBtn.SetActive(!last);
        cantNextBtn.SetActive(last);
        adTextBtn.text = text("STRWR0034") + " x3 " + text("STRWR0102");
        checkCloseBtn();
    }

    /// <summary>The animal a land frees: its own id, else the one its goal rows name.</summary>
    static string? landAnimalId(QXLandObject2? land)
    {
        if (land?.animals.FirstOrDefault() is { idAnimalDic.Length: > 0 } a)
            return a.idAnimalDic;
        var rows = QXDataManager.Instance?.getStageDic(land?.mDic?.idLandDic)?.level_datas;
        return rows?.FirstOrDefault(r => r.target_type == QXStageLevelDic.AnimalTarget)?.idDic;
    }

    void openScoreFace(int basePoint, QXLandData? data)
    {
        baseScoreText.text = (data?.best_prev_score ?? 0).ToString();
        baseRankText.text = rankText(data?.best_prev_rank ?? 0);
        curScoreText.text = basePoint.ToString();
        curRankText.text = rankText(data?.best_rank ?? 0);
        continueBtn.SetActive((host?.mContinueGameCount ?? 0) > 0);
        restartBtn.SetActive(true);
        nextBtn.SetActive(true);
        cantNextBtn.SetActive(false);
    }

    public bool canClick() => mode0Btn.activeSelf;

    public void goldKeyRefresh()
    {
        var p = player;
        var keys = p?.goldKey ?? 0;
        var max = p?.goldKeyMax ?? 5;
        var full = keys >= max;
        goldKeyBoxNormal.SetActive(!full);
        goldKeyBoxOpen.SetActive(full);
        OwnGoldKeyText.text = full ? $"{keys}/{max}" : $"<color=#C32905>{keys}</color>/{max}";
    }

    public bool isLastLand()
    {
        var p = player;
        var tables = QXDataManager.Instance;
        if (p == null || tables == null)
            return true;
        return p.bEventHalloween
            ? tables.isLastHalloweenLand(p.last_halloween_land_index)
            : tables.isLastLand(p.last_land_index);
    }

    public void checkCloseBtn()
    {
        var p = player;
        if (p?.isTutorialValue is not { Length: > 14 } t)
            return;
        if (t[14] > 0)
        {
            mode0CloseBtn.SetActive(true);
            return;
        }
        var tutorialLands = QXDataManager.Instance?.TutorialGameNumber ?? 5;
        if (p.last_land_index < tutorialLands - 1)
        {
            mode0CloseBtn.SetActive(false);
            return;
        }
        mode0CloseBtn.SetActive(true);
        t[14] = 1;
        QXGameData.Instance?.savePlayerData();
        Network.Instance?.tutorialLog("Tutorial_4_game", null);
    }
}
