using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The pages around a fight that share the modal frame; the ability pick.</summary>
public static class BattlePagesLayout
{
    public const int PageOrder = 30;

    internal static string w(string key) => BattleText.get(key);

    internal static GameObject Modal(Transform canvas, string name, GameObject card)
    {
        var root = Ui.Node(name);
        root.transform.SetParent(canvas, false);
        root.Rect().Stretch();
        root.With(Ui.Dim(0.6f), card);
        card.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(616, 200));
        return root;
    }

    static Text LabelIn(GameObject go) => go.GetComponent<Text>()!;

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
