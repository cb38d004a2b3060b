using Quorvane.Engine;

namespace Quorvane.Play;

// The ranking page and the ranking land's ready page, from the land-mode lobby.
public sealed partial class QXGameController
{
    public QVRankingPage? rankingPage;
    public QVRankLandReady? rankLandReadyPage;

    /// <summary>The ranking land's own panel: its ranking and the way back to the lobby.</summary>
    public GameObject? rankLandUI;

    public void openRankingPage()
    {
        if (!landFlag(0) || rankingPage == null)
            return;
        if (landPlayer?.bRankLand != true)
        {
            viewUIMainPage(false, true, true, null);
            mainCamera.moveForUI();
        }
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        rankingPage.openPage(getCurrentLand()?.mDic);
    }

    public void closeRankingPage()
    {
        if (rankingPage is not { bLoaded: true })
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        var offMap = landPlayer?.bRankLand != true;
        if (offMap)
            mainCamera.backForUI();
        rankingPage.closePage(() =>
        {
            if (offMap)
                viewUIMainPage(true, true, true, null);
        });
    }

    /// <summary>A ranking land picked on its map: its index is kept, unsaved, and its ready page opens.</summary>
    public void selectRankLand(QXLandDic dic, int index)
    {
        if (landPlayer is not { } p || rankLandReadyPage == null)
            return;
        p.last_rank_land_index = index;
        rankLandReadyPage.openPage(dic, p.getLandData(dic.idLandDic));
    }
}
