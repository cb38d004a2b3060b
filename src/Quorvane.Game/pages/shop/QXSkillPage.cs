using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The skill page: every skill with the player's level of it, and one paid skill-up at a time.
/// The player does not choose: a roulette runs over the skills that can still go up and stops on
/// one. The n-th skill-up costs row n of the fee table; past its end the button is gone.
/// </summary>
public sealed class QXSkillPage : Component
{
    const int Steps = 10;
    const int Shuffles = 20;
    const float StepGrowth = 0.05f;
    const float NoteSeconds = 4f;
    const float NoteMinX = 220,
        NoteMaxX = 500,
        NoteDrop = 160;

    public required QXSkillUpResult levelUpResult;
    public required List<QXSkillPageItem> skills;
    public required RectTransform mainView;
    public required RectTransform noteBox;
    public required Text noteText;
    public required Text upPriceText;
    public required GameObject upBtn;
    public required GameObject touchAni;

    /// <summary>What the close button does; the lobby closes its pages itself.</summary>
    public DelegateVoidFunc? onCloseButton;

    public bool bAction;
    public int mPrice;
    public Routine? co_id;

    /// <summary>Says so when no skill can go up any more.</summary>
    public GameObject? allTopNote;

    /// <summary>The item the last roulette stopped on.</summary>
    public QXSkillPageItem? lastWinner;

    static QXGameData? data => QXGameData.Instance;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage()
    {
        bAction = true;
        PageMotion.Shut(mainView.transform);
        var rows = QXDataManager.Instance?.getSkillList() ?? [];
        var p = data?.playerData;
        for (var i = 0; i < skills.Count && i < rows.Count; i++)
            skills[i].setData(rows[i], p?.getSkillData(rows[i].idSkillDic)?.level ?? 0);
        foreach (var item in skills)
            item.Parent = this;
        refreshPrice();
        noteBox.gameObject.SetActive(false);
        gameObject.SetActive(true);
        var hint = p?.isTutorialValue is { Length: > 2 } v && v[2] == 0;
        if (hint)
        {
            p!.isTutorialValue![2] = 1;
            data!.savePlayerData();
        }
        touchAni.SetActive(hint);
        PageMotion.ScaleIn(mainView.transform).Then(() => bAction = false);
    }

    /// <summary>The indexes of the items that can still go up, in list order.</summary>
    public List<int> candidates()
    {
        var list = new List<int>();
        for (var i = 0; i < skills.Count; i++)
            if (skills[i].mDic != null && skills[i].canGoUp)
                list.Add(i);
        return list;
    }

    /// <summary>
    /// The next price; the button shows only while there is one and some skill can take it, so a
    /// player with every skill at its top is never charged for nothing.
    /// </summary>
    void refreshPrice()
    {
        var p = data?.playerData;
        mPrice = p == null ? 0 : QXDataManager.Instance?.getSkillUpPrice(p.skill_up_count) ?? 0;
        upPriceText.text = mPrice.ToString();
        var any = candidates().Count > 0;
        upBtn.SetActive(mPrice != 0 && any);
        allTopNote?.SetActive(!any);
    }

    public void skillUp()
    {
        if (bAction || data is not { } d)
            return;
        PageKit.click();
        touchAni.SetActive(false);
        var pool = candidates();
        if (mPrice == 0 || pool.Count == 0)
        {
            refreshPrice();
            return;
        }
        var p = d.playerData;
        if (p.gold < mPrice)
        {
            MsgPopup.Instance?.needGold();
            return;
        }
        bAction = true;
        foreach (var item in skills)
            item.viewSelectImage(false);
        p.gold -= mPrice;
        StartRoutine(rouletteCo(pool, mPrice));
    }

    IEnumerator<Wait> rouletteCo(List<int> pool, int charged)
    {
        for (var i = 0; i < Shuffles; i++)
        {
            var a = game.rules.Range(0, pool.Count);
            var b = game.rules.Range(0, pool.Count);
            (pool[a], pool[b]) = (pool[b], pool[a]);
        }
        QXSkillPageItem? lit = null;
        for (var k = 1; k <= Steps; k++)
        {
            lit?.viewSelectImage(false);
            lit = skills[pool[(k - 1) % pool.Count]];
            lit.viewSelectImage(true);
            PageKit.click();
            if (k > 1)
                yield return Wait.Seconds((k - 1) * StepGrowth);
        }
        var winner = lit!;
        var dic = winner.mDic!;
        var d = data!;
        var p = d.playerData;
        p.skill_up_count++;
        p.skillUp(dic.idSkillDic, dic.image_number);
        d.savePlayerData();
        var level = p.getSkillData(dic.idSkillDic)?.level ?? 1;
        winner.refreshLevel(level);
        winner.mLevel = level;
        lastWinner = winner;
        PageKit.sound(SOUND_ID.QV_0029_1);
        levelUpResult.openPage(dic, level);
        var net = Network.Instance;
        if (net != null)
            net.SkillLog(dic.idSkillDic, level, dic.name, _ => net.GoodsLog(0, charged, "gold", "skill_up", null));
        refreshPrice();
        bAction = false;
    }

    public void viewNote(Vector3 position, QXSkillDic dic)
    {
        PageKit.click();
        var level = data?.playerData.getSkillData(dic.idSkillDic)?.level ?? 0;
        var note = dic.note.Replace("[n]", dic.getValue(Math.Max(1, level)).ToString());
        noteText.text = dic.name + "\n" + note + (level > 0 ? " +" + dic.getValue(level) : "");
        noteBox.gameObject.SetActive(true);
        // The bubble sits under the item, kept inside the page's width.
        if (
            noteBox.parentRect is { } parent
            && parent.ScreenToLocal(new Vector2(position.X, position.Y), out var local)
        )
        {
            var r = parent.rect;
            var x = Math.Clamp(local.X - r.xMin, NoteMinX, NoteMaxX) + r.xMin;
            noteBox.anchoredPosition = new Vector2(x, local.Y - NoteDrop) - r.center;
        }
        StopRoutine(co_id);
        co_id = StartRoutine(noteTimerCo());
    }

    IEnumerator<Wait> noteTimerCo()
    {
        yield return Wait.Seconds(NoteSeconds);
        co_id = null;
        closeNote();
    }

    public void closeNote()
    {
        PageKit.click();
        StopRoutine(co_id);
        co_id = null;
        noteBox.gameObject.SetActive(false);
    }

    public bool isOpenLevelUPPage() => levelUpResult.gameObject.activeSelf;

    public void closeLevelUPPage() => levelUpResult.closePage();

    public bool closePage(DelegateVoidFunc? callback)
    {
        if (bAction)
            return false;
        bAction = true;
        PageMotion
            .ScaleOut(mainView.transform)
            .Then(() =>
            {
                bAction = false;
                levelUpResult.gameObject.SetActive(false);
                gameObject.SetActive(false);
                callback?.Invoke();
            });
        return true;
    }
}
