using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The game's own page in place of a rewarded ad: it presents one of the ring's items with its
/// note and a pirate, counts 30 seconds down, then offers a close button that always rewards.
/// </summary>
public sealed class QXAdPage : Component, IAdPage
{
    public const int time_limit = 30;

    public required RectTransform mainView;
    public required RawImage targetImage;
    public required Text targetNoteText;
    public required Text timeText;
    public required GameObject good_pirateImages;
    public required GameObject bad_pirateImages;
    public required GameObject whale_pirateImages;
    public required GameObject danc_pirateImages;
    public List<GameObject> pirateImages = new();
    public required GameObject timeBtn;
    public required GameObject closeBtn;

    /// <summary>The items the page presents; poison stands twice, so it comes up twice as often.</summary>
    public static readonly TARGET_ITEM[] targets =
    [
        TARGET_ITEM.ITEM_BOMB,
        TARGET_ITEM.ITEM_GOLD,
        TARGET_ITEM.ITEM_POINT_30,
        TARGET_ITEM.ITEM_POISON,
        TARGET_ITEM.ITEM_CLOUD,
        TARGET_ITEM.ITEM_WHALE,
        TARGET_ITEM.ITEM_ICE,
        TARGET_ITEM.ITEM_LIGHTNING,
        TARGET_ITEM.ITEM_SHEILD,
        TARGET_ITEM.ITEM_STOM,
        TARGET_ITEM.ITEM_SLOW,
        TARGET_ITEM.ITEM_WATHER,
        TARGET_ITEM.ITEM_WATER,
        TARGET_ITEM.ITEM_SUBMARINE,
        TARGET_ITEM.ITEM_FAST,
        TARGET_ITEM.ITEM_POINT_50,
        TARGET_ITEM.ITEM_POISON,
    ];

    public int time_value;
    public int reward_kind;
    public TARGET_ITEM shown = TARGET_ITEM.ITEM_NONE;
    DelegateVoidFunc? mCallback;
    bool closing;

    public void openPage(int kind, DelegateVoidFunc callback)
    {
        mCallback = callback;
        reward_kind = kind;
        closing = false;
        shown = targets[Rand.Range(0, targets.Length)];
        var row = QXDataManager.Instance?.getTargetDic((int)shown);
        targetNoteText.text = row == null ? "" : row.note.Replace("[n]", row.hiScore.ToString());
        targetImage.texture = row == null ? null : QXResourceManager.Of(game).target_images[row.model_number];
        showPirate(row);
        mainView.transform.KillTweens();
        mainView.transform.localScale = Vector3.Zero;
        time_value = time_limit;
        refreshCount();
        timeBtn.SetActive(true);
        closeBtn.SetActive(false);
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => StartRoutine(countDown()));
    }

    void showPirate(QXTargetDic? row)
    {
        whale_pirateImages.SetActive(false);
        bad_pirateImages.SetActive(false);
        good_pirateImages.SetActive(false);
        danc_pirateImages.SetActive(false);
        foreach (var p in pirateImages)
            p.SetActive(false);
        if (row == null)
            return;
        if (row.face_type >= 0 && row.face_type < pirateImages.Count)
            pirateImages[row.face_type].SetActive(true);
        else if (shown == TARGET_ITEM.ITEM_WHALE)
            whale_pirateImages.SetActive(true);
        else if (row.bad_flag != 0)
            good_pirateImages.SetActive(true);
        else
            bad_pirateImages.SetActive(true);
    }

    IEnumerator<Wait> countDown()
    {
        timeText.gameObject.SetActive(true);
        // Each tick is due a whole second after the start, so frame steps never add up to a late close.
        var start = game.time.time;
        for (var tick = 1; ; tick++)
        {
            var due = start + tick;
            yield return Wait.Until(() => game.time.time >= due);
            time_value--;
            if (time_value <= 0)
                break;
            refreshCount();
        }
        timeBtn.SetActive(false);
        closeBtn.SetActive(true);
    }

    public void refreshCount() => timeText.text = time_value.ToString("00") + "s";

    /// <summary>The close button: the page shrinks away, then the reward's callback runs.</summary>
    public void closePage()
    {
        if (closing || !closeBtn.activeSelf)
            return;
        closing = true;
        soundPlay.Instance?.clickSound();
        Network.Instance?.ADLog(reward_kind, 10002);
        PageMotion
            .ScaleOut(mainView.transform)
            .Then(() =>
            {
                gameObject.SetActive(false);
                var callback = mCallback;
                mCallback = null;
                callback?.Invoke();
            });
    }
}
