/*
 * Keeps the land game's top bar in step with play. setInit must come first, as it stores the stage
 * and resets texts, gauge, target box and number pool; score calls then rewrite the texts. The
 * view...Ani methods take entries from one shared pool in turn and convert screen points to the
 * pool's layer. The target box runs as a timed routine that ends in its callback. Game mode 0
 * shows a goal beside the score, and other modes show the score alone.
 */
using System.Globalization;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The land mode's bar at the top: score against the next goal, the HP gauge, the gold keys won in
/// this game, the target-score box shown before play, and the pool of flying numbers.
/// </summary>
public sealed class QVUIScoreBar : Component
{
    public required Text heartText;
    public required Text scoreText;
    public required Text goalScoreText;
    public required GameObject backImage;
    public required GameObject backImage1;
    public required GameObject secondUI;
    public required QVPointImage[] pointAniText;
    public required RectTransform targetObject;
    public required Image targetPointBox;
    public required Text targetPointText;
    public required Text targetTitleText;
    public required Image[] hpGages;

    // Held for the scene; no operation reads them.
    public RectTransform? scoreTrans;
    public RectTransform? barBox;
    public float mWidth;
    public int arrow_ani_index;
    public int text_ui_pos = 1;

    public int mTotalScore;
    public int max_point;
    /// <summary>
    /// The pool slot nextEntry hands out next; setInit leaves it where it is.
    /// </summary>
    public int ani_index;
    public int old_index;
    /// <summary>
    /// The HP the gauge shows. It can trail the player record while a number started by viewHPAni
    /// is on its way.
    /// </summary>
    public int hp_value;
    public QXStageDic? mDic;

    static string num(int v) => v.ToString(CultureInfo.InvariantCulture);

    QXGameController? host => QXGameController.Instance;

    /// <summary>
    /// Without a controller or land this is 0, so the bar falls back to the layout with a goal.
    /// </summary>
    int currentGameMode => host?.getCurrentLand()?.mDic?.gameMode ?? 0;

    /// <summary>
    /// The key count is read again each frame, so code that changes mGoldKey need not tell the bar.
    /// </summary>
    public override void Update() => refreshHeart();

    /// <summary>
    /// The stage needs at least three star goals, since index 2 is read here and in the score
    /// methods.
    /// </summary>
    public void setInit(QXStageDic dic)
    {
        old_index = 0;
        refreshHeart();
        mDic = dic;
        mTotalScore = dic.getTotalScore();
        max_point = dic.getTargetCount();
        goalScoreText.text = "";
        backImage.SetActive(true);
        backImage1.SetActive(false);
        secondUI.SetActive(false);
        initHP();
        targetTitleText.gameObject.SetActive(true);
        targetPointText.text = num(dic.star_point[2]);
        // targetPointCo leaves this text shrunk and moved and its box faded out, so scale,
        // position and alpha are all put back for the next showing.
        targetPointText.transform.localScale = Vector3.One;
        targetPointText.rectTransform.anchoredPosition = Vector2.Zero;
        PageMotion.SetAlpha(targetPointBox, 1);
        targetPointBox.gameObject.SetActive(false);
        initPointImage();
        var r = scoreText.rectTransform;
        // Mode 0 aligns the score to the right, against the goal text; the other modes leave the
        // goal empty and centre the score.
        if (currentGameMode == 0)
        {
            r.anchoredPosition = new Vector2(-100, -4);
            scoreText.alignment = TextAnchor.MiddleRight;
        }
        else
        {
            r.anchoredPosition = new Vector2(0, -4);
            scoreText.alignment = TextAnchor.MiddleCenter;
        }
    }

    public void initHP()
    {
        hp_value = QXGameData.Instance?.playerData.hp ?? 0;
        refreshHP();
    }

    /// <summary>One gauge picture per HP step of 5: 5 to 9 shows the first, below 5 none.</summary>
    public void refreshHP()
    {
        // An HP of 12 gives 12 / 5 - 1 = 1 and shows the second picture; an HP of 3 gives -1,
        // which matches no index, so all are hidden.
        var shown = hp_value / 5 - 1;
        for (var i = 0; i < hpGages.Length; i++)
            hpGages[i].gameObject.SetActive(i == shown);
    }

    public void refreshHeart() => heartText.text = num(host?.mGoldKey ?? 0);

    /// <summary>
    /// Acts only on a score of 0, to show the opening state; other values are ignored here and are
    /// written by setScoreValue.
    /// </summary>
    public void setScore(int score)
    {
        if (score != 0)
            return;
        scoreText.text = "0";
        if (currentGameMode == 0 && mDic != null)
            goalScoreText.text = "/" + num(mDic.star_point[2]);
    }

    public void setScoreValue(int score, float delay)
    {
        scoreText.text = num(score);
        if (currentGameMode != 0)
        {
            goalScoreText.text = "";
            return;
        }
        if (mDic == null)
            return;
        // Find returns the first goal above the score, or 0 if there is none, so goals must be
        // positive. The result only tells whether a goal is left: with goals 100, 200 and 300, a
        // score of 150 finds 200 but the text still shows /300.
        var next = Array.Find(mDic.star_point, p => p > score);
        if (next >= 1)
        {
            goalScoreText.text = "/" + num(mDic.star_point[2]);
            return;
        }
        // With every goal reached, the player's best score for this land becomes the mark to beat,
        // or the last goal if no best is recorded.
        var best = bestScore();
        goalScoreText.text = "/" + num(best > 0 ? best : mDic.star_point[^1]);
    }

