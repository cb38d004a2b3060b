namespace Quorvane.Tools;

/// <summary>How a campaign plays: its seed, whether it ever moves or buys, how far it goes and when it gives up.</summary>
public sealed record CampaignOptions(
    int seed = 1,
    bool idle = false,
    bool noUpgrades = false,
    int lands = int.MaxValue,
    int maxTries = 8,
    float stageMinutes = 12,
    bool trace = false
);
