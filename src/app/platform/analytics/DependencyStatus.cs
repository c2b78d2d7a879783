/*
 * Carries the result of IAppServices.CheckDependencies; OpenDefaultApp requires Available.
 */
namespace Crustworks.Platform;

public enum DependencyStatus
{
    Available,
    Missing,
    Outdated,
    Unavailable,
}
