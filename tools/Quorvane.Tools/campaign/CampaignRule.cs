namespace Quorvane.Tools;

/// <summary>One balance rule judged on a campaign: whether it holds, and the figures behind the verdict.</summary>
public sealed record CampaignRule(string name, bool holds, string detail);
