using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>Shows the hit marks of shots at one anchor, from a fixed ring of marks placed in the scene.</summary>
public sealed class QVHitManager : Component
{
    public static QVHitManager? Instance => Game.CurrentOrNull?.Single<QVHitManager>();

    /// <summary>Where every mark shows.</summary>
    public Transform? hitPosition;
    public List<QVArrowHit> hits = new();
    public int mIndex;

    // The first one made stays for the whole run; a later one removes itself.
    public override void Awake() => game.ClaimSingle(this);

    public void hitTarget(HIT_TYPE type)
    {
        if (hits.Count == 0)
            return;
        if (mIndex >= hits.Count)
            mIndex = 0;
        var hit = hits[mIndex];
        mIndex = (mIndex + 1) % hits.Count;
        if (hitPosition != null)
            hit.transform.position = hitPosition.position;
        hit.viewHit(type);
    }
}
