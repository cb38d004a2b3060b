using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One land of the ocean: its table row and player record, and a nest of parts that each move for
/// one reason: <see cref="mainBody"/> floats, sinks and rises; <see cref="mainTrans"/> turns and is
/// scaled by the result and bounce effects; <see cref="body"/> dips under a boss; inside it stand
/// the island model (<see cref="landBody"/>) with its lantern and the animals.
/// </summary>
public sealed partial class QXLandObject2 : Component
{
    /// <summary>Lantern strength at full light; the land map dims far lands below it.</summary>
    public const float FullLight = 30f;

    public required Transform mainBody;
    public Buoyancy? buoyant;
    public required Transform mainTrans;
    public required Transform body;
    public required Transform camera_position;
    public GameObject? animalContent;
    public List<GameObject> movePoints = new();
    public required GameObject landBody;
    public required Light mainLight;
    public Collider? collider;
    public GameObject? tutoHand;
    public List<QVAnimalObject5> animals = new();
    public QVBonusLight? bonusLight;

    /// <summary>Fireflies over the island; put away when the land is readied.</summary>
    public required GameObject FireFlies;

    public QXLandDic? mDic;
    public int mIndex;
    public QXLandData? mData;

    /// <summary>Cleared at every stage start; nothing in the monster mode names an interior for a result.</summary>
    public string result_interior_id = "";

    /// <summary>Nothing sets it: no land has an arrow effect of its own.</summary>
    public bool bArrowEffect;

    public bool isArrowEffect => bArrowEffect;
    public string ResultInteriorID => result_interior_id;

    public int indexList
    {
        get => mIndex;
        set => mIndex = value;
    }

    public QXLandDic? Dic
    {
        get => mDic;
        set => mDic = value;
    }

    public QXLandData? Data
    {
        get => mData;
        set => mData = value;
    }

    /// <summary>Readies a freshly built land, before the manager places it.</summary>
    public void initData()
    {
        FireFlies.SetActive(false);
        initTarget();
        mainTrans.localScale = Vector3.One;
        resetParts();
        foreach (var a in animals)
            createAniaml(a);
    }

    void createAniaml(QVAnimalObject5 a)
    {
        a.transform.localScale = Vector3.One;
        if (movePoints.Count > 0)
            a.movePoints = movePoints;
        a.mCagePos = cagePosition?.position ?? Vector3.Zero;
        if (a.idAnimalDic == "")
            return;
        a.m_dic = QXDataManager.Instance?.getAnimalDic(a.idAnimalDic);
        a.initData();
        refreshAnimal(a);
    }

    /// <summary>
    /// Free when the player owns the animal, caged otherwise. A cleared land counts as owning its
    /// animal, so a land won before animals were recorded never shows it caged again.
    /// </summary>
    void refreshAnimal(QVAnimalObject5 a)
    {
        a.m_data = a.idAnimalDic == "" ? null : QXGameData.Instance?.playerData.getAnimalData(a.idAnimalDic);
        if (a.m_data != null || mData is { state: > 0 })
            a.setAnimalState();
        else
            a.setJewelState();
    }

    /// <summary>Every animal back in its cage, where it stands now (a stage about to begin).</summary>
    public void cageAnimals()
    {
        foreach (var a in animals)
            a.setJewelState();
    }

    /// <summary>Bursts every animal's cage.</summary>
    public void disappearCage()
    {
        foreach (var a in animals)
            a.distroyCage(0, null);
    }

    /// <summary>Puts an animal a result page borrowed back on the land, free.</summary>
    public void resoreAnimal(QVAnimalObject5 animal)
    {
        if (animalContent != null)
            animal.transform.SetParent(animalContent.transform, false);
        animal.transform.localRotation = Quaternion.Identity;
        animal.transform.localPosition = Vector3.Zero;
        animal.transform.localScale = Vector3.One;
        animal.setAnimalState();
    }

    /// <summary>Built and waiting: hidden at scale 0.</summary>
    public void firstReady()
    {
        gameObject.SetActive(false);
        transform.localScale = Vector3.Zero;
    }

