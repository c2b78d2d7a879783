using Crustworks.Advertising;
using Crustworks.Audio;
using Crustworks.Game;
using Crustworks.Shell;
using Crustworks.UI;

namespace Crustworks.Tools;

/// <summary>Clicks only what can be seen, waits as long as it takes, and so finds out whether the game can still be played.</summary>
sealed class PatientPlayer(TestGame game)
{
    const double Patience = 60, Glance = 0.25;

    // Longer than a popup is ever announced before it opens.
    const double QuietSeconds = 1.5;

    static readonly string[] WaysOut = ["Finish Ad", "Close Ad", "Decline", "Try Again", "No Thanks", "Close", "Exit", "Cancel"];

    /// <summary>The buttons that a click on their middle would reach.</summary>
    public IEnumerable<Button> ButtonsInReach => game.Runtime.Scenes.FindAll<Button>().Where(button =>
        Driver.ScreenPointOf(button.Object) is var point && new Rect(0, 0, Screen.X, Screen.Y).Contains(point)
        && Canvas.GraphicAt(point)?.Object.GetInParents<Button>() == button);

    /// <summary>The machines whose price button is up and whose next level is on offer.</summary>
    public IEnumerable<TestMachine> MachinesForSale => game.Bootstrap.LineManager!.Lines
        .SelectMany(line => line.Machines.Where(view => !view.AlwaysActive && line.OfferFor(view).Price > 0).Select(view => new TestMachine(line, view)))
        .Where(machine => machine.NextButton.IsActive);

    Vector2 Screen => game.Runtime.ScreenSize;

    string? Obstacle =>
        Launch.Instance is not null ? "the launch screen"
        : game.AdCard is not null || Ads.Instance!.HasFullScreenRunningTask || game.Hud.adBreak!.IsRunning ? "an ad"
        : game.Runtime.Scenes.FindAll<Component>().FirstOrDefault(static each => each is RewardPopup or Upgrades or UIScreen)?.Object.Name
            ?? (Canvas.GraphicAt(Screen / 2) is { } cover && !cover.Transform.IsWithin(game.Hud.Transform) ? cover.Object.Name : null);

    public bool TryClick(params string[] names)
    {
        var button = ButtonsInReach.FirstOrDefault(button => names.Contains(button.Object.Name));
        if (button is not null)
            game.Click(button);
        return button is not null;
    }

    /// <summary>Sits through the ads and closes every popup.</summary>
    public void CloseEverything()
    {
        var (start, lastObstacle) = (Time.UnscaledNow, Time.UnscaledNow);
        while (Time.UnscaledNow - lastObstacle < QuietSeconds)
        {
            if (Obstacle is { } obstacle)
            {
                if (Time.UnscaledNow - start > Patience)
                    throw new GameFault($"The player is stuck behind {obstacle}.");
                if (game.AdCard is not { SecondsLeft: > 0 })
                    TryClick(WaysOut);
                lastObstacle = Time.UnscaledNow;
            }
            game.Run(Glance);
        }
    }

    /// <summary>Drags one way and then the other, since the view may be at its limit.</summary>
    public void DragTheView() => Insist("drag the view", () => TryDrag(Screen / 8) || TryDrag(-Screen / 8));

    public void Buy(TestMachine machine)
    {
        var level = machine.Level;
        Insist($"buy the {machine.View.Type} of {machine.Line.LineId}", () =>
        {
            game.Press(machine.NextButton);
            return machine.Level > level;
        });
    }

    public void VisitTheSettings() => Insist("open the settings", () => TryClick("Settings") && game.Runtime.Scenes.Find<SettingScreen>() is not null);

    public void ListenToTheMusic() => Insist("hear the music", () =>
        !AudioListener.IsInterrupted && MusicController.Instance!.AudioSource.IsPlaying == game.User.MusicEnable.Value);

    bool TryDrag(Vector2 by)
    {
        var before = game.CameraRig.pivot;
        game.Drag(Screen / 2, Screen / 2 + by);
        return game.CameraRig.pivot != before;
    }

    // A popup or the bubble can get in the way of any one attempt.
    void Insist(string what, Func<bool> attempt)
    {
        var start = Time.UnscaledNow;
        while (!attempt())
        {
            if (Time.UnscaledNow - start > Patience)
                throw new GameFault($"The player can no longer {what}.");
            CloseEverything();
        }
    }
}
