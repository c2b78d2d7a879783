using Crustworks.Analytics;

namespace Crustworks.Advertising;

// Interstitial pacing by level or by time, for a game that is played in levels.
public sealed partial class Ads
{
    const int LongBeforeTheFirstLevel = -100;

    int m_lastInterstitialLevel;

    /// <summary>Local time. A rewarded video moves it too, so that an interstitial never follows on its heels.</summary>
    public DateTime LastInterstitialTime { get; set; }

    public int LastRewardVideoLevel { get; set; }

    public void InitControl() => PlayedInterstitialAds(LongBeforeTheFirstLevel);

    public void GetInterstitialConfig(out int ruler, out int startLevel, out int timeInterval, out int levelInterval)
    {
        ruler = RemoteConfig.InterstitialRuler;
        startLevel = RemoteConfig.InterstitialStartLevel;
        timeInterval = RemoteConfig.InterstitialInterval;
        levelInterval = RemoteConfig.InterstitialLevel;
    }

    /// <summary>Paces by time under ruler 0, and by levels under any other.</summary>
    public bool CanPlayInterstitial(int currentLevel)
    {
        if (!RemoteConfig.ShowAd || currentLevel == LastRewardVideoLevel)
            return false;
        GetInterstitialConfig(out var ruler, out var startLevel, out var timeInterval, out var levelInterval);
        Log.Info($"GetInterstitialConfig:{ruler},{startLevel},{timeInterval},{levelInterval}");
        return currentLevel >= startLevel && (ruler == 0 ? HaveSecondsPassed(timeInterval) : HaveLevelsPassed(currentLevel, levelInterval));
    }

    public bool CanPlayInterstitialByLevel(int currentLevel) =>
        AreInterstitialsOn(currentLevel) && HaveLevelsPassed(currentLevel, RemoteConfig.InterstitialLevel);

    public bool CanPlayInterstitialByTime(int currentLevel) =>
        AreInterstitialsOn(currentLevel) && HaveSecondsPassed(RemoteConfig.InterstitialInterval);

    public void PlayedInterstitialAds(int currentLevel) => (m_lastInterstitialLevel, LastInterstitialTime) = (currentLevel, Time.LocalNow);

    static bool AreInterstitialsOn(int currentLevel) => RemoteConfig.ShowAd && currentLevel >= RemoteConfig.InterstitialStartLevel;

    bool HaveLevelsPassed(int currentLevel, int levels) => currentLevel - m_lastInterstitialLevel >= levels;

    bool HaveSecondsPassed(int seconds) => (Time.LocalNow - LastInterstitialTime).TotalSeconds > seconds;
}
