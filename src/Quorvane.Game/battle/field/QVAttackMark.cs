using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// A ground warning where a monster attack will land: one look for near and breath blows (0),
/// one for missiles (1). Its inner disc fills towards the edge as the blow comes, and a missile
/// leaves a crack that fades a second later.
/// </summary>
public sealed class QVAttackMark : Component
{
    /// <summary>Seconds from the mark to the blow, by look: what the filling disc counts down.</summary>
    public static readonly float[] FillTime = [1.2f, 1.9f];

    public required GameObject[] mark;
    public required Transform[] fill;
    public required GameObject groundCrack;
    Routine? crackCo;

    public int kind { get; private set; }

    public void viewMark(int type)
    {
        kind = Math.Clamp(type, 0, mark.Length - 1);
        StopRoutine(crackCo);
        crackCo = null;
        groundCrack.SetActive(false);
        for (var i = 0; i < mark.Length; i++)
            mark[i].SetActive(i == kind);
        var disc = fill[kind];
        disc.KillTweens();
        disc.localScale = new Vector3(0.05f, 1, 0.05f);
        disc.ScaleTo(Vector3.One, FillTime[Math.Min(kind, FillTime.Length - 1)]).Ease(Ease.Linear);
    }

    /// <summary>Shows the crack where the blow fell; a second later the crack and the mark are gone.</summary>
    public void viewGroundCrack()
    {
        gameObject.SetActive(true);
        foreach (var m in mark)
            m.SetActive(false);
        groundCrack.SetActive(true);
        StopRoutine(crackCo);
        crackCo = StartRoutine(hideCrack());
    }

    IEnumerator<Wait> hideCrack()
    {
        yield return Wait.Seconds(1f);
        crackCo = null;
        groundCrack.SetActive(false);
        gameObject.SetActive(false);
    }

    /// <summary>A warning still showing (a crack alone warns of nothing).</summary>
    public bool isWarning => gameObject.activeSelf && mark.Any(m => m.activeSelf);
}
