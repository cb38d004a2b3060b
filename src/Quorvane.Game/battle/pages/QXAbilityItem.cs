using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One card of the ability pick: the skill's icon, its grade in this run, its level and the
/// value a pick would give. A card at the top grade is grey and takes no tap; any card takes one tap.
/// </summary>
public sealed class QXAbilityItem : Component
{
    public const int MaxGrade = 3;

    public required Button button;
    public required Image itemImage;
    public required Image gradeImage;
    public required Text nameText;
    public required Text levelText;
    public required Text valueText;

    /// <summary>A skill's icon by its image number, lit or grey, and the badge of a grade; set by the scene.</summary>
    public Func<int, bool, Sprite?>? icons;
    public Func<int, Sprite?>? grades;

    public QXAbilityPop? mParent;
    public QXSkillDic? mDic;
    public QXSkillData? mData;
    public bool bAction;

    public bool isAction => bAction;

    public override void Awake() => button.onClick.AddListener(skillUp);

    /// <summary>Fills the card; the run's own record of an unlearned skill is asked of the skill bar.</summary>
    public void setData(string idSkillDic, Func<string, QXSkillData?> runData)
    {
        mDic = QXDataManager.Instance?.getSkillDic(idSkillDic);
        mData = QXGameData.Instance?.playerData.getSkillData(idSkillDic);
        if (mDic == null)
        {
            bAction = true;
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        var name = StringManager.Instance?.getCurrentString(mDic.name_code);
        nameText.text = string.IsNullOrEmpty(name) ? mDic.name : name;
        int grade,
            level;
        if (mData != null)
        {
            grade = mData.grade;
            level = mData.level;
            levelText.text = $"Lv.{Math.Max(1, level)}";
        }
        else
        {
            mData = runData(idSkillDic);
            grade = mData?.grade ?? 0;
            level = 1;
            levelText.text = "Lv.1";
        }
        valueText.text = $"+{mDic.getValue(grade + level)}";
        gradeImage.sprite = grades?.Invoke(grade);
        gradeImage.gameObject.SetActive(gradeImage.sprite != null);
        bAction = grade >= MaxGrade;
        itemImage.sprite = icons?.Invoke(mDic.image_number, !bAction);
        button.interactable = !bAction;
    }

    public void skillUp()
    {
        if (bAction || mDic == null || mParent == null)
            return;
        bAction = true;
        if (mData is { idSkillDic.Length: > 0 })
            mData.grade++;
        else
            mData = new QXSkillData
            {
                idSkillDic = mDic.idSkillDic,
                level = 1,
                grade = 1,
                item = (SKILL_ITEM)mDic.image_number,
            };
        mData.grade = Math.Min(MaxGrade, mData.grade);
        mParent.selectSkillItem(transform.position, mData);
    }
}
