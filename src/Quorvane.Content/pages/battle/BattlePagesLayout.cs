using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>The pages around a fight that share the modal frame; the ability pick.</summary>
public static class BattlePagesLayout
{
    public const int PageOrder = 30;

    internal static string w(string key) => BattleText.get(key);

    /// <summary>A label or button whose text is the string of the key, following language changes.</summary>
    internal static GameObject Keyed(GameObject labelOrButton, string key)
    {
        PageText.Register(labelOrButton, key);
        return labelOrButton;
    }

    /// <summary>A page ribbon titled by a string key.</summary>
    internal static GameObject Ribbon(string key) => Keyed(Ui.Ribbon(w(key)), key);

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
        var title = Keyed(Ui.Heading(w(BattleText.PickTitle)), BattleText.PickTitle);
        string[] names = [BattleText.SpeedUp, BattleText.Potion, BattleText.AttackUp];
        Icon[] icons = [Icon.Play, Icon.Heart, Icon.Star];
        var cards = new List<GameObject>();
        for (var i = 0; i < 3; i++)
            cards.Add(
                Keyed(Ui.Button(i == 1 ? Theme.Premium : Theme.Confirm, w(names[i]), null, icons[i], 520, 96), names[i])
            );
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
