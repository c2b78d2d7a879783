namespace Crustworks.Platform;

/// <summary>The suite that <see cref="IAnalytics"/> and <see cref="IRemoteValues"/> belong to.</summary>
public interface IAppServices
{
    /// <summary>Checks, and where it can repairs, what the suite needs of the device.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <summary>Registers this app with the suite, once its dependencies are available.</summary>
    void OpenDefaultApp();
}
