using System.Globalization;
using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The column of arrows still to shoot, bottom first, with its count. A shot slides the bottom
/// arrow out to the left, moves the rest down a slot and brings a new one in at the top.
/// </summary>
public sealed class QXArrowBox : Component
{
    public const float Slot = 40f;
    public const float OutX = -100f;

    public required UIArrow[] arrowBox;
    public required Text countText;
    public int mMax;
    public List<UIArrow> arrow_pool = new();
    public List<UIArrow> arrows = new();

    /// <summary>The arrow sliding out, until it is back in the pool.</summary>
    UIArrow? leaving;

    public int MaxArrow => mMax;

    public void setMax(int max)
    {
        mMax = max;
        initData();
    }

    public void initData()
    {
        finishPending();
        arrows.Clear();
        arrow_pool.Clear();
        foreach (var a in arrowBox)
        {
            a.viewArrow(false);
            a.gameObject.SetActive(false);
            arrow_pool.Add(a);
        }
    }

    public void AddArrow(ARROW_TYPE kind)
    {
        if (arrow_pool.Count == 0)
            return;
        var a = take(kind);
        a.setPosition(new Vector3(0, Slot * arrows.Count, 0));
        a.viewArrow(true);
        arrows.Add(a);
    }

    /// <summary>Shoots the bottom arrow. A shot still sliding is finished first, so the pool stays whole.</summary>
    public void nextArrow(ARROW_TYPE kind)
    {
        finishPending();
        if (arrows.Count == 0 || arrow_pool.Count == 0)
            return;
        var shot = arrows[0];
        leaving = shot;
        shot.moveX(OutX, () => retire(shot));
        for (var i = 1; i < Math.Min(mMax, arrows.Count); i++)
            arrows[i].moveY(Slot * (i - 1));
        var fresh = take(kind);
        fresh.setPosition(new Vector3(OutX, Slot * mMax, 0));
        fresh.viewArrow(true);
        fresh.moveTo(new Vector3(0, Slot * (mMax - 1), 0));
        arrows.Add(fresh);
    }

    void retire(UIArrow shot)
    {
        if (leaving != shot)
            return;
        leaving = null;
        shot.viewArrow(false);
        shot.gameObject.SetActive(false);
        arrows.Remove(shot);
        arrow_pool.Add(shot);
    }

    void finishPending()
    {
        if (leaving == null)
            return;
        foreach (var a in arrows.ToArray())
            a.finishSlide();
        if (leaving != null)
            retire(leaving);
    }

    UIArrow take(ARROW_TYPE kind)
    {
        var a = arrow_pool[0];
        arrow_pool.RemoveAt(0);
        a.ArrowType = kind;
        a.gameObject.SetActive(true);
        return a;
    }

    /// <summary>Shows the last <paramref name="left"/> of the column's pictures and the count.</summary>
    public void viewArrow(int left)
    {
        for (var i = 0; i < mMax && i < arrowBox.Length; i++)
            arrowBox[i].gameObject.SetActive(i >= mMax - left);
        countText.text =
            left.ToString(CultureInfo.InvariantCulture) + "/" + mMax.ToString(CultureInfo.InvariantCulture);
    }
}
