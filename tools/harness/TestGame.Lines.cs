using Crustworks.Game;

namespace Crustworks.Tools;

public sealed partial class TestGame
{
    public PizzaBootstrap Bootstrap => field ??= Find<PizzaBootstrap>();

    public PizzaCameraController CameraRig => Bootstrap.cameraController!;

    /// <summary>What the message line says; empty while its banner is hidden.</summary>
    public string MessageLine => Bootstrap.messageText is { Object.IsActive: true } label ? label.Text : "";

    /// <summary>Starts the game on one of the <see cref="KitchenSaves"/>, or on any other way of filling a save.</summary>
    public static TestGame StartFrom(Action<PreferenceStore> save, int? coins = null, Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        var store = new MemoryStore();
        save(store);
        return Start(coins, store, configure: configure);
    }

    public TestLine Line(int number) => new(Bootstrap.LineManager!.Lines.ElementAt(number - 1));

    /// <summary>Moves the camera as near to a world object as the player could drag it.</summary>
    public void BringIntoView(SceneObject target) => CameraRig.FocusOn(target.Transform.Position, duration: 0);

    /// <summary>Looks at a price button, clicks it and waits for its press to end.</summary>
    public void Press(SceneObject button)
    {
        BringIntoView(button);
        Click(button);
        Run(Bootstrap.MachineButtonPressDownDuration + Bootstrap.MachineButtonPressUpDuration);
        Step(2);
    }
}
