/*
 * Flies a bolt from the avatar to the ring's centre and hands control back through a callback, and
 * passes skill and hit calls on to the ring, answering false or 0 when there is none. The three
 * view methods differ only in the bolt they pick; viewBolt starts the flight and boltDone ends it.
 */
using Quorvane.Engine;

namespace Quorvane.Play;

// The water, storm and poison bolts: a short flight from the avatar into the ring before an effect.
public sealed partial class QXTargetLand2
{
    public const float BoltTime = 0.3f;

    public void viewWaterBolt(Action? callback) => viewBolt(targetContent?.waterBolt, callback);

    public void viewStormBolt(Action? callback) => viewBolt(targetContent?.stormBolt, callback);

    public void viewPoisionBolt(Action? callback) => viewBolt(targetContent?.poisionBolt, callback);

    void viewBolt(GameObject? bolt, Action? callback)
    {
        // With no ring or no such bolt the callback still runs, at once, so the effect waiting on
        // it is not lost.
        if (targetContent is not { } ring || bolt == null)
        {
            callback?.Invoke();
            return;
        }
        bolt.transform.KillTweens();
        bolt.transform.position = avatarPosition?.Invoke() ?? transform.position;
        bolt.SetActive(true);
        bolt.transform.MoveTo(ring.content.transform.position, BoltTime).Ease(Ease.InQuad);
        // The callback hangs on this routine, not on the move; both last BoltTime, so the effect
        // starts as the bolt lands.
        StartRoutine(boltDone(ring, callback));
    }

    IEnumerator<Wait> boltDone(QXTargetContent2 ring, Action? callback)
    {
        yield return Wait.Seconds(BoltTime);
        foreach (var b in new[] { ring.waterBolt, ring.stormBolt, ring.poisionBolt })
            b?.SetActive(false);
        callback?.Invoke();
    }

    public bool damegeItemTarger(SKILL_ITEM item, int count, bool bBombItem) =>
        targetContent?.damegeItemTarger(this, item, count, bBombItem) ?? false;

    public int distroyOtherTarger(QXTargetBox target, ARROW_TYPE type, bool bBombItem) =>
        targetContent?.distroyOtherTarger(target, type, bBombItem) ?? 0;

    public bool distroyItemTarger(QXTargetBox target, int count, bool bBombItem) =>
        targetContent?.distroyItemTarger(this, target, count, bBombItem) ?? false;

    public bool distroyItemTargerV2(QXTargetBox target, int count, bool bBombItem) =>
        targetContent?.distroyItemTargerV2(this, target, count, bBombItem) ?? false;
}
