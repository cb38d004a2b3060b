using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>The end of a stage, cleared or failed: the run's gold and one button back to the lobby, taken once.</summary>
public sealed class QXStageResult : Component
{
    public required QXBattleField battle;
    public required GameObject mainObject;
    public required Text titleText;
    public required Text goldText;
    public required Button okButton;

    /// <summary>Back to the lobby; set by the flow.</summary>
    public Action? onDone;

    bool bBusy;

    public override void Awake()
    {
        battle.landCleared += g => openPage(true, g);
        battle.stageFailed += g => openPage(false, g);
        okButton.onClick.AddListener(close);
        mainObject.SetActive(false);
    }

    public void openPage(bool cleared, int gold)
    {
        bBusy = false;
        titleText.text = BattleText.get(cleared ? BattleText.Cleared : BattleText.Failed);
        goldText.text = $"{gold}";
        mainObject.SetActive(true);
        mainObject.transform.localScale = new Vector3(0.6f);
        mainObject.transform.ScaleTo(1, 0.35f).Ease(Ease.OutBack);
    }

    void close()
    {
        if (bBusy)
            return;
        bBusy = true;
        mainObject.SetActive(false);
        onDone?.Invoke();
    }
}
