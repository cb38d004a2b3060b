namespace Quorvane.Play;

/// <summary>Texts of the current language by key; the string store answers.</summary>
public interface IGameStrings
{
    string getCurrentString(string key);
}
