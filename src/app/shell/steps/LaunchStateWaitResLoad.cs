namespace Crustworks.Shell;

/// <summary>Waits until <see cref="SGame"/> is ready.</summary>
public sealed class LaunchStateWaitResLoad : LaunchState
{
    /// <summary>How long the bar supposes the wait to be.</summary>
    public float HintTime = 2;

    double m_startTime;

    public override void Enter() => m_startTime = Time.Now;

    public override void Update()
    {
        StateProgress = FractionOf(Time.Now - m_startTime, HintTime);
        if (SGame.IsResReady)
            Exit();
    }
}
