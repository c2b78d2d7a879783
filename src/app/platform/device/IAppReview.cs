namespace Crustworks.Platform;

/// <summary>The store's in-app review.</summary>
public interface IAppReview
{
    /// <summary>Starts the review flow, which reports no result.</summary>
    void RequestReview();
}
