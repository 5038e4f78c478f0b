namespace Gearhaven.Analytics;

/// <summary>What the attribution service says about where the player came from; any field may be missing.</summary>
public sealed record AdjustAttribution(string? Network, string? Adgroup, string? Campaign, string? Creative, string? TrackerName, string? TrackerToken);
