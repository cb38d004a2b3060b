/*
 * Opens the result of a won game and fills one of two faces, chosen by the land's game mode.
 * openPage resets what the last game left, switches from the game camera to the window's own,
 * fills the face, stores the callbacks and grows the window in. The star face borrows the land's
 * animal, may win an interior, and starts the reward steps; the score face just compares old and
 * new figures. bAction stays true until the window has grown in, and the buttons do nothing
 * meanwhile. The borrowed animal, the made interior and the cameras are put back on closing.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The window after a won land game. A star land shows its rewards in steps (rank, gold keys,
/// gold, an interior, the freed animal), each popping up in 3D before the window's own camera and
/// moving on by itself after 1.5 s or at a tap, then the buttons: triple gold by an advert, the
/// lucky land for a full set of keys, the next land, restart or back. A score land shows the best
/// and new score and rank.
/// </summary>
public sealed partial class GameResultWin : Component
{
    /// <summary>
    /// Counted from the end of a reward's pop-up motion, not from its start.
    /// </summary>
    public const float StepWait = 1.5f;
    public const int RankCap = 999;

    /// <summary>The game camera, off while the window is open; the host's when the scene sets none.</summary>
    public Camera? mainCamera;
    public required Camera uiCamera;
    public required Image backImage;
    public required RectTransform mainView;
    public required Image mainImage;
    public required Text bestPointText;
    public required Text basePointText;
    public required Text goldPointText;
    public required Text curRank0Text;
    public required Text baseRank0Text;
    public required GameObject nextBtn;
    public required GameObject cantNextBtn;
    /// <summary>
    /// Resting places by the speech box; the pop-up holders of the steps are AnimalGet and
    /// InteriorGet.
    /// </summary>
    public required GameObject animalContent;
    public required GameObject interiorContent;
    public required GameObject lightObject;
    public required RectTransform scoreView;
    public required Image scoreImage;
    public required Text baseScoreText;
    public required Text baseRankText;
    public required Text curScoreText;
    public required Text curRankText;
    public required GameObject continueBtn;
    public required GameObject restartBtn;
    public required GameObject interiorListContent;
    public required RectTransform interiorListTrans;
    public required Transform InteriorGet;
    public required Transform AnimalGet;
    public required RectTransform getEffect;
    public required GameObject getEffectBack;
    /// <summary>
    /// Doubles as state: canClick reads whether it is active to tell that the reward steps are
    /// over.
    /// </summary>
    public required GameObject mode0Btn;
    public required GameObject mode0CloseBtn;
    /// <summary>
    /// The tap catcher. A step can be ended only while it is active, by a tap or by the timer.
    /// </summary>
    public required GameObject nextResultBtn;
    public required Transform rankObject;
    public required Transform goldObject;
    public required Transform goldKeyObject;
    public required Text goldText;
    public required GameObject goldTextObject;
    public required Text nameText;
    public required GameObject nameTextObject;
    public required GameObject rankEffect;
    public required GameObject goldKeyEffect;
    public required GameObject goldEffect;
    public required GameObject animalEffect;
    public required GameObject interiorEffect;

    /// <summary>The 3D viewer the books share, and the stage its models stand on; the host's when the scene sets none.</summary>
    public QVViewInterior? viewInterior;
    public GameObject? viewInteriorContent;
    public required GameObject leftBtn;
    public required GameObject rightBtn;
    public required GameObject scoreNewObject;
    public required GameObject rankUpObject;
    public required Text rankUpText;
    public required GameObject adBtn;
    public required Text adTextBtn;
    public required Text GoldKeyCountText;
    public required Text OwnGoldKeyText;
    public required GameObject goldKeyBoxNormal;
    public required GameObject goldKeyBoxOpen;
    public required Text noteText;
    public required RectTransform sayBoxTrans;

    /// <summary>The object layer only <see cref="uiCamera"/> draws; a shown animal or interior is lent to it.</summary>
    public int resultLayer;

    /// <summary>The scene's makers: an interior's model, an interior row, an interior model for the 3D viewer.</summary>
    public Func<QXInteriorDic, QXInteriorObject6?> makeInterior = _ => null;
    public Func<QVUIResultInterior?> makeInteriorRow = () => null;
    public Func<QXInteriorDic, GameObject?> makeViewerInterior = _ => null;

    /// <summary>
    /// True while the window opens, closes or has stepped aside for the lucky land; the buttons
    /// return at once then.
    /// </summary>
    public bool bAction;
    public int mStarCount;
    public Vector3 baseCameraPosition = new(0, 2.33f, 2.03f);
    public Vector3 baseCameraRotation = new(17.457f, 0, 0);
    public Vector3 scoreCameraPosition = new(0, 1.37f, 2.03f);
    public Vector3 scoreCameraRotation = new(17.457f, 0, 0);
    /// <summary>
    /// Borrowed from the land, not owned: dropRewards sends it home and clears the field.
    /// </summary>
    public QVAnimalObject5? mAnimal;
    public QXAnimalDic? mAnimalDic;
    /// <summary>
    /// The model of the interior won in this game, null when none was won or no model could be
    /// made. The window owns it and destroys it on closing.
    /// </summary>
    public QXInteriorObject6? interior;
    public DelegateVoidFunc? mNextCallBack;
    public DelegateVoidFunc? mRestartCallBack;
    public DelegateVoidFunc? mCallBack;
    /// <summary>
    /// The interior won in this game, or null. Its row is first drawn as not owned, although the
    /// player already has it, and setInteriorOn marks it when its step ends.
    /// </summary>
    public string? getInteriorID;
    public bool bCelebrateScore;
    public bool bSucess;
    public int resultStep;
    public List<QVUIResultInterior> interoir_list = new();
    /// <summary>
    /// The pending automatic step, or null when no timer is running.
    /// </summary>
    public Routine? click_co;
    /// <summary>
    /// False only when this game won an interior; lastViewResult uses it to decide on the one-time
    /// hint.
    /// </summary>
    public bool isEmptyInterior = true;
    public int old_rank;
    public int new_rank;
    public int mGoldKey;

    /// <summary>Where the lent animal lived, so that it goes home when the window closes.</summary>
    LentObject? animalHome;

    QXPlayerData? player => QXGameData.Instance?.playerData;
    QXGameController? host => QXGameController.Instance;
    /// <summary>
    /// A missing controller, land or row counts as mode 0 and so as a star land.
    /// </summary>
    bool isStarLand => (host?.getCurrentLand()?.mDic?.gameMode ?? 0) < 1;
    /// <summary>
    /// The controller's camera is looked up on first use and then kept. It stays null while there
    /// is no controller, hence the null checks where it is used.
    /// </summary>
    Camera? gameCamera => mainCamera ??= host?.mainCamera.mainCamera;

    /// <summary>
    /// Falls back to the key itself when there is no string for it.
    /// </summary>
    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    /// <summary>
    /// 0 or less means no rank and gives a dash; 57 stays 57, and 1500 is shown as 999.
    /// </summary>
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
        // References set in the scene win; the shared viewer of the interior list page is taken
        // only where none is set.
        viewInterior ??= host?.interiorListPage?.viewInteiorBack;
        viewInteriorContent ??= host?.interiorListPage?.viewInteriorContent;
        if (viewInterior != null)
            viewInterior.OtherParent = closeInteriorWindow;
        resultStep = 0;
        // Switches off whatever an earlier opening may have left on, before either face decides
        // what to show.
        foreach (
            var o in new[]
            {
                nextResultBtn,
                goldObject.gameObject,
                goldKeyObject.gameObject,
                rankObject.gameObject,
                rankEffect,
                goldKeyEffect,
                goldEffect,
                animalEffect,
                interiorEffect,
                goldTextObject,
                nameTextObject,
                leftBtn,
                rightBtn,
                scoreNewObject,
                sayBoxTrans.gameObject,
                lightObject,
            }
        )
            o.SetActive(false);
        uiCamera.gameObject.SetActive(true);
        if (gameCamera != null)
            gameCamera.enabled = false;
        bCelebrateScore = bSucess = false;
        mAnimal = null;
        mAnimalDic = null;
        interior = null;
        var data = host?.currentLandData();
        var prevBest = data?.best_prev_score ?? 0;
        // A new best needs an earlier one to beat: 1200 then 1500 counts, while 0 then 1500 or an
        // equal score does not. Apart from that, a tutorial entry 3 still at 0 celebrates whatever
        // the score.
        bCelebrateScore =
            (prevBest >= 1 && prevBest < basePoint) || player?.isTutorialValue is { Length: > 3 } t && t[3] == 0;
        getEffectBack.SetActive(false);
        getEffect.gameObject.SetActive(false);
        adBtn.SetActive(false);
        // A game without gold must not show the last one's.
        goldPointText.text = "0";
        // The face is filled while the window is still inactive, so the old game's figures are not
        // seen. It must also come before showStarFace, whose steps depend on the keys, interior
        // and animal found here.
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
        // Locked until the face has grown in; showStarFace and showScoreFace unlock it.
        bAction = true;
        mainView.transform.KillTweens();
        scoreView.transform.KillTweens();
        if (isStarLand)
            showStarFace();
        else
            showScoreFace();
    }

    void showStarFace()
    {
        mainView.gameObject.SetActive(true);
        scoreView.gameObject.SetActive(false);
        // The first reward starts together with the window's motion. The result is remembered
        // because, with no step due, nothing in the chain would call clickEnd, and the buttons
        // would stay hidden.
        var started = startNextStep(StepGoldKey);
        tint(mainImage, Color.white, PageMotion.Time);
        PageMotion
            .ScaleIn(mainView.transform)
            .Then(() =>
            {
                // Unlocked even if steps are still playing; mode0Btn stays off until clickEnd.
                bAction = false;
                if (!started)
                    clickEnd();
            });
    }

    void showScoreFace()
    {
        mainView.gameObject.SetActive(false);
        scoreView.gameObject.SetActive(true);
        PageMotion
            .ScaleIn(scoreView.transform)
            .Then(() =>
            {
                bAction = false;
                // The line for a new best waits for the window's motion, 0.3 seconds and the tint
                // to pass.
                tint(scoreImage, Color.white, PageMotion.Time)
                    .Delay(0.3f)
                    .Then(() =>
                    {
                        if (bCelebrateScore)
                            checkScore();
                    });
            });
    }

    /// <summary>
    /// The starting colour is read once at the call, and k runs from 0 to 1 between it and the
    /// target. The graphic is set as the tween's target.
    /// </summary>
    static Tween tint(Graphic g, Color to, float duration)
    {
        var from = g.color;
        return Tween.Value(0, 1, duration, k => g.color = Color.Lerp(from, to, k)).SetTarget(g);
    }

    void placeCamera(Vector3 position, Vector3 rotation)
    {
        uiCamera.transform.position = position;
        uiCamera.transform.localEulerAngles = rotation;
    }

    void openStarFace(int basePoint, int star, QXLandData? data)
    {
        mGoldKey = host?.mGoldKey ?? 0;
        GoldKeyCountText.text = text("STRWR0007").Replace("[n]", mGoldKey.ToString());
        goldKeyRefresh();
        mode0Btn.SetActive(false);
        mode0CloseBtn.SetActive(false);
        // Both ranks are capped when stored, so the fields never hold more than 999.
        old_rank = Math.Min(data?.best_prev_rank ?? 0, RankCap);
        new_rank = Math.Min(data?.best_rank ?? 0, RankCap);
        baseRank0Text.text = rankText(old_rank);
        curRank0Text.text = rankText(new_rank);
        rankUpObject.SetActive(false);
        getEffect.transform.localScale = Vector3.Zero;
        placeCamera(baseCameraPosition, baseCameraRotation);
        var land = host?.getCurrentLand();
        mAnimal = land?.getAnimal();
        land?.viewLandBodyForResult(false);
        // Comes after openPage has cleared interior, because this call sets it when a game of full
        // stars wins one; startNextStep later tests the field.
        setInteriorList(land, star);
        mainImage.color = Color.white;
        scoreImage.color = Color.white;
        // popObject leaves the animal holder's scale alone, so it has to start from 0 here to grow
        // in.
        AnimalGet.localScale = Vector3.Zero;
        AnimalGet.gameObject.SetActive(false);
        if (mAnimal != null)
        {
            // The animal's own row is preferred, with a lookup by id as the fallback. It must be
            // known before the scale is set below, as resultSize reads it.
            mAnimalDic = mAnimal.m_dic ?? QXDataManager.Instance?.getAnimalDic(mAnimal.idAnimalDic);
            // Freed first: freeing puts an animal back on its land's first point.
            mAnimal.setAnimalState();
            // The returned loan is kept in animalHome, since dropRewards needs it to send the
            // animal back.
            animalHome = LentObject.Lend(mAnimal.transform, AnimalGet, resultLayer);
            mAnimal.transform.localScale = new Vector3(resultSize);
        }
        // A land without an animal has no animal step.
        bSucess = mAnimal != null;
        bestPointText.text = (data?.best_prev_score ?? 0).ToString();
        basePointText.text = basePoint.ToString();
        mStarCount = star;
        // On the last land cantNextBtn takes the place of nextBtn.
        var last = isLastLand();
        nextBtn.SetActive(!last);
        cantNextBtn.SetActive(last);
        adTextBtn.text = text("STRWR0034") + " x3 " + text("STRWR0102");
        checkCloseBtn();
    }

    /// <summary>
    /// A missing row or a size of 0 or less gives 1, so the animal cannot be scaled down to
    /// nothing.
    /// </summary>
    float resultSize => mAnimalDic is { resultSize: > 0 } d ? d.resultSize : 1;

    /// <summary>
    /// Leaves the animal and interior as openPage cleared them, so this face has no reward steps.
    /// The land's body stays visible, unlike on a star land.
    /// </summary>
    void openScoreFace(int basePoint, QXLandData? data)
    {
        placeCamera(scoreCameraPosition, scoreCameraRotation);
        host?.getCurrentLand()?.viewLandBodyForResult(true);
        baseScoreText.text = (data?.best_prev_score ?? 0).ToString();
        baseRankText.text = rankText(data?.best_prev_rank ?? 0);
        curScoreText.text = basePoint.ToString();
        curRankText.text = rankText(data?.best_rank ?? 0);
        // Offered while the controller's count of continues is above zero; without a controller it
        // is hidden.
        continueBtn.SetActive((host?.mContinueGameCount ?? 0) > 0);
        restartBtn.SetActive(true);
        nextBtn.SetActive(true);
        cantNextBtn.SetActive(false);
    }

    /// <summary>
    /// On a star land this turns true once the rewards are through: openStarFace switches the
    /// button group off and clickEnd switches it on.
    /// </summary>
    public bool canClick() => mode0Btn.activeSelf;

    public void goldKeyRefresh()
    {
        var p = player;
        var keys = p?.goldKey ?? 0;
        // Without a player the box reads 0 of 5.
        var max = p?.goldKeyMax ?? 5;
        var full = keys >= max;
        goldKeyBoxNormal.SetActive(!full);
        goldKeyBoxOpen.SetActive(full);
        // A set still incomplete has its count coloured, as with 3/5; 5/5 and 7/5 are full, stay
        // plain and show the open box.
        OwnGoldKeyText.text = full ? $"{keys}/{max}" : $"<color=#C32905>{keys}</color>/{max}";
    }

    /// <summary>
    /// Missing player or table data counts as the last land, so no next land is offered that could
    /// not be looked up.
    /// </summary>
    public bool isLastLand() =>
        player is not { } p || QXDataManager.Instance is not { } tables || tables.isOnLastLand(p);

    /// <summary>
    /// Decides whether the back button shows. Without a player, or with fewer than 15 tutorial
    /// entries, it is left as it was, which openStarFace has set to hidden.
    /// </summary>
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
        // With 5 tutorial lands, indexes 0 to 3 hide the button. Index 4 is the first to show it,
        // and entry 14 is then marked, saved and logged, so later calls take the short way above.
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
