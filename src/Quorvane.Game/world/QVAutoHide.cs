using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Hides its object a while after it is shown: for one-shot effects such as splashes.</summary>
public sealed class QVAutoHide : Component
{
    public float seconds = 2f;

    public override void OnEnable() => StartRoutine(hideLater());

    IEnumerator<Wait> hideLater()
    {
        yield return Wait.Seconds(seconds);
        gameObject.SetActive(false);
    }
}
