namespace Quorvane.Engine;

/// <summary>
/// Where the game talks to. An empty address is not set: the game server is then the in-process
/// one, and a link to it says it is not set. <see cref="adUnits"/> maps an ad placement to its unit.
/// </summary>
public sealed record ServerAddresses
{
    public string gameServer { get; init; } = "";
    public string fileServer { get; init; } = "";
    public string policyHost { get; init; } = "";
    public string storePage { get; init; } = "";
    public string supportMail { get; init; } = "";

    /// <summary>The options page's two further contact addresses; a button shows only for one that is set.</summary>
    public string feedbackMail { get; init; } = "";
    public string businessMail { get; init; } = "";
    public IReadOnlyDictionary<string, string> adUnits { get; init; } = new Dictionary<string, string>();

    public bool hasGameServer => gameServer.Length > 0;
}
