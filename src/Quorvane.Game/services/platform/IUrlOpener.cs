namespace Quorvane.Play;

/// <summary>Opens links: http, https, mailto, and the policy pages shipped with the game (a relative address).</summary>
public interface IUrlOpener
{
    void Open(string url);
}
