/*
 * Decides which callback LocalAdNetwork.Start runs, if any.
 */
namespace Crustworks.Services;

public enum StartVerdict
{
    Success,
    Failure,
    NoAnswer,
}
