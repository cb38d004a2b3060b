/*
 * Builds the ring of boxes once, lays the fixed prize order on it and turns it as one body. Call
 * initData before initTarget or turnTarget, because both work on the item_list it fills. While
 * bPauseRotate is true, Update walks rot_step through speed-up, hold and slow-down, then newCycle
 * draws the next speed and timings. The rows given to initTarget supply the speed range for those
 * draws. Boxes keep fixed angles inside the ring, so turning changes only the ring's own
 * transform.
 */
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The lucky land's ring: 29 prize boxes in a fixed layout, turned by cycles of speed-up, cruise
/// and slow-down while the game runs.
/// </summary>
public sealed class QXShopTargetContent : Component
{
    /// <summary>
    /// The order is the layout: box i takes entry i modulo the array's length, so moving an entry
    /// moves that prize on the ring.
    /// </summary>
    public static readonly SHOP_TARGET_TYPE[] target_array =
    [
        SHOP_TARGET_TYPE.HEART_TARGET_1,
        SHOP_TARGET_TYPE.SKUL_ITEM,
        SHOP_TARGET_TYPE.DIA_TARGET_2,
        SHOP_TARGET_TYPE.HEART_TARGET_1,
        SHOP_TARGET_TYPE.BOMB_ITEM,
        SHOP_TARGET_TYPE.HEART_TARGET_2,
        SHOP_TARGET_TYPE.BLANK_ITEM,
        SHOP_TARGET_TYPE.HEART_TARGET_3,
        SHOP_TARGET_TYPE.SKUL,
        SHOP_TARGET_TYPE.GOLD_TARGET_1,
        SHOP_TARGET_TYPE.WHALE_ITEM,
        SHOP_TARGET_TYPE.HEART_TARGET_2,
        SHOP_TARGET_TYPE.GOLD_TARGET_1,
        SHOP_TARGET_TYPE.DIA_TARGET_1,
        SHOP_TARGET_TYPE.GOLD_TARGET_1,
        SHOP_TARGET_TYPE.HEART_TARGET_1,
        SHOP_TARGET_TYPE.SKUL_ITEM,
        SHOP_TARGET_TYPE.GOLD_TARGET_2,
        SHOP_TARGET_TYPE.SKUL,
        SHOP_TARGET_TYPE.GOLD_TARGET_3,
        SHOP_TARGET_TYPE.BOMB_ITEM,
        SHOP_TARGET_TYPE.DIA_TARGET_1,
        SHOP_TARGET_TYPE.HEART_TARGET_1,
        SHOP_TARGET_TYPE.GOLD_TARGET_2,
        SHOP_TARGET_TYPE.BLANK_ITEM,
        SHOP_TARGET_TYPE.GOLD_TARGET_1,
        SHOP_TARGET_TYPE.SKUL,
        SHOP_TARGET_TYPE.DIA_TARGET_3,
        SHOP_TARGET_TYPE.WHALE_ITEM,
    ];

    /// <summary>Where arrows aim: the front of the ring.</summary>
    public required Transform targetPoint;
    public int maxCount = 29;
    public float bodyDistance = -0.7199997f;
    public readonly List<QXShopTargetBox> item_list = new();
    /// <summary>
    /// Degrees between neighbouring boxes, about 12.41 for 29 of them; initData works it out again
    /// from maxCount.
    /// </summary>
    public float mCap = 360f / 29;
    public float mSize = 1;
    public QXLevelDic? mDic;
    public Vector3 mAngle3;
    /// <summary>
    /// Peak speed of the present cycle in degrees a second; a negative value turns the ring the
    /// other way.
    /// </summary>
    public float rot_speed = 60;
    public float rot_speed_value;
    /// <summary>
    /// Phase of the cycle: 0 speeds up, 1 holds, 2 slows down, and 3 asks for a new cycle on the
    /// next Update.
    /// </summary>
    public int rot_step;
    /// <summary>
    /// Seconds spent in the present phase; it must return to 0 at each change of phase, or the next
    /// one would start part-way through.
    /// </summary>
    public float rotTime;
    public float rotTimeEnd = 5;
    public float changeRotTime = 2;
    public int rotInType;
    public int rotOutType;

    /// <summary>True while the ring turns.</summary>
    public bool bPauseRotate;

    public void initData()
    {
        bPauseRotate = false;
        // The boxes are made once and reused, so a later call only stops the turning.
        if (item_list.Count > 0)
            return;
        mCap = 360f / maxCount;
        for (var i = 0; i < maxCount; i++)
        {
            var box = QXResourceManager.Of(game).createShopTargetBox();
            box.transform.SetParent(transform, false);
            box.transform.localPosition = Vector3.Zero;
            box.transform.localScale = Vector3.One;
            box.transform.localEulerAngles = new Vector3(0, i * mCap, 0);
            box.gameObject.SetActive(true);
            box.mParent = this;
            // The boxes sit at the ring's centre and differ only in their Y angle; this distance
            // is what puts each target on the circle.
            box.setDistance(bodyDistance);
            box.initData(SHOP_TARGET_TYPE.HEART_TARGET_1);
            item_list.Add(box);
        }
    }

    public void initTarget(QXLevelDic dic)
    {
        mDic = dic;
        bPauseRotate = false;
        for (var i = 0; i < item_list.Count; i++)
        {
            var box = item_list[i];
            // The remainder repeats the layout if there are more boxes than entries: with 29
            // entries, box 29 would take entry 0 again.
            box.initTarget(target_array[i % target_array.Length], false);
            box.clearArrow();
            box.setInitData();
            box.transform.localEulerAngles = new Vector3(0, i * mCap, 0);
        }
    }

