/*
 * Combines two sources of speed into GlobalSpeedMultiplier, while income has only its set
 * multiplier. RegisterScreenTap pairs up taps and sets the moment the short boost ends, so no
 * timer has to count it down. UpdateTapBoostGuidance compares the unlock with what it last saw to
 * announce it once, then repeats the hint while double taps stay away.
 */
using Crustworks.Shell;

namespace Crustworks.Game;

// The multipliers of speed and income: those of the timed offers, and the short one that a double tap gives.
public sealed partial class PizzaBootstrap
{
    const double DoubleTapGap = 0.35;
    const float TapBoostFactor = 2;
    const double TapBoostSeconds = 3;
    const double TapHintInterval = 90;
    const float TapHintSeconds = 5;

    float globalSpeedMultiplier = 1;
    float globalIncomeMultiplier = 1;
    /// <summary>
    /// Far enough back that a first tap at time 0 is not taken for the second of a pair.
    /// </summary>
    double lastScreenTapTime = -10;
    double lastDoubleTapTime;
    double lastDoubleTapHintTime;
    double screenDoubleTapBoostEndTime;
    bool wasTapBoostUnlocked;

    /// <summary>The larger of the timed speed boost and the tap boost; they don't stack.</summary>
    public float GlobalSpeedMultiplier =>
        Math.Max(globalSpeedMultiplier, Time.Now <= screenDoubleTapBoostEndTime && IsTapBoostUnlocked ? TapBoostFactor : 1);

    public float GlobalIncomeMultiplier => globalIncomeMultiplier;

    static bool IsTapBoostUnlocked => SGame.User.PizzaMainButtonsUnlocked.Value;

    public void SetGlobalSpeedMultiplier(float multiplier)
    {
        globalSpeedMultiplier = Math.Max(1, multiplier);
        RefreshHud();
    }

    public void SetGlobalIncomeMultiplier(float multiplier)
    {
        globalIncomeMultiplier = Math.Max(1, multiplier);
        RefreshHud();
    }

    public void NotifyTapSpeedBoostUnlocked()
    {
        if (!IsTapBoostUnlocked)
            return;
        (wasTapBoostUnlocked, lastDoubleTapTime) = (true, Time.Now);
        ShowTapHint();
    }

    void RegisterScreenTap()
    {
        if (!IsTapBoostUnlocked)
            return;
        var now = Time.Now;
        // Each further quick tap restarts the time instead of adding to it: taps at 10.0, 10.3 and
        // 10.6 end the boost at 13.6.
        if (now - lastScreenTapTime <= DoubleTapGap)
        {
            (lastDoubleTapTime, screenDoubleTapBoostEndTime) = (now, now + TapBoostSeconds);
            RefreshHud();
        }
        lastScreenTapTime = now;
    }

    /// <summary>
    /// An unlock that is already there counts as seen, so the first hint waits a full 90 seconds.
    /// </summary>
    void StartTapBoostGuidance() => (wasTapBoostUnlocked, lastDoubleTapTime, lastDoubleTapHintTime) = (IsTapBoostUnlocked, Time.Now, Time.Now);

    void UpdateTapBoostGuidance()
    {
        if (!IsTapBoostUnlocked)
            wasTapBoostUnlocked = false;
        else if (!wasTapBoostUnlocked)
            NotifyTapSpeedBoostUnlocked();
        else if (!IsTimedMessageShowing && Time.Now - Math.Max(lastDoubleTapTime, lastDoubleTapHintTime) >= TapHintInterval)
            ShowTapHint();
    }

    void ShowTapHint()
    {
        lastDoubleTapHintTime = Time.Now;
        SetMessage("TAP TAP TO INCREASE SPEED", TapHintSeconds);
    }
}
