using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>
/// The continue offer after a death: back in for gold or diamonds at the price of this
/// continue, or give up. A press is taken once; an unaffordable price cannot be pressed.
/// </summary>
public sealed class GameContunie : Component
{
    public required QXBattleField battle;
    public required GameObject mainObject;
    public required Button goldButton;
    public required Button diaButton;
    public required Button giveUpButton;
    public required Text goldPrice;
    public required Text diaPrice;
    public required Text runGold;

    QXContinueGoldDic? price;
    bool bBusy;

    public bool isOpen => mainObject.activeSelf;

    public override void Awake()
    {
        battle.continueOffered += openPage;
        goldButton.onClick.AddListener(() => pay(gold: true));
        diaButton.onClick.AddListener(() => pay(gold: false));
        giveUpButton.onClick.AddListener(giveUp);
        mainObject.SetActive(false);
    }

    public void openPage(int continue_count)
    {
        if (isOpen)
            return;
        price = QXDataManager.Instance?.getConinueGold(continue_count + 1);
        var p = QXGameData.Instance?.playerData;
        bBusy = false;
        goldButton.gameObject.SetActive(price is { gold: >= 0 });
        diaButton.gameObject.SetActive(price is { dia: >= 0 });
        goldPrice.text = $"{price?.gold ?? 0}";
        diaPrice.text = $"{price?.dia ?? 0}";
        goldButton.interactable = price != null && p != null && p.gold >= price.gold;
        diaButton.interactable = price != null && p != null && p.dia >= price.dia;
        runGold.text = $"{BattleText.get(BattleText.RunGold)} {battle.CurrentGold}";
        mainObject.SetActive(true);
        mainObject.transform.localScale = new System.Numerics.Vector3(0.6f);
        mainObject.transform.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    void pay(bool gold)
    {
        var data = QXGameData.Instance;
        if (bBusy || price == null || data == null)
            return;
        var p = data.playerData;
        var cost = gold ? price.gold : price.dia;
        var have = gold ? p.gold : p.dia;
        if (cost < 0 || have < cost)
            return;
        bBusy = true;
        if (gold)
            p.gold -= cost;
        else
            p.dia -= cost;
        data.savePlayerData();
        mainObject.SetActive(false);
        battle.gameContinue();
    }

    void giveUp()
    {
        if (bBusy)
            return;
        bBusy = true;
        mainObject.SetActive(false);
        battle.giveUp();
    }
}
