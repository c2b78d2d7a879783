/*
 * Gives the state of the latest fetch, as FetchInfo carries it.
 */
namespace Crustworks.Platform;

public enum FetchStatus
{
    None,
    Pending,
    Success,
    Failure,
}
