namespace Quorvane.Play;

/// <summary>Opens links: http, https, mailto, and the policy pages shipped with the game (a relative address).</summary>
public interface IUrlOpener
{
    /// <summary>False when the link did not open: no address, one that may not leave the game, or none the system could open.</summary>
    bool Open(string url);
}
