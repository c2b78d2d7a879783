namespace Crustworks.Platform;

/// <summary>The outcome of the latest fetch of remote values.</summary>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time, FetchFailure Failure = FetchFailure.None, DateTime ThrottledUntil = default);
