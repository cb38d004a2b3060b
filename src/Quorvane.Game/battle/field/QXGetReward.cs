using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>A coin or a green jewel on the battle field, from its launch until the avatar collects it.</summary>
public sealed class QXGetReward : Component
{
    public REWARD_TYPE type;
    public required Transform body;
    public GameObject? effect;

    /// <summary>The body's look, made fully opaque again at every launch.</summary>
    public MeshRenderer? rander;
    public int mValue;

    /// <summary>Seconds a launched reward may lie before it fades; negative lies until taken.</summary>
    public float remainTime = -1;

    /// <summary>Lies still and can be picked up.</summary>
    public bool bAction;

    /// <summary>Picked up: flying to the avatar or showing its collect effect; it counts no more as lying gold.</summary>
    public bool bTaken;

    /// <summary>Picked up and not yet arrived.</summary>
    public bool isFlying => bTaken && body.gameObject.activeSelf && gameObject.activeSelf;

    Routine? clearCo;
    Routine? co_id;

    public int getReward() => mValue;

    public bool isAction => bAction;

    public void initData()
    {
        StopRoutine(clearCo);
        clearCo = null;
        StopRoutine(co_id);
        co_id = null;
        transform.KillTweens();
        bAction = bTaken = false;
        gameObject.SetActive(false);
    }

    void launch(int value, Vector3 at, float scale, float remain)
    {
        initData();
        mValue = value;
        remainTime = remain;
        if (rander != null)
            rander.alpha = 1;
        body.gameObject.SetActive(true);
        effect?.SetActive(false);
        transform.position = at;
        transform.localScale = new Vector3(scale);
        gameObject.SetActive(true);
    }

    /// <summary>A coin grows in place at its drop point; it can be taken once grown.</summary>
    public void startEnter(int value, Vector3 start, Vector3 end, float remain = -1)
    {
        launch(value, end, 0, remain);
        transform.ScaleTo(1, 0.5f).Ease(Ease.OutBack).Then(() => bAction = true);
    }

    /// <summary>A jewel bursts from the monster, big, and hops to its drop point as it shrinks.</summary>
    public void startMove(int value, Vector3 start, Vector3 end, float remain = -1)
    {
        launch(value, start, 5, remain);
        transform.ScaleTo(1, 0.5f);
        transform.JumpTo(end, 0.5f, 1, 0.5f).Then(() => bAction = true);
    }

    /// <summary>True when it can be taken and lies within <paramref name="reach"/> in x alone.</summary>
    public bool checkReward(Vector3 pos, float reach) => bAction && MathF.Abs(transform.position.X - pos.X) < reach;

    public void moveToAvatar(Vector3 to, Action<QXGetReward> arrived)
    {
        bAction = false;
        bTaken = true;
        transform.KillTweens();
        transform
            .MoveTo(to, 0.25f)
            .Ease(Ease.InQuad)
            .Then(() =>
            {
                arrived(this);
                clear();
            });
    }

    /// <summary>The collect effect: the body goes, a sparkle shows, and both are gone 0.6 s later.</summary>
    public void clear()
    {
        bAction = false;
        body.gameObject.SetActive(false);
        if (effect != null)
        {
            effect.SetActive(false);
            effect.SetActive(true);
        }
        if (!gameObject.activeInHierarchy)
        {
            initData();
            return;
        }
        StopRoutine(clearCo);
        clearCo = StartRoutine(hideLater());
    }

    IEnumerator<Wait> hideLater()
    {
        yield return Wait.Seconds(0.6f);
        clearCo = null;
        effect?.SetActive(false);
        gameObject.SetActive(false);
    }

    /// <summary>
    /// The expiry of a lying reward after <see cref="remainTime"/>. Launches give no expiry, so a
    /// reward lies until it is taken or the stage is reset, and nothing starts this.
    /// </summary>
    public IEnumerator<Wait> startMoveCo()
    {
        yield return Wait.Seconds(Math.Max(0, remainTime - 1));
        yield return Wait.Seconds(1);
        bAction = false;
        gameObject.SetActive(false);
        co_id = null;
    }
}
