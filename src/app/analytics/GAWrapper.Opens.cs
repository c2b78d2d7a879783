using System.Globalization;
using Crustworks.Shell;

namespace Crustworks.Analytics;

// The events that count starts of the game and the days on which it is played.
public sealed partial class GAWrapper
{
    public void DE_FirstOpen()
    {
        Track.LogEvent("first_open");
        LogOpen();
    }

    public void DE_NotFirstOpen()
    {
        Track.LogEvent("open");
        LogOpen();
    }

    /// <summary>Counts today if it is a new day, and reports the count from the second day on.</summary>
    public void LogOpen()
    {
        var user = SGame.User;
        if (user.LastOpenDay.Value.Date != Time.LocalNow.Date)
        {
            user.LastOpenDay.Value = Time.LocalNow;
            user.OpenDayCount.Value++;
        }
        if (user.OpenDayCount.Value > 1)
            Track.LogEvent($"open_day{user.OpenDayCount.Value}");
    }

    public void DE_EnterPeoplePerDay()
    {
        const string Key = "LastEnterAppDate";
        var today = Time.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (today == PreferenceStore.Current.GetString(Key))
            return;
        PreferenceStore.Current.SetString(Key, today);
        Service.SendDesignEvent("enter_people_per_day");
    }

    public void DE_Tenjin_Deeplink(string data) => Service.SendDesignEvent("tenjin:deeplink:" + data);

    public void DE_Tenjin_Connect() => Service.SendDesignEvent("tenjin:connect");

    public void DE_Tenjin_Connect_Old() => Service.SendDesignEvent("tenjin:connect_old");

    public void DE_Tenjin_On_MainPage() => Service.SendDesignEvent("tenjin:mainpage");
}
