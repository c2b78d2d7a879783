namespace Crustworks.Shell;

/// <summary>Lets the launch screen be seen before any loading holds a frame up.</summary>
public sealed class LaunchStatePreWait : LaunchState
{
    public float WaitTime = 0.3f;

    double m_startTime;

    public override void Enter() => m_startTime = Time.Now;

    public override void Update()
    {
        StateProgress = FractionOf(Time.Now - m_startTime, WaitTime);
        if (Time.Now - m_startTime > WaitTime)
            Exit();
    }
}
