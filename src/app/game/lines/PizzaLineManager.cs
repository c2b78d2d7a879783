/*
 * Sets up a controller and loads the progress for each usable line config, then decides which
 * lines the player sees and may unlock. A change of stars enters through OnStarsChanged, which
 * works out the stage and then shows or hides the lines through SetPresentation. A line may be
 * unlocked once its required stage is reached and the line before it is unlocked; the same two
 * conditions decide whether the preview shows its unlock button.
 */
using Crustworks.Framework;
using Crustworks.Shell;

namespace Crustworks.Game;

/// <summary>Owns the production lines: it turns stars into the kitchen's stage, and the stage into the lines on show.</summary>
public sealed class PizzaLineManager
{
    const float StageMessageSeconds = 2.5f;

    readonly PizzaBootstrap bootstrap;
    readonly PizzaEconomy economy;
    readonly List<ManagedLine> lines = [];
    readonly Dictionary<LineId, ManagedLine> linesById = [];

    public PizzaLineManager(PizzaBootstrap bootstrap, PizzaEconomy economy, IEnumerable<PizzaLineConfig?> configs)
    {
        (this.bootstrap, this.economy) = (bootstrap, economy);
        foreach (var config in configs)
        {
            // A config without a root object gives no line, so CanUnlockLine later answers that it
            // does not exist.
            if (config?.Root?.Object is not { } root)
                continue;
            var line = new ManagedLine(config, root.Get<PizzaLineController>() ?? root.Add<PizzaLineController>(), PizzaLineProgress.Load(config.LineId));
            line.Controller.Initialize(bootstrap, config, line.Progress);
            lines.Add(line);
            linesById[config.LineId] = line;
        }
        // The stage must be set before the visibility, which compares it with the lines' required
        // stages.
        SetStageFromStars();
        RefreshVisibility();
    }

    public IEnumerable<PizzaLineController> Lines => lines.Select(line => line.Controller);

    public void OnStarsChanged()
    {
        var stageBefore = bootstrap.CurrentStage;
        SetStageFromStars();
        // The comparison relies on bootstrap.CurrentStage following the value that
        // SetStageFromStars writes. Two stages gained at once give one message, for the higher
        // one.
        if (bootstrap.CurrentStage is var stage && stage != stageBefore)
        {
            bootstrap.SetMessage($"Stage {stage} reached.", StageMessageSeconds);
            bootstrap.NotifyStageUpgraded(stage);
        }
        // Runs even when the stage is the same, since a line unlocked in the meantime moves the
        // preview to the next locked one.
        RefreshVisibility();
    }

    public bool CanUnlockLine(LineId lineId, out string? blockedMessage)
    {
        blockedMessage = linesById.GetValueOrDefault(lineId) switch
        {
            null => "Line does not exist.",
            { Config.RequiredStage: var stage } when bootstrap.CurrentStage < stage => $"Reach Stage {stage} first.",
            _ when !HasUnlockedPreviousLine(lineId) => $"Unlock Line {(int)lineId - 1} first.",
            _ => null,
        };
        return blockedMessage is null;
    }

    public bool TryHandleClick(Transform? clickedTransform) => lines.Exists(line => line.Controller.TryHandleClick(clickedTransform));

    public string GetDefaultMessage()
    {
        foreach (var line in lines)
        {
            if (line.Controller.IsVisible && !line.Progress.IsUnlocked && CanShowConveyorUnlockButton(line))
                return line.ReadyMessage;
        }
        return "";
    }

    /// <summary>The star total that ends the current stage; at the last stage, the one that began it.</summary>
    public int GetDisplayedStageTarget() =>
        economy.MaxStage < 2 ? bootstrap.Stars : economy.GetStageTarget(Math.Max(1, bootstrap.CurrentStage));

    public int GetEstimatedIncomePerSecond(float speedMultiplier, float incomeMultiplier)
    {
        var total = 0;
        foreach (var line in lines)
            total = CoinMath.Add(total, line.Controller.GetEstimatedIncomePerSecond(speedMultiplier, incomeMultiplier));
        return total;
    }

    /// <summary>
    /// Counts up from 1 each time, so the earlier stage has no influence. With targets 10 and 25
    /// and a maximum of 3, 12 stars pass 10 but not 25 and give stage 2.
    /// </summary>
    void SetStageFromStars()
    {
        var stage = 1;
        while (stage < economy.MaxStage && bootstrap.Stars >= economy.GetStageTarget(stage))
            stage++;
        SGame.User.PizzaCurrentStage.Value = stage;
    }

    // Of the locked lines only the first is shown, as a preview of what comes next.
    void RefreshVisibility()
    {
        var preview = lines.Find(line => !line.Progress.IsUnlocked);
        foreach (var line in lines)
        {
            // ManagedLine is a record, whose == compares members, so the reference is what picks
            // out this one line. When no line is locked, preview is null and none matches.
            var isPreview = ReferenceEquals(line, preview);
            line.Controller.SetPresentation(line.Progress.IsUnlocked || isPreview, isPreview && CanShowConveyorUnlockButton(line));
        }
    }

    bool CanShowConveyorUnlockButton(ManagedLine line) =>
        bootstrap.CurrentStage >= line.Config.RequiredStage && HasUnlockedPreviousLine(line.Config.LineId);

    /// <summary>
    /// The first line needs no predecessor. A later line whose predecessor is not among the lines
    /// stays blocked.
    /// </summary>
    bool HasUnlockedPreviousLine(LineId lineId) =>
        lineId < LineId.Line2 || linesById.TryGetValue(lineId - 1, out var previous) && previous.Progress.IsUnlocked;

    sealed record ManagedLine(PizzaLineConfig Config, PizzaLineController Controller, PizzaLineProgress Progress)
    {
        // Made once, because the message line asks for it on every frame.
        public string ReadyMessage { get; } = $"Line {(int)Config.LineId} is ready to unlock.";
    }
}
