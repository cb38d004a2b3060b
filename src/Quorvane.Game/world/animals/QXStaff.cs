/*
 * Puts one set of calls in front of several kinds of scene object. getType and getID tell a caller
 * what is held, and the state methods pass the change on to it. With no member set, both give an
 * empty string and the state methods do nothing.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Lets a scene treat an animal, an interior or a land decoration alike. Each operation acts on
/// the first member set, in the order interior, land, animal unless it says otherwise.
/// </summary>
public sealed class QXStaff : Component
{
    public QXInteriorObject6? land;
    public QXInteriorObject6? interoir;
    public QVAnimalObject5? animal;
    public GameObject? stef;
    public float waitTime = 2f;
    public string land_id = "";

    /// <summary>
    /// The animal is asked first here and in getID, unlike in setGameReadyState, where an interior
    /// or land goes before it.
    /// </summary>
    public string getType() =>
        animal != null ? "animal"
        : interoir != null ? "interoir"
        : land != null ? "land"
        : "";

    public bool checkType(string id) => getType() == id;

    /// <summary>
    /// The first member set decides even when it has no dictionary entry: the result is then empty,
    /// not the next member's id.
    /// </summary>
    public string getID() =>
        animal != null ? animal.m_dic?.idAnimalDic ?? ""
        : interoir != null ? interoir.mDic?.idInteriorDic ?? ""
        : land != null ? land_id
        : "";

    public void viewStaff(DelegateVoidFunc? callback)
    {
        if (interoir != null)
            interoir.viewEffect(callback);
        else if (land != null)
            land.viewEffect(callback);
        else if (stef != null)
        {
            // stef has no effect of its own to report an end, so the callback is timed by
            // waitTime.
            stef.SetActive(true);
            if (callback != null)
                StartRoutine(callLater(callback));
        }
    }

    IEnumerator<Wait> callLater(DelegateVoidFunc callback)
    {
        yield return Wait.Seconds(waitTime);
        callback();
    }

    public void setNormalState() => animal?.setAnimalState();

    public void setPreviewState() => animal?.setJewelState();

    public void setRunningState() => animal?.setJewelState();

    public void setGameReadyState()
    {
        if (interoir != null)
            interoir.setGameReadyState();
        else if (land != null)
            land.setGameReadyState();
        else
            animal?.setJewelState();
    }

    public void hit()
    {
        if (interoir != null)
            interoir.hit();
        else
            land?.hit();
    }
}
