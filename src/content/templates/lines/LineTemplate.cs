using Crustworks.Game;
using static Crustworks.Content.LineLayout;

namespace Crustworks.Content;

/// <summary>One production line. The line's controller finds the parts by their names and decides which of them show.</summary>
/// <remarks>It is built locked and without buttons, which is what stays on the screen if the scene fails to start.</remarks>
public sealed partial class LineTemplate
{
    const float ButtonHeight = 0.6f;

    // A locked line has one button, large and in the middle of its belt.
    const float LineButtonScale = 1.3f, LineButtonZ = 12;

    static readonly Vector3 ButtonPosition = new(ButtonX, ButtonHeight, 0);

    readonly SceneObject root;
    readonly int index;
    readonly Color livery;

    LineTemplate(int index)
    {
        (root, this.index, livery) = (new SceneObject($"Line {index + 1}"), index, Palette.Lines[index]);
        root.Transform.LocalPosition = FloorPlan.LineRoot(index);
        root.Add(new PizzaLineController
        {
            doughActionContactSink = ToolSink,
            pressingActionContactSink = ToolSink,
            tableActionContactSink = ToolSink,
            // The bin stands on the floor, so it must sink from the top of an empty tray all the way down before it ducks.
            dumpActionContactSink = BeltTop + PizzaModel.PlateTop + BinModel.Gulp,
            conveyorBeltScrollScale = LineMaterials.BeltRepeatsPerUnit,
        });
    }

    /// <summary>A detached line in its place in the kitchen; the first has the index 0.</summary>
    public static SceneObject Build(int index)
    {
        var line = new LineTemplate(index);
        line.AddConveyor();
        line.AddDoughMixer();
        line.AddRoller();
        line.AddPress();
        line.AddSauceTank();
        line.AddToppingHopper();
        line.AddOven();
        line.AddCutter();
        line.AddBin();
        line.AddBoxer();
        return line.root;
    }

    void AddConveyor()
    {
        root.AddChild("Start Point", new(0, BeltTop, StartZ));
        root.AddChild("End Point", new(0, BeltTop, EndZ));
        root.AddChild("Pizza Parent");

        var machine = root.AddChild("Production Machine");
        var unlocked = Hidden(AddPart(machine, "Unlocked main Machine", ConveyorModel.Frame));
        unlocked.AddChild("Belt").Add(new MeshRenderer(ConveyorModel.Belt) { Material = LineMaterials.Belt, CastsShadow = false });
        machine.AddChild("Mat").Add(new MeshRenderer(PlotModels.Mat)
        {
            Material = LineMaterials.Mat,
            Tint = Color.Lerp(livery, Palette.Cream, 0.4f),
            CastsShadow = false,
        });
        AddGhost(machine, "Locked Main Machine", PlotModels.LinePlot);

        var number = machine.AddChild("Line Number", ConveyorModel.SignCenter);
        number.Transform.LocalRotation = FloorPlan.FacingCamera;
        number.Add(new WorldLabel(new TextStyle { Size = 0.8f, Color = livery.Darker(0.2f) }) { Text = $"{index + 1}", Size = Vector2.One });

        machine.Adopt(Hidden(WorldButton.Unlock("Unlock Button", new(0, ButtonHeight, LineButtonZ)))).Transform.LocalScale = new(LineButtonScale);
        machine.Adopt(Hidden(WorldButton.Upgrade("Upgradebtn", ButtonPosition with { Z = DispenserZ + 0.4f })));
    }

    /// <summary>Adds a machine that has to be bought, and returns its unlocked model.</summary>
    SceneObject AddMachine(string name, float z, Mesh body, bool upgrades, Mesh? lockedShape = null)
    {
        var machine = AddStation(name, z);
        var unlocked = Hidden(AddPart(machine, "Unlocked Machine", body));
        AddGhost(machine, "Locked Machine", PlotModels.GhostOf(lockedShape ?? body));
        machine.Adopt(Hidden(WorldButton.Unlock("Unlock Button", ButtonPosition)));
        if (upgrades)
            machine.Adopt(Hidden(WorldButton.Upgrade("Upgradebtn", ButtonPosition)));
        return unlocked;
    }

    SceneObject AddStation(string name, float z)
    {
        var station = Hidden(root.AddChild(name, new(0, 0, z)));
        station.AddChild("Reward Object Parent", new(BodyX + 0.2f, 0, -1));
        return station;
    }

    SceneObject AddPart(SceneObject parent, string name, Mesh mesh, Vector3 at = default, bool castsShadow = true)
    {
        var part = parent.AddChild(name, at);
        part.Add(new MeshRenderer(mesh) { Accent = livery, CastsShadow = castsShadow });
        return part;
    }

    static void AddGhost(SceneObject machine, string name, Mesh mesh) => machine.AddChild(name).Add(new MeshRenderer(mesh));

    static SceneObject Hidden(SceneObject part)
    {
        part.SetActive(false);
        return part;
    }
}
