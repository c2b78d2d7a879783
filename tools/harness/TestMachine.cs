using Crustworks.Game;

namespace Crustworks.Tools;

/// <summary>One machine of a <see cref="TestLine"/>.</summary>
public sealed record TestMachine(PizzaLineController Line, PizzaMachineView View)
{
    public SceneObject UnlockButton => View.UnlockButton!.Object;
    public SceneObject UpgradeButton => View.UpgradeButton!.Object;
    public int Level => Line.LevelOf(View);

    /// <summary>The button that buys the next level.</summary>
    public SceneObject NextButton => Level == 0 ? UnlockButton : UpgradeButton;
}