    /// <summary>The faces turn out in a wave from the front and the middle at once.</summary>
    public void turnTarget()
    {
        // A round left before the ring has grown in has no faces to turn.
        if (!gameObject.activeInHierarchy)
            return;
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0036);
        var n = item_list.Count;
        // With 29 boxes h is 14, so one wave runs from box 0 to 14 and the other from 14 to 28,
        // each step 0.05 seconds later and the last at 0.7. The bound check is for even counts,
        // where h + h equals n. The list must not be empty, as box 0 is read at once.
        var h = n / 2;
        for (var k = 0; k <= h; k++)
        {
            item_list[k].tagerObject.turnTarget(0.05f * k);
            if (h + k < n)
                item_list[h + k].tagerObject.turnTarget(0.05f * k);
        }
    }

    /// <summary>The ring turns while set; despite the name, <c>bPauseRotate</c> true means turning.</summary>
    public void startRotate() => bPauseRotate = true;

    /// <summary>
    /// Phase, time and angle are kept, so startRotate carries on from the same point of the cycle.
    /// </summary>
    public void stopRotate() => bPauseRotate = false;

    public void clearArrow()
    {
        foreach (var box in item_list)
            box.tagerObject.clearArrow();
    }

    /// <summary>The target nearest to a world position.</summary>
    public QXShopTarget? collisionCheck(Vector3 pos) =>
        item_list
            .Select(b => b.tagerObject)
            .OrderBy(t => Vector3.DistanceSquared(t.transform.position, pos))
            .FirstOrDefault();

    public void viewTargetContent(bool value, bool bAni)
    {
        // A scale animation still running is dropped first, so that an unfinished shrink does not
        // work against a new showing.
        transform.KillTweens();
        if (!bAni)
        {
            transform.localScale = Vector3.One;
            gameObject.SetActive(value);
            return;
        }
        if (value)
        {
            transform.localScale = Vector3.Zero;
            gameObject.SetActive(true);
            // The faces turn only once the ring has grown to full size, which is why turnTarget
            // hangs on the end of the scaling.
            transform.ScaleTo(mSize, 0.7f).Delay(0.2f).Ease(Ease.OutBack).Then(turnTarget);
            return;
        }
        transform.ScaleTo(0, 0.4f).Ease(Ease.InBack).Then(() => gameObject.SetActive(false));
    }

    public override void Update()
    {
        if (!bPauseRotate)
            return;
        var dt = Time.deltaTime;
        float speed;
        switch (rot_step)
        {
            case 0:
                rotTime += dt;
                // changeRotTime can be drawn as 0, so the divisor is held at 0.01 or more; p stops
                // at 1.
                var p = Math.Min(1, rotTime / MathF.Max(0.01f, changeRotTime));
                // The phase moves on here, but this frame still uses the speed for p = 1.
                if (p >= 1)
                    (rot_step, rotTime) = (1, 0);
                speed = speedUp(p) * rot_speed;
                break;
            case 1:
                speed = rot_speed;
                rotTime += dt;
                if (rotTime > rotTimeEnd)
                    (rot_step, rotTime) = (2, 0);
                break;
            case 2:
                rotTime += dt;
                var q = Math.Min(1, rotTime / MathF.Max(0.01f, changeRotTime));
                if (q >= 1)
                    rot_step = 3;
                // The speed runs from rot_speed towards 0 as the curve goes from 0 to 1. A curve
                // value above 1 flips the sign: 1.1 at speed 60 gives -6, a slight swing back.
                speed = rot_speed - slowDown(q) * rot_speed;
                break;
            default:
                // The ring stands still for this one frame; the new cycle starts turning on the
                // next.
                newCycle();
                return;
        }
        // Bonus time doubles the applied speed only, leaving rot_speed and the phase times as they
        // were.
        rot_speed_value = QXGameController.Instance?.bBonusTime == true ? speed * 2 : speed;
        // The angle adds up in mAngle3 instead of being read back from the transform; at 60
        // degrees a second a 0.02 second frame adds 1.2.
        mAngle3.Y += dt * rot_speed_value;
        transform.localEulerAngles = mAngle3;
    }

    float speedUp(float p) =>
        rotInType switch
        {
            1 => QVUtitly.easeOutQuad(p),
            2 => QVUtitly.easeOutCubic(p),
            3 => QVUtitly.easeInBack(p),
            _ => QVUtitly.easeInSine(p),
        };

    float slowDown(float p) =>
        rotOutType switch
        {
            1 => QVUtitly.easeOutElastic(p),
            2 => QVUtitly.easeOutSine(p),
            _ => QVUtitly.easeOutBack(p),
        };

    /// <summary>
    /// Draws the curves, speed, direction and times of the next cycle. Without a level row the
    /// speed is 60. With a range of 40 to 90 it is 40 plus a draw from 0 to 50; if the maximum is
    /// not above the minimum, the minimum is used. A draw above 50 out of 100 makes it negative.
    /// </summary>
    void newCycle()
    {
        rotInType = Rand.Range(0, 4);
        rotOutType = Rand.Range(0, 3);
        var min = mDic?.min_speed ?? 60;
        var max = mDic?.max_speed ?? 60;
        float s = max > min ? min + Rand.Range(0, max - min) : min;
        rot_speed = Rand.Range(0, 100) > 50 ? -s : s;
        changeRotTime = Rand.Range(0f, 0.5f);
        rotTimeEnd = Rand.Range(3, 6);
        rot_step = 0;
        rotTime = 0;
    }
}
