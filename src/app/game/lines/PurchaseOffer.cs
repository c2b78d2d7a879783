namespace Crustworks.Game;

/// <summary>A line's answer to "can this be bought?": a price, or a refusal that may come with a reason for the player.</summary>
readonly record struct PurchaseOffer(int? Price, string? Refusal = null)
{
    public static PurchaseOffer None => default;

    public static PurchaseOffer Refused(string? reason) => new(null, reason);
}
