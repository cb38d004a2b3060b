using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

public sealed partial class QXLandManager
{
    /// <summary>The lobby shows the current land and the ones after it.</summary>
    public void setMainView()
    {
        var last = player?.last_land_index ?? 0;
        for (var k = 0; k < item_list.Count && k < last; k++)
            item_list[k].gameObject.SetActive(false);
    }

    /// <summary>The map shows lands k &lt; n + 2 of n open ones: the open lands and two beyond.</summary>
    public void setMainViewAll()
    {
        var n = openCount;
        for (var k = 0; k < item_list.Count; k++)
            item_list[k].setView(k < n + 2, false);
    }

    public void viewAllLandsForBigLand(bool value, bool bAni)
    {
        var n = openCount;
        for (var k = 0; k < item_list.Count; k++)
            if (k < n + 2)
                item_list[k].setView(value, bAni);
            else
                item_list[k].gameObject.SetActive(false);
    }

    public void clearGameStage()
    {
        foreach (var land in item_list)
            land.gameObject.SetActive(false);
    }

    public void initLand2() => content.SetActive(true);

    public void firstView(bool bAni)
    {
        content.SetActive(true);
        foreach (var land in item_list)
            land.firstView(bAni);
    }

    public void allLandNormalSize()
    {
        foreach (var land in activeList)
            land.setScaleNormal();
        foreach (var land in rank_item_list.Concat(halloween_item_list))
            land.gameObject.SetActive(true);
    }

    public void viewCloud(bool value) => landCloud?.gameObject.SetActive(value);

    /// <summary>Every land's island body back to its map size.</summary>
    public void viewCollectLand() => scaleBodies(1);

    /// <summary>Every land's island body at twice its map size.</summary>
    public void viewMainLand() => scaleBodies(2);

    void scaleBodies(float scale)
    {
        foreach (var land in item_list)
            land.landBody.transform.ScaleTo(scale, 0.4f);
    }

    /// <summary>The burst over the stage land when a land is won.</summary>
    public void viewLandGtEffect(bool value) => landGetEffect?.SetActive(value);

    // The land map once shook its lands; these stay as the calls that did it and do nothing.
    public void hideShake() { }

    public void _viewShake(bool value) { }

    public void setShakePosition() { }

    string? lastLandId => player?.lastLandID;

    public void lightControllAniOn()
    {
        foreach (var land in item_list)
            land.setLightConterollAni(land.mDic?.idLandDic != lastLandId);
    }

    public void lightControll()
    {
        foreach (var land in item_list)
            land.setLightConteroll(land.mDic?.idLandDic != lastLandId);
    }

    public void lightControllAniOff()
    {
        foreach (var land in item_list)
            land.setLightConterollAni(false);
    }

    /// <summary>Only the current land keeps its lantern lit, whichever view shows it.</summary>
    public void turnOnCurrentLandLight()
    {
        var id = currentLandId;
        foreach (var land in activeList)
            land.lightTurnOn(land.mDic?.idLandDic == id);
    }

    public void viewLocations()
    {
        var c = player?.land_list2?.Count ?? 0;
        for (var i = 0; i < locations.Count; i++)
            locations[i].setOn(c > 1 && i < c - 1);
        locationContent.SetActive(true);
    }

    public void hideLocations()
    {
        locationContent.SetActive(false);
        event_locationContent?.SetActive(false);
    }

    public void selectEffectOn()
    {
        var k = QXDataManager.Instance?.getIndexLandDic(lastLandId) ?? 0;
        if (at(k) is { } land)
        {
            var p = land.transform.position;
            selectEffect.transform.position = new Vector3(p.X, selectEffect.transform.position.Y, p.Z);
        }
        selectEffect.SetActive(true);
    }

    public void selectEffectOff() => selectEffect.SetActive(false);
}
