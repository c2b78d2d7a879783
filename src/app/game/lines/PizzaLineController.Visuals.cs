using Crustworks.Shell;

namespace Crustworks.Game;

// What a line shows for its levels, and how the first line guides a new player up to the HUD's main buttons.
public sealed partial class PizzaLineController
{
    /// <summary>How far the guide moves from the dough machine's unlock button to its upgrade button.</summary>
    public const float DoughGuideUnlockedOffsetX = -1.27f;

    /// <summary>The HUD's main buttons; looked up in the scene when they are not set.</summary>
    public SceneObject? DoubleSpeedButton, DoubleIncomeButton, UpgradeButton;

    public void RefreshVisuals()
    {
        foreach (var child in Transform.Children)
            child.Object.SetActive(progress.IsUnlocked || child == Machine(PizzaMachineType.Conveyor).Root);
        foreach (var machine in machines)
        {
            machine.UnlockedVisual?.Object.SetActive(IsUnlocked(machine));
            machine.LockedVisual?.Object.SetActive(!IsUnlocked(machine));
            DrawButtons(machine);
            DrawGuide(machine);
        }
    }

    void DrawGuide(PizzaMachineView machine)
    {
        if (machine.Guide is not { } guide)
            return;
        if (!machine.HasGuideInitialLocalPosition)
            (machine.GuideInitialLocalPosition, machine.HasGuideInitialLocalPosition) = (guide.LocalPosition, true);

        var shown = LineId == LineId.Line1 && machine.Type == PizzaMachineType.Dough && !SGame.User.PizzaMainButtonsUnlocked.Value;
        if (shown)
            guide.LocalPosition = machine.GuideInitialLocalPosition + Vector3.UnitX * (IsUnlocked(machine) ? DoughGuideUnlockedOffsetX : 0);
        guide.Object.SetActive(shown);
    }

    // The first line's first dough upgrade earns the main buttons. Going by the level also mends a profile that lost the flag.
    void SyncMainButtons()
    {
        if (LineId != LineId.Line1)
            return;
        var unlocked = SGame.User.PizzaMainButtonsUnlocked;
        if (!unlocked.Value && progress.GetMachineLevel(PizzaMachineType.Dough) > 1)
            unlocked.Value = true;

        DoubleSpeedButton ??= FindBoost(DoubleType.Speed);
        DoubleIncomeButton ??= FindBoost(DoubleType.Income);
        UpgradeButton ??= Runtime.Current.Scenes.Find("Upgrades", includeHidden: true);
        DoubleSpeedButton?.SetActive(unlocked.Value);
        DoubleIncomeButton?.SetActive(unlocked.Value);
        UpgradeButton?.SetActive(unlocked.Value);

        static SceneObject? FindBoost(DoubleType type) =>
            Runtime.Current.Scenes.FindAll<DoubleSpeedIncome>(includeHidden: true).FirstOrDefault(boost => boost.DoubleType == type)?.Object;
    }
}
