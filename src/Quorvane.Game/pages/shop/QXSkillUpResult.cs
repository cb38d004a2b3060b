/*
 * Fills and animates the popup that sets a skill's new level beside the one before it. The caller
 * passes the level already reached, and the old side is worked out from level - 1. openPage writes
 * the texts and picture first, then shows the object and scales it in; closePage does nothing
 * unless the object is active.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The result of a skill-up: the skill's icon and note, its old level and value beside the new ones.</summary>
public sealed class QXSkillUpResult : Component
{
    public required RectTransform mainView;
    public required Image iconImage;
    public required Text noteText;
    public required Text curLevelText;
    public required Text curValueText;
    public required Text nextLevelText;
    public required Text nextValueText;
    public required GameObject arrow_image;
    public required GameObject curLevelObject;
    public required GameObject closeBtn;
    public required RectTransform nextLevelTrans;

    /// <summary>Where the new level sits beside the old one.</summary>
    public float besideX = 99;

    public void openPage(QXSkillDic dic, int level)
    {
        noteText.text = PageKit.text(dic.result_note_code).Replace("[n]", dic.getValue(level).ToString());
        var y = nextLevelTrans.anchoredPosition.Y;
        // Level 1 has nothing before it (1 - 1 = 0), so the old side and arrow are hidden and the
        // new level moves to x 0. Level 3 shows LV.2 with LV.3 at besideX.
        if (level - 1 <= 0)
        {
            curLevelObject.SetActive(false);
            arrow_image.SetActive(false);
            nextLevelTrans.anchoredPosition = new Vector2(0, y);
        }
        else
        {
            curLevelText.text = "LV." + (level - 1);
            curValueText.text = dic.getValue(level - 1).ToString();
            // A level 1 opening may have hidden these two on this same object, so they are
            // switched on again.
            arrow_image.SetActive(true);
            curLevelObject.SetActive(true);
            nextLevelTrans.anchoredPosition = new Vector2(besideX, y);
        }
        nextLevelText.text = "LV." + level;
        nextValueText.text = dic.getValue(level).ToString();
        iconImage.sprite = QXResourceManager.Of(game).battleItemImage(dic.image_number);
        PageMotion.Shut(mainView.transform);
        // The close button stays hidden until the scale-in ends.
        closeBtn.SetActive(false);
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => closeBtn.SetActive(true));
    }

    public void closePage()
    {
        if (!gameObject.activeSelf)
            return;
        PageKit.click();
        // Stops a scale-in still running, so it does not work against the scale-out on the same
        // transform.
        mainView.transform.KillTweens();
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform);
    }
}
