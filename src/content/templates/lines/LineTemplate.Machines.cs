/*
 * Adds the stations of a production line, each at its own depth along the belt. Every method
 * places a body and hangs the moving parts and effects on it as children, so that they follow
 * their machine. What belongs to a working stroke, such as the sauce stream, the toppings, the
 * fire and the flurry, starts hidden, while the chimney smoke is left on.
 */
using static Crustworks.Content.LineLayout;

namespace Crustworks.Content;

public sealed partial class LineTemplate
{
    const float KneadingSeconds = 1.8f;

    void AddDoughMixer()
    {
        var mixer = AddMachine("2_DoughMachine", DoughZ, DoughMixerModel.Body, upgrades: true);
        AddPart(mixer, "RoundArm", DoughMixerModel.Arm, new(0, ToolRest, 0));

        var dough = AddPart(mixer, "Kneading", DoughMixerModel.Kneading, DoughMixerModel.BowlTop, castsShadow: false);
        dough.Spin(new(0, 360, 0), KneadingSeconds);

        // Only the first line gets the guide. It goes to the mixer's parent and not to the mixer,
        // so the button position is taken in that parent's space and the hand does not follow the
        // mixer's own movement.
        if (index == 0)
            mixer.Parent!.Adopt(GuideHand.Build(ButtonPosition));
    }

    void AddRoller()
    {
        var roller = AddMachine("3_RollerMachine", RollerZ, RollerModel.Body, upgrades: false, RollerModel.Idle);
        AddPart(roller, "Roller_arm", RollerModel.Pin, new(0, RollerModel.AxleHeight, 0));
    }

    void AddPress()
    {
        var press = AddMachine("4_PressingMachine", PressZ, PressModel.Body, upgrades: true);
        AddPart(press, "Cylinder.007", PressModel.Stamp, new(0, ToolRest - 0.15f, 0));
    }

    void AddSauceTank()
    {
        var tank = AddMachine("5_SauceMachine", SauceZ, SauceTankModel.Body, upgrades: true);
        // The nozzle is an empty child at the height of the tap. The stream hangs on it, so the
        // two move as one.
        var nozzle = tank.AddChild("SauceMachineNozzle", new(0, SauceTankModel.TapHeight, 0));
        AddPart(nozzle, "Sauce Stream", SauceTankModel.Stream, castsShadow: false).SetActive(false);
    }

    void AddToppingHopper()
    {
        var hopper = AddMachine("6_ToppingMachine", ToppingZ, ToppingHopperModel.Body, upgrades: true);
        AddEffect(hopper, "Shape 01 topping", LineEffects.Toppings, ToppingHopperModel.Spout).SetActive(false);
    }

    void AddOven()
    {
        var oven = AddMachine("7_BakingMachine", OvenZ, OvenModel.Body, upgrades: false, OvenModel.Stowed);
        AddEffect(oven, "Oven Fire", LineEffects.Fire, OvenModel.Mouth + new Vector3(0, 0.35f, -0.2f)).SetActive(false);
        // Unlike the fire, the smoke is not switched off here, so it rises whether or not the oven
        // is at work.
        AddEffect(oven, "Chimney Smoke", LineEffects.Smoke, OvenModel.ChimneyTop + new Vector3(0, 0.12f, 0));
    }

    void AddCutter()
    {
        var table = AddMachine("8_PizzaTableMachine", CutterZ, CutterModel.Body, upgrades: true);
        var wheel = AddPart(table, "Arm_.001", CutterModel.Wheel, new(0, ToolRest - 0.1f, CutterModel.WheelZ));
        // Hangs on the wheel and not on the table, so the flurry travels with the cut.
        AddPart(wheel, "Basil Flurry", CutterModel.Flurry, castsShadow: false).SetActive(false);
    }

    void AddBin()
    {
        var bin = AddPart(AddStation("9_DumpMachine", BinZ), "Shape_2__1", BinModel.Body, new(BinModel.X, 0, 0));
        // An empty holder whose first child the jaw takes for the tray. While it has no children,
        // the lid goes to its rest angle.
        var throat = bin.AddChild("New Object", BinModel.Throat);
        var lid = AddPart(bin, "Lid", BinModel.Lid, BinModel.Hinge, castsShadow: false);
        // The jaw starts out believing it is at rest and writes no rotation until its target
        // changes, so the lid has to be put at that angle here.
        lid.Transform.LocalRotation = Rotations.About(Vector3.UnitX, BinJaw.RestDegrees);
        lid.Add(new BinJaw(throat.Transform));
    }

    void AddBoxer() => AddPart(AddStation("10_Packing_Machine", BoxerZ), "Boxer", BoxerModel.Body);

    /// <summary>
    /// Returns the object and not the emitter, so that a caller can hide the effect in the same
    /// statement.
    /// </summary>
    static SceneObject AddEffect(SceneObject machine, string name, ParticleSettings settings, Vector3 at) =>
        machine.AddChild(name, at).Add(new ParticleEmitter(settings)).Object;
}
