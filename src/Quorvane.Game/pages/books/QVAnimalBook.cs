/*
 * Lists the animals of the data tables as rows and runs the viewing of one of them. openPage fills
 * the list through setList and scales the page in; bLoaded turns true when that motion ends, and
 * closePage does nothing before then. A row calls viewAnimal, which puts a model into
 * viewAnimalContent and hands it to viewAnimalBack once it has grown; a tap there comes back
 * through closeViewAnimal. Models wait in waitingAnimals between views, while viewAnimalObject
 * holds the one on show.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The animal book: one row for every animal a stage frees, with its land; a row shows the animal
/// in the 3D viewer, where a drag turns it and a tap gives it back.
/// </summary>
public sealed class QVAnimalBook : Component
{
    public required RectTransform mainView;
    public required Transform content;
    public required QVViewInterior viewAnimalBack;
    public required GameObject viewAnimalContent;
    public Text? titleText;

    /// <summary>The size the viewed animal grows to.</summary>
    public float viewScale = 10f;

    /// <summary>Shown when the tables hold no animal to collect.</summary>
    public GameObject? emptyNote;

    /// <summary>Makes the viewer's model of a model number; a model given back is kept and reused.</summary>
    public required Func<int, GameObject> makeAnimal;
    /// <summary>
    /// Models not on show, by model number: createAnimal takes one out and restoreAnimal puts it
    /// back.
    /// </summary>
    readonly Dictionary<int, List<GameObject>> waitingAnimals = new();
    public readonly List<QVAnimalBookItem> item_list = new();
    public bool bLoaded;
    public GameObject? viewAnimalObject;
    int viewModelNumber;

    /// <summary>What the close button does; the lobby closes its pages itself.</summary>
    public DelegateVoidFunc? onCloseButton;

    static GameObject? mainUI => QXGameController.Instance?.mainUI;

    public bool isView() => gameObject.activeSelf;

    public void pressClose() => PageKit.pressClose(onCloseButton, () => closePage(null));

    public void openPage()
    {
        // A motion left from an earlier opening or closing must not go on scaling the view, and
        // the zero scale is set before the page turns active so that it does not show at full size
        // first.
        mainView.transform.KillTweens();
        mainView.transform.localScale = Vector3.Zero;
        setList();
        emptyNote?.SetActive(item_list.Count == 0);
        gameObject.SetActive(true);
        PageMotion.ScaleIn(mainView.transform).Then(() => bLoaded = true);
    }

    public void setList()
    {
        // Rows are built once and later only refreshed, which is how a newly freed animal changes
        // its row. If the tables were missing, the list stays empty and the next opening tries
        // again.
        if (item_list.Count > 0)
        {
            foreach (var row in item_list)
                row.refreshData();
            return;
        }
        var tables = QXDataManager.Instance;
        if (tables == null)
            return;
        // An animal whose land is not in the tables gets no row.
        foreach (var animal in tables.getAnimalList())
            if (tables.getLandDic(animal.idLandDic) is { } land)
                createItem(animal, land.name_code);
    }

    public void createItem(QXAnimalDic dic, string landNameCode)
    {
        var row = QXResourceManager.Of(game).createAnimalBookUI();
        row.mParent = this;
        row.transform.SetParent(content, false);
        row.transform.localPosition = Vector3.Zero;
        row.transform.localScale = Vector3.One;
        row.transform.localRotation = Quaternion.Identity;
        row.gameObject.SetActive(true);
        row.setData(dic, landNameCode);
        item_list.Add(row);
    }

    public void viewAnimal(QXAnimalDic dic)
    {
        // One view at a time: viewAnimalBack is still active while a closed model shrinks, so a
        // row pressed during that motion is refused too.
        if (viewAnimalObject != null || viewAnimalBack.gameObject.activeSelf)
            return;
        viewAnimalBack.AnimalParent = this;
        viewAnimalBack.initRotate();
        viewAnimalBack.gameObject.SetActive(true);
        viewAnimalContent.SetActive(true);
        var model = createAnimal(dic.model_number);
        model.transform.SetParent(viewAnimalContent.transform, false);
        model.transform.localScale = Vector3.Zero;
        model.transform.localRotation = Quaternion.Identity;
        model.transform.localPosition = Vector3.Zero;
        model.SetActive(true);
        viewAnimalObject = model;
        viewModelNumber = dic.model_number;
        mainUI?.SetActive(false);
        model
            .transform.ScaleTo(viewScale, PageMotion.Time)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                // The viewer gets the model and starts reading input only after the growth, so a
                // drag does not turn a model that is still scaling.
                viewAnimalBack.RotateObject = model.transform;
                viewAnimalBack.runAction(true);
            });
    }

    /// <summary>Gives the viewed animal back once; with none, the viewer simply closes.</summary>
    public void closeViewAnimal()
    {
        viewAnimalBack.runAction(false);
        var model = viewAnimalObject;
        if (model == null)
        {
            hideViewer();
            mainUI?.SetActive(true);
            return;
        }
        // Cleared before the motion starts, so a second call takes the branch above instead of
        // shrinking the same model again.
        viewAnimalObject = null;
        PageKit.click();
        model.transform.KillTweens();
        model
            .transform.ScaleTo(0, PageMotion.Time)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                hideViewer();
                // viewModelNumber is read here, when the motion ends, so it must still belong to
                // this model or the model is kept under the wrong key.
                restoreAnimal(viewModelNumber, model);
                mainUI?.SetActive(true);
            });
    }

    GameObject createAnimal(int modelNumber)
    {
        if (waitingAnimals.TryGetValue(modelNumber, out var list) && list.Count > 0)
        {
            // The last model is taken, which moves no other entry: from [A, B] it returns B and
            // leaves [A].
            var kept = list[^1];
            list.RemoveAt(list.Count - 1);
            return kept;
        }
        return makeAnimal(modelNumber);
    }

    /// <summary>A model is kept once however often it is given back.</summary>
    void restoreAnimal(int modelNumber, GameObject model)
    {
        model.SetActive(false);
        if (!waitingAnimals.TryGetValue(modelNumber, out var list))
            waitingAnimals[modelNumber] = list = new();
        // A model listed twice could be handed out for two views at once.
        if (!list.Contains(model))
            list.Add(model);
    }

    public int waitingCount(int modelNumber) => waitingAnimals.TryGetValue(modelNumber, out var l) ? l.Count : 0;

    void hideViewer()
    {
        viewAnimalBack.runAction(false);
        viewAnimalBack.RotateObject = null;
        viewAnimalBack.gameObject.SetActive(false);
        viewAnimalContent.SetActive(false);
    }

    public void closePage(DelegateVoidFunc? callback)
    {
        // Until the opening motion has ended, and again once a closing has begun, the call is
        // dropped and the callback is not run.
        if (!bLoaded)
            return;
        bLoaded = false;
        PageMotion.ScaleOutAndHide(gameObject, mainView.transform, callback);
    }
}
