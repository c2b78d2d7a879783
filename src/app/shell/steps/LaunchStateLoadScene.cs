namespace Crustworks.Shell;

/// <summary>Loads a scene by address. After a failure, which is logged once, the launch goes no further.</summary>
public abstract class LaunchStateLoadScene : LaunchState
{
    SceneLoad loadHandle = null!;
    bool hasReportedFailure;

    protected abstract string sceneAddress { get; }

    public override void Enter()
    {
        loadHandle = Runtime.Current.Scenes.LoadAsync(sceneAddress);
        loadHandle.Retain();
    }

    public override void Update()
    {
        StateProgress = loadHandle.Progress;
        if (loadHandle.Scene is { IsLoaded: true })
        {
            Exit();
        }
        else if (loadHandle.Error is { } error && !hasReportedFailure)
        {
            hasReportedFailure = true;
            Log.Error($"The launch could not load '{sceneAddress}'.\n{error}");
        }
    }
}
