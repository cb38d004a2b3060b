using Quorvane.Engine;

namespace Quorvane.Play;

// The row of damage effects a hit on a land cycles through.
public sealed partial class QXLandManager
{
    public List<GameObject?> demegeEffect = new();
    Routine? demege_co_id;

    /// <summary>Shows for 2 s the damage effect after the one of <paramref name="item"/>; past the end, the first.</summary>
    public void viewDemegeEffect(TARGET_ITEM item)
    {
        if (demegeEffect.Count == 0)
            return;
        StopRoutine(demege_co_id);
        foreach (var e in demegeEffect)
            e?.SetActive(false);
        demege_co_id = StartRoutine(viewDemegeEffectCo(item));
    }

    IEnumerator<Wait> viewDemegeEffectCo(TARGET_ITEM item)
    {
        var j = (int)item + 1;
        if (j < 0 || j >= demegeEffect.Count || demegeEffect[j] == null)
            j = 0;
        var effect = demegeEffect[j];
        effect?.SetActive(true);
        yield return Wait.Seconds(2f);
        effect?.SetActive(false);
        demege_co_id = null;
    }
}
