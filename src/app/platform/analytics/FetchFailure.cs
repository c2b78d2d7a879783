/*
 * Qualifies the outcome in FetchInfo, where None is the default.
 */
namespace Crustworks.Platform;

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}
