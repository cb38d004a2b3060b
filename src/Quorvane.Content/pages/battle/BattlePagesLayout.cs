using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The pages around a fight: the continue offer, the ability pick and the stage result.</summary>
public static class BattlePagesLayout
{
    public const int PageOrder = 30;

    static string w(string key) => BattleText.get(key);

    static GameObject Modal(Transform canvas, string name, GameObject card)
    {
        var root = Ui.Node(name);
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        root.With(Ui.Dim(0.6f), card);
        card.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(616, 200));
        return root;
    }

    static Text LabelIn(GameObject go) => go.GetComponent<Text>()!;

    public static GameContunie Continue(Transform canvas, QXBattleField battle)
    {
        var title = Ui.Heading(w(BattleText.ContinueTitle));
        var gold = Ui.Label(w(BattleText.RunGold), 30, Theme.TextSoft);
        Button? goldBtn = null,
            diaBtn = null;
        var goldGo = Ui.Button(Theme.Confirm, "300", null, Icon.Gold, 248);
        var diaGo = Ui.Button(Theme.Premium, "10", null, Icon.Diamond, 248);
        goldBtn = goldGo.GetComponent<Button>()!;
        diaBtn = diaGo.GetComponent<Button>()!;
        var giveUp = Ui.Button(Theme.Quiet, w(BattleText.GiveUp), null, null, 300, 80);
        var card = Ui.Card(title, gold, Ui.Row(24, goldGo, diaGo), giveUp);
        var root = Modal(canvas, "GameContunie", card);
        return root.AddComponent(
            new GameContunie
            {
                battle = battle,
                mainObject = root,
                goldButton = goldBtn,
                diaButton = diaBtn,
                giveUpButton = giveUp.GetComponent<Button>()!,
                goldPrice = Ui.LabelOf(goldGo)!,
                diaPrice = Ui.LabelOf(diaGo)!,
                runGold = LabelIn(gold),
            }
        );
    }

    public static QXStageResult Result(Transform canvas, QXBattleField battle)
    {
        var title = Ui.Heading(w(BattleText.Cleared));
        var gold = Ui.Counter(Icon.Gold, "0", null, 260);
        var ok = Ui.Button(Theme.Confirm, w(BattleText.Ok), null, Icon.Check, 320);
        var card = Ui.Card(title, gold, ok);
        var root = Modal(canvas, "StageResult", card);
        return root.AddComponent(
            new QXStageResult
            {
                battle = battle,
                mainObject = root,
                titleText = Ui.LabelOf(title) ?? title.GetComponentInChildren<Text>()!,
                goldText = Ui.LabelOf(gold)!,
                okButton = ok.GetComponent<Button>()!,
            }
        );
    }

    public static QXAbilityPop Ability(Transform canvas, QXBattleField battle)
    {
        var title = Ui.Heading(w(BattleText.PickTitle));
        string[] names = [w(BattleText.SpeedUp), w(BattleText.Potion), w(BattleText.AttackUp)];
        Icon[] icons = [Icon.Play, Icon.Heart, Icon.Star];
        var cards = new List<GameObject>();
        for (var i = 0; i < 3; i++)
            cards.Add(Ui.Button(i == 1 ? Theme.Premium : Theme.Confirm, names[i], null, icons[i], 520, 96));
        var close = Ui.CloseButton();
        var card = Ui.Card(title, Ui.Column(16, [.. cards]));
        var root = Modal(canvas, "QXAbilityPop", card);
        close.transform.SetParent(root.transform, false);
        close.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(72, 72), new Vector2(270, 250));
        return root.AddComponent(
            new QXAbilityPop
            {
                battle = battle,
                mainObject = root,
                cards = [.. cards.Select(c => c.GetComponent<Button>()!)],
                closeButton = close.GetComponent<Button>()!,
            }
        );
    }
}
