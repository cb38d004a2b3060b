using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// One land of the ocean: its table row and player record, the floating body with its animals,
/// the lantern that lights it, and the camera anchor the lobby looks from.
/// </summary>
public sealed partial class QXLandObject2 : Component
{
    /// <summary>Lantern strength at full light; the land map dims far lands below it.</summary>
    public const float FullLight = 30f;

    public QXLandDic? mDic;
    public int mIndex;
    public QXLandData? mData;

    public required GameObject landBody;
    public required Transform cameraPos;
    public required Light landLight;
    public List<QVAnimalObject5> animals = new();
    public QVBonusLight? bonusLight;

    public bool bFocus;
    public bool bWave;
    public bool bLightAni;
    public float light_value = FullLight;
    float lanternIntensity;
    float bobTime;

    public override void Awake() => lanternIntensity = landLight.intensity;

    public void initData()
    {
        landBody.transform.localPosition = Vector3.Zero;
        landBody.transform.localScale = Vector3.One;
        bobTime = mIndex * 1.7f;
        resetParts();
        foreach (var a in animals)
        {
            if (a.idAnimalDic == "")
                continue;
            a.transform.localScale = Vector3.One;
            a.m_dic = QXDataManager.Instance?.getAnimalDic(a.idAnimalDic);
            a.initData();
            refreshAnimal(a);
        }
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
    public void distroyCage()
    {
        foreach (var a in animals)
            a.distroyCage(0, null);
    }

    /// <summary>Built and waiting: hidden at scale 0.</summary>
    public void firstReady()
    {
        gameObject.SetActive(false);
        transform.localScale = Vector3.Zero;
    }

    public void firstView(bool bAni) => scaleTo(1, bAni);

    /// <summary>Shows or hides the land; a shown land always stands at full size.</summary>
    public void setView(bool value, bool bAni)
    {
        if (!value)
        {
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        scaleTo(1, bAni);
    }

    void scaleTo(float scale, bool bAni)
    {
        transform.KillTweens();
        if (bAni)
            transform.ScaleTo(scale, 0.4f);
        else
            transform.localScale = new Vector3(scale);
    }

    public Vector3 mapPosition => mDic == null ? transform.localPosition : new(mDic.x, mDic.y, mDic.z);

    /// <summary>Back at its map position with its animals caged or free by the record.</summary>
    public void readyLobbyStart()
    {
        transform.KillTweens();
        landBody.transform.KillTweens();
        StopRoutine(co_move_id);
        StopRoutine(co_bubble_id);
        co_move_id = co_bubble_id = null;
        bHold = false;
        bGamming = false;
        transform.localPosition = mapPosition;
        transform.localEulerAngles = Vector3.Zero;
        landBody.transform.localEulerAngles = Vector3.Zero;
        landBody.SetActive(true);
        setWater(false);
        checkSubmaineEnd();
        foreach (var a in animals)
            refreshAnimal(a);
        resetParts();
        setWaveEffect(false, false, null);
    }

    public void setScaleNormal()
    {
        readyLobbyStart();
        landBody.transform.localScale = Vector3.One;
        landBody.transform.localPosition = Vector3.Zero;
    }

    public void resetData() =>
        mData = mDic == null ? null : QXGameData.Instance?.playerData.getLandData2(mDic.idLandDic);

    public Vector3 getCameraPosition() => cameraPos.position;

    /// <summary>The lobby drag turns the focused land's body.</summary>
    public void touchRotateX(float dif)
    {
        if (!bFocus)
            return;
        var e = landBody.transform.localEulerAngles;
        landBody.transform.localEulerAngles = e with { Y = e.Y - dif * 20f };
    }

    /// <summary>Turns the body so that its first animal faces the camera; a land without one stays.</summary>
    public void toViewAnimal()
    {
        if (getAnimal() is not { } animal)
            return;
        var at = animal.transform.localPosition;
        var angle = 180f - MathF.Atan2(at.X, at.Z) * 57.29578f;
        landBody.transform.KillTweens();
        landBody.transform.LocalRotateTo(new Vector3(0, angle, 0), 0.4f);
    }

    /// <summary>A focused land's animals change their idle moods now and then; others hold theirs.</summary>
    public void setFocus(bool value)
    {
        bFocus = value;
        foreach (var a in animals)
            a.bRun = value;
    }

    public void viewLandBody(bool value)
    {
        landBody.SetActive(value);
        checkSubmaineEnd();
        stopBonudShow();
    }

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
}
