using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One skill of the skill page: its name, the level it shows and the roulette's highlight.</summary>
public sealed class QXSkillPageItem : Component
{
    public required Text nameText;
    public required Text levelText;
    public required GameObject levelBox;
    public required GameObject selectImage;
    public required GameObject level0Image;
    public required GameObject level1Image;
    public required Image iconImage;

    public QXSkillDic? mDic;
    public QXSkillPage? mParent;

    /// <summary>The level shown, which the roulette tests.</summary>
    public int mLevel;

    public string getSkillID() => mDic?.idSkillDic ?? "";

    public QXSkillDic? Dic => mDic;

    public int Level => mLevel;

    public QXSkillPage? Parent
    {
        set => mParent = value;
    }

    public void setData(QXSkillDic dic, int level)
    {
        viewSelectImage(false);
        mDic = dic;
        mLevel = level;
        refreshLevel(level);
        nameText.text = dic.name;
        iconImage.sprite = QXResourceManager.Of(game).battleItemImage(dic.image_number);
    }

    /// <summary>Shows the level as the next one to be reached: a skill not learned reads "LV.1".</summary>
    public void refreshLevel(int level)
    {
        levelText.text = "LV." + (level + 1);
        levelBox.SetActive(true);
        level0Image.SetActive(level <= 0);
        level1Image.SetActive(level > 0);
    }

    /// <summary>Whether the roulette may still raise this skill.</summary>
    public bool canGoUp => mDic != null && mDic.canLevelUP(Math.Max(1, mLevel));

    public void viewNote()
    {
        if (mDic == null || GetComponent<RectTransform>() is not { } rect)
            return;
        var c = rect.screenBounds.center;
        mParent?.viewNote(new System.Numerics.Vector3(c.X, c.Y, 0), mDic);
    }

    public void viewSelectImage(bool value) => selectImage.SetActive(value);
}
