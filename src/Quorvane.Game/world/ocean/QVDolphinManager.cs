using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Sends one of its dolphins leaping every ten to nineteen seconds.</summary>
public sealed class QVDolphinManager : Component
{
    public QVDolphin[] dophines = [];
    public float timeValue;
    public float nextTime = 4;
    public bool bAction = true;

    /// <summary>The school keeps this far ahead of the followed object (the camera), on the sea.</summary>
    public Transform? follow;
    public System.Numerics.Vector3 offset;

    public void viewShake(bool value)
    {
        if (value)
        {
            timeValue = 0;
            nextTime = game.cosmetic.Range(10, 20);
        }
        bAction = value;
        gameObject.SetActive(value);
    }

    public void startAction(bool value) => bAction = value;

    public override void Update()
    {
        if (follow != null)
            transform.position = new System.Numerics.Vector3(
                follow.position.X + offset.X,
                0,
                follow.position.Z + offset.Z
            );
        if (!bAction || dophines.Length == 0)
            return;
        timeValue += game.time.deltaTime;
        if (timeValue < nextTime)
            return;
        timeValue = 0;
        nextTime = game.cosmetic.Range(10, 20);
        dophines[game.cosmetic.Range(0, dophines.Length)].jump();
    }
}
