using Quorvane.Engine;

namespace Quorvane.Play;

// The developer readout: step through the ring items to put one on every standing item target.
public sealed partial class QXRingSkills
{
    /// <summary>The ring item the developer tests; <c>ITEM_NONE</c> leaves the ring to its level row.</summary>
    public TARGET_ITEM target_item = TARGET_ITEM.ITEM_NONE;

    /// <summary>The readout's label, on the developer panel of a development build.</summary>
    public Text? debugTargetItemText;

    public TARGET_ITEM getTargetItem() => target_item;

    public void nextTargetItem()
    {
        if (target_item > TARGET_ITEM.ITEM_SLOW)
            return;
        target_item++;
        QVUtitly.LOG($"nextTargetItem() target_item={target_item}");
        testItemChanged();
    }

    public void prevTargetItem()
    {
        if (target_item < TARGET_ITEM.ITEM_GOLD)
            return;
        target_item--;
        QVUtitly.LOG($"prevTargetItem() target_item={target_item}");
        testItemChanged();
    }

    void testItemChanged()
    {
        land.changeByTest();
        viewTargetItemText();
    }

    /// <summary>The readout names the item under test: <c>ITEM_NONE</c> to <c>ITEM_FAST</c>.</summary>
    public void viewTargetItemText()
    {
        if (debugTargetItemText != null)
            debugTargetItemText.text = target_item is >= TARGET_ITEM.ITEM_NONE and <= TARGET_ITEM.ITEM_FAST
                ? target_item.ToString()
                : "";
    }
}
