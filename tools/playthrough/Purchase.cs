namespace Crustworks.Tools;

/// <summary>One purchase of a playthrough.</summary>
/// <param name="Time">Seconds since the kitchen opened.</param>
/// <param name="Wait">Seconds since the purchase before.</param>
/// <param name="Stage">The kitchen's stage afterwards.</param>
/// <param name="Income">The coins per second that the lines really paid during the wait.</param>
/// <param name="OfflineReward">What two hours away would have paid during the wait.</param>
public sealed record Purchase(string Name, int Price, double Time, double Wait, int Stage, double Income, int OfflineReward);
