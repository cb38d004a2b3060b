using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

// The interior won in a game, the row of the land's interiors and the 3D viewer opened from a row.
public sealed partial class GameResultWin
{
    /// <summary>The stars a game needs to win one of its land's interiors still missing.</summary>
    public const int InteriorStars = 3;

    /// <summary>Where the won row comes to rest in the scrolled row.</summary>
    public const float InteriorRowRest = 230f;

    /// <summary>The distance from one interior row to the next.</summary>
    public const float InteriorRowStep = 124f;

    /// <summary>The size an interior is shown at in the 3D viewer.</summary>
    public float viewInteriorScale = 1f;

    Transform? viewerModel;

    /// <summary>
    /// Lists the land's interiors, owned ones in their owned look. A game of full stars wins the
    /// first one still missing: it is the player's at once and pops up as its own step.
    /// </summary>
    public void setInteriorList(QXLandObject2? land, int star)
    {
        getInteriorID = null;
        clearInteriorItem();
        isEmptyInterior = true;
        var p = player;
        var rows =
            land?.mDic is { } dic && QXDataManager.Instance is { } tables
                ? tables.getInteriorList(dic.idLandDic, false)
                : [];
        if (
            star >= InteriorStars
            && p != null
            && rows.FirstOrDefault(r => !p.isThereInterior(r.idInteriorDic)) is { } won
        )
        {
            p.addInterior(won.idInteriorDic);
            QXGameData.Instance?.savePlayerData();
            getInteriorID = won.idInteriorDic;
            isEmptyInterior = false;
            interior = makeInterior(won);
            if (interior != null)
            {
                LentObject.Lend(interior.transform, InteriorGet, resultLayer);
                interior.transform.localScale = Vector3.One;
            }
            InteriorGet.localScale = Vector3.Zero;
            InteriorGet.gameObject.SetActive(false);
        }
        foreach (var row in rows)
            createInteriorItem(
                row,
                p?.isThereInterior(row.idInteriorDic) == true && row.idInteriorDic != getInteriorID
            );
        interiorListContent.SetActive(interoir_list.Count > 0);
        interiorListTrans.anchoredPosition = Vector2.Zero;
    }

    public void clearInteriorItem()
    {
        foreach (var row in interoir_list)
            GameObject.Destroy(row.gameObject);
        interoir_list.Clear();
    }

    /// <summary>A row for one interior, placed after the last.</summary>
    public void createInteriorItem(QXInteriorDic dic, bool owned)
    {
        if (makeInteriorRow() is not { } row)
            return;
        row.Parent = this;
        row.transform.SetParent(interiorListTrans.transform, false);
        if (row.GetComponent<RectTransform>() is { } rect)
            rect.anchoredPosition = new Vector2(InteriorRowStep * interoir_list.Count, 0);
        row.setData(dic, owned);
        interoir_list.Add(row);
    }

    /// <summary>The won row is marked, and the row slides until it stands near the middle.</summary>
    public void setInteriorOn()
    {
        var x = 0f;
        foreach (var row in interoir_list)
            if (row.idInteriorDic != null && row.idInteriorDic == getInteriorID)
            {
                row.setOn();
                row.setSelect();
                x = row.GetComponent<RectTransform>()?.anchoredPosition.X ?? 0;
            }
        TweenRunner.Of(game).Kill(interiorListTrans);
        PageMotion.Slide(interiorListTrans, new Vector2(InteriorRowRest - x, 0), 0.3f);
    }

    public bool isViewInteriorWindow() => viewInterior?.gameObject.activeSelf == true;

    public void viewInteriorWindow(QXInteriorDic dic)
    {
        if (viewInterior == null || isViewInteriorWindow() || bAction)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        host?.closeSayBox();
        sayBoxTrans.gameObject.SetActive(false);
        viewInterior.OtherParent = closeInteriorWindow;
        viewInteriorContent?.SetActive(true);
        viewerModel = viewInteriorContent != null ? makeViewerInterior(dic)?.transform : null;
        if (viewerModel != null)
        {
            viewerModel.SetParent(viewInteriorContent!.transform, false);
            viewerModel.localPosition = Vector3.Zero;
            viewerModel.localRotation = Quaternion.Identity;
            viewerModel.localScale = Vector3.Zero;
            viewerModel.gameObject.SetActive(true);
        }
        viewInterior.RotateObject = null;
        viewInterior.interior = viewerModel;
        viewInterior.interiorSize = viewInteriorScale;
        viewInterior.openPage();
    }

    public void closeInteriorWindow()
    {
        if (viewInterior == null)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0001);
        var model = viewerModel;
        viewerModel = null;
        viewInterior.closePage(() =>
        {
            if (model != null)
                GameObject.Destroy(model.gameObject);
            viewInteriorContent?.SetActive(false);
            animalSay();
        });
    }
}