    int bestScore()
    {
        var id = mDic?.idLandDic;
        return id == null ? 0 : QXGameData.Instance?.playerData.getLandData(id)?.best_score ?? 0;
    }

    /// <summary>
    /// Hands out entries in rotation, so a pool of three gives 0, 1, 2, 0. An entry is taken again
    /// without asking whether it is still in use, and the pool must not be empty.
    /// </summary>
    QVPointImage nextEntry()
    {
        var entry = pointAniText[ani_index];
        ani_index = (ani_index + 1) % pointAniText.Length;
        return entry;
    }

    /// <summary>The screen point at the centre of a widget.</summary>
    static Vector2 canvasPoint(RectTransform r) => r.screenBounds.center;

    /// <summary>A screen point as an anchored position under the pool's layer.</summary>
    Vector2 inPool(QVPointImage entry, Vector2 screen) =>
        entry.rect.parentRect is { } layer ? toLocal(layer, screen) : screen;

    /// <summary>
    /// start is a screen point. It and the centre of targetObject are both converted to the entry's
    /// own layer, and the callback is passed on to the entry.
    /// </summary>
    public void viewPointAni(int value, int type, Vector2 start, float delay, DelegateCountFunc? callback)
    {
        var entry = nextEntry();
        entry.enter(value, delay, type, inPool(entry, start), inPool(entry, canvasPoint(targetObject)), callback);
    }

    public void viewMissAni(Vector2 start, float delay)
    {
        var entry = nextEntry();
        entry.miss_enter(inPool(entry, start), delay);
    }

    /// <summary>
    /// The player record gets the HP at once, while hp_value and the gauge follow only when the
    /// entry calls back, so nothing is lost if the flight is cut short.
    /// </summary>
    public void viewHPAni(int hp, Vector2 start, float delay, DelegateVoidFunc? callback)
    {
        if (QXGameData.Instance is { } data)
            data.playerData.hp += hp;
        // The flight aims at the second gauge picture, or at the first if it is the only one; at
        // least one is needed.
        var gauge = hpGages.Length > 1 ? hpGages[1] : hpGages[0];
        var entry = nextEntry();
        entry.runHP(
            hp,
            inPool(entry, start),
            inPool(entry, canvasPoint(gauge.rectTransform)),
            v =>
            {
                hp_value += v;
                refreshHP();
                callback?.Invoke();
            }
        );
    }

    /// <summary>
    /// Leaves backImage on; backBackImage restores the three objects to the state setInit gives
    /// them.
    /// </summary>
    public void changeBackImage()
    {
        backImage1.SetActive(true);
        if (host?.bMainUI == true)
            secondUI.SetActive(true);
    }

    public void backBackImage()
    {
        backImage.SetActive(true);
        backImage1.SetActive(false);
        secondUI.SetActive(false);
    }

    /// <summary>
    /// Switches the box on and holds it for a second before the number leaves for the goal text.
    /// </summary>
    public void viewTargetPoint(DelegateVoidFunc? callback)
    {
        targetPointBox.gameObject.SetActive(true);
        _runTargetPoint(callback, 1);
    }

    /// <summary>
    /// Starts at once and does not switch the box on, so it suits a box already shown, as by
    /// viewTargetPointForTutorial.
    /// </summary>
    public void runTargetPoint(DelegateVoidFunc? callback) => _runTargetPoint(callback, 0);

    public void _runTargetPoint(DelegateVoidFunc? callback, float time) => StartRoutine(targetPointCo(callback, time));

    IEnumerator<Wait> targetPointCo(DelegateVoidFunc? callback, float time)
    {
        if (time > 0)
            yield return Wait.Seconds(time);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0003);
        var moving = targetPointText.rectTransform;
        // The goal text may have another parent, so its centre goes through screen space into the
        // moving text's parent. Without a parent the text stays in place.
        var to = moving.parentRect is { } parent
            ? toLocal(parent, canvasPoint(goalScoreText.rectTransform))
            : moving.anchoredPosition;
        PageMotion
            .Slide(moving, to, 0.7f)
            .Ease(Ease.InBack)
            .Then(() => soundPlay.Instance?.effectSound(SOUND_ID.QV_0029_1));
        targetPointText.transform.ScaleTo(0.7f, 0.4f).Delay(0.2f);
        yield return Wait.Seconds(0.3f);
        targetTitleText.gameObject.SetActive(false);
        PageMotion.Fade(targetPointBox, 0, 0.4f);
        // The waits add up to 0.9 seconds from the start of the slide, so the 0.7-second slide and
        // the fade, which also ends at 0.7, are over before the box is hidden and the callback
        // runs.
        yield return Wait.Seconds(0.6f);
        targetPointBox.gameObject.SetActive(false);
        callback?.Invoke();
    }

    /// <summary>The anchored position in a parent that puts a child's centre on a canvas point.</summary>
    static Vector2 toLocal(RectTransform parent, Vector2 canvas)
    {
        parent.ScreenToLocal(canvas, out var local);
        // Local points count from the parent's pivot, while the anchored position is taken from
        // its centre. If the centre lies at x 100, a local x of 150 becomes 50. This holds for a
        // child anchored at the parent's centre.
        return local - parent.rect.center;
    }

    public void viewTargetPointForTutorial() => targetPointBox.gameObject.SetActive(true);

    public void initPointImage()
    {
        // deliver is called while the entry is still active, before it is switched off.
        foreach (var entry in pointAniText)
        {
            entry.deliver();
            entry.gameObject.SetActive(false);
        }
    }
}
