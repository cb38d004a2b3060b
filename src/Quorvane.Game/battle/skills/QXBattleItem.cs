using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One slot of the skill bar. An attack skill is ready, acts when tapped and recharges; a passive
/// one is ready for as long as it is held. The icons come from <see cref="icons"/> by kind.
/// </summary>
public sealed class QXBattleItem : Component
{
    public required Image offImage;
    public required Image onImage;
    public required Image gradeImage;
    public required Image TimeGage;
    public required GameObject TimeGageBox;

    /// <summary>Dark and lit icon of a kind, and the badge of a grade 0 to 3.</summary>
    public required Func<SKILL_ITEM, bool, Sprite?> icons;
    public required Func<int, Sprite?> gradeImages;

    public int iState = -1;
    public SKILL_ITEM mItem = SKILL_ITEM.NONE;
    public float checkTime = 20;
    public float checkTimeValue;
    public QXSkillDic? mDic;
    public QXSkillData? mData;
    public QXBattleItemQueue? mParent;

    public bool isEmpty => mData == null;

    public SKILL_ITEM Item
    {
        get => mItem;
        set => mItem = value;
    }

    public QXSkillData? Data
    {
        get => mData;
        set => mData = value;
    }

    public QXSkillDic? Dic => mDic;

    public QXBattleItemQueue? Parent
    {
        set => mParent = value;
    }

    public float CheckTime
    {
        set => checkTime = value;
    }

    bool isAttackSkill => mDic is { refresh_time: > 0 };

    public void initData()
    {
        mItem = SKILL_ITEM.NONE;
        mData = null;
        startAction();
        gameObject.SetActive(false);
    }

    public void setItemData(QXSkillData data)
    {
        var row = QXDataManager.Instance?.getSkillDic(data.idSkillDic);
        mDic = row;
        mData = data;
        mItem = row != null ? (SKILL_ITEM)row.image_number : data.item;
        checkTime = row?.refresh_time ?? 0;
        offImage.sprite = icons(mItem, false);
        onImage.sprite = icons(mItem, true);
        gradeImage.sprite = gradeImages(Math.Clamp(data.grade, 0, 3));
        onImage.gameObject.SetActive(true);
        TimeGage.gameObject.SetActive(false);
        TimeGageBox.SetActive(checkTime > 0);
        iState = 1;
        gameObject.SetActive(true);
    }

    public void refreshData(QXSkillData data)
    {
        mData = data;
        gradeImage.sprite = gradeImages(Math.Clamp(data.grade, 0, 3));
        var t = gradeImage.transform;
        t.KillTweens(complete: true);
        t.localScale = new Vector3(1.5f);
        t.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    public void startAction()
    {
        checkTimeValue = 0;
        iState = 0;
        TimeGage.fillAmount = 0;
        TimeGage.gameObject.SetActive(isAttackSkill);
        onImage.gameObject.SetActive(false);
    }

    /// <summary>A tap on the slot: a ready attack skill acts, when the battle allows a skill now.</summary>
    public void doBattle()
    {
        if (iState != 1 || !isAttackSkill || mData == null || mParent?.battle is not { } battle || !battle.catAttack())
            return;
        startAction();
        battle.doItemHit(mData);
    }

    public void checkState(float dt)
    {
        if (iState != 0 || mItem == SKILL_ITEM.NONE || checkTime <= 0)
            return;
        checkTimeValue += dt;
        TimeGage.fillAmount = Math.Min(1, checkTimeValue / checkTime);
        if (checkTimeValue < checkTime)
            return;
        iState = 1;
        onImage.gameObject.SetActive(true);
        TimeGage.gameObject.SetActive(false);
    }
}
