namespace Quorvane.Play;

/// <summary>
/// Where the game and file servers live. None of the defaults is a real host: with nothing set,
/// the host answers through the local server.
/// </summary>
public sealed class ServerSettings
{
    public string gameServerRoot = "http://quorvane.local/";
    public string fileServerRoot = "http://quorvane.local/csv/";
    public string devGameServerRoot = "http://dev.quorvane.local/";
    public string devFileServerRoot = "http://dev.quorvane.local/csv/";

    /// <summary>Root of the policy pages; empty for the pages shipped with the game, under <see cref="QVUtitly.ShippedPolicyFolder"/> beside the program.</summary>
    public string policyRoot = "";

    /// <summary>Real seconds a request may take before it counts as no reply.</summary>
    public float requestTimeoutSeconds = 8f;
}
