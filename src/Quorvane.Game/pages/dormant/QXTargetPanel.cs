using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The developer popup's target panel: what the current land's ring holds right now (items,
/// skulls, targets left to hit) and how it turns, read every frame while shown.
/// </summary>
public sealed class QXTargetPanel : Component
{
    public required Text itemText;
    public required Text skulText;
    public required Text leftText;
    public required Text turnText;

    public override void Update()
    {
        if (QXGameController.Instance?.getCurrentTarget() is not { targetContent: { } ring } land)
        {
            itemText.text = skulText.text = leftText.text = turnText.text = "";
            return;
        }
        itemText.text = $"items {ring.getItemCount()}";
        skulText.text = $"skulls {ring.getSkulCount()}";
        leftText.text = $"left {ring.item_list.Count(b => !b.tagerObject.bTargetHit)} / {ring.item_list.Count}";
        turnText.text = $"turn {land.rot_speed_value:0.0}°/s";
    }
}
