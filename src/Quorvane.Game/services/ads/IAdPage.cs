namespace Quorvane.Play;

/// <summary>The game's own stand-in for an ad: it always rewards, and calls back once it has closed.</summary>
public interface IAdPage
{
    void openPage(int kind, DelegateVoidFunc callback);
}
