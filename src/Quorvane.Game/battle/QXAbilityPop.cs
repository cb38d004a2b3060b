using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The pick of one of three passive skills when the jewel gauge fills. Time stands still while
/// it is open; the first pick closes it, and the close button (shown only when no card can be
/// taken) leaves it without one. Either way the stage goes on and a fallen squad ends its row.
/// </summary>
public sealed class QXAbilityPop : Component
{
    public const int Shuffles = 20;

    public required QXBattleField battle;
    public required GameObject mainObject;
    public required Transform mainView;
    public required QXAbilityItem[] items;
    public required Button closeButton;

    public QXSkillData? skill_data;
    public Vector3 selectPosition;
    public bool bAction;
    bool bClosing;

    /// <summary>Runs once the pick has closed, with a card or without.</summary>
    public DelegateVoidFunc? mSelectCallback;

    public bool isOpen => mainObject.activeSelf;

    public QXSkillData? SelectSkill => skill_data;

    public Vector3 selectItemPosition => selectPosition;

    public override void Awake()
    {
        battle.jewelGaugeFull += () => openPage(null);
        foreach (var card in items)
            card.mParent = this;
        closeButton.onClick.AddListener(justClosePage);
        battle.myLandShown += shown =>
        {
            if (!shown)
                hide();
        };
        mainObject.SetActive(false);
    }

    /// <summary>Every passive skill while the bar has a free passive slot, else only the ones it holds.</summary>
    public static List<string> candidates(QXDataManager tables, QXBattleItemQueue? bar)
    {
        var rows =
            bar == null || bar.getPassiveEmptyCount() > 0 ? tables.getPassiveSkillList() : bar.getPassiveItemList();
        var ids = rows.Select(r => r.idSkillDic).ToList();
        for (var i = 0; i < Shuffles && ids.Count > 1; i++)
        {
            var a = Rand.Rules.Range(0, ids.Count);
            var b = Rand.Rules.Range(0, ids.Count);
            (ids[a], ids[b]) = (ids[b], ids[a]);
        }
        return ids;
    }

    /// <summary>Draws three cards and opens; the callback (by default the battle's own close) follows the pick.</summary>
    public void openPage(DelegateVoidFunc? callback)
    {
        var tables = QXDataManager.Instance;
        if (tables == null || isOpen)
            return;
        mSelectCallback = callback ?? (() => battle.closeAbiltyPopup(SelectSkill, selectItemPosition));
        bAction = true;
        bClosing = false;
        skill_data = null;
        var ids = candidates(tables, battle.battleItemQueue);
        for (var k = 0; k < items.Length; k++)
        {
            if (k < ids.Count)
                items[k].setData(ids[k], id => battle.battleItemQueue?.getItemData(id));
            else
            {
                items[k].bAction = true;
                items[k].gameObject.SetActive(false);
            }
        }
        closeButton.gameObject.SetActive(false);
        mainView.KillTweens();
        mainView.localScale = Vector3.Zero;
        mainObject.SetActive(true);
        // The pick stands over a stopped stage, so its own motion runs on real time: opened while
        // time already stands still, it still comes in and takes taps.
        PageMotion
            .ScaleIn(mainView)
            .SetUnscaled()
            .Then(() =>
            {
                if (items.All(c => c.isAction))
                    closeButton.gameObject.SetActive(true);
                if (!bClosing)
                    game.time.timeScale = 0;
                bAction = false;
            });
    }

    /// <summary>Gone at once, time running: the stage is being left.</summary>
    public void hide()
    {
        bClosing = true;
        mainView.KillTweens();
        mainObject.SetActive(false);
        game.time.timeScale = 1;
    }

    /// <summary>A card was taken: the others take no more taps and the pick closes with it.</summary>
    public void selectSkillItem(Vector3 at, QXSkillData data)
    {
        if (bClosing)
            return;
        skill_data = data;
        selectPosition = at;
        foreach (var card in items)
            card.bAction = true;
        closePage(data);
    }

    public void justClosePage()
    {
        if (bClosing || !isOpen)
            return;
        closePage(null);
    }

    void closePage(QXSkillData? pick)
    {
        skill_data = pick;
        bClosing = true;
        game.time.timeScale = 1;
        soundPlay.Instance?.clickSound();
        mainView.KillTweens();
        PageMotion
            .ScaleOut(mainView)
            .SetUnscaled()
            .Then(() =>
            {
                mainObject.SetActive(false);
                var done = mSelectCallback;
                mSelectCallback = null;
                done?.Invoke();
            });
    }
}
