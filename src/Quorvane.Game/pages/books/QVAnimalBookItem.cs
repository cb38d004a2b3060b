/*
 * Shows one animal of the tables as a row of the animal book. setData stores the animal and the
 * land's text code and draws the row through refreshData, which the book calls again on later
 * openings; a press goes to the book in mParent, which opens the viewer.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>An animal's row of the book: its portrait, name and land, coloured once it is freed.</summary>
public sealed class QVAnimalBookItem : Component
{
    public required Image backImage;
    public required RawImage animalImage;
    public required Text nameText;
    public required Text landText;

    /// <summary>0 freed, 1 not yet.</summary>
    public required Sprite[] backSprite;

    public bool mData;
    public QXAnimalDic? mDic;
    public QVAnimalBook? mParent;
    public string land_name_code = "";

    public void setData(QXAnimalDic dic, string landNameCode)
    {
        mDic = dic;
        land_name_code = landNameCode;
        refreshData();
    }

    public void refreshData()
    {
        if (mDic == null)
            return;
        // Without game data the comparison with true gives false, so the row shows as not freed.
        mData = QXGameData.Instance?.playerData.isThereAnimal(mDic.idAnimalDic) == true;
        // With rich text off, markup characters in a name are shown as plain text.
        nameText.supportRichText = false;
        nameText.text = mDic.name;
        landText.text = PageKit.text(land_name_code);
        backImage.sprite = backSprite[mData ? 0 : 1];
        animalImage.texture = QXResourceManager.Of(game).animalImage(mDic.model_number, mData);
        animalImage.color = Color.white;
        if (transformLangage.Instance is { } lang)
        {
            lang.changeFont(nameText);
            lang.changeFont(landText);
        }
    }

    public void viewAnimal()
    {
        if (mDic == null || mParent == null)
            return;
        PageKit.click();
        mParent.viewAnimal(mDic);
    }
}
