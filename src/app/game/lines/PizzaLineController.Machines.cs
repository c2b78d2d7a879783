/*
 * Builds the list of machine views that the rest of the controller works on, from child objects
 * looked up by name. BuildMachineViews adds the conveyor and then runs BuildStation for each entry
 * of the stations table; that fills in economy, belt position and purchase parts and ends with
 * ConfigureAction, which prepares the moving part. Initialize must already have set the economy,
 * the line's number, the start point, the direction and the length. A missing machine root throws
 * through Require, while missing parts inside a machine stay null.
 */
namespace Crustworks.Game;

// Finds the machines and their parts in the line's hierarchy.
public sealed partial class PizzaLineController
{
    const float RollerDegreesPerSecond = 540;

    // The shift moves the point at which a machine meets a tray, as a fraction of the belt.
    static readonly (PizzaMachineType Type, string Name, float BeltShift)[] stations =
    [
        (PizzaMachineType.Dough, "2_DoughMachine", -0.005f),
        (PizzaMachineType.Rolling, "3_RollerMachine", 0),
        (PizzaMachineType.Pressing, "4_PressingMachine", -0.005f),
        (PizzaMachineType.Sauce, "5_SauceMachine", -0.01f),
        (PizzaMachineType.Topping, "6_ToppingMachine", -0.01f),
        (PizzaMachineType.Baking, "7_BakingMachine", 0),
        (PizzaMachineType.Table, "8_PizzaTableMachine", 0),
        (PizzaMachineType.Dump, "9_DumpMachine", 0),
        (PizzaMachineType.Packing, "10_Packing_Machine", 0.01f),
    ];

    // The scales that the scene gave to machine roots and buttons.
    readonly Dictionary<Transform, Vector3> cachedEntryScales = [];

    /// <summary>
    /// Machine(type) reads this list by the enum's number, so the conveyor must stay first and the
    /// stations table must follow the order of PizzaMachineType.
    /// </summary>
    void BuildMachineViews()
    {
        machines.Clear();
        var conveyor = new PizzaMachineView { Type = PizzaMachineType.Conveyor, Root = Require("Production Machine"), SupportsUpgrade = true };
        FindPurchaseParts(conveyor, "Unlocked main Machine", "Locked Main Machine");
        machines.Add(conveyor);
        foreach (var (type, name, beltShift) in stations)
            machines.Add(BuildStation(type, Require(name), beltShift));

        // PressAndBuy and DrawButton index this cache directly, so a button left out here would
        // make them throw. TryAdd keeps the first scale seen if the views are built again.
        foreach (var entry in machines.SelectMany(machine => new[] { machine.Root, machine.UnlockButton, machine.UpgradeButton }).OfType<Transform>())
            cachedEntryScales.TryAdd(entry, entry.LocalScale);
    }

    /// <summary>
    /// The belt position is the root's projection on the line's direction, as a fraction of its
    /// length: on a belt 10 long, a sauce machine 4 along gets 0.4 - 0.01 = 0.39. The shift is
    /// added after the clamp, so it still counts at the ends.
    /// </summary>
    PizzaMachineView BuildStation(PizzaMachineType type, Transform root, float beltShift)
    {
        var machine = new PizzaMachineView
        {
            Type = type,
            Root = root,
            Economy = economy.GetMachineEntry(type, Number),
            SupportsUpgrade = LineRules.IsUpgradeable(type),
            AlwaysActive = !LineRules.IsWorking(type),
            RewardPoint = Find(root, "Reward Object Parent") ?? root,
            NormalizedPosition = Maths.Clamp01(Vector3.Dot(root.Position - startPoint.Position, lineDirection) / lineLength) + beltShift,
        };
        // Machines that are always active have nothing to buy, so their buttons, prices and guide
        // stay null.
        if (!machine.AlwaysActive)
        {
            FindPurchaseParts(machine, "Unlocked Machine", "Locked Machine");
            machine.Guide = Find(root, "guide") ?? Find(root, "Guide");
        }
        ConfigureAction(machine);
        return machine;
    }

    static void FindPurchaseParts(PizzaMachineView machine, string unlockedModel, string lockedModel)
    {
        machine.UnlockedVisual = Find(machine.Root, unlockedModel);
        machine.LockedVisual = Find(machine.Root, lockedModel);
        (machine.UnlockButton, machine.UnlockPriceText, machine.UnlockButtonRenderer, machine.DefaultUnlockButtonSprite) = Button("Unlock Button");
        (machine.UpgradeButton, machine.UpgradePriceText, machine.UpgradeButtonRenderer, machine.DefaultUpgradeButtonSprite) = Button("Upgradebtn");

        (Transform?, ITextView?, SpriteRenderer?, Sprite?) Button(string name)
        {
            var button = Find(machine.Root, name);
            var renderer = button?.Object.Get<SpriteRenderer>();
            // The sprite found now is kept as the button's own, because Paint may later swap in
            // the disabled one.
            return (button, Find(button, "Price")?.Object.GetInChildren<ITextView>(), renderer, renderer?.Sprite);
        }
    }

    void ConfigureAction(PizzaMachineView machine)
    {
        var model = machine.UnlockedVisual ?? machine.Root;
        (machine.ActionNode, machine.ActionContactSink) = machine.Type switch
        {
            PizzaMachineType.Dough => (Find(model, "RoundArm"), doughActionContactSink),
            PizzaMachineType.Rolling => (Find(model, "Roller_arm"), 0),
            PizzaMachineType.Pressing => (Find(model, "Cylinder.007"), pressingActionContactSink),
            PizzaMachineType.Sauce => (Find(model, "SauceMachineNozzle"), 0),
            PizzaMachineType.Topping => (Find(model, "Shape 01 topping"), 0),
            PizzaMachineType.Baking => (Find(model, "Oven Fire"), 0),
            PizzaMachineType.Table => (Find(model, "Arm_.001"), tableActionContactSink),
            PizzaMachineType.Dump => (Find(model, "Shape_2__1") ?? Find(model, "Shape_2__1_"), dumpActionContactSink),
            _ => (null, 0f),
        };
        // The packing machine ends here, as does a machine whose named part is missing.
        if (machine.ActionNode is not { } node)
            return;

        machine.ActionRestLocalPosition = node.LocalPosition;
        // The subtraction binds before ??, so absent bounds give 0. A pivot at height 2.0 whose
        // lowest point is at 1.4 gives 0.6. Hidden parts count, because a locked machine's model
        // may be inactive.
        machine.ActionBottomOffset = node.Position.Y - Renderer.BoundsOf(node.Object, includeHidden: true)?.Min.Y ?? 0;
        switch (machine.Type)
        {
            case PizzaMachineType.Rolling:
                (machine.ContinuousRotation, machine.ContinuousRotationAxis, machine.ContinuousRotationSpeed) = (true, Vector3.UnitX, RollerDegreesPerSecond);
                break;
            case PizzaMachineType.Sauce or PizzaMachineType.Table:
                machine.ActionChildren = [.. node.Children];
                ShowActionChildren(machine, false);
                break;
            case PizzaMachineType.Topping or PizzaMachineType.Baking:
                machine.ActionEmitters = [.. node.Object.GetAllInChildren<ParticleEmitter>()];
                node.Object.SetActive(false);
                break;
            case PizzaMachineType.Dump:
                machine.PayloadNode = Find(node, "New Object") ?? (node.ChildCount > 0 ? node.GetChild(0) : null);
                break;
        }
    }
}
