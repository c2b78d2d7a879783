/*
 * Stores when the game was last seen and turns the time since then into an offer of offline
 * earnings. TryShowOfflineEarning reads the stamp, renews it, and opens the popup only for an
 * amount above zero. Pausing and quitting renew the stamp too.
 */
using System.Globalization;

namespace Crustworks.Game;

public sealed partial class GameScreen
{
    public const string OfflineLastSeenTicksKey = "pizza_game_last_seen_utc_ticks";
    public const int MaxOfflineMinutes = 120;

    public Template<OfflineEarning>? _offlineEarningPrefab;

    OfflineEarning? activeOfflineEarning;
    bool hasReadStamp;

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveLastSeenTimestamp();
    }

    protected override void OnQuit() => StampDeparture();

    void TryShowOfflineEarning()
    {
        // Must come before the save below, which overwrites the stamp.
        var minutes = Rewards.MinutesSince(PreferenceStore.Current.GetString(OfflineLastSeenTicksKey), Time.UtcNow, MaxOfflineMinutes);
        hasReadStamp = true;
        SaveLastSeenTimestamp();
        if (bootstrap is null)
            return;

        var amount = Rewards.Offline(bootstrap.EstimatedIncomePerSecond, minutes, bootstrap.Economy?.OfflineEarningMultiplier ?? 1);
        if (amount <= 0)
            return;
        activeOfflineEarning = ShowPopup(_offlineEarningPrefab, activeOfflineEarning);
        activeOfflineEarning?.Initialize(bootstrap, amount, minutes);
    }

    // A game that is closed while paused was last seen when it paused.
    void StampDeparture()
    {
        if (!Runtime.Current.IsPaused)
            SaveLastSeenTimestamp();
    }

    void SaveLastSeenTimestamp()
    {
        // A pause or quit before the first read must not replace the old stamp, or the time away
        // would be lost.
        if (!hasReadStamp)
            return;
        PreferenceStore.Current.SetString(OfflineLastSeenTicksKey, Time.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        PreferenceStore.Current.Flush();
    }
}
