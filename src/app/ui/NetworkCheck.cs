using Crustworks.Platform;
using Crustworks.Shell;

namespace Crustworks.UI;

/// <summary>Blocks the screen with a popup while the device is offline, except for a player who has no ads.</summary>
public sealed class NetworkCheck : Component
{
    public const string OpenParameter = "open";

    const float MaskLingerSeconds = 0.3f;

    public required Animator Ani;
    public bool m_Reachability = true;

    /// <summary>How many seconds the network must be gone before the popup opens.</summary>
    public float TimeToShow = 0.5f;

    public bool Debug;
    public bool DebugStatus = true;
    public required Image TouckMask;

    bool m_show;

    // When the network was last there, or the popup last dismissed.
    double m_time;

    public void onInternetStatus(bool reachable)
    {
        m_Reachability = reachable;
        if (reachable)
        {
            Dismiss();
        }
        else if (!m_show && Time.Now - m_time > TimeToShow)
        {
            m_show = true;
            SetAnimShow(true);
        }
    }

    public void OnClickTryAgain() => Dismiss();

    public void SetAnimShow(bool show)
    {
        Ani.SetBool(OpenParameter, show);
        if (show)
            TouckMask.Enabled = true;
    }

    public void RefreshRemoveAdsBtn(bool isNoAds)
    {
        if (isNoAds)
            onInternetStatus(reachable: true);
    }

    /// <summary>The end of the opening animation, at which nothing is due.</summary>
    public void OnAnimOpen() { }

    public void OnAnimClose()
    {
        if (!m_show)
            StartRoutine(DisbaleTouchMask());
    }

    protected override void OnCreate()
    {
        m_time = Time.Now;
        TouckMask.Enabled = false;
    }

    protected override void OnStart()
    {
        m_time = Time.Now;
        SGame.User.IsNoAds.AddListener(RefreshRemoveAdsBtn);
    }

    protected override void OnFrame()
    {
        if (!SGame.User.IsNoAds.Value)
            onInternetStatus(Runtime.Current.Service<IDevice>().IsNetworkReachable);
    }

    protected override void OnDestroy() => SGame.User.IsNoAds.RemoveListener(RefreshRemoveAdsBtn);

    IEnumerable<Wait> DisbaleTouchMask()
    {
        yield return Wait.Seconds(MaskLingerSeconds);
        if (!m_show)
            TouckMask.Enabled = false;
    }

    void Dismiss()
    {
        m_time = Time.Now;
        if (!m_show)
            return;
        m_show = false;
        SetAnimShow(false);
    }
}
