using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One land button of the ranking page's bar: on, off, or greyed for a land never played.</summary>
public sealed class QVRankBtn : Component
{
    public required Text nameText;
    public required Image mainIcon;

    /// <summary>Two each: [0] for a land of game mode other than 2, [1] for game mode 2.</summary>
    public required Sprite[] onImages;
    public required Sprite[] offImages;
    public required Sprite[] disImages;
    public QVRankingPage? mParent;
    public QXLandDic? mDic;
    public QXLandData? mData;

    public void setData(QXLandDic dic)
    {
        mDic = dic;
        refreshData();
        onButton(false);
    }

    public void refreshData() => transformLangage.Instance?.changeFont(nameText);

    public void onButton(bool selected)
    {
        if (mDic == null)
            return;
        mData = QXGameData.Instance?.playerData.getLandData(mDic.idLandDic);
        nameText.text = mDic.name;
        var k = mDic.gameMode == 2 ? 1 : 0;
        var set =
            mData == null ? disImages
            : selected ? onImages
            : offImages;
        mainIcon.sprite = k < set.Length ? set[k] : null;
    }

    /// <summary>The press: only a land the player has played shows its ranking.</summary>
    public void selectRankLand()
    {
        if (mDic == null || mParent == null || mData == null)
            return;
        mParent.current_dic = mDic;
        mParent.requestRank(0);
    }
}
