namespace Crustworks.Advertising;

/// <summary>The network's unit ids for a placement, in the order they are tried.</summary>
public sealed record AdPlacementId(AdPlacement AdPlacement, params string[] UnitIds);
