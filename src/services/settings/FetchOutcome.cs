/*
 * Picks the status and end that LocalRemoteValues gives a fetch.
 */
namespace Crustworks.Services;

public enum FetchOutcome
{
    Success,
    Error,
    Throttled,
    Canceled,
    Pending,
}
