using Crustworks.Advertising;

namespace Crustworks.Shell;

/// <summary>Gives an app-open ad what is left of the launch's time to get ready, and shows it.</summary>
public sealed class LaunchStateWaitSplashShow : LaunchState
{
    public float LaunchTimeout = 5;

    double m_remain;

    public override void Enter() => m_remain = CheckRemaining();

    public override void Update() => StateProgress = FractionOf(CheckRemaining(), m_remain);

    static bool ShouldClose()
    {
        if (SplashAd.Instance is not { } splash || !splash.CanShowSplashAdOnAppStart())
            return true;
        if (!splash.IsReady())
            return false;
        splash.Show();
        return true;
    }

    double CheckRemaining()
    {
        var remain = LaunchTimeout - (Time.Now - LaunchStartTime);
        if (remain <= 0 || ShouldClose())
            Exit();
        return Math.Max(remain, 0);
    }
}