    public void firstView(bool bAni)
    {
        transform.KillTweens();
        if (bAni)
            transform.ScaleTo(1, 0.4f);
        else
            transform.localScale = Vector3.One;
    }

    /// <summary>
    /// Shows or hides the land. Animated, the turning part grows in or shrinks away over a second
    /// before the land hides. A shown land always stands at full size.
    /// </summary>
    public void setView(bool value, bool bAni)
    {
        mainTrans.KillTweens();
        if (!bAni)
        {
            if (value)
            {
                transform.localScale = Vector3.One;
                mainTrans.localScale = Vector3.One;
            }
            gameObject.SetActive(value);
            return;
        }
        if (value)
        {
            gameObject.SetActive(true);
            transform.localScale = Vector3.One;
            mainTrans.ScaleTo(1, 1f);
        }
        else if (gameObject.activeSelf)
            mainTrans.ScaleTo(0, 1f).Then(() => gameObject.SetActive(false));
    }

    public void viewIsLand(bool value)
    {
        landBody.SetActive(value);
        animalContent?.SetActive(value);
    }

    public void viewTutoHand(bool value) => tutoHand?.SetActive(value);

    public Vector3 mapPosition => mDic == null ? transform.localPosition : new(mDic.x, mDic.y, mDic.z);

    /// <summary>Back at its map position with its animals caged or free by the record and no squad.</summary>
    public void readyLobbyStart()
    {
        transform.KillTweens();
        mainTrans.KillTweens();
        body.KillTweens();
        StopRoutine(co_move_id);
        StopRoutine(co_bubble_id);
        co_move_id = co_bubble_id = null;
        bGamming = false;
        setWaveEffect(false, false, null);
        if (collider != null)
            collider.enabled = true;
        getEffect?.SetActive(false);
        transform.localPosition = mapPosition;
        transform.localEulerAngles = Vector3.Zero;
        mainTrans.localScale = Vector3.One;
        body.localPosition = Vector3.Zero;
        landBody.SetActive(true);
        setWater(false);
        checkSubmaineEnd();
        foreach (var a in animals)
            refreshAnimal(a);
        resetParts();
    }

    /// <summary>The lobby state with the turning part whole and centred.</summary>
    public void setScaleNormal()
    {
        readyLobbyStart();
        mainTrans.localScale = Vector3.One;
        mainTrans.localPosition = Vector3.Zero;
    }

    /// <summary>The record reloaded from the player's lands, for the land and its target alike.</summary>
    public void resetData()
    {
        mData = mDic == null ? null : QXGameData.Instance?.playerData.getLandData2(mDic.idLandDic);
        targetObject.mLandData = mData;
    }

    public Vector3 getCameraPosition() => camera_position.position;

    public QVAnimalObject5? getAnimal() => animals.Count > 0 ? animals[0] : null;

    public GameObject? getAnimalObject() => getAnimal()?.gameObject;

    public GameObject? getAnimalCameraPosition() => getAnimal()?.getCameraPosition();

    public GameObject? getResultAnimalCamera() => getAnimal()?.getResultAnimalCamera();

    public void viewLandBody(bool value)
    {
        mainBody.gameObject.SetActive(value);
        checkSubmaineEnd();
        stopBonudShow();
    }

    public void viewLandBodyForResult(bool value) => landBody.SetActive(value);

    public void viewBonudShow()
    {
        if (bonusLight == null)
            return;
        bonusLight.gameObject.SetActive(true);
        bonusLight.viewShow();
    }

    public void stopBonudShow()
    {
        if (bonusLight == null)
            return;
        bonusLight.stopShow();
        bonusLight.gameObject.SetActive(false);
    }

    /// <summary>Waits 0.4 s, then hands the index back (a chest on the land opening).</summary>
    public IEnumerator<Wait> treasureBoxEnterCo(int index, DelegateCountFunc callback)
    {
        yield return Wait.Seconds(0.4f);
        callback(index);
    }
}
