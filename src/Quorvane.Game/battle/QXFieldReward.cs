using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A pile of gold or a green jewel lying on the field until the avatar walks over it.</summary>
public sealed class QXFieldReward : Component
{
    public REWARD_TYPE type;
    public int value;
    public bool bReady;
    public bool bTaken;

    public bool isWaiting => gameObject.activeSelf && bReady && !bTaken;

    /// <summary>Thrown in an arc from where it dropped to its spot; it can be taken once it lands.</summary>
    public void startMove(REWARD_TYPE kind, int amount, Vector3 from, Vector3 spot)
    {
        type = kind;
        value = amount;
        bReady = bTaken = false;
        gameObject.SetActive(true);
        transform.KillTweens();
        transform.position = from;
        transform.localScale = Vector3.One;
        transform.JumpTo(spot, 0.8f, 1, 0.55f).Then(() => bReady = true);
    }

    public void moveToAvatar(Transform avatar, Action arrived)
    {
        bTaken = true;
        transform.KillTweens();
        transform
            .MoveTo(avatar.position + new Vector3(0, 0.35f, 0), 0.25f)
            .Ease(Ease.InQuad)
            .Then(() =>
            {
                gameObject.SetActive(false);
                arrived();
            });
    }

    public void hide()
    {
        transform.KillTweens();
        bReady = bTaken = false;
        gameObject.SetActive(false);
    }
}
