namespace Quorvane.Play;

/// <summary>Texts of the current language by key; the string store answers.</summary>
public interface IGameStrings
{
    string getCurrentString(string key);

    /// <summary>The offered language closest to a device language code.</summary>
    string checkCurrentLangCode(string code);
}
