/*
 * Checks the two settings views, the kitchen's popup and the framework's screen, against the
 * stored sound and vibration settings and the listener's volume. Both act on the same SGame.User
 * values, but they differ in feedback and in how they close. The popup is added or opened
 * directly, while the framework's screen is reached through a SettingButton, as
 * OpenFrameworkScreen does.
 */
using Crustworks.Content;
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly MenuDriver run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheKitchensPopupShowsTheStoredSettingsFromItsFirstFrame()
    {
        // The value is stored before the popup is built, so one step must be enough to show it and
        // mute the listener.
        SGame.User.SoundEnable.Value = false;

        var popup = run.Add(SettingsTemplates.Game.Build().Object);
        run.Step();

        Assert.Equal((false, true, 0f), (ShowsOn(popup, "Sound"), ShowsOn(popup, "Vibration"), AudioListener.Volume));
    }

    [Fact]
    public void TheKitchensSwitchesClickByTheOldSettingAndNeverVibrate()
    {
        var popup = run.Open(SettingsTemplates.Game).Object;

        // The sound switch still clicks while turning sound off, because the setting was on at the
        // press. Turning it on again below is silent for the same reason.
        Assert.Equal(["sound", "sound"], [run.Click("Vibration Switch"), run.Click("Sound Switch")]);
        run.Run(0.3);
        Assert.Equal((false, false, 0f), (SGame.User.VibratorEnable.Value, SGame.User.SoundEnable.Value, AudioListener.Volume));
        Assert.Equal((false, false), (ShowsOn(popup, "Sound"), ShowsOn(popup, "Vibration")));

        Assert.Equal(("", 1f), (run.Click("Sound Switch"), AudioListener.Volume));
        Assert.False(run.ClickGetsBehindThePopups());
        Assert.Equal(("sound", false), (run.Click("Exit"), popup.IsAlive));
    }

    [Fact]
    public void TheFrameworksScreenPulsesByTheOldSettingAndLeavesAfterItsAnimation()
    {
        var screen = OpenFrameworkScreen();

        // Vibration is on for the first press and off for the second, so only the first reports a
        // pulse.
        Assert.Equal(["12/255 sound", "sound"], [run.Click("Vibration Switch"), run.Click("Vibration Switch")]);

        run.Click("Exit");
        Assert.True(screen.IsAlive);
        run.Run(0.3);
        Assert.False(screen.IsAlive);
    }

    [Fact]
    public void TheFrameworksScreenBringsTheSoundBackAfterAMutedStart()
    {
        (SGame.User.SoundEnable.Value, AudioListener.Volume) = (false, 0);
        OpenFrameworkScreen();

        run.Click("Sound Switch");

        Assert.Equal((true, 1f), (SGame.User.SoundEnable.Value, AudioListener.Volume));
    }

    /// <summary>
    /// A switch reads as on when its knob sits right of the centre, at a positive anchored X.
    /// </summary>
    static bool ShowsOn(SceneObject popup, string setting) => popup.Find($"{setting} Switch")!.Find("Knob")!.Rect.AnchoredPosition.X > 0;

    UiSetting OpenFrameworkScreen()
    {
        run.Behind.Object.Add(new SettingButton { screenPrefab = SettingsTemplates.Framework });
        run.Step();
        run.Click(run.Behind);
        run.Run(0.5);
        return run.Find<UiSetting>();
    }
}
