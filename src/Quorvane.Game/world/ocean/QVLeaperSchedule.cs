using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// What the dolphins and the leaping fish share: keeping ahead of the camera on the sea, and
/// sending one leaper out every ten to nineteen seconds while in action.
/// </summary>
public abstract class QVLeaperSchedule : Component
{
    public float timeValue;
    public float nextTime;
    public bool bAction;

    /// <summary>The group keeps this far ahead of the followed object (the camera), on the sea.</summary>
    public Transform? follow;
    public System.Numerics.Vector3 offset;

    protected abstract int leaperCount { get; }

    protected abstract void leap(int index);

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
        if (!bAction || leaperCount == 0)
            return;
        timeValue += game.time.deltaTime;
        if (timeValue < nextTime)
            return;
        timeValue = 0;
        nextTime = game.cosmetic.Range(10, 20);
        leap(game.cosmetic.Range(0, leaperCount));
    }
}
