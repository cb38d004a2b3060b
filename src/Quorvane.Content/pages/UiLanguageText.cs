using Quorvane.Engine;
using Quorvane.Play;

namespace Quorvane.Content;

/// <summary>A page text as the language switch sees it: named by its string key, in a switchable font.</summary>
public sealed class UiLanguageText : Component, ILanguageText
{
    public required Text label;

    public string objectName => gameObject.name;

    public string fontName
    {
        get => label.font.name;
        set => label.font = Fonts.Get(value);
    }

    public string text
    {
        get => label.text;
        set => label.text = value;
    }

    /// <summary>Names a label by its string key, gives it its text now and registers it for language changes.</summary>
    public static Text Register(Text t, string key)
    {
        t.gameObject.name = key;
        var keyed =
            t.gameObject.GetComponent<UiLanguageText>() ?? t.gameObject.AddComponent(new UiLanguageText { label = t });
        t.text = StringManager.Instance?.getCurrentString(key) ?? t.text;
        transformLangage.Instance?.valueTexts2.Add(keyed);
        return t;
    }

    /// <summary>The keyed label of a button or a label object.</summary>
    public static Text Register(GameObject labelOrButton, string key) =>
        Register(labelOrButton.GetComponent<Text>() ?? Ui.LabelOf(labelOrButton)!, key);
}
