using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One monster of the book: its picture and name, and the land where it was first beaten.</summary>
public sealed class QVMonsterBookItem : Component
{
    public required Image backImage;
    public required RawImage animalImage;
    public required Text nameText;
    public required Text landText;

    /// <summary>Entry 0 for a defeated monster, entry 1 for one not yet met.</summary>
    public required Sprite[] backSprite;

    public QXMonsterDic? mDic;
    public QXMonstaerData? mData;
    public QVMonsterBook? mParent;

    public void setData(QXMonsterDic dic)
    {
        mDic = dic;
        refreshData();
    }

    public void refreshData()
    {
        if (mDic is not { } dic)
            return;
        mData = QXGameData.Instance?.playerData.getMonsterData(dic.idMonsterDic);
        nameText.text = dic.name;
        var beaten = mData != null;
        backImage.sprite = backSprite[beaten ? 0 : 1];
        animalImage.texture = QXResourceManager.Of(game).monsterImage(dic, beaten);
        landText.text = beaten ? QXDataManager.Instance?.getLandDic(mData!.idLandDic)?.name ?? "" : "";
    }
}
