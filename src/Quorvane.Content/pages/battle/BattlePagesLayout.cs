using System.Numerics;
using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>What the pages around a fight share: the modal frame and keyed texts.</summary>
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
}
