/*
 * Runs the interior book's page, its two sets of rows and headers, and the viewing of one
 * interior. Both openings go through open, which records the version in bHaloween, calls fill for
 * it and starts the motions of the page and the gold box; bLoaded turns true when the page has
 * grown, and closePage needs it. viewInterior lends the book's model to the viewer, and the
 * viewer's tap returns through closeViewInterior, which destroys it. interiorObject is set only
 * while a model is on show and not yet closing.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The interior book of the land mode, in a normal and a halloween version, with the player's gold
/// sliding in above it. The filling walks each land with interiors on the home island, but making a
/// header or a row is left undone, so both versions open empty; rows put into a version's lists are
/// shown, refreshed and kept for the run.
/// </summary>
public sealed class QVInteriorBook : Component
{
    /// <summary>
    /// Heights of the gold box: opening slides it from y 130 down to y -22, and closing slides it
    /// back.
    /// </summary>
    const float GoldHidden = 130;
    const float GoldShown = -22;

    public required RectTransform mainView;
    public required Transform content;
    public required Text titleText;
    public CircleOutline? titleLine;
    public required GameObject halloweenBack;
    public required GameObject normalBack;
    public Color normelTitleColor = Color.black;
    public Color halloweenTitleColor = Color.black;
    public QVViewInterior? viewInteiorBack;
    public GameObject? viewInteriorContent;
    public required RectTransform goldBox;
    public required Text goldText;

    /// <summary>Shown while the version shown has no rows.</summary>
    public GameObject? emptyNote;

    /// <summary>Makes the viewer's model of an interior; without it the viewer opens bare.</summary>
    public Func<QXInteriorDic, GameObject>? makeInterior;

    /// <summary>The size the viewed interior grows to.</summary>
    public float viewScale = 1f;
    public readonly List<QVInteriorBookItem> item_list = new();
    public readonly List<QVInteriorBookItem> item_halloween_list = new();
    public readonly List<QVInteriorLandName> item_land_name_list = new();
    public readonly List<QVInteriorLandName> item_halloween_land_name_list = new();
    public Transform? interiorObject;
    public bool bLoaded;
    public bool bHaloween;

    /// <summary>What the close button does; on its own the book just closes.</summary>
    public DelegateVoidFunc? onCloseButton;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage() => open(halloween: false);

    public void openHalloweenPage() => open(halloween: true);

    void open(bool halloween)
    {
        // Kept for refreshData, which has to know which version's rows are on show.
        bHaloween = halloween;
        // An unfinished closing motion would otherwise go on scaling the view against the opening
        // one.
        mainView.transform.KillTweens();
        mainView.transform.localScale = Vector3.Zero;
        halloweenBack.SetActive(halloween);
        normalBack.SetActive(!halloween);
        titleText.text = PageKit.text(halloween ? "STRWR0003" : "STRWR0004");
        if (titleLine != null)
            titleLine.effectColor = halloween ? halloweenTitleColor : normelTitleColor;
        if (halloween)
            setHalloweenList();
        else
            setList();
        // Without game data the box shows 0.
        goldText.text = (QXGameData.Instance?.playerData.gold ?? 0).ToString();
        goldBox.anchoredPosition = new Vector2(0, GoldHidden);
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => bLoaded = true);
        PageMotion.Slide(goldBox, new Vector2(0, GoldShown), PageMotion.Time);
    }

    public void setList() => fill(halloween: false);

    public void setHalloweenList() => fill(halloween: true);

    List<QVInteriorBookItem> rowsOf(bool halloween) => halloween ? item_halloween_list : item_list;

    List<QVInteriorLandName> headersOf(bool halloween) =>
        halloween ? item_halloween_land_name_list : item_land_name_list;

    void fill(bool halloween)
    {
        // Both versions keep their rows and headers, so those of the other version are hidden
        // before this one is shown.
        foreach (var row in rowsOf(!halloween))
            row.gameObject.SetActive(false);
        foreach (var header in headersOf(!halloween))
            header.gameObject.SetActive(false);
        // This is the version's own list, not a copy, so the count at the end of the method takes
        // in whatever was added to it during the call.
        var rows = rowsOf(halloween);
        // A version that already has rows is only refreshed and shown; the tables are walked only
        // while its list is empty.
        if (rows.Count > 0)
        {
            foreach (var row in rows)
            {
                row.refreshData();
                row.gameObject.SetActive(true);
            }
            foreach (var header in headersOf(halloween))
            {
                header.gameObject.SetActive(true);
                header.refreshData();
            }
        }
        else if (QXDataManager.Instance is { } tables)
        {
            var lands = halloween ? tables.getHalloweenLandList() : tables.getLandList();
            foreach (var land in lands)
            {
                var interiors = tables.getInteriorList(land.idLandDic, true);
                // A land without interiors is passed over, so no header is asked for with nothing
                // under it.
                if (interiors.Count == 0)
                    continue;
                createLnadNameItem(land, halloween);
                foreach (var interior in interiors)
                    createItem(interior, halloween);
            }
        }
        emptyNote?.SetActive(rows.Count == 0);
    }

    /// <summary>Makes no header: the book opens without them.</summary>
    public void createLnadNameItem(QXLandDic land, bool halloween) { }

    /// <summary>Makes no row: the book opens without them.</summary>
    public void createItem(QXInteriorDic dic, bool halloween) { }

    /// <summary>
    /// A row calls this after a purchase: the gold has fallen and the row bought has changed its
    /// look. Only the version on show is refreshed; fill refreshes the other when it is next
    /// opened.
    /// </summary>
    public void refreshData()
    {
        foreach (var row in rowsOf(bHaloween))
            row.refreshData();
        goldText.text = (QXGameData.Instance?.playerData.gold ?? 0).ToString();
    }

    /// <summary>Shows the viewer with the book as its owner and the interior growing in it.</summary>
    public void viewInterior(QXInteriorDic dic)
    {
        // Refuses while a model is on show or the viewer is still active, which covers the
        // shrinking motion of a view being closed.
        if (viewInteiorBack == null || interiorObject != null || viewInteiorBack.gameObject.activeSelf)
            return;
        viewInteiorBack.InteriorParent = this;
        viewInteiorBack.initRotate();
        viewInteiorBack.gameObject.SetActive(true);
        viewInteriorContent?.SetActive(true);
        // The bare viewer leaves mainUI as it is, because the panel is hidden only further down,
        // once there is a model.
        if (makeInterior == null || viewInteriorContent == null)
            return;
        var model = makeInterior(dic).transform;
        model.SetParent(viewInteriorContent.transform, false);
        model.localScale = Vector3.Zero;
        model.localRotation = Quaternion.Identity;
        model.localPosition = Vector3.Zero;
        model.gameObject.SetActive(true);
        interiorObject = model;
        QXGameController.Instance?.mainUI?.SetActive(false);
        // A local copy keeps the viewer known to be non-null inside the callback, which runs after
        // this method has returned.
        var viewer = viewInteiorBack;
        model
            .ScaleTo(viewScale, PageMotion.Time)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                viewer.RotateObject = model;
                viewer.runAction(true);
            });
    }

    public void closeViewInterior()
    {
        // Shared by both ways of closing. It takes the object away from the viewer before
        // switching the viewer off, so the viewer no longer holds the model when that is
        // destroyed.
        void hide()
        {
            if (viewInteiorBack != null)
            {
                viewInteiorBack.runAction(false);
                viewInteiorBack.RotateObject = null;
                viewInteiorBack.gameObject.SetActive(false);
            }
            viewInteriorContent?.SetActive(false);
        }
        var model = interiorObject;
        // No model means viewInterior did not hide mainUI, or a closing under way will show it
        // again, so the panel is not touched here.
        if (model == null)
        {
            hide();
            return;
        }
        // Cleared first, so a second call during the motion takes the branch above and the model
        // is not shrunk and destroyed twice.
        interiorObject = null;
        viewInteiorBack?.runAction(false);
        PageKit.click();
        model.KillTweens();
        model
            .ScaleTo(0, PageMotion.Time)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                hide();
                // Unlike the animal book, no model is kept for reuse; makeInterior is called again
                // for the next view.
                GameObject.Destroy(model.gameObject);
                QXGameController.Instance?.mainUI?.SetActive(true);
            });
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        // A call before the opening motion has ended, or after a closing has begun, is dropped
        // together with its callback.
        if (!bLoaded)
            return;
        bLoaded = false;
        PageMotion.Slide(goldBox, new Vector2(0, GoldHidden), PageMotion.Time);
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
    }
}
