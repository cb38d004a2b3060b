using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A place for an interior on a land: its camera anchor, a sparkle, a light, a pointer and a touch collider.</summary>
public sealed class QVInteriorPos : Component
{
    public GameObject? cameraPos;
    public int number;
    public QXInteriorObject6? interior;
    public GameObject? effect2;
    public Light? lightObj;
    public GameObject? TutoHand;
    public BoxCollider? collider;

    public void viewEffect2()
    {
        if (effect2 == null)
            return;
        effect2.SetActive(true);
        StartRoutine(hideEffect());
    }

    IEnumerator<Wait> hideEffect()
    {
        yield return Wait.Seconds(2f);
        effect2?.SetActive(false);
    }

    public void turnLight(bool value) => lightObj?.gameObject.SetActive(value);

    public void viewTutoHand(bool value) => TutoHand?.SetActive(value);

    public void setCollider(bool valuse)
    {
        if (collider != null)
            collider.enabled = valuse;
    }

    /// <summary>True for the bare position; false once an interior with a model stands here.</summary>
    public bool isSkulStick() => !(interior?.mDic is { model_number: > 0 });
}
