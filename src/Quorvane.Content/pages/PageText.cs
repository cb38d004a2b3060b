using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>Fixed page texts: a label named by its string key shows that string and follows language changes.</summary>
public static class PageText
{
    /// <summary>Names the label by its key, gives it its text now and registers it with the language switch.</summary>
    public static Text Register(Text t, string key)
    {
        t.gameObject.name = key;
        t.text = StringManager.Instance?.getCurrentString(key) ?? t.text;
        transformLangage.Instance?.valueTexts2.Add(t);
        return t;
    }

    /// <summary>The keyed label of a button or of a label object.</summary>
    public static Text Register(GameObject labelOrButton, string key) =>
        Register(labelOrButton.GetComponent<Text>() ?? Ui.LabelOf(labelOrButton)!, key);
}
