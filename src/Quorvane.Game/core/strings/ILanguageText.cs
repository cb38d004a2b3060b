namespace Quorvane.Play;

/// <summary>
/// A UI text as the language switch sees it: the name of its object (the string key of a registered
/// text), its font's name and its text.
/// </summary>
public interface ILanguageText
{
    string objectName { get; }
    string fontName { get; set; }
    string text { get; set; }
}
