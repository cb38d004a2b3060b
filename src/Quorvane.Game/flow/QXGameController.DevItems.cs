using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// Developer switches of a development build: the ring item forced onto the targets, and the sky
/// stepped by hand. Their labels are the developers' own and are not translated.
/// </summary>
public sealed partial class QXGameController
{
    /// <summary>The item the developer forces onto the rings' item targets; none by default.</summary>
    public TARGET_ITEM target_item = TARGET_ITEM.ITEM_NONE;
    public Text? debugTargetItemText;

    public TARGET_ITEM getTargetItem() => target_item;

    public void nextTargetItem()
    {
        if (target_item >= TARGET_ITEM.ITEM_FAST)
            return;
        target_item++;
        QVUtitly.LOG($"nextTargetItem() target_item={target_item}");
        targetItemChanged();
    }

    public void prevTargetItem()
    {
        if (target_item <= TARGET_ITEM.ITEM_NONE)
            return;
        target_item--;
        QVUtitly.LOG($"prevTargetItem() target_item={target_item}");
        targetItemChanged();
    }

    /// <summary>Every ring in play shows the chosen item on its item targets at once.</summary>
    void targetItemChanged()
    {
        foreach (var ring in game.scene.FindObjectsOfType<QXTargetContent2>())
            ring.changeByTest(target_item);
        viewTargetItemText();
    }

    public void viewTargetItemText()
    {
        if (debugTargetItemText != null)
            debugTargetItemText.text = targetItemLabel(target_item);
    }

    public static string targetItemLabel(TARGET_ITEM item) =>
        item is >= TARGET_ITEM.ITEM_NONE and <= TARGET_ITEM.ITEM_FAST ? item.ToString() : "";

    /// <summary>The sky switch's two faces; the switch always comes back showing the first.</summary>
    public GameObject[] day_night_btn = [];

    /// <summary>The overlays hidden for a clean video of the land: the first is away while they show.</summary>
    public GameObject[] mainUIObject = [];

    /// <summary>The sky steps on to its next state.</summary>
    public void changeDayNight()
    {
        soundPlay.Instance?.effectSound(SOUND_ID.QV_0010);
        dayNight.testChangeWeather();
        setDayNightBtn();
    }

    public void setDayNightBtn()
    {
        if (day_night_btn.Length > 0)
            day_night_btn[0].SetActive(true);
        if (day_night_btn.Length > 1)
            day_night_btn[1].SetActive(false);
    }

    /// <summary>In a development build, every overlay of <see cref="mainUIObject"/> goes away or comes back.</summary>
    public void toggleMainUIForVedio()
    {
        if (!QVUtitly.bDebugBtn)
            return;
        bMainUI = !bMainUI;
        _viewMainUIForVedio();
    }

    void _viewMainUIForVedio()
    {
        foreach (var o in mainUIObject)
            o.SetActive(bMainUI);
    }

    public void viewMainUIForVedio()
    {
        bMainUI = true;
        for (var i = 0; i < mainUIObject.Length && i < 3; i++)
            mainUIObject[i].SetActive(i > 0);
    }
}
