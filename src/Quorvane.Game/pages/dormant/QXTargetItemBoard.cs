/*
 * Runs the item board from opening to Play. readyGoodTargetNote picks the hinted target and has to
 * run before the opening motion ends, because showHint reads note_item then. openPage fills the
 * rows, zooms the view in and keeps the callback, which playGame passes on to the closing motion.
 * Rows reach back through mParent to open the purchase page and to check whether the board is
 * busy. The free-use checks are static, so rows read them without a board.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The board before a land game: the four target items switched on or off, a purchase page for
/// each, the free pass's time left, and a hint about a target the land holds. Play closes it.
/// </summary>
public sealed class QXTargetItemBoard : Component
{
    public required RectTransform mainView;
    public required List<QXTargetItem> items;
    public required RectTransform tutorialBox;
    public required Image targetImage;
    public required Text targetNote;
    public required Text noteText;
    public required GameObject tutorialNote;
    public required QXBuyTargetItem buyPage;
    public required GameObject freePassBox;
    public required Text freePassText;

    /// <summary>The ring's item faces by their model number.</summary>
    public DelegateVoidFunc? mCallback;

    /// <summary>The hinted target of the coming game, or none when the land holds no item kind.</summary>
    public TARGET_ITEM? note_item;
    /// <summary>
    /// Goes up when Play is pressed and down on the next openPage; meanwhile a second Play and row
    /// taps are ignored.
    /// </summary>
    public bool bAction;

    static QXPlayerData? player => QXGameData.Instance?.playerData;

    /// <summary>
    /// A missing text shows its key instead of an empty label.
    /// </summary>
    static string text(string key) => StringManager.Instance?.getCurrentString(key) ?? key;

    /// <summary>Free use: before the later-game features, or with a free pass.</summary>
    public static bool tutorialFree => player?.isTutorialValue is { Length: > 14 } t && t[14] == 0;

    public static bool freePassOn => player?.isFreePass() == true;

    /// <summary>
    /// Prefers targets that the previous land did not have. With current kinds 1, 4, 7 and previous
    /// kinds 1, 4 the pool is just 7; if nothing is new, the pool is the whole current list.
    /// Without a player, tables or land, or during the Halloween event, note_item stays null.
    /// </summary>
    public void readyGoodTargetNote()
    {
        note_item = null;
        if (player is not { } p || p.bEventHalloween || QXDataManager.Instance is not { } tables)
            return;
        var id = QXGameController.Instance?.getCurrentLand()?.mDic?.idLandDic;
        if (id == null)
            return;
        var current = tables.getTargetListFromLand(id);
        var prevId = tables.prevLandID(p.last_land_index);
        var prev = string.IsNullOrEmpty(prevId) ? new List<int>() : tables.getTargetListFromLand(prevId);
        var fresh = current.Where(k => !prev.Contains(k)).ToList();
        var pool = fresh.Count > 0 ? fresh : current;
        if (pool.Count > 0)
            note_item = (TARGET_ITEM)pool[Rand.Range(0, pool.Count)];
    }

    public void openPage(DelegateVoidFunc? callback)
    {
        mCallback = callback;
        tutorialBox.gameObject.SetActive(false);
        mainView.transform.localScale = Vector3.Zero;
        refreshFreePassData();
        var free = tutorialFree;
        foreach (var row in items)
        {
            row.mParent = this;
            row.setData(free, freePassOn);
        }
        noteText.text = text(free ? "STRMS0047" : "STRMS0025");
        gameObject.SetActive(true);
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0022);
        bAction = false;
        // Stops a motion still running on the view, so it cannot work against the zoom that starts
        // next.
        mainView.transform.KillTweens();
        PageMotion.ScaleIn(mainView.transform).Then(showHint);
    }

    void showHint()
    {
        var p = player;
        // While slot 12 is not above zero the tutorial note takes the place of the target hint.
        // Raising it from 0 to 1 before the save makes the next opening go on to the target.
        if (p?.isTutorialValue is { Length: > 12 } t && t[12] <= 0)
        {
            t[12]++;
            QXGameData.Instance?.savePlayerData();
            tutorialNote.SetActive(true);
            targetImage.gameObject.SetActive(false);
            // The target number indexes the table, so one past its end shows no hint.
            targetNote.gameObject.SetActive(false);
        }
        else if (note_item is { } item && QXDataManager.Instance is { } tables && (int)item < tables.TargetList.Count)
        {
            var row = tables.getTargetDic((int)item);
            tutorialNote.SetActive(false);
            targetImage.gameObject.SetActive(true);
            targetNote.gameObject.SetActive(true);
            // A model without a picture clears the sprite, so the previous target's face does not
            // stay beside the new note.
            var pictures = QXResourceManager.Of(game).target_images;
            targetImage.sprite = pictures[row.model_number] is { } picture ? Sprite.Whole(picture) : null;
            targetNote.text = row.note.Replace("[n]", row.hiScore.ToString());
        }
        else
            // Nothing to hint at: the box stays away.
            return;
        // Starts 700 units to the right and slides to the centre at the same height.
        tutorialBox.anchoredPosition = new Vector2(700, -411);
        tutorialBox.gameObject.SetActive(true);
        PageMotion.Slide(tutorialBox, new Vector2(0, -411), 0.4f).Ease(Ease.OutBack);
    }

    /// <summary>The time a free pass still runs, in the largest whole unit.</summary>
    public static string freePassTime(int r)
    {
        // Divisions round down: 90000 s gives 1 with the day text, 7200 s gives 2 with the hour
        // text, 150 s gives 2 with the minute text. Below 60 the seconds are shown as they are,
        // and a negative rest shows 0.
        if (r / 86400 > 0)
            return text("STRWR0091").Replace("[n]", (r / 86400).ToString());
        if (r / 3600 > 0)
            return text("STRWR0092").Replace("[n]", (r / 3600).ToString());
        if (r >= 60)
            return text("STRWR0093").Replace("[n]", (r / 60).ToString());
        return text("STRWR0094").Replace("[n]", (Math.Max(0, r) % 60).ToString());
    }

    public void refreshFreePassData()
    {
        if (!freePassOn || player?.FreePassData is not { } pass)
        {
            freePassBox.SetActive(false);
            return;
        }
        var left = pass.end_time - QVUtitly.getTimeStamp();
        freePassText.text = text("STRMS0051").Replace("[s]", freePassTime(left));
        freePassBox.SetActive(true);
    }

    /// <summary>
    /// Reads the pass and every row again in place, without replaying the opening motion or the
    /// hint.
    /// </summary>
    public void refreshData()
    {
        refreshFreePassData();
        foreach (var row in items)
            row.setData(tutorialFree, freePassOn);
    }

    public void playGame()
    {
        if (bAction)
            return;
        bAction = true;
        // Stops the picture loops before the board shrinks away.
        foreach (var row in items)
            row.closeItem();
        // The hint is absent when showHint found nothing or has not run yet, so it slides out only
        // if shown. Killing its tweens first ends an entrance still under way.
        if (tutorialBox.gameObject.activeSelf)
        {
            tutorialBox.transform.KillTweens();
            PageMotion.Slide(tutorialBox, new Vector2(700, tutorialBox.anchoredPosition.Y), 0.4f).Ease(Ease.InBack);
        }
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        mainView.transform.KillTweens();
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, mCallback);
    }

    /// <summary>
    /// The board passes itself along, so the purchase page knows which board opened it.
    /// </summary>
    public void buyItem(QXTargetItemDic dic) => buyPage.openPage(dic, this);

    public bool isOpenBuyPage() => buyPage.gameObject.activeSelf;

    public void closeBuyPage() => buyPage.closePage();
}
