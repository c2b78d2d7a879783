namespace Crustworks.Shell;

/// <summary>
/// A launch screen that walks through weighted steps and turns them into one bar that only rises. The game ships with the
/// plainer <see cref="Launch"/>.
/// </summary>
public abstract class LaunchBase : Component
{
    const float PROGRESS_TOLERANCE = 0.001f;

    public bool AutoDismiss = true;
    public float ProgressSpeed = 2;
    public bool Debug;
    public float DebugProgress;
    public LaunchStatePreWait PreWaitState = new();
    public LaunchStateLoadCoreScene LoadCoreSceneState = new();
    public LaunchStateLoadGameScene LoadGameSceneState = new();
    public LaunchStateWaitResLoad WaitResLoadState = new();
    public LaunchStateWaitSplashShow WaitSplashShowState = new();

    float m_progress;
    bool m_canDismiss;
    List<LaunchState> m_states = [];
    int m_stateIndex = -1;

    LaunchState? CurrentState => m_states.ElementAtOrDefault(m_stateIndex);

    /// <summary>Allows the screen to close once its bar is full.</summary>
    public void Dismiss() => m_canDismiss = true;

    /// <summary>Previews <see cref="DebugProgress"/>; whoever edits the settings calls it.</summary>
    public void OnValidate()
    {
        if (Debug)
            SetProgressBar(DebugProgress);
    }

    protected abstract void SetProgressBar(float progress);

    protected abstract void DoClose();

    protected override void OnStart()
    {
        SetProgressBar(0);
        m_canDismiss |= AutoDismiss;
        m_states = [PreWaitState, LoadCoreSceneState, WaitResLoadState, LoadGameSceneState, WaitSplashShowState];
        var (total, sum) = (m_states.Sum(state => state.PercentageWeight), 0f);
        foreach (var state in m_states)
        {
            state.LaunchStartTime = Time.Now;
            state.BeginProgress = sum / total;
            sum += state.PercentageWeight;
            state.EndProgress = sum / total;
        }
        EnterNextState();
    }

    protected override void OnFrame()
    {
        CurrentState?.Update();
        if (CurrentState is { IsCompleted: true })
            EnterNextState();

        AnimateBar(CurrentState?.Progress ?? 1);
        if (CurrentState is null && Math.Abs(m_progress - 1) <= PROGRESS_TOLERANCE && m_canDismiss)
            DoClose();
    }

    void EnterNextState()
    {
        do
        {
            m_stateIndex++;
            CurrentState?.Enter();
        }
        while (CurrentState is { IsCompleted: true });
    }

    void AnimateBar(float target)
    {
        var next = Maths.MoveTowards(m_progress, target, ProgressSpeed * Time.Delta);
        if (next > m_progress)
            SetProgressBar(m_progress = next);
        // The app-open wait's target falls as its time runs out, so the snap only ever closes a gap from below.
        if (target >= m_progress && target - m_progress <= PROGRESS_TOLERANCE)
            SetProgressBar(m_progress = target);
    }
}
