using Crustworks.Advertising;
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.Audio;

/// <summary>The background music, which follows the player's music switch and falls silent during full-screen ads.</summary>
public sealed class MusicController : Component
{
    static readonly ManagerSlot<MusicController> slot = new();

    public required AudioSource AudioSource;

    bool isShowingAd;
    bool m_isPlaying;
    int m_lastIndex = -1;

    public static MusicController? Instance => slot.Current;

    /// <summary>Starts the source's clip, unless music has been started already or an ad is showing.</summary>
    public void PlayMusic()
    {
        if (m_isPlaying || isShowingAd)
            return;
        m_isPlaying = true;
        AudioSource.Play();
    }

    public void StopMusic()
    {
        m_isPlaying = false;
        AudioSource.Stop();
    }

    public void PlayMainMusic() => SwitchMusic(0);

    public void PlayBattleMusic() => SwitchMusic(1);

    public void PlaySoloMusic() => SwitchMusic(2);

    /// <summary>Changes to another of the asset's tracks. While the source is silenced, the track waits for it.</summary>
    public void SwitchMusic(int index)
    {
        if (index < 0 || index == m_lastIndex || AudioManager.Instance?.Asset.bgmClips is not { } tracks || index >= tracks.Count)
            return;
        AudioSource.Clip = tracks[index];
        AudioSource.Play();
        (m_lastIndex, m_isPlaying) = (index, true);
    }

    protected override void OnCreate() => slot.TryClaim(this);

    protected override void OnStart()
    {
        SGame.User.MusicEnable.AddListener(UpdateMuiscSwitch);
        Ads.Instance?.onShowFullScreenAdBegin += OnAdShow;
        Ads.Instance?.onShowFullScreenAdEnd += onAdClose;
    }

    protected override void OnDestroy()
    {
        SGame.User.MusicEnable.RemoveListener(UpdateMuiscSwitch);
        Ads.Instance?.onShowFullScreenAdBegin -= OnAdShow;
        Ads.Instance?.onShowFullScreenAdEnd -= onAdClose;
    }

    void UpdateMuiscSwitch(bool v)
    {
        AudioSource.Enabled = v;
        if (v && m_isPlaying && !AudioSource.IsPlaying)
            AudioSource.Play();
    }

    void OnAdShow()
    {
        isShowingAd = true;
        AudioSource.Enabled = false;
    }

    void onAdClose()
    {
        // A request that is turned down ends while the ad before it is still on the screen.
        if (Ads.Instance is { HasFullScreenRunningTask: true })
            return;
        isShowingAd = false;
        UpdateMuiscSwitch(SGame.User.MusicEnable.Value);
    }
}
